/*
 * Draws a plate with a vertical gradient and, if a rim colour is given, a line around its edge.
 * The radius is not scaled with the area, which keeps the corners the same.
 */
using SkiaSharp;

namespace Qelvora.Minigames;

/// <summary>A shaded plate whose corners stay round at whatever size it is stretched to.</summary>
public sealed class RoundedPicture(Color top, Color bottom, float radius, Color? rim = null) : Picture
{
    private const float RimWidth = 5f;

    public override Vector2 Size => new(128);

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        using var shade = SKShader.CreateLinearGradient(
            new(area.Left, area.Top),
            new(area.Left, area.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        // Works on a clone, so the caller's paint keeps its own shader and stroke.
        using var brush = paint?.Clone() ?? new();
        (brush.IsAntialias, brush.Shader) = (true, shade);
        canvas.DrawRoundRect(area, radius, radius, brush);
        if (rim is not { } edge)
            return;
        using var line = SKShader.CreateColor(edge.ToSkia());
        (brush.Shader, brush.IsStroke, brush.StrokeWidth) = (line, true, RimWidth);
        // A stroke is centred on its path, so moving in by 2.5 keeps the 5 wide rim inside the
        // area.
        area.Inflate(-RimWidth / 2f, -RimWidth / 2f);
        canvas.DrawRoundRect(area, radius - RimWidth / 2f, radius - RimWidth / 2f, brush);
    }
}
