namespace Qelvora.Server;

/// <summary>Values that are the same for every user. No route writes them; whoever hosts the server does.</summary>
public sealed class SystemPreferences(SeedFiles files, Database database)
{
    private readonly Dictionary<string, Dictionary<string, string>> seed = files.Read<
        Dictionary<string, Dictionary<string, string>>
    >("system-preferences.json");

    /// <summary>Overrides the seed's value from now on, across restarts.</summary>
    public void Set(string category, string key, string value) =>
        database.Write(db =>
        {
            var stored =
                db.SystemPreferences.Find(category, key)
                ?? db.SystemPreferences.Add(
                    new SystemPreference
                    {
                        Category = category,
                        Key = key,
                        Value = value,
                    }
                ).Entity;
            return stored.Value = value;
        });

    internal Dictionary<string, string> In(Tables db, string category)
    {
        var values = new Dictionary<string, string>(seed.GetValueOrDefault(category, []));
        foreach (var stored in db.SystemPreferences.Where(preference => preference.Category == category))
            values[stored.Key] = stored.Value;
        return values;
    }
}
