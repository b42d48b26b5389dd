using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Harness;

/// <summary>The tour of a ranked game: it begins at the start card, with a started play and the tutorial closed.</summary>
public abstract class GameTour : Tour
{
    protected override void Enter() => Guest.JumpIntoGame(Scene);

    /// <summary>Opens the page of the first visit again, and pictures it.</summary>
    protected void ShowTutorial()
    {
        Guest.Do(() =>
        {
            var gameId = GameConstant.Name.Get(Scenes.Active.Name);
            GameSaveManager.instance.SaveKey($"TUTORIAL_{gameId}_COUNT", 0);
            GameTutorial.ShowOnFirstVisit(gameId, null, Screen.Orientation == ScreenOrientation.Portrait);
        });
        Shot("Tutorial", settleSeconds: 2f);
        Guest.ClosePages();
    }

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
