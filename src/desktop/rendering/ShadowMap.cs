/*
 * Keeps two depth maps seen from the sun: one with fixed casters only, and a live one that adds
 * the moving casters and is bound for reading. Update first settles the sun's direction, then asks
 * Wanted which area needs shadows and lets Cover decide whether the map must move. The fixed map
 * is redrawn after a move, a new shadow version or a new culling mask. Restore then wipes last
 * frame's movers from the live map by copying from the fixed one, and the current movers are
 * painted on top.
 */
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>
/// The sun's view of what lies before a camera. Static scenery is drawn into a map of its own only when the view has
/// wandered off; each frame the patch that moving things dirtied is copied back from it and they are drawn again.
/// </summary>
internal sealed unsafe class ShadowMap(Gpu gpu, Scenery scenery, Collector collector, Painter painter, int size)
{
    public const int TextureUnit = 1;

    private const float Reach = 34f;

    // The shader fades shadows out beyond this share of the map.
    private const float Usable = 0.9f;
    /// <summary>
    /// Room beyond what is needed, so that the camera can wander a little before the fixed map has
    /// to be redrawn.
    /// </summary>
    private const float Slack = 1.3f;
    private const float SunStep = 0.004f;

    private readonly GL gl = gpu.Gl;
    private readonly (uint Framebuffer, uint Texture) still = NewMap(gpu, size);
    private readonly (uint Framebuffer, uint Texture) live = NewMap(gpu, size);
    private Vector3 sunDirection;
    private Matrix4x4 toSun;
    private Vector3 center;
    private float radius;
    private (int Scenery, int Mask) drawn;
    /// <summary>
    /// In the map's own coordinates, -1 to 1 on each axis. It must outlive the frame, because
    /// Restore needs to know where the movers were drawn last time.
    /// </summary>
    private Bounds dirty = Bounds.Empty;

    private float DepthRadius => radius * 3f + 20f;
    /// <summary>
    /// An orthographic view: turns the world to the sun, moves the centre to 0 and scales to -1..1.
    /// Depth reaches farther than the sides; a radius of 30 gives 110.
    /// </summary>
    private Matrix4x4 SunView =>
        toSun
        * Matrix4x4.CreateTranslation(-center)
        * Matrix4x4.CreateScale(1f / radius, 1f / radius, 1f / DepthRadius);

