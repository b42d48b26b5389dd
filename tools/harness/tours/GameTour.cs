namespace Qelvora.Harness;

/// <summary>The tour of a ranked game: it begins at the start card, with a started play and the tutorial closed.</summary>
public abstract class GameTour : Tour
{
    protected override void Enter() => Guest.JumpIntoGame(Scene);

    /// <summary>Pictures the pause panel and goes on playing.</summary>
    protected void ShowPause()
    {
        Guest.Click("pause");
        Shot("Pause");
        Guest.Click("Game/Resume");
    }

    /// <summary>Pictures the leaderboard from a page that has its button.</summary>
    protected void ShowRanking()
    {
        Guest.Click("Game/Ranking");
        Guest.OwnBoardScore();
        Shot("Ranking");
        Guest.Click("close");
    }
}
