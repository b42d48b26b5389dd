/*
 * Lets users read, write and reset their own preferences, and read the public ones of others.
 * ReadOwn and Write take their input through ReadSigned, which checks the signature before it
 * parses the JSON. Both reads end in Describe, which sorts the rows and gives them the client's
 * field names. Write stores its entries through SetPreference.
 */
using Microsoft.EntityFrameworkCore;
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class PreferenceRoutes : IRoutes
{
    private const int MaxNameLength = 128;
    private const int MaxValueLength = 32_000;
    private const int MaxWriteLength = 128_000;
    private const int MaxPreferences = 1000;

    public void Map(ApiRoutes api)
    {
        api.Get("/game/preference/{jStr}/{nonce}/{signature}", ReadOwn);
        api.Get("/game/preference/user/{name}/{cate}", ReadByUserName);
        api.Post("/game/preference", Write);
        api.Post("/game/preference/marzipoEvent/{nonce}/{signature}", ResetStampRally);
    }

    /// <summary>
    /// The signature covers the JSON text as it was sent, so the check uses the raw string and not
    /// the parsed value. The carrier is the path for a read and the form for a write; both are
    /// checked as the same content type.
    /// </summary>
    private static T ReadSigned<T>(ApiCall call, Fields carrier)
    {
        var signed = new GamePreference { jStr = carrier.Text("jStr", MaxWriteLength), nonce = carrier.Text("nonce") };
        call.CheckSignature(carrier, ApiContentType.GET_PREFERENCE, signed);
        return carrier.Json<T>("jStr", MaxWriteLength);
    }

    private static object ReadOwn(ApiCall call)
    {
        var (category, keys) = ReadSigned<Query>(call, call.Path);
        // This only builds a query, which runs when Describe lists it. Without a category and keys
        // it gives all of the caller's preferences; keys alone are matched in every category.
        var found = call.Db.Preferences.Where(preference => preference.AccountId == call.Me.Id);
        if (!string.IsNullOrEmpty(category))
            found = found.Where(preference => preference.Category == category);
        if (keys is { Count: > 0 })
            found = found.Where(preference => keys.Contains(preference.Key));
        return Describe(found);
    }

    private static object ReadByUserName(ApiCall call)
    {
        var (name, category) = (call.Path.Text("name"), call.Path.Text("cate"));
        // This comes before the account is looked up, so a private category is refused alike
        // whether or not another user of that name exists.
        if (category != UserPreferences.PublicCategory && name != call.Me.Name)
            throw new Refusal("PRIVATE");
        var owner =
            call.Db.Accounts.SingleOrDefault(account => account.Name == name) ?? throw new Refusal("NO_SUCH_USER");
        return Describe(call.Db.Preferences.Where(p => p.AccountId == owner.Id && p.Category == category));
    }

    private static object Write(ApiCall call)
    {
        var entries = ReadSigned<Batch>(call, call.Form).List;
        // Bounds the loop below, in which each entry may cost a database lookup.
        if (entries.Length > MaxPreferences)
            throw new Refusal("TOO_MANY_PREFERENCES");
        foreach (var entry in entries)
        {
            // The pattern also fails for a null entry and for a null category or key, which the
            // JSON can hold whatever the record declares.
            if (entry is not { Cate.Length: > 0 and <= MaxNameLength, Key.Length: > 0 and <= MaxNameLength })
                throw Refusal.BadValue("jStr");
            // Only the redemption itself may write that the stamp rally's prize was redeemed.
            if (entry.Cate == StampRallyRoutes.Redemption)
                throw new Refusal("NOT_ALLOWED");
            // A missing value passes, since null compared with a number is false, and is stored as
            // an empty string.
            if (entry.Value?.Length > MaxValueLength)
                throw new Refusal("TOO_LONG", entry.Key, MaxValueLength);
            call.Db.SetPreference(call.Me.Id, entry.Cate, entry.Key, entry.Value ?? "", call.Now);
        }
        call.Db.SaveChanges();
        // The count runs in the database, so the new rows must be saved first to be included.
        // Overwriting a key does not raise it: a user with 1000 preferences can still change them,
        // but not add one.
        if (call.Db.Preferences.Count(preference => preference.AccountId == call.Me.Id) > MaxPreferences)
            throw new Refusal("TOO_MANY_PREFERENCES");
        return new InsertGamePreferenceReturn { isInserted = true };
    }

    /// <summary>
    /// The delete runs in the database at once, without SaveChanges, and its row count is the
    /// answer: 0 when there was nothing to reset.
    /// </summary>
    private static object ResetStampRally(ApiCall call)
    {
        var signed = new MarzipoEventPreference { nonce = call.Path.Text("nonce") };
        call.CheckSignature(call.Path, ApiContentType.GET_MARZIPO_PREFERENCE, signed);
        var stamps = call.Db.Preferences.Where(p => p.AccountId == call.Me.Id && p.Category == "MARZIPO_EVENT");
        return new ResetMarzipoEventPreferenceReturn { resetPreferences = stamps.ExecuteDelete() };
    }

    private static GetMarzipoEventPreferenceReturn Describe(IQueryable<Preference> found) =>
        new()
        {
            preference =
            [
                .. found
                    .OrderBy(preference => preference.Category)
                    .ThenBy(preference => preference.Key)
                    .Select(preference => new UserGamePreference
                    {
                        categoryName = preference.Category,
                        preferenceKey = preference.Key,
                        preferenceValue = preference.Value,
                    }),
            ],
        };

    private sealed record Query(string? Cate = null, List<string>? Keys = null);

    private sealed record Batch(Entry?[] List);

    private sealed record Entry(string Cate, string Key, string? Value = null);
}
