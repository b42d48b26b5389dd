using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Goldfish scooping, in an Orvenna venue.</summary>
internal static class BruvoFishingGameEntry
{
    [Game]
    private static GameEntry Entry => new("BruvoFishingGame") { Partner = GameConstant.IP_Orvenna, Accent = 0xC9453F };
}
