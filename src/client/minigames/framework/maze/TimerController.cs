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
