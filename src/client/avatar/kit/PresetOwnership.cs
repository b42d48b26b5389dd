namespace Qelvora.Avatar;

public enum PresetOwnership
{
    Basic,
    Normal,

    /// <summary>Only the owner of the matching collectable may wear it.</summary>
    NFT,
}
