/*
 * Paints the scene behind a virtual camera's cards and keeps each finished picture for reuse. A
 * request looks up its scenery, facing and pixel size, and only the first one for that combination
 * paints. Painting lays a room or hall, and for the front camera a person, onto one surface in a
 * fixed 1280 by 720 layout, then copies it blurred onto a second surface and darkens the corners.
 * Shapes cover one another in the order they are drawn, so moving a call changes what hides what.
 * The small helpers at the end differ in who disposes the paint.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// What the virtual cameras look at, painted once for each size: a living room or an exhibition hall behind the
/// cards, and for the front camera the player in front of the room. A touch of blur puts it behind the focus.
/// </summary>
internal static class Backdrops
{
    /// <summary>
    /// GetOrAdd may run its factory more than once when threads race, but only the Lazy that is
    /// stored gets its value read, so one picture is painted per key. The Lazy also keeps an
    /// exception: if painting fails, later calls with that key throw it again.
    /// </summary>
    private static readonly ConcurrentDictionary<(CameraScenery, CameraFacing, int, int), Lazy<SKImage>> painted = [];

    /// <summary>
    /// The image returned is the cached one, shared by all callers with the same key, so a caller
    /// must not dispose it.
    /// </summary>
    public static SKImage Get(CameraScenery scenery, CameraFacing facing, int width, int height) =>
        painted
            .GetOrAdd(
                (scenery, facing, width, height),
                key => new(() => Paint(key.Item1, key.Item2, key.Item3, key.Item4))
            )
            .Value;

    private static SKImage Paint(CameraScenery scenery, CameraFacing facing, int width, int height)
    {
        using var sharp = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = sharp.Canvas;
        // From here coordinates are layout units, not pixels. A 640 by 360 picture scales both
        // axes by 0.5; a 480 by 360 one scales x by 0.375 and y by 0.5, squeezing the scene rather
        // than cropping it.
        canvas.Scale(width / 1280f, height / 720f);
        if (scenery == CameraScenery.ExhibitionHall)
            Hall(canvas);
        else
            Room(canvas);
        if (facing == CameraFacing.Front)
            Player(canvas);
        using var picture = sharp.Snapshot();

        using var soft = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The blur grows with the width, so it looks equally soft at any size: 1.6 pixels at 1280
        // wide, 0.8 at 640.
        using var blur = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(1.6f * width / 1280f, 1.6f * width / 1280f),
        };
        soft.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, blur);
        // Drawn after the blur and on the unscaled canvas, hence the size in pixels.
        Vignette(soft.Canvas, width, height);
        return soft.Snapshot();
    }

    private static void Room(SKCanvas canvas)
    {
        // The wall, lit from the window on the left.
        Fill(canvas, SKRect.Create(0, 0, 1280, 520), Linear(new(0, 0), new(1280, 0), 0xFFF1E4D0, 0xFFD9C3A5));
        // The floor of oak boards.
        Fill(canvas, SKRect.Create(0, 520, 1280, 200), Linear(new(0, 520), new(0, 720), 0xFFB07B4F, 0xFF7E5233));
        // Each seam's upper end is pulled towards x = 640 to give depth: the seam at 1160 on the
        // bottom edge starts at 640 + 520 * 0.45 = 874. Boards 110 wide in front are thus 49.5
        // wide at the wall.
        using (
            var seam = new SKPaint
            {
                Color = new SKColor(0x5E, 0x3C, 0x24, 90),
                StrokeWidth = 2,
                IsAntialias = true,
            }
        )
            for (var x = -600f; x < 1900f; x += 110f)
                canvas.DrawLine(640 + (x - 640) * 0.45f, 520, x, 720, seam);
        // Comes after wall and boards because it covers their join at y = 520.
        Fill(canvas, SKRect.Create(0, 506, 1280, 16), Solid(0xFFFFFBF2));

        // The window, with sky and a tree outside.
        var window = SKRect.Create(90, 90, 330, 330);
        Fill(canvas, window, Linear(new(0, 90), new(0, 420), 0xFF9FD0F0, 0xFFE1F1F7));
        using (var leaves = Solid(0xFF6E9E5A))
        {
            canvas.DrawCircle(180, 360, 90, leaves);
            canvas.DrawCircle(270, 380, 70, leaves);
        }
        using (
            var frame = new SKPaint
            {
                Color = SKColors.White,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 18,
            }
        )
        {
            canvas.DrawRect(window, frame);
            canvas.DrawLine(255, 90, 255, 420, frame);
            canvas.DrawLine(90, 255, 420, 255, frame);
        }
        Fill(canvas, SKRect.Create(60, 420, 390, 20), Solid(0xFFF8F4EC));
        // Daylight falling in on the floor.
        using (var patch = Linear(new(0, 560), new(0, 720), 0x50FFF6D8, 0x00FFF6D8))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(120, 560);
            path.LineTo(460, 560);
            path.LineTo(640, 720);
            path.LineTo(160, 720);
            path.Close();
            Draw(canvas, path, patch);
        }

        // A shelf of books, a picture and a plant.
        Fill(canvas, SKRect.Create(700, 200, 420, 14), Solid(0xFF8A5A3B));
        uint[] spines = [0xFFB5533C, 0xFF3E6E8C, 0xFFE0B24F, 0xFF5D8A5E, 0xFF7A4E7E, 0xFFCF7F52, 0xFF40506E];
        var left = 720f;
        // Remainders vary the books without a random source, so every painting matches. Widths run
        // from 16 to 28 and heights from 70 up; book 1 is 23 by 93. The row ends at x = 1048,
        // short of the shelf's end at 1120.
        for (var i = 0; i < 14; i++)
        {
            var (w, h) = (16f + i * 7 % 13, 70f + i * 23 % 40);
            Fill(canvas, SKRect.Create(left, 200 - h, w, h), Solid(spines[i % spines.Length]));
            left += w + 2;
        }
        Fill(canvas, SKRect.Create(800, 270, 200, 140), Solid(0xFF2F2A26));
        Fill(canvas, SKRect.Create(812, 282, 176, 116), Linear(new(812, 282), new(988, 398), 0xFFF2B880, 0xFF6C8FB4));
        Fill(canvas, SKRect.Create(1080, 410, 80, 100), Solid(0xFFD5734B));
        using (var leaf = Solid(0xFF4F8A4B))
            for (var i = 0; i < 7; i++)
                canvas.DrawOval(new SKRect(1060 + i * 16, 300 + i * 9 % 30, 1100 + i * 16, 420), leaf);

        // The sofa's arm at the edge of the view.
        using (var sofa = Solid(0xFF56708A))
            canvas.DrawRoundRect(SKRect.Create(1120, 470, 220, 200), 40, 40, sofa);
    }

    private static void Hall(SKCanvas canvas)
    {
        Fill(canvas, SKRect.Create(0, 0, 1280, 500), Linear(new(0, 0), new(0, 500), 0xFF1B2440, 0xFF2E3A5E));
        Fill(canvas, SKRect.Create(0, 500, 1280, 220), Linear(new(0, 500), new(0, 720), 0xFF3B4663, 0xFF1C2236));
        // A banner along the top.
        Fill(canvas, SKRect.Create(0, 40, 1280, 60), Solid(0xFFE06C4F));
        using (var dots = Solid(0x40FFFFFF))
            for (var x = 20f; x < 1280f; x += 40f)
                canvas.DrawCircle(x, 70, 6, dots);
        // Spotlights from the ceiling.
        for (var i = 0; i < 4; i++)
        {
            var x = 180f + i * 310f;
            // Plus adds colour to what is already there, so the gradient's black end adds nothing
            // and the beam fades out. The panel is drawn afterwards and covers the beam's middle.
            using var beam = new SKPaint
            {
                BlendMode = SKBlendMode.Plus,
                Shader = SKShader.CreateLinearGradient(
                    new(x, 100),
                    new(x, 480),
                    [new SKColor(90, 70, 40, 255), new SKColor(0, 0, 0, 255)],
                    SKShaderTileMode.Clamp
                ),
            };
            using var cone = new SKPathBuilder();
            cone.MoveTo(x - 14, 100);
            cone.LineTo(x + 14, 100);
            cone.LineTo(x + 120, 480);
            cone.LineTo(x - 120, 480);
            cone.Close();
            Draw(canvas, cone, beam);
            // A lit display panel under each light.
            Fill(canvas, SKRect.Create(x - 100, 170, 200, 250), Solid(0xFFF5F1E8));
            Fill(
                canvas,
                SKRect.Create(x - 84, 186, 168, 120),
                Linear(new(x - 84, 186), new(x + 84, 306), Tints[i], 0xFF2C3E66)
            );
            for (var line = 0; line < 4; line++)
                Fill(canvas, SKRect.Create(x - 84, 322 + line * 20, 150 - line * 22, 8), Solid(0xFF9AA3B5));
            // Its light on the floor.
            using var pool = new SKPaint
            {
                BlendMode = SKBlendMode.Plus,
                Shader = SKShader.CreateRadialGradient(
                    new(x, 600),
                    150,
                    [new SKColor(70, 56, 34, 255), new SKColor(0, 0, 0, 255)],
                    SKShaderTileMode.Clamp
                ),
            };
            // Squashes the circle about its own centre into an ellipse 300 wide and 90 high,
            // gradient included. Without the restore, everything drawn later would be squashed
            // too.
            canvas.Save();
            canvas.Scale(1f, 0.3f, x, 600);
            canvas.DrawCircle(x, 600, 150, pool);
            canvas.Restore();
            // A pedestal with a model under it.
            Fill(
                canvas,
                SKRect.Create(x - 50, 540, 100, 90),
                Linear(new(x - 50, 0), new(x + 50, 0), 0xFFE9E4DA, 0xFFB9B2A6)
            );
            using (var model = Solid(Tints[i]))
                canvas.DrawCircle(x, 518, 24, model);
        }
    }

    /// <summary>
    /// Indexed directly by the spotlight loop, so it needs at least as many entries as there are
    /// spotlights.
    /// </summary>
    private static readonly uint[] Tints = [0xFF6FB3D2, 0xFFE8A04E, 0xFF8CC084, 0xFFD77FA1];

    // The player as the front camera sees them, a little left of the middle.
    private static void Player(SKCanvas canvas)
    {
        // Layers go from back to front: the neck overlaps the hoodie, the face leaves a rim of
        // hair showing, and the fringe falls over the forehead.
        using (var hoodie = Linear(new(0, 460), new(0, 720), 0xFF3E7CB1, 0xFF2B5A85))
            canvas.DrawRoundRect(SKRect.Create(380, 470, 520, 330), 200, 160, hoodie);
        Fill(canvas, SKRect.Create(600, 400, 80, 90), Solid(0xFFE2A982));
        using (var hair = Solid(0xFF3B2A20))
            canvas.DrawOval(new SKRect(500, 130, 780, 400), hair);
        using (var skin = Linear(new(540, 180), new(740, 450), 0xFFF2C29F, 0xFFDDA27C))
            canvas.DrawOval(new SKRect(528, 175, 752, 450), skin);
        using (var fringe = Solid(0xFF3B2A20))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(520, 270);
            path.CubicTo(540, 150, 720, 120, 770, 260);
            path.CubicTo(700, 210, 610, 200, 520, 270);
            Draw(canvas, path, fringe);
        }
        // Eyes, cheeks and mouth are mirrored about x = 640, the face's centre line; move them in
        // pairs.
        using (var eye = Solid(0xFF2A211C))
        {
            canvas.DrawOval(new SKRect(583, 300, 611, 326), eye);
            canvas.DrawOval(new SKRect(669, 300, 697, 326), eye);
        }
        using (var cheek = Solid(0x40E8705A))
        {
            canvas.DrawCircle(575, 360, 22, cheek);
            canvas.DrawCircle(705, 360, 22, cheek);
        }
        using var smile = new SKPaint
        {
            Color = new SKColor(0x9A, 0x4A, 0x3A),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(608, 380);
        mouth.QuadTo(640, 408, 672, 380);
        Draw(canvas, mouth, smile);
    }

    /// <summary>
    /// The shade stays clear up to 0.6 of the radius. At 1280 by 720 the radius is 960, so
    /// darkening starts 576 pixels from the centre and reaches an alpha of about 33 in the corners.
    /// </summary>
    private static void Vignette(SKCanvas canvas, int width, int height)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new(width / 2f, height / 2f),
                MathF.Max(width, height) * 0.75f,
                [new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 80)],
                [0f, 0.6f, 1f],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, width, height, shade);
    }

    /// <summary>
    /// Detaching empties the builder, so a shape can be drawn only once. The paint stays the
    /// caller's to dispose.
    /// </summary>
    private static void Draw(SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The colour's top byte is its alpha: 0x40FFFFFF is white at a quarter strength.
    /// </summary>
    private static SKPaint Solid(uint argb) => new() { Color = new SKColor(argb), IsAntialias = true };

    private static SKPaint Linear(SKPoint from, SKPoint to, uint first, uint second) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                from,
                to,
                [new SKColor(first), new SKColor(second)],
                SKShaderTileMode.Clamp
            ),
        };

    /// <summary>
    /// Takes ownership of the paint and disposes it, so pass a fresh one; paints used for several
    /// shapes go to the canvas directly.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        using (paint)
            canvas.DrawRect(area, paint);
    }
}
