using Qelvora.Shell;

namespace Qelvora.Platformer;

/// <summary>The Pawkido platformer, entered from its venue.</summary>
internal static class CrumbitEntry
{
    [Game]
    private static GameEntry Entry =>
        new("Crumbit")
        {
            Scenes = ["CrumbitScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = 0xC97A3A,
        };
}