    /// <summary>Brings the map up to date and tells the pass how to read it.</summary>
    public void Update(Camera camera, Atmosphere air, in Frustum view, ref Pass pass)
    {
        // The difference is taken from the last accepted direction, so slow movement adds up until
        // it passes the step. The radius of 0 then makes Cover choose a new area.
        if (Vector3.Distance(air.SunDirection, sunDirection) > SunStep)
        {
            (sunDirection, radius) = (air.SunDirection, 0f);
            toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(air.SunAngles)));
        }
        // The pass is left untouched here, so a shadow size of 0 stays 0 and means no shadows.
        if (Wanted(camera) is not { } wanted)
            return;
        // Cover may change the centre and radius, so it has to run before SunView is read.
        var moved = Cover(wanted);
        var sunPass = new Pass { ViewProjection = SunView };
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, which keeps lit surfaces from shading
        // themselves.
        gl.PolygonOffset(1.6f, 2f);
        if (moved || drawn != (scenery.ShadowVersion, camera.CullingMask))
        {
            drawn = (scenery.ShadowVersion, camera.CullingMask);
            gl.BindFramebuffer(GLEnum.Framebuffer, still.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            collector.CollectFixedCasters(new(sunPass.ViewProjection));
            painter.Paint(collector.Opaque, sunPass);
            // The whole map, so that Restore copies all of the redrawn scenery.
            dirty = new(-Vector3.One, Vector3.One);
        }
        // Has to come before the next line replaces the old dirty area.
        Restore();
        dirty = collector.CollectMovingCasters(sunPass.ViewProjection, sunDirection, view);
        gl.BindFramebuffer(GLEnum.Framebuffer, live.Framebuffer);
        painter.Paint(collector.Opaque, sunPass);
        gl.Disable(EnableCap.PolygonOffsetFill);

        gl.ActiveTexture(TextureUnit + GLEnum.Texture0);
        gl.BindTexture(GLEnum.Texture2D, live.Texture);
        gl.ActiveTexture(GLEnum.Texture0);
        // Turns -1..1 into the 0..1 of texture coordinates and stored depth.
        pass.ToShadow = sunPass.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        pass.ShadowSize = size;
        // The size of 1.3 texels in the world: a radius of 32 on a map of 1024 gives about 0.08.
        pass.ShadowOffset = radius * 2f / size * 1.3f;
    }

    /// <summary>The part of the sun's view in which the camera needs shadows; none when nothing casts there.</summary>
    private Bounds? Wanted(Camera camera)
    {
        var world = collector.CasterBounds(Matrix4x4.Identity);
        // The negated test also catches bounds that are not numbers.
        if (!(world.Min.Y <= world.Max.Y))
            return null;
        var (eye, forward) = (camera.Self.Position, camera.Self.Forward);

        // A camera high above the ground sees farther, and nothing close by.
        var height = MathF.Max(eye.Y - Math.Clamp(0f, world.Min.Y, world.Max.Y), 0f);
        // The floor of 0.4 keeps a level gaze from reaching without end: from a height of 10 it
        // gives 25.
        var toGround = height / MathF.Max(-forward.Y, 0.4f);
        // Looking down shortens the reach, from 34 at a forward Y of -0.45 to 13.6 at -0.85, but
        // never below 1.1 times the way to the ground.
        var reach = camera.Orthographic
            ? camera.OrthographicSize * MathF.Max(camera.Aspect, 1f) * 1.3f
            : MathF.Max(Reach * Maths.Lerp(1f, 0.4f, (-forward.Y - 0.45f) * 2.5f), toGround * 1.1f);
        var ahead = camera.Orthographic ? toGround : MathF.Max(reach * 0.7f, toGround);
        var focus = eye + forward * ahead;
        focus.Y = MathF.Max(focus.Y, eye.Y - height);
        // The huge depth leaves the sideways axes to decide whether any caster is in reach.
        var seen = Bounds.Around(Vector3.Transform(focus, toSun), new(reach * 2f, reach * 2f, 1e6f));
        var casters = collector.CasterBounds(toSun);
        if (!seen.Intersects(casters))
            return null;
        var depth = Math.Clamp(Vector3.Transform(focus, toSun).Z, casters.Min.Z, casters.Max.Z);
        return new(
            Vector3.Max(seen.Min, casters.Min) with
            {
                Z = depth,
            },
            Vector3.Min(seen.Max, casters.Max) with
            {
                Z = depth,
            }
        );
    }

    private bool Cover(in Bounds wanted)
    {
        var needed = MathF.Max(MathF.Max(wanted.Extents.X, wanted.Extents.Y), 1f);
        var covered = Bounds.Around(center, new(radius * Usable * 2f));
        // Keeps the map while it holds the wanted area and is less than twice as large as needed;
        // a larger one would waste texels.
        if (radius < needed * 2f && covered.Contains(wanted.Min) && covered.Contains(wanted.Max))
            return false;

        // Sizes come in steps and the middle sits on a texel, so that shadows do not crawl when the map moves.
        radius = MathF.Pow(1.15f, MathF.Ceiling(MathF.Log(needed * Slack, 1.15f)));
        var texel = radius * 2f / size;
        center = Vector3.Round(wanted.Center / texel) * texel;
        return true;
    }

    private void Restore()
    {
        if (dirty.Min.X > dirty.Max.X)
            return;
        // On a map of 1024, -0.5 lands on texel 256, and the margin of -2 widens that to 254.
        // Clamping keeps the copy inside the map.
        int Texel(float at, int margin) => Math.Clamp((int)((at + 1f) / 2f * size) + margin, 0, size);
        var (left, bottom, right, top) = (
            Texel(dirty.Min.X, -2),
            Texel(dirty.Min.Y, -2),
            Texel(dirty.Max.X, 2),
            Texel(dirty.Max.Y, 2)
        );
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, live.Framebuffer);
        gl.BlitFramebuffer(
            left,
            bottom,
            right,
            top,
            left,
            bottom,
            right,
            top,
            ClearBufferMask.DepthBufferBit,
            GLEnum.Nearest
        );
    }

    private static (uint, uint) NewMap(Gpu gpu, int size)
    {
        var (gl, texture, framebuffer) = (gpu.Gl, gpu.NewTexture(), gpu.NewFramebuffer());
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        // Makes a shadow sampler return the result of a depth comparison instead of the depth.
        gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.SetTexture(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // The framebuffer has no colour attachment, so it must neither draw nor read colour.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return (framebuffer, texture);
    }
}
