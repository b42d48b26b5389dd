using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane dice shaking, which keeps a clear flag and uploads no score.</summary>
internal static class CVDiceEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVDice")
        {
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Scenes = [CorvaneTrail.DiceShaking],
            Ranks = false,
        };
}
