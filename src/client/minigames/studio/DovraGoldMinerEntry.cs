using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Gold mining, a plaza game of the Dovra game centre.</summary>
internal static class DovraGoldMinerEntry
{
    [Game]
    private static GameEntry Entry =>
        new("DovraGoldMiner")
        {
            Scenes = ["DovraGameCenter"],
            Partner = GameConstant.IP_Dovra,
            Accent = 0xD9782E,
            Plaza = true,
        };
}
