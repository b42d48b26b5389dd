/*
 * Draws a sorted list in as few calls as its order allows. Paint uploads the instances of all
 * draws at once, then finds runs of neighbours that can share a call and passes each through
 * SetShader, SetState and Submit. Shaders are created on first use, one for each combination of
 * features that ShadingOf and the lamps produce. The list is empty afterwards, ready for the next
 * collection.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>Turns lists of draws into OpenGL calls. Neighbours that differ only in pose and colour become one call.</summary>
internal sealed unsafe class Painter(Gpu gpu, Textures textures)
{
    // A software renderer fills pixels on other threads only once it is flushed. Small helpings keep them busy while
    // this thread goes on with the vertices.
    private const int FlushTriangles = 10_000;

    private readonly GL gl = gpu.Gl;
    private readonly uint instanceBuffer = gpu.NewBuffer();
    private readonly Dictionary<Shading, SurfaceShader> shaders = [];
    private readonly List<Instance> instances = [];
    /// <summary>
    /// Reused for every body, three vectors a bone, so a pose must reach the shader before the next
    /// is worked out.
    /// </summary>
    private readonly Vector4[] bones = new Vector4[SkinnedMeshRenderer.MaxBones * 3];
    private int passNumber;
    private int unflushed;

    /// <summary>Draws the list and empties it.</summary>
    public void Paint(DrawList list, in Pass pass)
    {
        if (list.Count == 0)
            return;
        // Changes with every list painted, so a shader can tell a new pass from one it has already
        // been given.
        passNumber++;
        // Must precede the copying of instances: a run is found in the buffer by its place in the
        // sorted list.
        list.Sort();
        instances.Clear();
        for (var i = 0; i < list.Count; i++)
            instances.Add(list[i].Instance);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);

        for (int first = 0, end; first < list.Count; first = end)
        {
            ref readonly var draw = ref list[first];
            var bounds = draw.Bounds;
            // The run shares one set of lamps, so these are chosen for the bounds of all its
            // copies together.
            for (end = first + 1; end < list.Count && draw.CanShareWith(list[end]); end++)
                bounds = bounds.Including(list[end].Bounds);
            SetShader(draw, bounds, pass);
            SetState(draw, pass);
            Submit(draw, first, end - first);
        }
        // Blended draws turn depth writing off, and clearing the depth buffer does nothing while
        // it is off.
        gl.DepthMask(true);
        list.Clear();
    }

    /// <summary>Sets the driver to work on what was drawn so far, without waiting for it.</summary>
    public void Flush()
    {
        unflushed = 0;
        gl.Flush();
    }

    private void SetShader(in Draw draw, in Bounds bounds, in Pass pass)
    {
        var shading = ShadingOf(draw, pass);
        var lamps = (shading & Shading.Lit) != 0 && pass.Lamps != null ? pass.Lamps.Reaching(bounds) : [];
        // The length of the answer tells which size of lamp array the shader needs; no lamps means
        // neither flag.
        if (lamps.Length > 0)
            shading |= lamps.Length > SurfaceShader.FewLamps * 2 ? Shading.ManyLamps : Shading.FewLamps;
        if (!shaders.TryGetValue(shading, out var shader))
            shaders[shading] = shader = new(gpu, shading);
        shader.Use(pass, passNumber);
        shader.SetSurface(draw.Surface);
        if (lamps.Length > 0)
            shader.Set("lamps", lamps);
        if (draw.Skin is { } skin)
            shader.Set("bones", Pose(skin));
        if ((shading & Shading.Picture) != 0)
            textures.Bind(draw.Surface.Picture!, draw.Mesh.Tiles || draw.Surface.MovesPicture);
    }

    private static Shading ShadingOf(in Draw draw, in Pass pass)
    {
        ref readonly var surface = ref draw.Surface;
        var shading = draw.Skin is null ? Shading.None : Shading.Skinned;
        if (surface is { Picture: not null, Blend: Blend.Cutout })
            shading |= Shading.Picture | Shading.Cutout;
        // Without air only depth matters, so a picture is needed just where it cuts holes.
        if (pass.Air == null)
            return shading | Shading.Depth;
        if (surface.Picture != null)
            shading |= surface.ScreenSpace ? Shading.Picture | Shading.ScreenSpace : Shading.Picture;
        if (surface.IsBlended)
            shading |= Shading.Blended;
        if (!surface.Unlit)
            shading |= pass.ShadowSize > 0 ? Shading.Lit | Shading.Shadowed : Shading.Lit;
        return shading;
    }

    private void SetState(in Draw draw, in Pass pass)
    {
        gpu.Switch(EnableCap.Blend, draw.Surface.IsBlended);
        gpu.Switch(EnableCap.CullFace, !draw.Surface.TwoSided);
        gpu.Switch(EnableCap.DepthTest, !draw.Surface.AlwaysOnTop);
        gl.DepthMask(!draw.Surface.IsBlended && !pass.IsBackdrop);
        // A mirrored matrix reverses the winding of triangles, so the front side is swapped to
        // keep culling the backs.
        gl.FrontFace(draw.Instance.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
    }

    private void Submit(in Draw draw, int firstInstance, int copies)
    {
        gl.BindVertexArray(draw.Mesh.VertexArray);
        for (var row = 0u; row < Instance.Rows; row++)
        {
            // OpenGL 3.3 cannot start at a later instance, so the attributes are pointed at the
            // run's first one instead. At 64 bytes an instance, row 2 of instance 10 starts at 10
            // * 64 + 2 * 16 = 672.
            var offset = (void*)(firstInstance * sizeof(Instance) + row * sizeof(Vector4));
            gl.VertexAttribPointer(
                Instance.FirstAttribute + row,
                4,
                GLEnum.Float,
                false,
                (uint)sizeof(Instance),
                offset
            );
        }
        var (first, count) = draw.Indices;
        gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)count,
            GLEnum.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)copies
        );
        gpu.Draws++;
        gpu.Triangles += count / 3 * copies;
        // The count is kept only for a software renderer and starts again at each flush.
        if (gpu.IsSoftware && (unflushed += count / 3 * copies) > FlushTriangles)
            Flush();
    }

    private ReadOnlySpan<Vector4> Pose(SkinnedMeshRenderer skin)
    {
        var count = Math.Min(skin.Bones.Length, SkinnedMeshRenderer.MaxBones);
        for (var i = 0; i < count; i++)
        {
            // The fourth column of such a matrix is always 0, 0, 0, 1, so three vectors are
            // enough. Bones past MaxBones are left out, and BindPoses must cover the rest.
            var columns = Matrix4x4.Transpose(skin.BindPoses[i] * skin.Bones[i].Matrix);
            (bones[i * 3], bones[i * 3 + 1], bones[i * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        return bones.AsSpan(0, count * 3);
    }
}
