using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>
/// The pages that every game has, in its colour. All but the start card and the heads-up display come hidden. An action
/// that is left out gets no button. Buttons are named after their terms: "Game/Start", "Game/Resume", "Game/Retry",
/// "Game/Ranking", "Game/Quit".
/// </summary>
public sealed class GameChrome(SceneObject layer, Color accent, bool portrait = false)
{
    public GameHud Hud(Action? pause) => new(layer, accent, pause);

    /// <summary>A card with a title, as tall as what is put in its column: for "level cleared" and the like.</summary>
    public GamePage Page(string name, string titleTerm, string? icon = null, float width = 720) =>
        new GamePage(layer, name, titleTerm, accent, icon, width).Hidden();

    /// <summary>
    /// Says what the game is and how it is played. Enter starts. A game whose heads-up display shows before the start
    /// asks for the card a little lower, clear of it.
    /// </summary>
    public GamePage StartCard(
        string titleTerm,
        string goalTerm,
        Picture? art,
        ControlHint[] controls,
        Action start,
        Action? rank,
        Action? quit,
        bool belowHud = false
    )
    {
        var page = new GamePage(layer, "StartCard", titleTerm, accent, "gamepad", 920);
        var intro = page.Column.Row(24).Tall(art != null ? 200 : 128);
        if (art != null)
            intro.Image(art).Sized(200);
        intro.Label(goalTerm, align: art != null ? Anchor.Left : Anchor.Center).Sized(100, intro.Rect.Height).Grow();
        foreach (var hint in controls)
            hint.AddTo(page.Column);
        page.MainButton("Game/Start", start, "play");
        page.SideButtons(("Game/Ranking", rank, "trophy"), ("Game/Quit", quit, "exit"));
        if (belowHud)
            page.Card.At(Anchor.Center, 0, -GameHud.Clearance / 2f);
        return page;
    }

    /// <summary>Escape resumes.</summary>
    public GamePage PausePanel(Action resume, Action? retry, Action? rank, Action? quit)
    {
        var page = Page("PausePanel", "Game/Paused", "pause");
        page.MainButton("Game/Resume", resume, "play").OnKey(Key.Escape);
        page.SideButtons(("Game/Retry", retry, "retry"), ("Game/Ranking", rank, "trophy"));
        page.SideButtons(("Game/Quit", quit, "exit"));
        return page;
    }

    /// <summary>
    /// The end of a plaza game, with a row for reward icons. With <paramref name="bareNumbers"/> the page captions the
    /// two scores itself; otherwise the game writes "Game/Score" and "Game/Highscore" before them.
    /// </summary>
    public ResultPage PlazaResult(Action? retry, Action? rank, Action? quit, bool bareNumbers = true) =>
        new ResultPage(Page("ResultPage", "Game/Over", "flag", 840), bareNumbers, rewardRow: true).WithButtons(
            retry,
            rank,
            quit
        );

    /// <summary>The end of a game whose rewards are in the result popup, which <paramref name="rewards"/> may open.</summary>
    public ResultPage Result(Action? retry, Action? rank, Action? quit, Action? rewards = null)
    {
        var result = new ResultPage(Page("ResultPage", "Game/Over", "flag", 840), bareNumbers: false, rewardRow: false);
        if (rewards != null)
            result.Page.Column.Button("Game/Rewards", rewards, Theme.Sun, "gift");
        return result.WithButtons(retry, rank, quit);
    }

    /// <summary>
    /// A plaza game's own leaderboard, which reads this month whenever it is shown. One that <paramref name="marksOwn"/>
    /// writes the own entry in the game's colour and the other players' rows in ink.
    /// </summary>
    public SceneObject PlazaBoard(Action close, bool marksOwn = false) =>
        BoardLayout.Plaza(layer, accent, portrait, close, marksOwn);
}
