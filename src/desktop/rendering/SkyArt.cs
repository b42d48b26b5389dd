/*
 * Makes the sky's meshes and pictures in code. Clouds and Stars each describe one quad at a time,
 * and Quads sets them on the sphere and joins them into one mesh. CloudSheet paints the cloud
 * shapes one below another, in the rows that the texture coordinates in Clouds point to. Sun and
 * Moon are a Halo with one or more Discs on top.
 */
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>The clouds, stars, sun and moon, on a sphere of radius 1. Fixed seeds make every sky the same.</summary>
internal static class SkyArt
{
    private const int CloudCount = 44;
    private const int StarCount = 900;
    private const int CloudWidth = 512;
    private const int CloudHeight = 224;
    /// <summary>
    /// In degrees. Turning by this much from one cloud to the next spreads the first few round the
    /// whole horizon, whatever their number.
    /// </summary>
    private const float GoldenAngle = 137.508f;

    // Each cloud is a row of puffs: x and the height of the middle above the base, and the radius, in pixels.
    private static readonly (float X, float Lift, float Radius)[][] CloudShapes =
    [
        [(232, 96, 86), (330, 66, 64), (142, 52, 58), (402, 36, 42), (78, 28, 34), (270, 30, 56), (196, 24, 48)],
        [(300, 84, 78), (196, 70, 60), (390, 42, 50), (120, 36, 44), (66, 22, 26), (446, 22, 26), (250, 24, 50)],
        [(186, 62, 62), (282, 50, 52), (356, 36, 40), (108, 30, 38), (416, 22, 28), (230, 18, 40)],
        [(256, 72, 72), (168, 42, 50), (344, 44, 52), (106, 24, 28), (404, 24, 30), (290, 18, 42)],
    ];

    /// <summary>Quads in an order that spreads any number of the first ones evenly.</summary>
    public static Mesh Clouds()
    {
        // Quads asks for the clouds in order, so one more or one fewer random number in the lambda
        // would change the clouds after it.
        var random = new Random(5);
        return Quads(
            CloudCount,
            i =>
            {
                // Steps of 0.41, wrapped at 1, mix high and low: 0, 0.41, 0.82, 0.23. The power
                // then draws them towards the horizon, turning 0.41 into about 0.2.
                var rise = MathF.Pow(i * 0.41f % 1f, 1.8f);
                // Lower clouds are narrower, as if farther away.
                var width = Maths.Lerp(0.17f, 0.44f, MathF.Sqrt(rise)) * (0.75f + random.NextSingle() * 0.55f);
                var row = 1f / CloudShapes.Length;
                // Offset, then size, in the sheet. Every third cloud is mirrored by starting at 1
                // with a width of -1: cloud 3 gets (1, 0.75, -1, 0.25).
                var uv = new Vector4(i % 3 == 0 ? 1 : 0, i % CloudShapes.Length * row, i % 3 == 0 ? -1 : 1, row);
                // A negative pitch lifts, so clouds stand between 5 and 43 degrees above the
                // horizon.
                var turn = Quaternion.Euler(-5f - rise * 38f, i * GoldenAngle + random.NextSingle() * 14f, 0f);
                return (
                    turn,
                    new(width, width * CloudHeight / CloudWidth),
                    uv,
                    Color.White.WithAlpha(Maths.Lerp(0.72f, 1f, rise * 5f))
                );
            }
        );
    }

    public static Mesh Stars()
    {
        var random = new Random(11);
        return Quads(
            StarCount,
            _ =>
            {
                // Squaring the height below crowds stars near the horizon: 0.5 gives about 16.5
                // degrees. The cube makes bright stars rare, since 0.5 becomes 0.125.
                var (height, brightness) = (random.NextSingle(), MathF.Pow(random.NextSingle(), 3f));
                // The roll of 45 degrees stands each square on its corner.
                var turn = Quaternion.Euler(
                    -2f - MathF.Asin(height * height) * Maths.RadToDeg,
                    random.NextSingle() * 360f,
                    45f
                );
                var color = Color.Lerp(0xBFD4FF, 0xFFF2CC, random.NextSingle());
                // Stars fade towards the horizon; from a height of 0.4 upwards the last factor is
                // 1.
                return (
                    turn,
                    new(0.0019f + brightness * 0.0024f),
                    default,
                    color.WithAlpha((0.45f + brightness) * Maths.Clamp01(height * 2.5f))
                );
            }
        );
    }

