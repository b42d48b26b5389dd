namespace Qelvora.Scripting;

/// <summary>A bar that fills towards its target at a steady speed, and stops exactly there.</summary>
public class ImageProgressSmoother : Component
{
    /// <summary>A plain white bar with round ends, to tint and fill.</summary>
    public static Picture Bar { get; } =
        PixelPicture.Paint(
            96,
            16,
            canvas =>
            {
                using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
                canvas.DrawRoundRect(0, 0, 96, 16, 8, 8, paint);
            }
        );

    /// <summary>Fill per second.</summary>
    public float speed = 0.2f;
    public float target;
    public Image? image;
    private bool broken;

    /// <summary>Where the bar is to go, from 0 to 1.</summary>
    public void SetProgress(float progress) => target = Math.Clamp(progress, 0f, 1f);

    protected override void OnStart()
    {
        image = Self.Get<Image>();
        if (image == null)
        {
            Log.Error("ImageProgressSmother can NOT get Image");
            broken = true;
            return;
        }
        image.FillAmount = 0;
    }

    protected override void OnUpdate()
    {
        if (broken || image == null || image.FillAmount == target)
            return;
        var step = speed * Time.Delta;
        var fill = image.FillAmount;
        image.FillAmount = fill < target ? MathF.Min(fill + step, target) : MathF.Max(fill - step, target);
    }
}

/// <summary>A flip-book of pictures on an image, in turn or at random, once or over and over.</summary>
public class UIFrameAnimation : Component
{
    public Image? ImageSource;
    public List<Picture> SpriteFrames = [];
    public float FPS = 20;
    public bool IsPlaying;
    public bool IsRandom;
    public bool AutoPlay = true;
    public bool Loop = true;
    public int mCurFrame;
    public float mDelta;
    public Action<object?>? animPlayEndAction;
    public object? caller;

    /// <summary>Each frame's picture is shown at its own size, scaled by this many pixels to one of the picture's.</summary>
    public float PixelScale = 1f;

    public int FrameCount => SpriteFrames.Count;

    protected override void OnCreate() => ImageSource = Self.Get<Image>();

    protected override void OnStart() => IsPlaying = AutoPlay;

    protected override void OnUpdate()
    {
        if (!IsPlaying || FrameCount == 0)
            return;
        mDelta += Time.Delta;
        if (mDelta <= 1f / FPS)
            return;
        mDelta = 0;
        if (IsRandom)
            mCurFrame = Rng.Range(0, FrameCount);
        else if (mCurFrame + 1 < FrameCount)
            mCurFrame++;
        else if (Loop)
            mCurFrame = 0;
        else
        {
            IsPlaying = false;
            animPlayEndAction?.Invoke(caller);
            return;
        }
        Show(mCurFrame);
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        mCurFrame = 0;
        Show(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        mCurFrame = 0;
        Show(0);
        IsPlaying = true;
    }

    /// <summary>Who hears that a play that does not loop has come to its end, and what it is given.</summary>
    public void AddAnimPlayEndListener(Action<object?> action, object? with) =>
        (animPlayEndAction, caller) = (action, with);

    private void Show(int frame)
    {
        if (ImageSource == null || frame >= FrameCount)
            return;
        var picture = SpriteFrames[frame];
        ImageSource.Picture = picture;
        Self.Sized(picture.Size.X * PixelScale, picture.Size.Y * PixelScale);
    }
}

/// <summary>Tween shortcuts for the scripts: a move, and the flights of things picked up.</summary>
public static class AnimationHelper
{
    /// <summary>Puts an object at a start and moves it to an end; eased, it sets off slowly.</summary>
    public static Tween TweenMove(SceneObject thing, Vector3 from, Vector3 to, float seconds, bool eased, Action? done)
    {
        thing.Position = from;
        var tween = thing.TweenPosition(to, seconds);
        if (eased)
            tween.SetEase(Ease.InSine);
        if (done != null)
            tween.OnComplete(done);
        return tween;
    }

    /// <summary>A gem swells and hops, then flies off over the camera.</summary>
    public static void PlayGetGem(SceneObject gem, bool destroy)
    {
        gem.Get<SimpleRotate>()?.isFloat = false;
        var away = FlightTarget();
        gem.TweenScale(gem.LocalScale * 1.3f, 0.5f).SetEase(Ease.OutBounce);
        gem.TweenPosition(gem.Position + new Vector3(0, 1.5f, 0), 0.5f)
            .SetEase(Ease.OutBounce)
            .OnComplete(() =>
                gem.TweenPosition(away, 1f)
                    .SetEase(Ease.InSine)
                    .OnComplete(() =>
                    {
                        if (destroy)
                            gem.Destroy();
                    })
            );
    }

    /// <summary>Something picked up flies off over the camera.</summary>
    public static void PlayGetObject(SceneObject thing, bool destroy)
    {
        thing.Get<SimpleRotate>()?.isFloat = false;
        thing
            .TweenPosition(FlightTarget(), 1f)
            .SetEase(Ease.InSine)
            .OnComplete(() =>
            {
                if (destroy)
                    thing.Destroy();
            });
    }

    private static Vector3 FlightTarget() =>
        Camera.Main is { } camera
            ? camera.Self.Position + camera.Self.Forward * 5f + new Vector3(0, 25, 0)
            : new Vector3(0, 25, 0);
}

/// <summary>
/// An invisible touch area: it draws nothing, and while it is running a touch inside its rectangle lands on its object,
/// so the handlers there and above it hear it.
/// </summary>
public sealed class TouchRectTransform : Graphic
{
    public TouchRectTransform() => BlocksPointer = true;

    protected override bool IsVisible => false;

    protected override int State => 0;

    protected override void Draw(SkiaSharp.SKCanvas canvas, Vector2 size, Shading shading) { }
}
