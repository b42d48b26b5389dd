using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>How a flipbook goes on after its last frame.</summary>
public enum FlipbookMode
{
    /// <summary>Starts again at the first frame.</summary>
    Loop,

    /// <summary>Stays on the last frame and raises <see cref="Flipbook.Finished"/>.</summary>
    Once,

    /// <summary>Runs back to the first frame, then forward again.</summary>
    PingPong,
}

/// <summary>
/// Shows pictures one after another on the sprite or the image of its object, at a steady rate of game time (or of
/// real time). It puts the first frame up as soon as it is made, so nothing blank shows in between.
/// </summary>
public sealed class Flipbook : Component
{
    private float elapsed;
    private int shown = -1;

    public Picture[] Frames
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = [];

    public float FramesPerSecond { get; set; } = 12f;
    public FlipbookMode Mode { get; set; }

    /// <summary>Goes on while time is stopped, as for a page shown over a paused game.</summary>
    public bool RealTime { get; set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The index of the frame on show.</summary>
    public int Frame => Math.Max(shown, 0);

    /// <summary>Raised once when a flipbook of <see cref="FlipbookMode.Once"/> reaches its last frame.</summary>
    public event Action? Finished;

    /// <summary>Cuts a sheet of equal cells into frames, row by row from the top left.</summary>
    public static Picture[] Cut(Picture sheet, int columns, int rows = 1, int? count = null) =>
        [
            .. Enumerable
                .Range(0, count ?? columns * rows)
                .Select(i => new PictureCell(
                    sheet,
                    new(i % columns / (float)columns, i / columns / (float)rows, 1f / columns, 1f / rows)
                )),
        ];

    /// <summary>Plays from the first frame, with other frames when given.</summary>
    public void Play(Picture[]? frames = null, float? framesPerSecond = null)
    {
        if (framesPerSecond is { } rate)
            FramesPerSecond = rate;
        if (frames != null && frames != Frames)
            Frames = frames;
        else
            Restart();
        IsPlaying = true;
    }

    /// <summary>Holds the frame on show.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes on from the frame on show.</summary>
    public void Resume() => IsPlaying = true;

    /// <summary>Puts up one frame, from which play goes on.</summary>
    public void Show(int frame)
    {
        if (Frames.Length == 0)
            return;
        frame = Math.Clamp(frame, 0, Frames.Length - 1);
        elapsed = FramesPerSecond > 0f ? frame / FramesPerSecond : 0f;
        Apply(frame);
    }

    protected override void OnCreate() => Apply(0);

    protected override void OnUpdate()
    {
        var count = Frames.Length;
        if (!IsPlaying || count == 0 || FramesPerSecond <= 0f)
            return;
        elapsed += RealTime ? Time.RealDelta : Time.Delta;
        var step = (int)(elapsed * FramesPerSecond + 1e-4f);
        switch (Mode)
        {
            case FlipbookMode.Loop:
                Apply(step % count);
                break;
            case FlipbookMode.Once when step >= count - 1:
                Apply(count - 1);
                IsPlaying = false;
                Finished?.Invoke();
                break;
            case FlipbookMode.Once:
                Apply(step);
                break;
            default:
                var period = Math.Max(2 * count - 2, 1);
                var at = step % period;
                Apply(at < count ? at : period - at);
                break;
        }
    }

    private void Restart()
    {
        (elapsed, shown) = (0f, -1);
        if (Self != null)
            Apply(0);
    }

    private void Apply(int frame)
    {
        if (frame == shown || frame >= Frames.Length)
            return;
        shown = frame;
        var picture = Frames[frame];
        if (Get<SpriteRenderer>() is { } sprite)
            sprite.Picture = picture;
        else if (Get<Image>() is { } image)
            image.Picture = picture;
    }
}

/// <summary>A part of another picture, given as shares of its width and height from its top left corner.</summary>
public sealed class PictureCell(Picture sheet, Rect cell) : Picture
{
    public Picture Sheet => sheet;
    public Rect Cell => cell;

    public override Vector2 Size => sheet.Size * cell.Size;

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var (width, height) = (area.Width / cell.Width, area.Height / cell.Height);
        canvas.Save();
        canvas.ClipRect(area);
        sheet.Draw(canvas, SKRect.Create(area.Left - cell.X * width, area.Top - cell.Y * height, width, height), paint);
        canvas.Restore();
    }
}
