using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane card fishing, which keeps a clear flag and uploads no score.</summary>
internal static class CVCardEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVCard")
        {
            Title = "Game/CVCard",
            Scenes = [CorvaneTrail.CardFishing],
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Ranks = false,
        };
}
