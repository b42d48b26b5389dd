using QelMiniGames;

namespace Qelvora.Studio;

/// <summary>
/// The pages of a game played in levels against a running target: the level's start card, with its figure bobbing, and
/// its clear card with the time taken and the seconds given back.
/// </summary>
public abstract class LevelCardsUI : StudioUI
{
    public required SceneObject levelPopup;
    public required SceneObject robotBodyObj;
    public required Label levelPopupLevelText;
    public required Label levelPopupTargetText;
    public required SceneObject clearPopup;
    public required Label clearLevelTextLabel;
    public required Label clearTargetText;
    public required Label clearTimeText;
    public required Label clearTimeBonusText;
    public required Label resultScoreText;

    private Tween? robotBob;

    /// <summary>How far the start card's figure rises and falls, in layout units.</summary>
    protected virtual float BobHeight => 30f;

    /// <summary>What the start card's level label reads; a card that names its level in its heading says more.</summary>
    protected virtual string LevelHeading(int level) => Numbers.Text(level);

    public void ShowLevelStart(int level, int target)
    {
        levelPopupLevelText.Text = LevelHeading(level);
        levelPopupTargetText.Text = Numbers.Text(target);
        levelPopup.SetActive(true);
        robotBob?.Kill();
        robotBodyObj.Rect.AnchoredPosition = default;
        robotBob = Tween
            .Run(this, 1f, t => robotBodyObj.Rect.AnchoredPosition = new(0, BobHeight * t))
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, yoyo: true);
    }

    public void HideLevelStart()
    {
        robotBob?.Kill();
        levelPopup.SetActive(false);
    }

    public void ShowLevelClear(int level, int target, string time, float bonus)
    {
        clearLevelTextLabel.Text = Numbers.Text(level);
        clearTargetText.Text = Numbers.Text(target);
        clearTimeText.Text = time;
        clearTimeBonusText.Text = "+" + Numbers.Text(bonus, "F1") + "s";
        clearPopup.SetActive(true);
    }

    public void HideLevelClear() => clearPopup.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        robotBob?.Kill();
    }
}
