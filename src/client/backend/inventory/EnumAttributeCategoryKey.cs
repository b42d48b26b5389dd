namespace Qel.Api;

/// <summary>Categories of item attributes; they are compared by name.</summary>
public enum EnumAttributeCategoryKey
{
    NONE,
    EXPERIENCE_COUNT,
    PLANET_EXPERIENCE_DAILY_QUOTA,
    CLAIMED_REWARD,
}
