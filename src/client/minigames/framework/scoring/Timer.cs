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

    /// <summary>The popup of added time for a clock on the screen, which a popup in the world would pass beneath.</summary>
    public Template<ScorePopupUI>? popupAddTimeUI = ScorePopups.TimeGain;
    public float timer;
    public bool isStarted;
    public Action? timesUpAction;

    /// <summary>Runs on each whole second of the last <see cref="countDownPeriod"/> seconds.</summary>
    public Action? countDownIntervalAction;
    public float countDownPeriod = -1f;

    private ScorePopupUI? shownAddTime;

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
        if (textUI == null)
            return;
        var text = $"+{Numbers.Text(seconds, "F1")}s";
        if (textUI.Self.GetInParents<Canvas>() is { } canvas and not WorldCanvas)
        {
            if (popupAddTimeUI != null)
                PopUnderClock(canvas, text);
        }
        else if (popupAddTime != null)
        {
            var popup = popupAddTime.Create();
            var at = ScorePopups.WorldPointOf(textUI);
            popup.SetTextValue(text);
            popup.StartPopup(at, at, null);
        }
    }

    /// <summary>
    /// The seconds show just below the clock's plate and sink a little, on top of the screen's canvas, so that they
    /// cover neither the digits nor lie under the plate.
    /// </summary>
    private void PopUnderClock(Canvas canvas, string text)
    {
        // A newer bonus takes the place of one still showing, rather than being drawn across it.
        if (shownAddTime is { IsDestroyed: false } older)
            older.Self.Destroy();
        var plate = textUI!.Self.Parent ?? textUI.Self;
        var area = plate.Rect.Area;
        var foot = canvas.Self.ToLocal(plate.ToWorld(new Vector3(area.Center.X, area.Min.Y, 0f)));
        var popup = shownAddTime = popupAddTimeUI!.Create(canvas.Self);
        popup.Self.Rect.LayOut();
        var half = popup.Self.Rect.Area.Height / 2f;
        var start = foot - new Vector3(0f, half + 4f, 0f);
        popup.SetTextValue(text);
        popup.StartPopup(start, start - new Vector3(0f, 24f, 0f), null);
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
