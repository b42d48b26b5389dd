using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>The mine's pages: the pulsing play button, the level's start with what to dig and what to leave, its clear.</summary>
public sealed class UIController : LevelCardsUI
{
    public required Label levelText;
    public required SceneObject tickGroup;
    public required SceneObject crossGroup;
    public required Template<Image> iconPrefab;
    public required Label resultHighScoreText;
    public required SceneObject rewardList;

    public void SetCurrentLevel(int level) => levelText.Text = Numbers.Text(level);

    /// <summary>The start card is headed with its level, so that one level's card is not taken for the last.</summary>
    protected override string LevelHeading(int level) => Localization.Get("Mining/LevelHeading", Numbers.Text(level));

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
}
