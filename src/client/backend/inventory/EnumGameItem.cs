using System.Runtime.Serialization;

namespace Qel.Api;

/// <summary>Item kinds and groups. <see cref="EnumMemberExtensions.ToEnumString"/> gives their wire texts.</summary>
public static class EnumGameItem
{
    public enum Type
    {
        BASIC_GAME_ITEM,
        NORMAL_GAME_ITEM,
        NFT_ITEM,
    }

    public enum Tag
    {
        [EnumMember(Value = "Avatar")]
        AVATAR,

        [EnumMember(Value = "Tool")]
        TOOL,
    }
}
