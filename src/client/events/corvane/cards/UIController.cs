/*
 * Drives the card table's labels, buttons and result page, keeping a true total and a separate
 * shown score for each side. A status call stores the new total, works out a counting speed and
 * raises a popup for the gain; OnUpdate then moves the shown score towards the total frame by
 * frame through Count. Hints and phase texts are tweened and hidden on their own, apart from the
 * scores. Reset puts scores, cards, buttons and texts back to the empty table, and ShowResult
 * fills both halves of the result page through Fill.
 */
using QelMiniGames;
using Qelvora.Events;
using Qelvora.Studio;

namespace TessraGames.CardFishing;

/// <summary>
/// The card table's texts and figures: whose turn it is, what to do, both sides' points counting up with a popup,
/// the pair and put-down buttons, and the result with each side's catch laid out.
/// </summary>
public sealed class UIController : StudioUI
{
    public required SceneObject canvas;
    public required Label phaseText;

    /// <summary>What shows and hides with the phase text: its ribbon, or the text alone.</summary>
    public SceneObject? phasePlate;
    public required Label hintText;
    public SceneObject? hintPlate;
    public float hintFlashInterval = 2f;
    public required Label playerScoreText;
    public required Label playerCollectCountText;
    public required Label opponentScoreText;
    public required Label opponentCollectCountText;
    public Template<ScorePopupUI>? popupAddScore;
    /// <summary>
    /// Seconds a score takes to count up to its new total. Zero or less turns the counting off, and
    /// the status calls then write the total at once.
    /// </summary>
    public float addScoreTime = 1f;
    public SceneObject? confirmButton;
    public SceneObject? discardButton;
    public required SceneObject resultWinBGObject;
    public required SceneObject resultLoseBGObject;
    public required Template<Image> resultCardPrefab;
    public required Label resultPlayerScoreText;
    public required Label resultPlayerCollectCountText;
    public required SceneObject resultPlayerCardNode;
    public required Label resultOpponentScoreText;
    public required Label resultOpponentCollectCountText;
    public required SceneObject resultOpponentCardNode;

    /// <summary>
    /// The totals last given by the status calls. The display scores below are how far the counting
    /// has come, kept as floats so that the fractions of a point gained in one frame add up.
    /// </summary>
    public int playerScore;
    public int opponentScore;
    public float playerDisplayScore;
    public float opponentDisplayScore;
    /// <summary>
    /// Points per second, worked out afresh by each status call from the distance still to climb.
    /// </summary>
    private float playerSpeed;
    private float opponentSpeed;
    private Tween? hintAnim;
    private Tween? phaseAnim;

    public void Reset()
    {
        (playerScore, opponentScore, playerDisplayScore, opponentDisplayScore) = (0, 0, 0f, 0f);
        foreach (
            var label in (Label[])[playerScoreText, playerCollectCountText, opponentScoreText, opponentCollectCountText]
        )
            label.Text = "0";
        // ToList takes a copy of the children first, because destroying them while walking the
        // live list could upset the loop.
        foreach (var node in (SceneObject[])[resultPlayerCardNode, resultOpponentCardNode])
        foreach (var child in node.Children.ToList())
            child.Destroy();
        SetConfirmButtonEnable(false);
        SetDiscardButtonEnable(false);
        HideHintText();
        (phasePlate ?? phaseText.Self).SetActive(false);
    }

    public void ShowPhaseText(string text, float seconds)
    {
        phaseText.Text = text;
        var ribbon = phasePlate ?? phaseText.Self;
        ribbon.SetActive(true);
        // The earlier tween must stop before the scale is set, or it would go on writing over the
        // flat start. The ribbon then opens from no height to full height.
        phaseAnim?.Kill();
        ribbon.LocalScale = new(1f, 0f, 1f);
        phaseAnim = ribbon.TweenScale(1f, 0.25f).SetEase(Ease.OutBack);
        DelayAction(() => ribbon.SetActive(false), seconds);
    }

