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
        image is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul, IsTextureBacked: false }
            ? image
            : null;

    public override Vector2 Size => image == null ? Vector2.One : new(image.Width, image.Height);

    public static PixelPicture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new(surface.Snapshot());
    }

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (Image is { } pixels)
            canvas.DrawImage(pixels, area, Smooth, paint);
    }
}
