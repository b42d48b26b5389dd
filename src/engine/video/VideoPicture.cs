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
        // A frame stores only what changed since the one before, back to the clip's first. Asked for a frame whose
        // forerunner is not in the buffer, the codec decodes that whole chain again, which is most of the clip when a
        // slow frame skips one; so the buffer is brought forward one frame at a time from what it holds.
        // The codec knows nothing of a frame until it has been asked to count them.
        var target = Math.Min(wanted, codec.FrameCount - 1);
        var held = decoded >= 0 && decoded < target && CanFollow(decoded) ? decoded : -1;
        var first = held + 1;
        for (var next = target; next > first; next--)
            if (!codec.GetFrameInfo(next, out var info) || info.RequiredFrame < 0)
            {
                // Nothing before a frame that stands alone is needed.
                (first, held) = (next, -1);
                break;
            }
        for (var next = first; next <= target; next++)
        {
            var result = codec.GetPixels(buffer.Info, buffer.GetPixels(), new SKCodecOptions(next, held));
            if (result != SKCodecResult.Success)
                Log.Warning($"Frame {next} of {source.Name} is damaged: {result}.");
            held = CanFollow(next) ? next : -1;
        }
        decoded = wanted;
        pixels.Image = SKImage.FromPixelCopy(buffer.Info, buffer.GetPixels());
    }

    // A frame that restores what was under it leaves the buffer as it was before it, which the next may not build on.
    private bool CanFollow(int frame) =>
        codec!.GetFrameInfo(frame, out var info)
        && info.DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
}
