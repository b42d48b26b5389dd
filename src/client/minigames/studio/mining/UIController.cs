using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>The mine's pages: the pulsing play button, the level's start with what to dig and what to leave, its clear.</summary>
public sealed class UIController : StudioUI
{
    public required SceneObject levelPopup;
    public required SceneObject robotBodyObj;
    public required Label levelPopupLevelText;
    public required Label levelPopupTargetText;
    public required Label levelText;
    public required SceneObject tickGroup;
    public required SceneObject crossGroup;
    public required Template<Image> iconPrefab;
    public required SceneObject clearPopup;
    public required Label clearLevelTextLabel;
    public required Label clearTargetText;
    public required Label clearTimeText;
    public required Label clearTimeBonusText;
    public required Label resultScoreText;
    public required Label resultHighScoreText;
    public required SceneObject rewardList;

    private Tween? robotBob;

    public void SetCurrentLevel(int level) => levelText.Text = Numbers.Text(level);

    public void SetInstructions(IEnumerable<Picture> wanted, IEnumerable<Picture> unwanted)
    {
        foreach (
            var (group, pictures) in ((SceneObject, IEnumerable<Picture>)[])
                [(tickGroup, wanted), (crossGroup, unwanted)]
        )
        {
            group.Clear();
            foreach (var picture in pictures)
                iconPrefab.Create(group).Picture = picture;
        }
    }

    public void ShowLevelStart(int level, int target)
    {
        levelPopupLevelText.Text = Numbers.Text(level);
        levelPopupTargetText.Text = Numbers.Text(target);
        levelPopup.SetActive(true);
        robotBob?.Kill();
        robotBodyObj.Rect.AnchoredPosition = default;
        robotBob = Tween
            .Run(this, 1f, t => robotBodyObj.Rect.AnchoredPosition = new(0, 30 * t))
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

    public override void HideResult()
    {
        base.HideResult();
        HideLevelStart();
        HideLevelClear();
    }

    /// <summary>The play button pulses.</summary>
    protected override Tween TitleLoop(SceneObject logo)
    {
        logo.LocalScale = Vector3.One;
        return logo.TweenScale(1.1f, 1f).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        robotBob?.Kill();
    }
}