    /// <summary>A hint that pulses until it is taken down.</summary>
    public void ShowHintText(string text)
    {
        hintAnim?.Kill();
        hintText.Text = text;
        hintText.Alpha = 1f;
        Hint.LocalScale = Vector3.One;
        Hint.SetActive(true);
        // Minus one loops without end, so this tween runs until another hint or HideHintText kills
        // it.
        hintAnim = Hint.TweenScale(0.95f, hintFlashInterval).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    /// <summary>A hint that shows, still, for some seconds.</summary>
    public void ShowHintText(string text, float seconds)
    {
        // Killing a pulse left by the other overload, then setting the scale back to one, is what
        // keeps this hint still.
        hintAnim?.Kill();
        hintText.Text = text;
        hintText.Alpha = 1f;
        Hint.LocalScale = Vector3.One;
        Hint.SetActive(true);
        DelayAction(() => Hint.SetActive(false), seconds);
    }

    public void HideHintText()
    {
        hintAnim?.Kill();
        Hint.SetActive(false);
    }

    /// <summary>
    /// The plate if there is one, otherwise the label's own object, so that scaling and hiding act
    /// on the whole hint.
    /// </summary>
    private SceneObject Hint => hintPlate ?? hintText.Self;

    public void SetConfirmButtonEnable(bool enable) => confirmButton?.SetActive(enable);

    public void SetDiscardButtonEnable(bool enable) => discardButton?.SetActive(enable);

    public void SetPlayerStatus(int score, int collected)
    {
        // The gain is the difference from the old total, so the popup has to come before
        // playerScore is overwritten.
        Popup(playerScoreText, score - playerScore);
        playerCollectCountText.Text = Numbers.Text(collected);
        playerScore = score;
        // Measured from the shown score, not the old total. With an add time of 1, going from 0 to
        // 30 runs at 30 a second; if 50 arrives when 15 is shown, the speed becomes 35. The floor
        // of 0.001 avoids dividing by zero.
        playerSpeed = (score - playerDisplayScore) / MathF.Max(addScoreTime, 0.001f);
        // Count returns early when the add time is not positive, so the label must be written
        // here.
        if (addScoreTime <= 0f)
            (playerDisplayScore, playerScoreText.Text) = (score, Numbers.Text(score));
    }

    public void SetOpponentStatus(int score, int collected)
    {
        Popup(opponentScoreText, score - opponentScore);
        opponentCollectCountText.Text = Numbers.Text(collected);
        opponentScore = score;
        opponentSpeed = (score - opponentDisplayScore) / MathF.Max(addScoreTime, 0.001f);
        if (addScoreTime <= 0f)
            (opponentDisplayScore, opponentScoreText.Text) = (score, Numbers.Text(score));
    }

    /// <summary>The result page, with each side's catch; a player not behind has won and stores the clear flag.</summary>
    public void ShowResult(bool win, int playerTotal, Picture[] playerCards, int opponentTotal, Picture[] opponentCards)
    {
        ShowResultPage();
        resultWinBGObject.SetActive(win);
        resultLoseBGObject.SetActive(!win);
        Fill(resultPlayerScoreText, resultPlayerCollectCountText, resultPlayerCardNode, playerTotal, playerCards);
        Fill(
            resultOpponentScoreText,
            resultOpponentCollectCountText,
            resultOpponentCardNode,
            opponentTotal,
            opponentCards
        );
        if (win)
            CorvaneFlags.Write(CorvaneFlags.Card, this);
    }

    private void Fill(Label score, Label count, SceneObject node, int total, Picture[] cards)
    {
        score.Text = Numbers.Text(total);
        count.Text = Numbers.Text(cards.Length);
        // Cards from an earlier result go first, or the new catch would be added to them.
        foreach (var child in node.Children.ToList())
            child.Destroy();
        foreach (var face in cards)
            resultCardPrefab.Create(node).Picture = face;
    }

    private void Popup(Label scoreText, int gain)
    {
        // A call that changes only the collected count has no gain and raises no popup.
        if (gain == 0 || popupAddScore == null)
            return;
        var popup = popupAddScore.Create(canvas);
        popup.SetTextValue("+" + Numbers.Text(gain));
        // The popup is a child of the canvas, so the label's centre is turned into the canvas's
        // own coordinates.
        var at = canvas.ToLocal(scoreText.Self.Rect.Center);
        popup.StartPopup(at, at);
    }

    protected override void OnUpdate()
    {
        playerDisplayScore = Count(playerScoreText, playerDisplayScore, playerScore, playerSpeed);
        opponentDisplayScore = Count(opponentScoreText, opponentDisplayScore, opponentScore, opponentSpeed);
    }

    /// <summary>The shown score climbs to the total at a steady pace, over the add time from where it stood.</summary>
    private float Count(Label text, float shown, int total, float speed)
    {
        if (addScoreTime <= 0f || shown >= total)
            return shown;
        // The cap makes the last step land exactly on the total, which ends the counting.
        var next = MathF.Min(total, shown + speed * Time.Delta);
        // Only the text is rounded. At 20 points a second and 60 frames a second a step is about
        // 0.33; storing the rounded figure would give 0 each time and the score would never climb.
        text.Text = Numbers.Text(MathF.Round(next), "F0");
        return next;
    }
}
