using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The Corvane food shop, which keeps a clear flag and uploads no score.</summary>
internal static class CVFoodEntry
{
    [Game]
    private static GameEntry Entry =>
        new("CVFood")
        {
            Title = "Game/CVFood",
            Scenes = [CorvaneTrail.FoodShop],
            Partner = GameConstant.IP_Corvane,
            Accent = 0x238C8C,
            Ranks = false,
        };
}
