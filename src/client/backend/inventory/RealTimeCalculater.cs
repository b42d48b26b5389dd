/*
 * Multiplies the number of items of each rarity by that rarity's rate, sums the products, and can
 * show the sum as a percentage. Counts come as four numbers or as a dictionary; both ways read the
 * rates from NftRarityMap, which the constructor fills through Init.
 */
using System.Globalization;

namespace ApiModel.Model;

/// <summary>The bonus rate of the NFT items taken into a game. It grows with every item, and has no cap.</summary>
public sealed class RealTimeCalculater
{
    public Dictionary<EnumNftRarity, NftInfo> NftRarityMap = [];

    public RealTimeCalculater() => Init();

    public void Init() =>
        NftRarityMap = new()
        {
            [EnumNftRarity.N] = new() { ActualBonusRate = 0.0075 },
            [EnumNftRarity.R] = new() { ActualBonusRate = 0.03 },
            [EnumNftRarity.SR] = new() { ActualBonusRate = 0.0375 },
            [EnumNftRarity.SSR] = new() { ActualBonusRate = 0.1125 },
        };

    /// <summary>
    /// Two R and one SR give 2 * 0.03 + 0.0375 = 0.0975, shown as "9.75%".
    /// </summary>
    public double GetBonusRate(int N = 0, int R = 0, int SR = 0, int SSR = 0) =>
        N * RateOf(EnumNftRarity.N)
        + R * RateOf(EnumNftRarity.R)
        + SR * RateOf(EnumNftRarity.SR)
        + SSR * RateOf(EnumNftRarity.SSR);

    public double GetBonusRate(IReadOnlyDictionary<EnumNftRarity, int> pool) =>
        pool.Sum(entry => RateOf(entry.Key) * entry.Value);

    public string GetBonusRateString(int N = 0, int R = 0, int SR = 0, int SSR = 0) =>
        Percent(GetBonusRate(N, R, SR, SSR));

    public string GetBonusRateString(IReadOnlyDictionary<EnumNftRarity, int> pool) => Percent(GetBonusRate(pool));

    /// <summary>
    /// Rarities without an entry, such as COMMON and RARE, add 0, so a dictionary may hold every
    /// rarity.
    /// </summary>
    private double RateOf(EnumNftRarity rarity) => NftRarityMap.GetValueOrDefault(rarity)?.ActualBonusRate ?? 0;

    /// <summary>
    /// Fifteen digits round away binary noise from the multiplication.
    /// </summary>
    private static string Percent(double rate) => (rate * 100).ToString("G15", CultureInfo.InvariantCulture) + "%";
}
