/*
 * Paints a fixed 640 by 440 picture on an off-screen Skia surface and hands it back as an image.
 * Each shape covers what was drawn before it, so the order of calls is the order of depth:
 * background, pond, rings, pads, koi and last the frame. The koi is laid out round its own centre
 * under a temporary transform, while the rest uses picture coordinates. No input takes part, so
 * each call repeats the same drawing.
 */
using SkiaSharp;

namespace Qelvora.Shell;

/// <summary>The printed picture of a koi in a pond that AR tracks: many corners and colours, as a tracked picture needs.</summary>
public static class FishPicture
{
    public static SKImage Paint()
    {
        const int Width = 640;
        const int Height = 440;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFB, 0xF7, 0xEE));
        // Serves both the pond's fill and the frame at the end, so that the two edges stay
        // together; it spans 592 by 392.
        var water = SKRect.Create(24, 24, Width - 48, Height - 48);
        using (
            var pond = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    new(Width * 0.45f, Height * 0.4f),
                    Width * 0.6f,
                    [new SKColor(0x5F, 0xC4, 0xD6), new SKColor(0x1D, 0x5E, 0x86)],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            canvas.DrawRoundRect(water, 24, 24, pond);

        // Rings on the water and lily pads.
        using (
            var ring = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 4,
                Color = new SKColor(255, 255, 255, 70),
            }
        )
            foreach (
                var (x, y, r) in new[] { (150f, 110f, 40f), (150f, 110f, 70f), (500f, 330f, 30f), (500f, 330f, 55f) }
            )
                canvas.DrawCircle(x, y, r, ring);
        using (var pad = new SKPaint { IsAntialias = true, Color = new SKColor(0x4F, 0x9A, 0x4B) })
        {
            canvas.DrawCircle(540, 100, 46, pad);
            canvas.DrawCircle(90, 340, 38, pad);
        }
        using (var flower = new SKPaint { IsAntialias = true, Color = new SKColor(0xF6, 0x9A, 0xB8) })
            canvas.DrawCircle(552, 88, 16, flower);

        // The koi: a white body with orange patches, fins and a tail.
        canvas.Save();
        // Moving before rotating makes the koi turn about its own centre, here (320, 228.8). The
        // negative angle lifts the head, which lies towards positive x.
        canvas.Translate(Width * 0.5f, Height * 0.52f);
        canvas.RotateDegrees(-18);
        using var white = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFC, 0xF6) };
        using var orange = new SKPaint { IsAntialias = true, Color = new SKColor(0xF2, 0x6B, 0x2A) };
        using var dark = new SKPaint { IsAntialias = true, Color = new SKColor(0x1F, 0x24, 0x40) };
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(-150, 0);
            tail.LineTo(-230, -60);
            tail.QuadTo(-200, 0, -230, 60);
            tail.Close();
            using var shape = tail.Detach();
            canvas.DrawPath(shape, orange);
        }
        // The fins go under the body, which hides their inner ends; drawn later they would lie
        // across it.
        canvas.DrawOval(new SKRect(-60, -95, 10, -30), orange);
        canvas.DrawOval(new SKRect(-60, 30, 10, 95), orange);
        canvas.DrawOval(new SKRect(-170, -55, 170, 55), white);
        canvas.DrawOval(new SKRect(-40, -50, 70, 20), orange);
        canvas.DrawOval(new SKRect(-140, -30, -60, 35), orange);
        canvas.DrawOval(new SKRect(90, -40, 160, 10), orange);
        canvas.DrawCircle(125, -12, 9, dark);
        // Without this the frame would be shifted and tilted like the koi.
        canvas.Restore();

        using var border = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10,
            Color = new SKColor(0x1F, 0x24, 0x40),
        };
        canvas.DrawRoundRect(water, 24, 24, border);
        // The snapshot outlives the surface, which is disposed on return; the caller owns the
        // image.
        return surface.Snapshot();
    }
}
