using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A picture made of pixels: a photo, a video's frame, a painted pattern.</summary>
public class PixelPicture(SKImage? image = null) : Picture
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Setting it disposes of the earlier image.</summary>
    public virtual SKImage? Image
    {
        get => image;
        set
        {
            if (image != value)
                image?.Dispose();
            image = value;
            Version++;
        }
    }

    internal override SKImage? ReadyPixels =>
        Image is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul, IsTextureBacked: false }
            ? image
            : null;

    public override Vector2 Size => Image is { } pixels ? new(pixels.Width, pixels.Height) : Vector2.One;

    public static PixelPicture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new(surface.Snapshot());
    }

    /// <summary>
    /// Starts painting on a worker at once, for a picture that is slow to paint and not needed straight away; whoever
    /// first asks for its pixels waits for the painting. The painting must touch nothing that the main thread changes.
    /// </summary>
    public static PixelPicture PaintAhead(int width, int height, Action<SKCanvas> paint) =>
        new PaintedAhead(Task.Run(() => Paint(width, height, paint).Image!));

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (Image is { } pixels)
            canvas.DrawImage(pixels, area, Smooth, paint);
    }
}

internal sealed class PaintedAhead(Task<SKImage> started) : PixelPicture
{
    private Task<SKImage>? painting = started;

    public override SKImage? Image
    {
        get
        {
            if (painting is { } done)
            {
                painting = null;
                base.Image = done.GetAwaiter().GetResult();
            }
            return base.Image;
        }
        set
        {
            painting = null;
            base.Image = value;
        }
    }
}
