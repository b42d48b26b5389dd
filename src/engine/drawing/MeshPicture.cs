using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A softly lit picture of a mesh on a clear ground, such as an item's icon. It is drawn without the graphics card when
/// first shown, and shows vertex and material colours only.
/// </summary>
public sealed class MeshPicture(Func<Mesh> mesh, int pixels = 192) : Picture
{
    private const int Samples = 2;
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.62f));

    private readonly Lock drawing = new();
    private PixelPicture? drawn;

    /// <summary>How the mesh is turned; at 180 its +z side faces the viewer.</summary>
    public float Yaw { get; init; } = 205f;

    /// <summary>How far the viewer looks down on it.</summary>
    public float Pitch { get; init; } = 10f;

    /// <summary>The middle and half the width of what is shown; the whole mesh when there is none.</summary>
    public (Vector3 Center, float Reach)? Frame { get; init; }
    public Material[] Materials { get; init; } = [Material.Standard];
    public override Vector2 Size => new(pixels);

    /// <summary>Safe from more than one thread, so that pictures holding it may be painted on workers.</summary>
    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        lock (drawing)
            drawn ??= Render(mesh());
        drawn.Draw(canvas, area, paint);
    }

    private PixelPicture Render(Mesh shown)
    {
        var side = pixels * Samples;
        var turn = Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, Yaw, 0);
        var points = Array.ConvertAll(shown.Vertices, vertex => turn * vertex.Position);
        var whole = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var center = Frame is { } frame ? turn * frame.Center : whole.Center;
        var reach = Frame?.Reach ?? MathF.Max(whole.Extents.X, whole.Extents.Y) * 1.08f;
        foreach (ref var point in points.AsSpan())
            point = ((point - center) / reach * new Vector3(1, -1, 1) + Vector3.One) * side / 2f;

        var colors = new uint[side * side];
        var depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
        for (var part = 0; part < shown.SubMeshes.Length; part++)
        {
            var (indices, tint) = (shown.SubMeshes[part], Materials[Math.Min(part, Materials.Length - 1)].Color);
            Corner At(int i) => new(points[indices[i]], Lit(shown.Vertices[indices[i]], turn, tint));
            for (var i = 0; i < indices.Length; i += 3)
                Fill(At(i), At(i + 1), At(i + 2), side, colors, depths);
        }
        using var large = SKImage.FromPixelCopy(
            new(side, side, SKColorType.Rgba8888, SKAlphaType.Premul),
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(colors.AsSpan())
        );
        return PixelPicture.Paint(
            pixels,
            pixels,
            canvas => canvas.DrawImage(large, SKRect.Create(pixels, pixels), new SKSamplingOptions(SKFilterMode.Linear))
        );
    }

    private static Vector3 Lit(in Vertex vertex, Quaternion turn, Color tint)
    {
        var facing = Maths.SmoothStep(Vector3.Dot(turn * vertex.Normal, ToLight) * 0.6f + 0.42f);
        var light = Vector3.Lerp(new(0.6f, 0.58f, 0.7f), new(1.03f, 1.02f, 1f), facing);
        var own = new Vector3(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255) / 255f;
        return own * new Vector3(tint.R, tint.G, tint.B) * Vector3.Lerp(light, Vector3.One, vertex.Glow / 255f);
    }

    private static void Fill(Corner a, Corner b, Corner c, int side, uint[] colors, float[] depths)
    {
        static float Edge(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
        var area = Edge(a.At, b.At, c.At.X, c.At.Y);
        if (area <= 0f)
            return;
        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            float u = Edge(b.At, c.At, x + 0.5f, y + 0.5f) / area,
                v = Edge(c.At, a.At, x + 0.5f, y + 0.5f) / area,
                w = 1f - u - v,
                depth = a.At.Z * u + b.At.Z * v + c.At.Z * w;
            if (u < -1e-5f || v < -1e-5f || w < -1e-5f || depth >= depths[y * side + x])
                continue;
            var color = a.Color * u + b.Color * v + c.Color * w;
            (depths[y * side + x], colors[y * side + x]) = (depth, new Color(color.X, color.Y, color.Z).ToRgba());
        }
    }

    private readonly record struct Corner(Vector3 At, Vector3 Color);
}
