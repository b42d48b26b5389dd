using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A player's current frame. It is decoded when drawn, so a screen that nobody looks at costs nothing; once drawn, the
/// next frame is decoded on another thread, and is usually ready when the clip comes to it.
/// </summary>
internal sealed class VideoPicture : Picture
{
    private static readonly Vector2 BlankSize = new(640, 360);

    private readonly PixelPicture pixels = new();
    private VideoClip? clip;
    private SKCodec? codec;
    private SKBitmap? buffer;
    private int wanted;

    // The frame that is shown, and the one that the buffer holds, which is the next one once that is decoded ahead.
    private int decoded = -1;
    private int held = -1;
    private Task<(SKImage Image, string? Failure)>? ahead;

    public override Vector2 Size => clip?.Size ?? BlankSize;

    internal override SKImage? ReadyPixels
    {
        get
        {
            if (clip == null)
                return null;
            if (decoded != wanted)
                Decode(clip);
            return pixels.ReadyPixels;
        }
    }

    public void Show(VideoClip? shown, int frame)
    {
        if (shown == clip && frame == wanted)
            return;
        if (shown != clip)
        {
            TakeAhead()?.Dispose();
            codec?.Dispose();
            buffer?.Dispose();
            (codec, buffer, pixels.Image, decoded, held) = (null, null, null, -1, -1);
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

        // The codec knows nothing of a frame until it has been asked to count them.
        var (count, early) = (codec.FrameCount, TakeAhead());
        if (early != null && held == wanted)
            pixels.Image = early;
        else
        {
            early?.Dispose();
            if (BringTo(Math.Min(wanted, count - 1), source.Name) is { } failure)
                Log.Warning(failure);
            pixels.Image = SKImage.FromPixelCopy(buffer.Info, buffer.GetPixels());
        }
        decoded = wanted;

        var (next, name) = ((wanted + 1) % count, source.Name);
        ahead = Task.Run(() =>
        {
            var failure = BringTo(next, name);
            return (SKImage.FromPixelCopy(buffer.Info, buffer.GetPixels()), failure);
        });
    }

    /// <summary>Waits for the frame decoded ahead, and gives it; the buffer holds it then.</summary>
    private SKImage? TakeAhead()
    {
        if (ahead == null)
            return null;
        var (image, failure) = ahead.Result;
        ahead = null;
        if (failure != null)
            Log.Warning(failure);
        return image;
    }

    // A frame stores only what changed since the one before, back to the clip's first. Asked for a frame whose
    // forerunner is not in the buffer, the codec decodes that whole chain again, which is most of the clip when a slow
    // frame skips one; so the buffer is brought forward one frame at a time from what it holds.
    private string? BringTo(int target, string name)
    {
        if (held == target)
            return null;
        string? failure = null;
        var from = held >= 0 && held < target && CanFollow(held) ? held : -1;
        var first = from + 1;
        for (var next = target; next > first; next--)
            if (!codec!.GetFrameInfo(next, out var info) || info.RequiredFrame < 0)
            {
                // Nothing before a frame that stands alone is needed.
                (first, from) = (next, -1);
                break;
            }
        for (var next = first; next <= target; next++)
        {
            var result = codec!.GetPixels(buffer!.Info, buffer.GetPixels(), new SKCodecOptions(next, from));
            if (result != SKCodecResult.Success)
                failure ??= $"Frame {next} of {name} is damaged: {result}.";
            from = CanFollow(next) ? next : -1;
        }
        held = target;
        return failure;
    }

    // A frame that restores what was under it leaves the buffer as it was before it, which the next may not build on.
    private bool CanFollow(int frame) =>
        codec!.GetFrameInfo(frame, out var info)
        && info.DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
}
