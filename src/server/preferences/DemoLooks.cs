/*
 * Writes two public preferences for each account that the table of looks names: the avatar's JSON
 * and the character that goes with it. It goes over the accounts that the context already tracks,
 * so they must be added or loaded before Plant runs, and it leaves the saving to its caller.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Server;

/// <summary>Stores an avatar for each demo account that the table of looks names. The others start in the editor.</summary>
internal sealed class DemoLooks(SeedFiles files, TimeProvider time) : IDemoSeed
{
    public void Plant(Tables db)
    {
        var looks = files.ReadTable<JsonObject>("avatar-looks.json");
        var now = time.GetUtcNow().UtcDateTime;
        foreach (var account in db.Accounts.Local.ToList())
        {
            if (looks[account.Name] is not { } look)
                continue;
            // A look whose settingsName is missing or anything but "MaleSettings" gets the female
            // character.
            var character = (string?)look["settingsName"] == "MaleSettings" ? "Avatar_Male_None" : "Avatar_Female_None";
            db.SetPreference(
                account.Id,
                UserPreferences.PublicCategory,
                UserPreferences.AvatarKey,
                look.ToJsonString(),
                now
            );
            db.SetPreference(
                account.Id,
                UserPreferences.PublicCategory,
                UserPreferences.CurrentCharacterKey,
                character,
                now
            );
        }
    }
}
