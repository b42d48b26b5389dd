/*
 * Renders a mesh to a small image on the processor, with its own triangle filling, depth test and
 * lighting. The Of overloads for a prop or a mesh hand out one shared picture per mesh and yaw,
 * while the one for a scene object merges its parts into a new mesh each time. Nothing is rendered
 * until Draw first calls Render, whose result is kept in pixels for later draws.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Qelvora.Art;

/// <summary>A mesh seen from above its front corner, on a clear ground. It needs no window, and is drawn when first shown.</summary>
public sealed class PropPicture(Mesh mesh, float yaw = PropPicture.Front, float pitch = 22f, int side = 256) : Picture
{
    /// <summary>The view for what faces -z, as props do.</summary>
    public const float Front = -30f;

    /// <summary>The view for what faces +z: avatars, clothes, vehicles.</summary>
    public const float Back = 150f;

    // Drawn larger and scaled down, which smooths the edges.
    private const int Oversampling = 2;
    private const float Margin = 0.06f;

    /// <summary>
    /// Compared with normals already turned into the view, so the light stays at the viewer's upper
    /// left whatever the yaw.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));
    /// <summary>
    /// Held weakly by mesh: a picture refers to its mesh, yet an entry here does not keep that mesh
    /// alive. Pitch and side are not in the key, so shared pictures must keep their defaults.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Dictionary<float, PropPicture>> shared = [];

    private PixelPicture? pixels;

    public override Vector2 Size => new(side);

    public static PropPicture Of(Prop prop, float yaw = Front) => Of(prop.Mesh, yaw);

    /// <summary>The shared picture of a mesh.</summary>
    public static PropPicture Of(Mesh mesh, float yaw = Front)
    {
        var views = shared.GetOrCreateValue(mesh);
        return views.GetValueOrDefault(yaw) ?? (views[yaw] = new(mesh, yaw));
    }

    /// <summary>A picture of all the meshes of an object and its active children, as they stand now.</summary>
    public static PropPicture Of(SceneObject root, float yaw = Front)
    {
        // Parts go to world space and then into the root's, so where the root stands or turns does
        // not alter the picture.
        Matrix4x4.Invert(root.Matrix, out var toRoot);
        var whole = new MeshBuilder();
        foreach (var part in root.Tree(includeInactive: false).SelectMany(item => item.Components.OfType<MeshRenderer>()))
        {
            var tint = part.Tint * part.Material.Color;
            // Render reads only vertex colours, so tint and material colour are multiplied in
            // here, on a new array that leaves the part's mesh as it was.
            var vertices = Array.ConvertAll(part.Mesh.Vertices, vertex => vertex with { Color = (ColorOf(vertex) * tint).ToRgba() });
            whole.Push(part.Self.Matrix * toRoot).Add(new(vertices, part.Mesh.SubMeshes)).Pop();
        }
        return new(whole.Build(), yaw);
    }

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null) => (pixels ??= Render()).Draw(canvas, area, paint);

    /// <summary>
    /// Red is in the lowest byte and alpha is dropped: 0x0080FF gives red 1, green about 0.5 and
    /// blue 0.
    /// </summary>
    private static Color ColorOf(Vertex vertex) =>
        new((vertex.Color & 255) / 255f, (vertex.Color >> 8 & 255) / 255f, (vertex.Color >> 16 & 255) / 255f);

    private static Vector3 Lit(Vertex vertex, Vector3 normal)
    {
        var color = ColorOf(vertex);
        // Runs from 0.68 facing away from the light to 1.06 facing it. Full glow of 255 gives 1 at
        // any angle.
        var light = Maths.Lerp(0.68f + 0.38f * MathF.Max(0f, Vector3.Dot(normal, ToLight)), 1f, vertex.Glow / 255f);
        return new Vector3(color.R, color.G, color.B) * light;
    }

    private PixelPicture Render()
    {
        var size = side * Oversampling;
        var view = Quaternion.Conjugate(Quaternion.Euler(pitch, yaw, 0f));
        var points = Array.ConvertAll(mesh.Vertices, vertex => view * vertex.Position);
        var shades = Array.ConvertAll(mesh.Vertices, vertex => Lit(vertex, view * vertex.Normal));
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var scale = size * (1f - 2f * Margin) / MathF.Max(1e-4f, MathF.Max(bounds.Size.X, bounds.Size.Y));
        // Centres the mesh and flips y, as rows run downwards. At side 256 the larger extent fills
        // 450.56 of 512 pixels, leaving 30.72 at each edge, which keeps the unchecked buffer
        // indices below in range.
        points = Array.ConvertAll(points, point => (point - bounds.Center) * new Vector3(scale, -scale, 1f) + new Vector3(size / 2f, size / 2f, 0f));

        var (colors, depths) = (new uint[size * size], new float[size * size]);
        Array.Fill(depths, float.MaxValue);
        foreach (var corners in mesh.SubMeshes.SelectMany(indices => indices.Chunk(3)))
        {
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            var area = Vector2.Cross((b - a).XY, (c - a).XY);
            // Drops triangles that face away, and those with no area, which would divide by zero
            // below.
            if (area <= 0f)
                continue;
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = (int)min.Y; y <= max.Y; y++)
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var u = Vector2.Cross(b.XY - pixel, c.XY - pixel) / area;
                var v = Vector2.Cross(c.XY - pixel, a.XY - pixel) / area;
                var w = 1f - u - v;
                var depth = a.Z * u + b.Z * v + c.Z * w;
                // The small tolerance avoids gaps along shared edges. Smaller z is nearer, and on
                // a tie the triangle drawn first stays.
                if (MathF.Min(u, MathF.Min(v, w)) < -1e-5f || depth >= depths[y * size + x])
                    continue;
                var shade = shades[corners[0]] * u + shades[corners[1]] * v + shades[corners[2]] * w;
                (depths[y * size + x], colors[y * size + x]) = (depth, new Color(shade.X, shade.Y, shade.Z).ToRgba());
            }
        }
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(colors.AsSpan()));
        return new(new PixelPicture(large).Rasterize(side, side));
    }
}
