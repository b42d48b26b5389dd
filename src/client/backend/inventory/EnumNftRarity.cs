namespace ApiModel.Model;

/// <summary>An item's rarityServerCode is one of these names.</summary>
public enum EnumNftRarity
{
    COMMON = 1,
    RARE,
    N,
    R,
    SR,
    SSR,
}
