using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>The page at the end of a play. The game fills its labels; those that it leaves empty show nothing.</summary>
public sealed class ResultPage
{
    internal ResultPage(GamePage page, bool bareNumbers, bool rewardRow)
    {
        Page = page;
        if (bareNumbers)
            page.Column.Label("Game/Points", color: Theme.Muted).Strong().Tall(40);
        Score = page.Column.Text("0", bareNumbers ? 128 : 88).Sized(100, 152).Named("FinalScore");
        Details = page.Column.Column(8).Snug().Named("Details");
        var best = page.Column.Tile().Tall(88).AsRow(16, 24);
        best.Icon("trophy", 48, Theme.Sun.Darker(0.15f));
        if (bareNumbers)
            best.Label("Game/Highscore", color: Theme.Muted).Strong();
        Best = best.Text("–", Theme.Heading).Named("BestScore");
        if (!rewardRow)
            return;
        var well = page.Column.Tile(Theme.Sun.Lighter(0.75f)).Tall(176);
        well.Label("Game/Rewards", Theme.Small, Theme.Muted).Strong().AlongTop(40, 12);
        Rewards = well.RewardsInWell();
        well.Label("Game/No_Rewards", Theme.Body, Theme.Muted).AlongBottom(96, 20).Named(RewardIcons.NoneNote).Hidden();
    }

    public GamePage Page { get; }
    public SceneObject Root => Page.Root;
    public Label Score { get; }
    public Label Best { get; }

    /// <summary>A column under the score for the game's own lines, such as the level reached.</summary>
    public SceneObject Details { get; }

    /// <summary>The row for <see cref="RewardIcons.Show"/>; only a plaza game's page has one.</summary>
    public SceneObject? Rewards { get; }

    internal ResultPage WithButtons(Action? retry, Action? rank, Action? quit)
    {
        if (retry != null)
            Page.MainButton("Game/Retry", retry, "retry");
        Page.SideButtons(("Game/Ranking", rank, "trophy"), ("Game/Quit", quit, "exit"));
        return this;
    }
}
