/*
 * Lists categories and keys as enums whose member names are themselves the data: PreferencePayload
 * turns them into strings with ToString, so renaming a member changes the text that is written,
 * while reordering members does not.
 */
namespace Qel.Api;

/// <summary>Well-known preference categories and keys; they travel by name.</summary>
public static class EnumUserPreference
{
    public enum Category
    {
        MARZIPO_EVENT,
        PLAYER,
    }

    public enum Key
    {
        NAME,
        MARZIPO_ITEM_CODE_1,
        MARZIPO_ITEM_CODE_2,
        MARZIPO_ITEM_CODE_3,
        MARZIPO_ITEM_CODE_4,
        MARZIPO_ITEM_CODE_5,
        MARZIPO_ITEM_CODE_6,
        MARZIPO_ITEM_CODE_7,
        MARZIPO_ITEM_CODE_8,
        MARZIPO_ITEM_CODE_9,
        MARZIPO_ITEM_CODE_10,
        MARZIPO_ITEM_CODE_11,
        MARZIPO_ITEM_CODE_12,
        MARZIPO_ITEM_CODE_13,
        MARZIPO_ITEM_CODE_14,
        MARZIPO_ITEM_CODE_15,
        MARZIPO_ITEM_CODE_16,
    }
}
