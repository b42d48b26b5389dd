using Qelvora.Shell;

namespace Qelvora.Platformer;

/// <summary>The Pawkido platformer: its menu, its roads and its endless run, entered from Crumbit's table.</summary>
internal static class CrumbitEntry
{
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.Crumbit)
        {
            Title = "Pawkido/Title",
            Scenes = ["CrumbitMinigame", "CrumbitMinigameLoop", "CrumbitScene", .. PawkidoLevels.Scenes],
            Partner = GameConstant.IP_Wrenlow,
            // The board keeps the colour it had before the game was built.
            Accent = 0xC97A3A,
            Tutorial = true,
        };
}
