using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// One picture from a camera, premultiplied RGBA and top row first. The feed that shows it keeps it alive; whoever
/// reads it on another thread holds it with <see cref="Retain"/> and lets go with <see cref="Release"/>.
/// </summary>
public sealed class CameraFrame
{
    private SKImage? image;
    private int holders = 1;

    public CameraFrame(SKImage image, int number)
    {
        this.image = image;
        (Width, Height, Number) = (image.Width, image.Height, number);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Counts the frames of a feed from 1.</summary>
    public int Number { get; }

    /// <summary>The pixels; none once every holder has let go.</summary>
    public SKImage? Image => Volatile.Read(ref image);

    /// <summary>Keeps the pixels until the matching <see cref="Release"/>; false when they are already gone.</summary>
    public bool Retain()
    {
        for (var seen = Volatile.Read(ref holders); seen > 0; seen = Volatile.Read(ref holders))
            if (Interlocked.CompareExchange(ref holders, seen + 1, seen) == seen)
                return true;
        return false;
    }

    public void Release()
    {
        if (Interlocked.Decrement(ref holders) == 0)
            Interlocked.Exchange(ref image, null)?.Dispose();
    }
}

/// <summary>What a feed shows: its latest frame, or black before the first one.</summary>
internal sealed class CameraPicture(CameraFeed feed) : Picture
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public override Vector2 Size => feed.Frame is { } frame ? new(frame.Width, frame.Height) : new(640, 480);

    internal override SKImage? ReadyPixels => feed.Frame?.Image;

    internal void Changed() => Version++;

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (feed.Frame?.Image is { } pixels)
        {
            canvas.DrawImage(pixels, area, Smooth, paint);
            return;
        }
        using var black = new SKPaint { Color = SKColors.Black.WithAlpha(paint?.Color.Alpha ?? 255) };
        canvas.DrawRect(area, black);
    }
}
