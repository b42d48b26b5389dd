namespace Qelvora.Shell;

/// <summary>One character, with an entry for each of its rarities.</summary>
public sealed class AvatarScriptableObject
{
    public Template? avatarNetworkPrefab;

    /// <summary>The content key of the body.</summary>
    public string? avatarAddresRef;
    public List<CharacterAssets> assets = [];

    /// <summary>The icons of the action menu while this character is worn.</summary>
    public Picture[] actionSprites = [];

    /// <summary>Icon placements: first for the avatar switch, then for profile icons.</summary>
    public OffsetData[] offsetDatas = [];

    public Template? NetworkPrefabOf(CharacterAssets character) => character.ANPOverride ?? avatarNetworkPrefab;

    public string? BodyKeyOf(CharacterAssets character) =>
        string.IsNullOrEmpty(character.address_ANPOverride) ? avatarAddresRef : character.address_ANPOverride;
}
