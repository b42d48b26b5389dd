using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A player's current frame. It is decoded when drawn, so a screen that nobody looks at costs nothing; once drawn, the
/// next frame is decoded on another thread, and is usually ready when the clip comes to it.
/// </summary>
internal sealed class VideoPicture : Picture
{
    private static readonly Vector2 BlankSize = new(640, 360);

    // About what a frame can spare; a longer chain is decoded on a worker while the screen keeps its frame.
    private const int MostFramesNow = 3;

    private static int behind;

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

    /// <summary>How many screens are decoding their way far into a clip, and show an earlier frame meanwhile.</summary>
    internal static int Behind => Volatile.Read(ref behind);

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
            Release(ahead, codec, buffer);
            (ahead, codec, buffer, pixels.Image, decoded, held) = (null, null, null, null, -1, -1);
        }
        (clip, wanted) = (shown, frame);
        Version++;
    }

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (clip != null && decoded != wanted)
            Decode(clip);
        if (pixels.Image != null)
        {
            pixels.Draw(canvas, area, paint);
            return;
        }
        using var black = new SKPaint { Color = SKColors.Black.WithAlpha(paint?.Color.Alpha ?? 255) };
        canvas.DrawRect(area, black);
    }

    private void Decode(VideoClip source)
    {
        codec ??= source.OpenCodec();
        buffer ??= new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // Until the worker is done, the frame that is shown stays, and the version rises so that it is drawn again.
        if (ahead is { IsCompleted: false })
        {
            Version++;
            return;
        }

        // The codec knows nothing of a frame until it has been asked to count them.
        var (count, early) = (codec.FrameCount, TakeAhead());
        var target = Math.Min(wanted, count - 1);

        // What the worker decoded is the latest frame there is, even when the clip has moved on meanwhile.
        if (early != null)
            pixels.Image = early;
        if (held != target)
        {
            var name = source.Name;
            if (FramesToDecode(target) > MostFramesNow)
            {
                // A screen that comes into view far into its clip would hold the frame up for the whole chain.
                Interlocked.Increment(ref behind);
                ahead = DecodeAhead(target, name);
                ahead.ContinueWith(_ => Interlocked.Decrement(ref behind), TaskScheduler.Default);
                Version++;
                return;
            }
            if (BringTo(target, name) is { } failure)
                Log.Warning(failure);
            pixels.Image = SKImage.FromPixelCopy(buffer.Info, buffer.GetPixels());
        }
        decoded = wanted;

        ahead = DecodeAhead((target + 1) % count, source.Name);
    }

    private Task<(SKImage Image, string? Failure)> DecodeAhead(int frame, string name) =>
        Task.Run(() =>
        {
            var failure = BringTo(frame, name);
            return (SKImage.FromPixelCopy(buffer!.Info, buffer.GetPixels()), failure);
        });

    // A worker may still be decoding with them; they go once it is done, without holding the frame up.
    private static void Release(Task<(SKImage Image, string? Failure)>? running, SKCodec? codec, SKBitmap? buffer)
    {
        void Dispose()
        {
            codec?.Dispose();
            buffer?.Dispose();
        }
        if (running == null)
            Dispose();
        else
            running.ContinueWith(
                done =>
                {
                    if (done.IsCompletedSuccessfully)
                        done.Result.Image.Dispose();
                    Dispose();
                },
                TaskScheduler.Default
            );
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
        var (first, from) = Chain(target);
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

    private int FramesToDecode(int target) => held == target ? 0 : target - Chain(target).First + 1;

    /// <summary>The first frame to decode on the way to the target, and the one in the buffer that it builds on.</summary>
    private (int First, int From) Chain(int target)
    {
        var from = held >= 0 && held < target && CanFollow(held) ? held : -1;
        var first = from + 1;
        for (var next = target; next > first; next--)
            if (!codec!.GetFrameInfo(next, out var info) || info.RequiredFrame < 0)
                // Nothing before a frame that stands alone is needed.
                return (next, -1);
        return (first, from);
    }

    // A frame that restores what was under it leaves the buffer as it was before it, which the next may not build on.
    private bool CanFollow(int frame) =>
        codec!.GetFrameInfo(frame, out var info)
        && info.DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
}
