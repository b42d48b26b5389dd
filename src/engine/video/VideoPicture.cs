using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A player's current frame. It is decoded when drawn, so a screen that nobody looks at costs nothing.</summary>
internal sealed class VideoPicture : Picture
{
    private static readonly Vector2 BlankSize = new(640, 360);

    private readonly PixelPicture pixels = new();
    private VideoClip? clip;
    private SKCodec? codec;
    private SKBitmap? buffer;
    private int wanted;
    private int decoded = -1;

    public override Vector2 Size => clip?.Size ?? BlankSize;

    public void Show(VideoClip? shown, int frame)
    {
        if (shown == clip && frame == wanted)
            return;
        if (shown != clip)
        {
            codec?.Dispose();
            buffer?.Dispose();
            (codec, buffer, pixels.Image, decoded) = (null, null, null, -1);
        }
        (clip, wanted) = (shown, frame);
        Version++;
    }

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (clip == null)
        {
            using var black = new SKPaint { Color = SKColors.Black.WithAlpha(paint?.Color.Alpha ?? 255) };
            canvas.DrawRect(area, black);
            return;
        }
        if (decoded != wanted)
            Decode(clip);
        pixels.Draw(canvas, area, paint);
    }

    private void Decode(VideoClip source)
    {
        codec ??= source.OpenCodec();
        buffer ??= new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A frame may store only what changed; the buffer saves decoding its forerunners when it holds one of them.
        // The codec knows nothing of a frame until it has been asked to count them.
        var continues =
            wanted < codec.FrameCount
            && codec.GetFrameInfo(wanted, out var frame)
            && frame.RequiredFrame >= 0
            && decoded >= frame.RequiredFrame
            && decoded < wanted;
        var result = codec.GetPixels(
            buffer.Info,
            buffer.GetPixels(),
            new SKCodecOptions(wanted, continues ? decoded : -1)
        );
        if (result != SKCodecResult.Success)
            Log.Warning($"Frame {wanted} of {source.Name} is damaged: {result}.");
        decoded = wanted;
        pixels.Image = SKImage.FromPixelCopy(buffer.Info, buffer.GetPixels());
    }
}
