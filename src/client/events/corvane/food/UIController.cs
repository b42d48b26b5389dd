/*
 * Draws what the food shop's controller reports: hearts for the lives, popups for scores and
 * departures, the closing sign and the result page. The Show methods for popups choose a template,
 * a text and an anchor, and Rise builds the popup under the canvas and starts it. Hearts are
 * addressed by position in hpUIList, which ResetHPUI fills for a new play and FadeHPUI empties
 * from the end. ShowResult also writes the event's food flag, so it does more than display.
 */
using QelMiniGames;
using Qelvora.Events;
using Qelvora.Studio;

namespace TessraGames.FoodShop;

/// <summary>The food shop's lives, its grade, bonus and combo popups, the closing sign and the day's takings.</summary>
public sealed class UIController : StudioUI
{
    public required SceneObject canvas;
    public required SceneObject[] hpUIList;
    public Template<ScorePopupUI>? vipBonusPrefab;
    public Template<ScorePopupUI>? leavePrefab;
    public Template<ScorePopupUI>? greatPopupPrefab;
    public Template<ScorePopupUI>? goodPopupPrefab;
    public Template<ScorePopupUI>? okPopupPrefab;
    public Template<ScorePopupUI>? badPopupPrefab;
    public Template<ScorePopupUI>? comboPrefab;
    public SceneObject? comboUINode;
    public required Label resultScoreText;
    public SceneObject? endText;

    /// <summary>A heart for each life held; a lost one leaves its outline.</summary>
    public void ResetHPUI(int hp)
    {
        // With fewer hearts than lives nothing is touched: 5 lives and 3 hearts leave the row as
        // it was.
        if (hpUIList.Length < hp)
            return;
        for (var i = 0; i < hpUIList.Length; i++)
        {
            // Stops a blink left from the last play, whose ending would otherwise switch off a
            // heart that was just given back. The scale is restored because the punch may be cut
            // short too.
            hpUIList[i].KillTweens();
            hpUIList[i].LocalScale = Vector3.One;
            hpUIList[i].SetActive(i < hp);
        }
    }

    /// <summary>The heart that was just lost blinks twice and goes out.</summary>
    public void FadeHPUI(int hpBefore)
    {
        // Position hpBefore - 1 has to exist, so a count of 0 or one beyond the row is ignored.
        if (hpBefore <= 0 || hpUIList.Length < hpBefore)
            return;
        var heart = hpUIList[hpBefore - 1];
        var image = heart.Get<Image>()!;
        heart.Punch(0.4f, 0.3f);
        // The absolute cosine runs 1, 0, 1, 0, 1 at t = 0, 0.25, 0.5, 0.75 and 1, which makes two
        // blinks; linear easing keeps them even.
        Tween
            .Run(heart, 1f, t => image.Alpha = MathF.Abs(MathF.Cos(t * MathF.PI * 2f)))
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Leaves the image opaque, so the heart is fully visible when a later ResetHPUI
                // switches it on.
                image.Alpha = 1f;
                heart.SetActive(false);
            });
    }

    public void ShowGradePopup(Grade grade, int score, SceneObject anchor) =>
        Rise(
            grade switch
            {
                Grade.Great => greatPopupPrefab,
                Grade.Good => goodPopupPrefab,
                _ => okPopupPrefab,
            },
            "+" + Numbers.Text(score),
            anchor,
            100f,
            tilt: true,
            subTerm: grade switch
            {
                Grade.Great => "Corvane/FoodGreat",
                Grade.Good => "Corvane/FoodGood",
                _ => "Corvane/FoodOK",
            }
        );

    /// <summary>
    /// Adds no sign of its own, unlike the grade popup with its "+".
    /// </summary>
    public void ShowBadPopup(int score, SceneObject anchor) =>
        Rise(badPopupPrefab, Numbers.Text(score), anchor, 100f, tilt: true);

    public void ShowVIPBonusPopup(int score, SceneObject anchor) =>
        Rise(vipBonusPrefab, "+" + Numbers.Text(score), anchor, 0f);

    /// <summary>
    /// Passes no text; the wording comes from the term set on the popup's label.
    /// </summary>
    public void ShowLeavePopup(SceneObject anchor) => Rise(leavePrefab, null, anchor, 0f, term: "Corvane/FoodGone");

    public void ShowComboPopup(int score, string text)
    {
        if (comboUINode == null)
            return;
        Rise(comboPrefab, "+" + Numbers.Text(score), comboUINode, 20f, sub: text);
    }

    public void ShowEndText(float seconds) => Flash(endText, seconds);

    /// <summary>The result page with the day's score; every result stores the shop's clear flag.</summary>
    public void ShowResult(int score)
    {
        ShowResultPage();
        resultScoreText.Text = Numbers.Text(score);
        CorvaneFlags.Write(CorvaneFlags.Food, this);
    }

    /// <summary>A popup from its template at the anchor, drifting up by <paramref name="rise"/>; no template, no popup.</summary>
    private void Rise(
        Template<ScorePopupUI>? template,
        string? text,
        SceneObject anchor,
        float rise,
        bool tilt = false,
        string? sub = null,
        string? subTerm = null,
        string? term = null
    )
    {
        if (template == null)
            return;
        var popup = template.Create(canvas);
        if (text != null)
            popup.SetTextValue(text);
        if (term != null)
            popup.textUI.Term = term;
        if (sub != null)
            popup.SetSubTextValue(sub);
        // A template may have no second label, in which case the grade's term is dropped.
        if (subTerm != null && popup.subTextUI != null)
            popup.subTextUI.Term = subTerm;
        if (tilt)
            popup.Self.LocalAngles = new(0, 0, Rng.Range(-15f, 15f));
        // The popup is a child of the canvas, so the anchor's centre is turned into canvas
        // coordinates first. A rise of 0 gives the same start and end, so it stays in place.
        var start = canvas.ToLocal(anchor.Rect.Center);
        popup.StartPopup(start, start + new Vector3(0, rise, 0));
    }
}
