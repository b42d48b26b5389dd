using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane props shooting, which keeps a clear flag and uploads no score.</summary>
internal static class CVShootEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVShoot")
        {
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Scenes = [CorvaneTrail.PropsShooting],
            Ranks = false,
        };
}
