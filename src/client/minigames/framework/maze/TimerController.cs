using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>Counts a run's time up to a limit and shows it on its own object's label. It runs while that object is shown.</summary>
public sealed class TimerController : Component
{
    public float timer;

    /// <summary>The time at which it last stopped.</summary>
    public float endTime;
    public required float maxTime;
    public bool stopTimer;

    private const float RefreshSeconds = 0.1f;

    public delegate void TimesUpDelegate();

    public event TimesUpDelegate? OnTimesUp;

    public Label TimerText => field ??= Self.Require<Label>();

    /// <summary>A run's clock on a plate at the top of the view: the limit small above, the time counting up below it.</summary>
    public static TimerController Plate(SceneObject layer, float limit, Color icon)
    {
        var plate = layer.Box(Theme.Glass, Theme.TileRadius + 6).Sized(400, 128).At(Anchor.Top, 0, 24).Self;
        plate.Icon("clock", 64, icon).At(Anchor.Left, 24);
        plate
            .Text(Localization.Get("Maze/Limit", Format(limit)), Theme.Small, Color.White.WithAlpha(0.8f), Anchor.Left)
            .Fill(108, 80, 12, 8);
        return plate
            .Text(Format(0f), 60, Color.White, Anchor.Left)
            .Fill(108, 6, 12, 44)
            .Named("RunTime")
            .Self.Add(new TimerController { maxTime = limit });
    }

    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string Format(float seconds)
    {
        // The margin keeps 83.46, which a float holds as 83.459999, from reading a hundredth less than is uploaded.
        var hundredths = (int)(seconds * 100.0 + 0.01);
        return $"{hundredths / 6000:d2}:{hundredths / 100 % 60:d2}:{hundredths % 100:d2}";
    }

    public void RestartTimer()
    {
        Self.SetActive(true);
        (timer, stopTimer) = (0f, false);
        CancelTimers();
        Every(RefreshSeconds, Refresh, RefreshSeconds);
    }

    public void StopTimer()
    {
        (stopTimer, endTime) = (true, timer);
        Refresh();
    }

    protected override void OnEnable() => RestartTimer();

    protected override void OnDisable() => StopTimer();

    protected override void OnFixedUpdate()
    {
        if (stopTimer)
            return;
        if (timer < maxTime)
        {
            // Rounded, or thousands of small additions would drift.
            timer = MathF.Min((float)Math.Round((double)timer + Time.FixedDelta, 4), maxTime);
            return;
        }
        StopTimer();
        OnTimesUp?.Invoke();
    }

    private void Refresh() => TimerText.Text = Format(timer);
}
