namespace Qelvora.Shell;

/// <summary>Rarity icons and avatar pictures of the loadout and result screens.</summary>
public sealed class TeamUIData
{
    public List<RarityIconList> rarityIconList = [];
    public List<AvatarSpriteList> avatarSpriteList = [];

    public sealed record RarityIconList(string IconType, StringSpriteDictionary raritySprite);

    public sealed record AvatarSpriteList(string IP, IPAvatarList[] iPAvatarLists);

    public sealed record IPAvatarList(string ID, OffsetData[] offsetDatas);

    /// <summary>Where a character's picture sits in one kind of icon.</summary>
    public sealed record OffsetData(string IconType, Vector3 offset, float scale);
}
