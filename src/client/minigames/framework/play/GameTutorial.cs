using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>A game's tutorial page, which a device sees once.</summary>
public static class GameTutorial
{
    /// <summary>False when the page has been seen before, and so is not opened.</summary>
    public static bool ShowOnFirstVisit(string? gameId, SceneObject? parent, bool vertical, Action? onClosed = null)
    {
        var key = $"TUTORIAL_{gameId}_COUNT";
        var visits = GameSaveManager.instance.LoadKey(key, 0);
        if (visits == 0)
            Show(gameId, parent, vertical, onClosed);
        GameSaveManager.instance.SaveKey(key, visits + 1);
        return visits == 0;
    }

    public static void Show(string? gameId, SceneObject? parent, bool vertical, Action? onClosed = null)
    {
        var url = Helper.URLFormatter(Site.Page("app/tutorial/game/" + gameId), "", Site.Secret, true);
        PopupManager.instance.CreateWebviewUI(url, parent, vertical, onClosed);
    }
}
