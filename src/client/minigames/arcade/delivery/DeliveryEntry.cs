using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The delivery quest, played across the Dovra hub's streets.</summary>
internal static class DeliveryEntry
{
    [Game]
    private static GameEntry Entry =>
        new("DovraDeliver")
        {
            Title = "Dovra/Title",
            Scenes = ["DovraMainHubScene"],
            Partner = GameConstant.IP_Dovra,
            Accent = 0xD9782E,
            Tutorial = true,
        };
}
