namespace Qelvora.Art;

public enum PavingPattern
{
    /// <summary>Staggered stones, each a blend of the two colours.</summary>
    Stones,
    Checks,
    Planks,

    /// <summary>Soft patches without joints: grass, sand, carpet.</summary>
    Mottled,
}
