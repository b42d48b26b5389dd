namespace Qel.Api;

/// <summary>Keys of item attributes; they are compared by name.</summary>
public enum EnumAttributeKey
{
    NONE,
    ACHIEVEMENT_REWARD,
}
