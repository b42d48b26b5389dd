using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane paper-collect popup, which keeps a clear flag and uploads no score.</summary>
internal static class CVPaperEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVPaper")
        {
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Ranks = false,
        };
}
