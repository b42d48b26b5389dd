using SkiaSharp;
using Svg.Skia;

namespace Qelvora.Engine;

/// <summary>An SVG drawing, sharp at any size. It is parsed when first drawn or measured.</summary>
public sealed class VectorPicture(string svg) : Picture
{
    private const int SizesKept = 3;
    private const int LargestSide = 4096;

    private readonly Lazy<SKPicture?> drawing = new(() => Parse(svg));
    private readonly List<PixelPicture> rasters = [];

    /// <summary>False when the text is no SVG drawing.</summary>
    public bool IsValid => drawing.Value != null;

    public override Vector2 Size =>
        drawing.Value is { } shapes ? new(shapes.CullRect.Width, shapes.CullRect.Height) : Vector2.One;

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var wanted = Vector2.Clamp(
            Vector2.Round(new Vector2(area.Width, area.Height) * scale),
            Vector2.One,
            new(LargestSide)
        );
        RasterFor(wanted).Draw(canvas, area, paint);
    }

    private static SKPicture? Parse(string svg)
    {
        try
        {
            return new SKSvg().FromSvg(svg);
        }
        catch (Exception error) when (error is System.Xml.XmlException or FormatException or InvalidOperationException)
        {
            Log.Warning($"A picture cannot be read: {error.Message}");
            return null;
        }
    }

    // A raster that is a little too large serves as well, so a picture that grows or shrinks is not redrawn each frame.
    private PixelPicture RasterFor(Vector2 wanted)
    {
        foreach (var raster in rasters)
            if (
                Vector2.GreaterThanOrEqualAll(raster.Size * 1.1f, wanted)
                && Vector2.LessThanOrEqualAll(raster.Size, wanted * 1.6f)
            )
                return raster;
        if (rasters.Count == SizesKept)
        {
            rasters[0].Image = null;
            rasters.RemoveAt(0);
        }
        rasters.Add(
            PixelPicture.Paint(
                (int)wanted.X,
                (int)wanted.Y,
                canvas =>
                {
                    canvas.Scale(wanted.X / Size.X, wanted.Y / Size.Y);
                    if (drawing.Value is { } shapes)
                        canvas.DrawPicture(shapes);
                }
            )
        );
        return rasters[^1];
    }
}
