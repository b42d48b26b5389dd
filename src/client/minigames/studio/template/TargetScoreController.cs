/*
 * Runs a score towards a growing target and shows it as text and an optional bar. TargetScore
 * holds the true numbers, while displayScore trails them and is what UpdateUI draws. ProcessScore
 * changes the true score at once, then either starts CountUp to bring the shown one after it or
 * sets it directly. Reset and a further change stop a count that is still running.
 */
using System.Collections;
using QelMiniGames;

namespace Qelvora.Studio;

/// <summary>The score against the running target, with a bar that fills towards it.</summary>
public sealed class TargetScoreController : Component
{
    public readonly TargetScore rules = new();
    public float addUpTime = 1f;
    public required Label scoreText;
    public Image? valueBarFill;
    public SceneObject? valueBarFillFull;
    public Template<ScorePopupBehavior> popupAddScore = ScorePopups.WorldGain;
    public Template<ScorePopupBehavior> popupDeductScore = ScorePopups.WorldLoss;
    public float displayScore;
    public Action? targetFulfillCallback;

    private Routine? countUp;

    public int score => rules.score;
    public int target => rules.target;

    public void Reset()
    {
        countUp?.Stop();
        rules.Reset();
        displayScore = 0f;
        UpdateUI();
    }

    public void AddScore(int change) => ProcessScore(change);

    public void ProcessScore(int change)
    {
        if (change != 0)
        {
            var popup = (change > 0 ? popupAddScore : popupDeductScore).Create();
            var at = GetUIPosition();
            popup.SetTextValue(change > 0 ? "+" + Numbers.Text(change) : Numbers.Text(change));
            popup.StartPopup(at, at);
        }
        var fulfilled = rules.Process(change);
        countUp?.Stop();
        // Only a shown score that lags behind is counted up; after a loss below it, with no
        // addUpTime, or while the component is not running, it is set at once.
        if (addUpTime > 0f && rules.score > displayScore && IsRunning)
            countUp = StartRoutine(CountUp());
        else
        {
            displayScore = rules.score;
            UpdateUI();
        }
        // The callback runs for each change that leaves the score at or above the target, and does
        // not wait for the count-up.
        if (fulfilled)
            targetFulfillCallback?.Invoke();
    }

    public int GetScore() => rules.score;

    public int GetTarget() => rules.target;

    public int IncreaseTarget(int increment)
    {
        rules.IncreaseTarget(increment);
        UpdateUI();
        return rules.target;
    }

    public Vector3 GetUIPosition() => ScorePopups.WorldPointOf(scoreText);

    public void SetCallback(Action? callback) => targetFulfillCallback = callback;

    public void UpdateUI()
    {
        scoreText.Text = $"<#000>{Numbers.Text(displayScore, "F0")}</color>/{Numbers.Text(rules.target)}";
        var fill = rules.Fill(displayScore);
        valueBarFill?.FillAmount = Maths.Clamp01(fill);
        valueBarFillFull?.SetActive(fill >= 1f);
    }

    private IEnumerator CountUp()
    {
        // The speed is fixed at the start: a gap of 50 with addUpTime 2 closes at 25 a second, and
        // Min stops the last step at the score.
        var speed = (rules.score - displayScore) / addUpTime;
        while (displayScore < rules.score)
        {
            yield return null;
            displayScore = MathF.Min(displayScore + speed * Time.Delta, rules.score);
            UpdateUI();
        }
    }
}
