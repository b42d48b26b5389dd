using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Harness;

/// <summary>The ways into a ranked game, and what the server then knows of the play.</summary>
public static class RankedPlays
{
    extension(Guest guest)
    {
        /// <summary>Walks up to a game's object, taps it, confirms the loadout and closes the tutorial.</summary>
        public void EnterGame(string objectName, string scene)
        {
            guest.Tap(objectName);
            guest.ConfirmLoadout(scene);
        }

        /// <summary>Goes into a game with a started play, without the walk or the loadout. Leaving comes back here.</summary>
        public void JumpIntoGame(string scene)
        {
            guest.Do(() =>
            {
                if (GameConstant.Name.Get(scene) is { } gameId)
                    RankedPlay.Begin(gameId);
                SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.BlackLayer);
            });
            guest.Arrive(scene);
        }

        public void ConfirmLoadout(string scene, bool closeTutorial = true)
        {
            guest.Click("Team/Confirm");
            guest.Arrive(scene, closeTutorial);
        }

        /// <summary>Clicks "Leave" and checks that the venue stands with time running and the view in landscape.</summary>
        public void LeaveGame(string venue)
        {
            guest.Click("Game/Quit");
            guest.Arrive(venue);
            guest.Until(
                "running time in landscape",
                () => Time.Scale == 1f && Screen.Orientation == ScreenOrientation.Landscape,
                1f
            );
        }

        /// <summary>Clicks "Leave" with the server stopped: the venue comes up, and says that its room is out of reach.</summary>
        public void LeaveGameOffline(string venue)
        {
            guest.Click("Game/Quit");
            guest.Until(
                $"arrival in {venue}",
                () => Scenes.Active.Name == venue && Scenes.Find("LoadingScene") == null,
                60f
            );
            guest.Sees("Menu/Disconnect_reason");
        }

        /// <summary>The score in the guest's own row of the leaderboard that is open, once it is filled.</summary>
        public string OwnBoardScore()
        {
            guest.Until("the own entry of a leaderboard", () => OwnScore() != "");
            return guest.Read(() => OwnScore());
        }
    }

    private static string OwnScore() =>
        SceneObject.FindFirst<Leaderboard>()?.entry.Children[^2].Require<Label>().Text ?? "";
}
