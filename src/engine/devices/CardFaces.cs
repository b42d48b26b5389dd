/*
 * Paints a card face off screen and returns it as an image, with nearly all positions taken as
 * shares of the face width. The code fills a square at the top and the caption sits in the strip
 * below.
 */
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The printed faces of cards, painted once when a card is made.</summary>
internal static class CardFaces
{
    /// <summary>A white card: the code on top, a rule and the caption below it.</summary>
    public static SKImage QrCard(string text, string caption)
    {
        const int Width = PrintedCard.FaceWidth;
        // The extra quarter of the width makes the caption strip: a width of 400 gives a height of
        // 500.
        const int Height = Width * 5 / 4;
        var modules = QrCodes.Modules(text);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFA, 0xF8, 0xF2));
        var code = SKRect.Create(Width * 0.06f, Width * 0.06f, Width * 0.88f, Width * 0.88f);
        using (var paper = new SKPaint { Color = SKColors.White })
            canvas.DrawRoundRect(code, 10, 10, paper);
        QrCodes.Paint(canvas, text, code);
        using (var rule = new SKPaint { Color = new SKColor(0xE0, 0x6C, 0x4F), StrokeWidth = 6 })
            canvas.DrawLine(Width * 0.1f, Width * 0.97f, Width * 0.9f, Width * 0.97f, rule);
        var layout = new TextLayout();
        layout.Set(caption, 34f, bold: true, rich: false, maxWidth: Width * 0.84f);
        layout.Cut(Width * 0.84f, Height - Width - 20f);
        canvas.Save();
        // Half the spare height goes above the caption: at width 400, a layout 40 high starts at
        // 404 + (96 - 40) / 2 = 432.
        canvas.Translate(Width * 0.08f, Width * 1.01f + (Height - Width * 1.01f - layout.Size.Y) / 2f);
        layout.Draw(canvas, Width * 0.84f, 0.5f, new Color(0.2f, 0.22f, 0.28f));
        canvas.Restore();
        // The snapshot stays valid after the surface is disposed on return.
        return surface.Snapshot();
    }
}
