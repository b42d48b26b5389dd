using Qelvora.Minigames;

namespace Qelvora.Scripting;

/// <summary>
/// Tile-link's score board: hands the finished play's score to the ranked-play frame on the same object, which fills
/// the result page "WinUI", and opens or closes the tea house's leaderboard.
/// </summary>
public sealed class PellivaneManager : Component
{
    public SceneObject? board;
    public Label? scoreText;
    public Label? highScoreText;
    public bool isOpenBoard;

    /// <summary>Set in test builds of the scene; the script asks for it.</summary>
    public bool isFastTestAPI;

    public void UpdateScore(int score)
    {
        var frame = Self.Require<MinigameManager>();
        var page = SceneObject.FindByName("WinUI");
        scoreText = Descendant(page, "TxtScore")?.Get<Label>();
        highScoreText = Descendant(page, "TxtTarget")?.Get<Label>();
        // Our pages keep the reward icons in a row named "Rewards" in a well, not as the page's third child.
        var rewards = Descendant(page, "Rewards");
        if (scoreText == null || highScoreText == null)
        {
            // The score still counts; only the page cannot show it.
            Log.Error("PellivaneManager can not find WinUI/TxtScore or WinUI/TxtTarget");
            frame.SendScore(score);
            return;
        }
        frame.UpdateScore(score, scoreText, highScoreText, rewards);
    }

    public void Rank()
    {
        isOpenBoard = !isOpenBoard;
        if (board == null)
            return;
        board.BringToFront();
        board.SetActive(isOpenBoard);
    }

    public bool checkFastTestMode() => isFastTestAPI;

    public void PrintDebugMessage(string text) => ScriptLog.Write(LianLianKanScene.Folder, text);

    /// <summary>Offers the board to the game's script as the group "PellivaneManager".</summary>
    public void Expose(LuaSandbox lua)
    {
        const string Group = nameof(PellivaneManager);
        lua.Expose(Group, nameof(UpdateScore), call => UpdateScore(call.NeedInt(1)));
        lua.Expose(Group, nameof(Rank), _ => Rank());
        lua.Expose(Group, nameof(checkFastTestMode), call => call.Return(checkFastTestMode()));
        lua.Expose(Group, nameof(PrintDebugMessage), call => PrintDebugMessage(call.NeedText(1)));
    }

    protected override void OnStart() => board?.SetActive(isOpenBoard);

    /// <summary>The page's own child of that name, or failing that the first one of that name further down.</summary>
    private static SceneObject? Descendant(SceneObject? root, string name) =>
        root == null
            ? null
            : root.Find(name)
                ?? root.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found != null);
}

/// <summary>The ball run's score board: the score goes to the ranked-play frame, then the result page comes up.</summary>
public sealed class BrasslanceGameManager : Component
{
    public SceneObject? resultPage;
    public Label? scoreText;
    public Label? highScoreText;

    public void UpdateScore(int score)
    {
        var frame = Self.Require<MinigameManager>();
        if (scoreText != null && highScoreText != null)
            frame.UpdateScore(score, scoreText, highScoreText, null);
        else
            frame.SendScore(score);
        if (resultPage == null)
            return;
        resultPage.BringToFront();
        resultPage.SetActive(true);
        // What the frame opens when the reply comes, the team's rewards, lies over the page.
        Self.BringToFront();
    }

    /// <summary>Offers the board to the game's script as the group "BrasslanceGameManager".</summary>
    public void Expose(LuaSandbox lua) =>
        lua.Expose(nameof(BrasslanceGameManager), nameof(UpdateScore), call => UpdateScore(call.NeedInt(1)));
}
