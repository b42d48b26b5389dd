using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A line of text painted straight onto a canvas in the system's fonts, for pictures drawn in code.</summary>
public static class PaintedText
{
    /// <summary>Paints one line with its box centred on a point; the box is the line's height, not its ink.</summary>
    public static void Draw(SKCanvas canvas, string text, Vector2 centre, float size, Color color, bool bold = true)
    {
        var layout = new TextLayout();
        layout.Set(text, size, bold, rich: false, maxWidth: float.PositiveInfinity);
        canvas.Save();
        canvas.Translate(centre.X - layout.Size.X / 2f, centre.Y - layout.Size.Y / 2f);
        layout.Draw(canvas, layout.Size.X, 0f, color);
        canvas.Restore();
    }
}
