/*
 * Names the avatar's preferences, and inserts or updates any user's preference in the context,
 * where the change waits until the caller saves.
 */
namespace Qelvora.Server;

public static class UserPreferences
{
    /// <summary>The one category that other users may read: it holds the avatar they have to draw.</summary>
    public const string PublicCategory = "USER_DATA";
    public const string CurrentCharacterKey = "CURRENT_CHAR";
    public const string AvatarKey = "AVATARJSON";

    public static void SetPreference(
        this Tables db,
        string accountId,
        string category,
        string key,
        string value,
        DateTime now
    )
    {
        // Find looks among the tracked rows before it asks the database, so a key that comes twice
        // in one batch updates the row just added instead of adding a second.
        var preference =
            db.Preferences.Find(accountId, category, key)
            ?? db.Preferences.Add(
                new Preference
                {
                    AccountId = accountId,
                    Category = category,
                    Key = key,
                    Value = value,
                }
            ).Entity;
        preference.Value = value;
        preference.Written = now;
    }
}
