/*
 * Draws short texts on a bitmap and measures the pixels they leave, to check colour, width and
 * centring. Ink paints one text on a canvas of its own and returns the bounds and centre of its
 * ink, which the test compares between one letter and three.
 */
using SkiaSharp;

namespace Qelvora.Tests;

public class PaintedTextTests : EngineTest
{
    [Fact]
    public void A_line_is_painted_in_its_colour_centred_on_the_point_and_wider_for_more_letters()
    {
        var (one, oneCentre) = Ink("8", new(60, 50));
        var (three, threeCentre) = Ink("888", new(140, 50));
        Assert.True(one.Width > 10 && one.Height > 20, $"ink of one letter {one}");
        Assert.True(three.Width > one.Width * 2.5f, $"{three} against {one}");
        foreach (var (centre, wanted) in new[] { (oneCentre, new Vector2(60, 50)), (threeCentre, new(140, 50)) })
            Assert.True(Vector2.Distance(centre, wanted) < 8f, $"centred at {centre}, not {wanted}");
    }

    // The bounds of the red pixels that a line leaves on a clear canvas.
    private static (SKRectI Bounds, Vector2 Centre) Ink(string text, Vector2 at)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(200, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            PaintedText.Draw(canvas, text, at, 40f, new Color(1f, 0f, 0f));
        }
        // These starting values give way to the first pixel found. With no ink the width comes out
        // negative, so the size check fails.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            var pixel = bitmap.GetPixel(x, y);
            // Faint pixels at the edges of letters are left out of the bounds and the colour
            // check.
            if (pixel.Alpha < 128)
                continue;
            Assert.True(pixel.Red > 200 && pixel.Green < 60, $"{pixel} at {x},{y}");
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        // Right and bottom are exclusive: a lone pixel at x = 10 gives 10 to 11 and a centre of
        // 10.5.
        var bounds = new SKRectI(left, top, right + 1, bottom + 1);
        return (bounds, new((left + right + 1) / 2f, (top + bottom + 1) / 2f));
    }
}
