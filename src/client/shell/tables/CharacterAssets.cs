namespace Qelvora.Shell;

/// <summary>One rarity of a character.</summary>
public sealed class CharacterAssets
{
    /// <summary>The rarity, as it ends a worn character's name.</summary>
    public string id = "";
    public Template? ANPOverride;
    public string? address_ANPOverride;
    public Picture? profileSprite;

    /// <summary>One entry for each mesh of the body, in order.</summary>
    public Materials[] materials = [];
}
