namespace ApiModel.Model;

public sealed class NftInfo
{
    /// <summary>The bonus that one item of a rarity adds; 0.03 is 3 percent.</summary>
    public double ActualBonusRate;
}
