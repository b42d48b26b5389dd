using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Prize shooting, in an Orvenna venue.</summary>
internal static class BruvoShootingGameEntry
{
    [Game]
    private static GameEntry Entry => new("BruvoShootingGame") { Partner = GameConstant.IP_Orvenna, Accent = 0xC9453F };
}
