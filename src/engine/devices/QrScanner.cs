using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// Reads QR codes from a camera feed while it is enabled: every <see cref="Interval"/> seconds of real time it hands
/// the latest frame, or the <see cref="Region"/> of it, to a worker, and reports each pass on the main thread. A pass
/// that is due while the last one still decodes waits for it. The main thread only hands over and hears back.
/// </summary>
public sealed class QrScanner : Component
{
    public CameraFeed? Feed { get; set; }
    public float Interval { get; set; } = 0.2f;

    /// <summary>The part of the frame to read, as shares of its width and height from the lower left; all of it when none.</summary>
    public Rect? Region { get; set; }

    /// <summary>Frames this narrow or narrower are skipped, as a camera's first frames are not real ones.</summary>
    public int SmallestWidth { get; set; } = 100;

    /// <summary>The text of the last pass, or none when it read nothing.</summary>
    public string? LastRead { get; private set; }

    /// <summary>The last text that was read; a pass that reads nothing leaves it.</summary>
    public string? LastText { get; private set; }

    public int Passes { get; private set; }

    /// <summary>Raised on the main thread after each pass, with its text or none.</summary>
    public event Action<string?>? Read;

    private Task<string?>? decoding;
    private float due;

    /// <summary>The main thread's seconds spent in this scanner since it was made, for measuring.</summary>
    public static double MainThreadSeconds { get; private set; }

    /// <summary>The shares of a frame that a screen area covers, where the frame is shown over <paramref name="shownAt"/>.</summary>
    public static Rect RegionOf(Rect screenArea, Rect shownAt)
    {
        var (min, max) = (
            Vector2.Clamp((screenArea.Min - shownAt.Min) / shownAt.Size, Vector2.Zero, Vector2.One),
            Vector2.Clamp((screenArea.Max - shownAt.Min) / shownAt.Size, Vector2.Zero, Vector2.One)
        );
        return new(min, max - min);
    }

    /// <summary>
    /// The shares of a feed's frame that a screen area covers, where an image shows the frame: its fit and a mirroring
    /// by a negative scale are taken into account.
    /// </summary>
    public static Rect RegionUnder(Rect screenArea, Image shownIn)
    {
        var piece = shownIn.Self;
        var canvas = piece.GetInParents<Canvas>();
        if (canvas == null || shownIn.Picture is not { } picture)
            return default;
        var area = piece.Rect.Area;
        var (one, other) = (
            canvas.ToScreen(piece.ToWorld(area.Min.WithZ(0f))),
            canvas.ToScreen(piece.ToWorld(area.Max.WithZ(0f)))
        );
        var (least, size) = (Vector2.Min(one, other), Vector2.Abs(other - one));
        var ratio = size / picture.Size;
        var drawn = shownIn.Fit switch
        {
            ImageFit.Contain => picture.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => picture.Size * MathF.Max(ratio.X, ratio.Y),
            _ => size,
        };
        var region = RegionOf(screenArea, new(least + (size - drawn) / 2f, drawn));
        if (other.X < one.X)
            region.X = 1f - region.X - region.Width;
        if (other.Y < one.Y)
            region.Y = 1f - region.Y - region.Height;
        return region;
    }

    /// <summary>Starts the count to the next pass again, and forgets what was read.</summary>
    public void Restart()
    {
        (LastRead, LastText) = (null, null);
        due = Time.RealNow + Interval;
    }

    protected override void OnEnable() => due = Time.RealNow + Interval;

    protected override void OnUpdate()
    {
        // What a pass costs the main thread is measured, not simulated: it is a speed figure.
#pragma warning disable RS0030
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        if (decoding == null && Time.RealNow >= due - 1e-4f)
        {
            due = Time.RealNow + Interval;
            if (Feed?.Frame is { } frame && frame.Width > SmallestWidth && frame.Retain())
            {
                var area = Pixels(Region, frame.Width, frame.Height);
                var task = decoding = Task.Run(() =>
                {
                    try
                    {
                        return frame.Image is { } image ? QrCodes.Decode(image, area) : null;
                    }
                    finally
                    {
                        frame.Release();
                    }
                });
                MainThread.Await(task, Heard);
            }
        }
        MainThreadSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    protected override void OnDisable() => decoding = null;

    private void Heard(Task<string?> done)
    {
        // What a pass costs the main thread is measured, not simulated: it is a speed figure.
#pragma warning disable RS0030
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        if (done != decoding || !IsRunning)
            return;
        decoding = null;
        Passes++;
        if (done.IsFaulted)
            Log.Warning($"A camera frame could not be read: {done.Exception?.GetBaseException().Message}");
        LastRead = done.IsCompletedSuccessfully ? done.Result : null;
        if (LastRead != null)
            LastText = LastRead;
        Read?.Invoke(LastRead);
        MainThreadSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    // The region is counted from the lower left; the frame's rows from the top.
    private static SKRectI? Pixels(Rect? region, int width, int height) =>
        region is { } part
            ? SKRectI.Create(
                (int)(part.X * width),
                (int)((1f - part.Y - part.Height) * height),
                (int)MathF.Ceiling(part.Width * width),
                (int)MathF.Ceiling(part.Height * height)
            )
            : null;
}
