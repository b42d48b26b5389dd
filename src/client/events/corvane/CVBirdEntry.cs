using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane find-the-birds popup, which keeps a clear flag and uploads no score.</summary>
internal static class CVBirdEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVBird")
        {
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Ranks = false,
        };
}
