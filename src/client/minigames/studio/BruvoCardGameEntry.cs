using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Card matching, in an Orvenna venue.</summary>
internal static class BruvoCardGameEntry
{
    [Game]
    private static GameEntry Entry => new("BruvoCardGame") { Partner = GameConstant.IP_Orvenna, Accent = 0xC9453F };
}