    public static Picture CloudSheet() =>
        PixelPicture.Paint(
            CloudWidth,
            CloudHeight * CloudShapes.Length,
            canvas =>
            {
                // Leaves 18 clear pixels under each cloud, which keeps it apart from the next row.
                const float Base = CloudHeight - 18f;
                foreach (var puffs in CloudShapes)
                {
                    // A layer for each cloud lets the shading below see only that cloud's puffs,
                    // and Restore also lifts the clip before the next one.
                    canvas.SaveLayer();
                    // Cuts the puffs off at a flat base with rounded corners.
                    canvas.ClipRoundRect(new(new(40, 0, CloudWidth - 36, Base), 24), antialias: true);
                    foreach (var (x, lift, radius) in puffs)
                        Disc(canvas, new(x, Base - lift), radius, SKColors.White, SKColors.White, new(0xFFF0F4FD));
                    using var underside = SKShader.CreateLinearGradient(
                        new(0, Base - 70),
                        new(0, Base),
                        [new SKColor(0x00CCD8F2), new SKColor(0xD0CCD8F2)],
                        SKShaderTileMode.Clamp
                    );
                    // This blend mode keeps the alpha of the layer, so the shade tints the puffs
                    // and leaves the gaps between them clear.
                    using var shade = new SKPaint { Shader = underside, BlendMode = SKBlendMode.SrcATop };
                    canvas.DrawPaint(shade);
                    canvas.Restore();
                    // Has to follow Restore, which would otherwise undo the move to the next row.
                    canvas.Translate(0, CloudHeight);
                }
            }
        );

    public static Picture Sun() =>
        PixelPicture.Paint(
            256,
            256,
            canvas =>
            {
                Halo(canvas, SKColors.White);
                Disc(canvas, new(128, 128), 24, SKColors.White, SKColors.White);
            }
        );

    public static Picture Moon() =>
        PixelPicture.Paint(
            256,
            256,
            canvas =>
            {
                Halo(canvas, new(0xFF9FB4F0));
                Disc(canvas, new(128, 128), 40, new(0xFFFFFBE6), new(0xFFF2ECD2));
                foreach (var (x, y, radius) in new[] { (114, 116, 9), (142, 138, 7), (120, 146, 5), (144, 112, 4) })
                    Disc(canvas, new(x, y), radius, new(0xFFDDD7C2), new(0xFFE8E2CB));
            }
        );

    private static void Halo(SKCanvas canvas, SKColor color)
    {
        // Five evenly spaced stops that reach zero at 126 pixels, just short of the edge at 128,
        // so the square shows no border.
        SKColor[] fade =
        [
            color.WithAlpha(230),
            color.WithAlpha(110),
            color.WithAlpha(42),
            color.WithAlpha(12),
            color.WithAlpha(0),
        ];
        using var shader = SKShader.CreateRadialGradient(new(128, 128), 126, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void Disc(SKCanvas canvas, SKPoint middle, float radius, params SKColor[] outwards)
    {
        // Up and to the left of the middle. The farthest rim lies about 1.47 radii from here,
        // beyond the gradient's 1.4, and clamping fills it with the last colour.
        var highlight = middle - new SKPoint(radius * 0.25f, radius * 0.4f);
        using var shader = SKShader.CreateRadialGradient(highlight, radius * 1.4f, outwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(middle, radius, paint);
    }

    /// <summary>
    /// Each quad's six indices follow those of the quad before, which lets Sky draw the first few
    /// by shortening the index count.
    /// </summary>
    private static Mesh Quads(int count, Func<int, (Quaternion Turn, Vector2 Size, Vector4 Uv, Color Color)> describe)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var i = 0; i < count; i++)
        {
            var (turn, size, uv, color) = describe(i);
            // Must run before the corners are added, because the vertex count at this moment is
            // the quad's first vertex.
            indices.AddRange(Mesh.Quad.SubMeshes[0].Select(index => index + vertices.Count));
            // The corners are laid out on the plane one unit along Z and then turned into place,
            // so each quad touches the unit sphere at its middle.
            foreach (var corner in Mesh.Quad.Vertices)
                vertices.Add(
                    corner with
                    {
                        Position = turn * new Vector3(corner.Position.XY * size, 1f),
                        Uv = new Vector2(uv.X, uv.Y) + corner.Uv * new Vector2(uv.Z, uv.W),
                        Color = color.ToRgba(),
                    }
                );
        }
        return new([.. vertices], [.. indices]);
    }
}
