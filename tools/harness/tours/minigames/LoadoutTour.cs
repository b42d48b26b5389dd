/*
 * Raises three popups over the plaza, each closed before the next opens: a team loadout made
 * directly through PopupManager, then the snake game's loadout and its leaderboard, both reached
 * by tapping.
 */
using Qelvora.Shell;

namespace Qelvora.Harness;

/// <summary>The popups round a ranked play, with the team loadout of a partner's game borrowed for its picture.</summary>
[Tour("QPlazaScene")]
public sealed class LoadoutTour : PanelTour
{
    protected override void Show()
    {
        Guest.Do(() => PopupManager.instance.CreateTeamUI(null, isQPlaza: false, "GenieScene"));
        foreach (var item in (string[])["Bellomy_N", "Bellomy_SR", "Bellomy_SSR", "Clover_SR", "Lantern_N"])
            Guest.Click(item);
        Shot("Loadout");
        Hold("Bellomy_SR", "LoadoutAvatar");
        Hold("Clover_SR", "LoadoutTools");
        Close();

        Guest.Tap("SnakeScene");
        Guest.Click("Compass_R");
        Shot("LoadoutPlaza");
        Close();

        Guest.Tap("Ranking of SnakeScene");
        Guest.Click("Game/LastMonth");
        Shot("Leaderboard");
        Close();
    }

    /// <summary>
    /// Closes only the picture that the long press raised, so the loadout beneath stays open for
    /// the next item.
    /// </summary>
    private void Hold(string item, string picture)
    {
        Guest.LongPress(item);
        Shot(picture);
        Close();
    }

    private void Close()
    {
        Guest.Press(Key.Escape);
        Guest.Wait(0.3f);
    }
}
