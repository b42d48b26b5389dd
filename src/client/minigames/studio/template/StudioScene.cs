using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;

namespace Qelvora.Studio;

/// <summary>
/// The scene of a studio game whose rewards come in the result popup: its start card, pause panel and result, the
/// page that shows the score against the best, the big signs and the frame, each button bound to the game.
/// </summary>
public abstract class StudioScene : MinigameScene
{
    /// <summary>The game that the scene makes; the pages' buttons call it once it is there.</summary>
    protected abstract StudioGame Game { get; }

    /// <summary>
    /// Builds the shared pages over a heads-up display made before them. A <paramref name="reward"/> puts a rewards
    /// button on the result and makes the reward page, where the month's best shows in place of the result's.
    /// </summary>
    protected StudioPages Pages(
        GameHud hud,
        string game,
        Picture portrait,
        ControlHint[] controls,
        (string Name, string Term, Color Color) end,
        Action? reward = null
    )
    {
        var start = Chrome.StartCard(
            game + "/Title",
            game + "/Goal",
            portrait,
            controls,
            () => Game.StartGame(),
            () => Game.ShowRanking(),
            () => Game.Exit()
        );
        var logo = start.Column.GetAllInChildren<Image>().First(image => image.Picture == portrait).Self;
        var pause = Chrome.PausePanel(
            () => Game.ResumeGame(),
            () => Game.StartGame(),
            () => Game.ShowRanking(),
            () => Game.Exit()
        );
        var result = Chrome.Result(() => Game.StartGame(), () => Game.ShowRanking(), () => Game.Exit(), reward);
        (GamePage Page, Label Score, Label Best)? rewards = null;
        if (reward != null)
        {
            result.Best.Self.Parent!.SetActive(false);
            var page = Chrome.Page("RewardPage", "Game/Rewards", "gift", 760);
            var score = page.Column.Text("", 72).Sized(100, 110).Named("RewardScore");
            var best = page.Column.Tile().Tall(88).AsRow(16, 24).Text("", Theme.Heading).Named("RewardBest");
            page.MainButton("Game/Retry", () => Game.StartGame(), "retry");
            page.SideButtons(
                ("Game/Ranking", () => Game.ShowRanking(), "trophy"),
                ("Game/Quit", () => Game.Exit(), "exit")
            );
            rewards = (page, score, best);
        }

        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        ui.Add(new MinigameManager());
        return new(
            start,
            logo,
            pause,
            result,
            rewards,
            hud.Root,
            ui,
            StudioSigns.Make(Ui.viewLayer_T, "StartText", game + "/Start", Theme.Sun),
            StudioSigns.Make(Ui.viewLayer_T, "TimesUpText", "Studio/TimesUp", Theme.Coral),
            StudioSigns.Make(Ui.viewLayer_T, end.Name, end.Term, end.Color)
        );
    }
}

/// <summary>The pages that <see cref="StudioScene.Pages"/> made, and the object that holds the game's interface.</summary>
public sealed record StudioPages(
    GamePage Start,
    SceneObject Logo,
    GamePage Pause,
    ResultPage Result,
    (GamePage Page, Label Score, Label Best)? Reward,
    SceneObject Hud,
    SceneObject Ui,
    SceneObject StartSign,
    SceneObject TimesUpSign,
    SceneObject EndSign
)
{
    /// <summary>Gives the game's interface its pages and puts it beside the frame.</summary>
    public T Hold<T>(T ui)
        where T : StudioUI
    {
        (ui.startPage, ui.titleLogo, ui.pausePage, ui.resultPage, ui.hud) = (
            Start.Root,
            Logo,
            Pause.Root,
            Result.Root,
            Hud
        );
        (ui.startLevelText, ui.timesUpText, ui.clearLevelText) = (StartSign, TimesUpSign, EndSign);
        return Ui.Add(ui);
    }
}
