using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>A count-down or a stopwatch on game time, shown as minutes and seconds.</summary>
public sealed class Timer : Component
{
    public TimerMode mode;
    public float defaultTime = 180f;

    /// <summary>Digits of the fraction of a second that are shown.</summary>
    public int decimalPlace;

    /// <summary>Shows whole seconds rounded up, so that 00:00 means the end.</summary>
    public bool isRoundUp = true;
    public Label? textUI;
    public Template<ScorePopupBehavior>? popupAddTime;
    public float timer;
    public bool isStarted;
    public Action? timesUpAction;

    /// <summary>Runs on each whole second of the last <see cref="countDownPeriod"/> seconds.</summary>
    public Action? countDownIntervalAction;
    public float countDownPeriod = -1f;

    public enum TimerMode
    {
        CountDown,
        StopWatch,
    }

    public void ResetTimer() => ResetTimer(defaultTime);

    public void ResetTimer(float time)
    {
        (isStarted, timer) = (false, time);
        UpdateUI();
    }

    public void SetTimerValue(float time, Action? timesUpCallback)
    {
        (defaultTime, timer, timesUpAction) = (time, time, timesUpCallback);
        UpdateUI();
    }

    public void SetCountDownCallback(Action? intervalCallback, float period) =>
        (countDownIntervalAction, countDownPeriod) = (intervalCallback, period);

    public void StartTimer() => isStarted = true;

    public void PauseTimer() => isStarted = false;

    public float GetTime() => timer;

    public void SetMode(TimerMode timerMode) => mode = timerMode;

    public void AddTime(float seconds)
    {
        if (seconds <= 0f)
            return;
        timer += seconds;
        UpdateUI();
        if (textUI == null || popupAddTime == null)
            return;
        var popup = popupAddTime.Create();
        var at = ScorePopups.WorldPointOf(textUI);
        popup.SetTextValue($"+{Numbers.Text(seconds, "F1")}s");
        popup.StartPopup(at, at, null);
    }

    public void UpdateUI()
    {
        if (textUI != null)
            textUI.Text = GetTimerString();
    }

    public string GetTimerString()
    {
        var whole = (int)(decimalPlace <= 0 && isRoundUp ? MathF.Ceiling(timer) : timer);
        var clock = $"{Numbers.Text(whole / 60, "00")}:{Numbers.Text(whole % 60, "00")}";
        if (decimalPlace <= 0)
            return clock;
        var fraction = Numbers.Text(MathF.Abs(timer % 1f), "F" + decimalPlace);
        // A fraction that rounds up to a whole second stays just below it, or the clock would seem to jump back.
        return clock + (fraction[0] == '1' ? "." + new string('9', decimalPlace) : fraction[1..]);
    }

    protected override void OnUpdate()
    {
        if (!isStarted)
            return;
        if (mode == TimerMode.StopWatch)
            timer += Time.Delta;
        else if (mode == TimerMode.CountDown)
            CountDown();
        UpdateUI();
    }

    private void CountDown()
    {
        var before = timer;
        timer -= Time.Delta;
        if (timer <= 0f)
        {
            (isStarted, timer) = (false, 0f);
            timesUpAction?.Invoke();
        }
        else if (timer <= countDownPeriod && MathF.Floor(timer) < MathF.Floor(before))
            countDownIntervalAction?.Invoke();
    }
}
