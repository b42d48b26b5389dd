/*
 * Draws a picture into a rectangle: it sizes the picture by Fit, narrows the canvas to the visible
 * part by Radius and FillAmount, then paints with tint and alpha. The clips stay on the canvas, so
 * a caller of Draw must save and restore around it, as DisplayList does.
 */
using SkiaSharp;

namespace Qelvora.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Covers the rectangle, keeping its shape; the rest is cut off.</summary>
    Cover,
    Stretch,
}

public enum FillDirection
{
    Right,
    Up,

    /// <summary>Clockwise from the top.</summary>
    Around,
}

/// <summary>A picture, multiplied by <see cref="Graphic.Color"/>. Without a picture it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }
    public ImageFit Fit { get; set; }
    public float Radius { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float FillAmount { get; set; } = 1f;
    public FillDirection FillDirection { get; set; }

    protected internal override bool IsVisible => Picture != null && Color.A > 0f && FillAmount > 0f;
    protected internal override int State =>
        HashCode.Combine(Color, Picture, Picture?.Version, Fit, Radius, FillAmount, FillDirection);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Shading shading)
    {
        if (Picture == null)
            return;
        var ratio = size / Picture.Size;
        // A 200 by 100 picture in a 100 by 100 rectangle has the ratio (0.5, 1): Contain takes 0.5
        // and gives 100 by 50; Cover takes 1 and keeps 200 by 100, with 50 cut off at the left and
        // right.
        var shown = Fit switch
        {
            ImageFit.Contain => Picture.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Picture.Size * MathF.Max(ratio.X, ratio.Y),
            _ => size,
        };
        var area = SKRect.Create((size.X - shown.X) / 2f, (size.Y - shown.Y) / 2f, shown.X, shown.Y);
        var visible = SKRect.Intersect(area, new(0, 0, size.X, size.Y));
        if (Radius > 0f || Fit == ImageFit.Cover)
            using (var outline = new SKRoundRect(visible, Radius))
                canvas.ClipRoundRect(outline, antialias: true);
        if (FillAmount < 1f)
            ClipFill(canvas, visible);

        // The tint is opaque because Color's alpha goes into the paint below; in both places it
        // would count twice.
        var tint = Color.Darker(1f - shading.Brightness).WithAlpha(1f);
        using var filter =
            tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        var paint = Brush(shading.Fade(Color.White.WithAlpha(Color.A * (shading.Grey ? 0.6f : 1f))));
        paint.ColorFilter = filter;
        Picture.Draw(canvas, area, paint);
    }

    /// <summary>
    /// Measures the share on the visible part, not the whole picture, so half of a Cover image is
    /// half of the rectangle.
    /// </summary>
    private void ClipFill(SKCanvas canvas, SKRect area)
    {
        if (FillDirection != FillDirection.Around)
        {
            canvas.ClipRect(
                FillDirection == FillDirection.Right
                    ? area with
                    {
                        Right = area.Left + area.Width * FillAmount,
                    }
                    : area with
                    {
                        Top = area.Bottom - area.Height * FillAmount,
                    }
            );
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        // The arc starts at the top, at -90 degrees. Its oval is three times as wide and high as
        // the area, so the curve passes outside the corners and only the wedge's straight edges
        // cut. A FillAmount of 0.25 leaves the upper right quarter.
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90f, 360f * FillAmount, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
