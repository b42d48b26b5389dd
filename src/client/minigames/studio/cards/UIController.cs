/*
 * Puts the card game's numbers on its labels and switches its popups on and off. CardGameScene
 * supplies the labels and popups, and GameController decides when each method runs. Texts are set
 * before a popup is made active, so it does not open with old values.
 */
using Qelvora.Studio;

namespace BruvelGames.CardMatching;

/// <summary>The card game's pages: the rocking title, the attempts in play, the level's start and its clear.</summary>
public sealed class UIController : StudioUI
{
    public required Label attempCountText;
    public required SceneObject levelPopup;
    public required Label levelPopupLevelText;
    public required Label levelPopupTimeText;
    public required SceneObject clearPopup;
    public required Label clearPopupAttemptText;
    public required Label clearPopupAttemptBonusText;
    public required Label clearPopupTimeText;
    public required Label clearPopupTimeBonusText;
    public required Label resultScoreText;
    public required Label highScoreText;

    public void SetAttempts(int attempts) => attempCountText.Text = Numbers.Text(attempts);

    public void ShowLevelStart(int level, string time)
    {
        levelPopupLevelText.Text = Numbers.Text(level);
        levelPopupTimeText.Text = time;
        levelPopup.SetActive(true);
    }

    public void HideLevelStart() => levelPopup.SetActive(false);

    public void ShowLevelClear(int attempts, int attemptBonus, string time, int timeBonus)
    {
        clearPopupAttemptText.Text = Numbers.Text(attempts);
        clearPopupAttemptBonusText.Text = "+" + Numbers.Text(attemptBonus);
        clearPopupTimeText.Text = time;
        // The plus sign stays when the bonus is zero, giving "+0".
        clearPopupTimeBonusText.Text = "+" + Numbers.Text(timeBonus);
        clearPopup.SetActive(true);
    }

    public void HideLevelClear() => clearPopup.SetActive(false);

    /// <summary>
    /// A restart may come while a level popup is open, so both are closed here too.
    /// </summary>
    public override void HideResult()
    {
        base.HideResult();
        HideLevelStart();
        HideLevelClear();
    }

    /// <summary>The title rocks from side to side.</summary>
    protected override Tween TitleLoop(SceneObject logo)
    {
        // Starting at -3 and swinging to 3 keeps the rocking even about upright; one way takes a
        // second, and it repeats without end.
        logo.LocalAngles = new(0, 0, -3);
        return logo.TweenLocalAngles(new(0, 0, 3), 1f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }
}
