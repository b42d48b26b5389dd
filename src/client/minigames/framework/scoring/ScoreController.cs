/*
 * Keeps a play's points and lets the shown number count up to them. Additions and deductions,
 * direct or by popup, end in Apply, which changes score at once while a routine moves displayScore
 * towards it. The popup methods work out the change first, start a popup from a template and hand
 * it the action that Landing builds, so the points count only when the popup completes. Reset
 * parts one play from the next: popups started before it change nothing when they land.
 */
using System.Collections;
using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>
/// A play's score, never below 0. Additions are multiplied; deductions are applied as given, so pass them negative.
/// </summary>
public sealed class ScoreController : Component
{
    /// <summary>Holds the popups on the screen; without it the operations that make one do nothing.</summary>
    public Canvas? canvas;

    /// <summary>Seconds that the shown score takes to count up to a raised one.</summary>
    public float addUpTime = 1f;
    public required Label scoreText;
    public Label? bonusMultiplierText;
    public Template<ScorePopupUI> popupAddScoreUI = ScorePopups.Gain;
    public Template<ScorePopupUI> popupDeductScoreUI = ScorePopups.Loss;
    public Template<ScorePopupBehavior> popupAddScore = ScorePopups.WorldGain;
    public Template<ScorePopupBehavior> popupDeductScore = ScorePopups.WorldLoss;
    public int score;
    /// <summary>
    /// A float, so that the small steps of a count add up; the label shows it rounded.
    /// </summary>
    public float displayScore;
    public float scoreMultiplier = 1f;

    /// <summary>Rises with each reset, so that a popup of the play before lands without points.</summary>
    private int era;

    public int GetScore() => score;

    public void AddScore(int scoreBase) => Apply(Multiplied(scoreBase));

    public void DeductScore(int score) => Apply(score);

    /// <summary>The score changes, and the callback runs, when the popup has faded.</summary>
    public void AddScoreWithPopupUI(
        int scoreBase,
        Vector2 screenPoint,
        Action? scoreAddedCallback = null,
        bool isMoveToScoreUI = false,
        Template<ScorePopupUI>? customPopup = null
    ) =>
        FlyOnScreen(
            Multiplied(scoreBase),
            screenPoint,
            scoreAddedCallback,
            isMoveToScoreUI,
            customPopup ?? popupAddScoreUI
        );

    public void DeductScoreWithPopupUI(
        int score,
        Vector2 screenPoint,
        Action? scoreDeductedCallback = null,
        bool isMoveToScoreUI = false,
        Template<ScorePopupUI>? customPopup = null
    ) => FlyOnScreen(score, screenPoint, scoreDeductedCallback, isMoveToScoreUI, customPopup ?? popupDeductScoreUI);

    /// <summary>
    /// The multiplier is read when the popup starts, so a later SetMultiplier leaves these points
    /// as they are. No canvas is needed here.
    /// </summary>
    public void AddScoreWithPopupMesh(
        int scoreBase,
        Vector3 worldPoint,
        Action? scoreAddedCallback = null,
        bool isMoveToScoreUI = false,
        Template<ScorePopupBehavior>? customPopup = null
    ) =>
        FlyInWorld(
            Multiplied(scoreBase),
            worldPoint,
            scoreAddedCallback,
            isMoveToScoreUI,
            customPopup ?? popupAddScore
        );

    public void DeductScoreWithPopupMesh(
        int score,
        Vector3 worldPoint,
        Action? scoreDeductedCallback = null,
        bool isMoveToScoreUI = false,
        Template<ScorePopupBehavior>? customPopup = null
    ) => FlyInWorld(score, worldPoint, scoreDeductedCallback, isMoveToScoreUI, customPopup ?? popupDeductScore);

    /// <summary>
    /// The multiplier stays as it was. A count still running ends by itself, as its next step is
    /// capped at the new score of 0.
    /// </summary>
    public void Reset()
    {
        era++;
        score = 0;
        Show(0f);
    }

    /// <summary>
    /// The label shows one decimal, but additions use the full value.
    /// </summary>
    public void SetMultiplier(float multiplier, string prefix = "")
    {
        scoreMultiplier = multiplier;
        bonusMultiplierText?.Text = $"{prefix}x{Numbers.Text(multiplier, "F1")}";
    }

    public void SetMultiplierVisible(bool visible) => bonusMultiplierText?.Self.SetActive(visible);

    private int Multiplied(int scoreBase) => Maths.RoundToInt(scoreMultiplier * scoreBase);

    private void FlyOnScreen(int change, Vector2 point, Action? then, bool toScore, Template<ScorePopupUI> template)
    {
        // The points and the callback are skipped too, so a caller must not wait for them.
        if (canvas == null)
            return;
        var start = canvas.Self.Rect.FromScreen(point).WithZ(0);
        var popup = template.Create(canvas.Self);
        popup.SetScore(change, withAddSign: true);
        // Both points are in the canvas's space, because the popup is its child and moves by local
        // position.
        popup.StartPopup(start, toScore ? canvas.Self.ToLocal(scoreText.Self.Position) : start, Landing(change, then));
    }

    private void FlyInWorld(
        int change,
        Vector3 start,
        Action? then,
        bool toScore,
        Template<ScorePopupBehavior> template
    )
    {
        var popup = template.Create(start);
        popup.SetScore(change);
        popup.StartPopup(start, toScore ? ScorePopups.WorldPointOf(scoreText) : start, Landing(change, then));
    }

    private Action Landing(int change, Action? then)
    {
        // Copied now and compared on landing: a popup started in era 2 that lands in era 3 gives
        // no points and runs no callback.
        var play = era;
        return () =>
        {
            if (play != era)
                return;
            // The score changes first, so the callback reads the new total.
            Apply(change);
            then?.Invoke();
        };
    }

    private void Apply(int change)
    {
        // A score of 30 with a change of -50 becomes 0.
        score = Math.Max(score + change, 0);
        // Two counts at once would both write displayScore.
        StopAllRoutines();
        // CountUp divides by addUpTime, so it must be above 0.
        if (addUpTime > 0f && IsRunning)
            StartRoutine(CountUp());
        else
            Show(score);
    }

    private IEnumerator CountUp()
    {
        // With 120 shown, a score of 200 and an addUpTime of 1, the speed is 80 a second. After a
        // deduction the loop is skipped and the lower score shows without counting.
        var speed = (score - displayScore) / addUpTime;
        while (displayScore < score)
        {
            yield return null;
            Show(MathF.Min(displayScore + speed * Time.Delta, score));
        }
        Show(score);
    }

    private void Show(float value)
    {
        displayScore = value;
        scoreText.Text = Numbers.Text(value, "F0");
    }
}
