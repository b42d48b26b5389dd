/*
 * Adds the accounts in accounts.json to the context and resolves their names for other seeds. IdOf
 * searches only the context's local entities, so it finds accounts not yet saved, but needs Plant
 * to have run first on the same Tables.
 */
namespace Qelvora.Server;

internal sealed class DemoAccounts(SeedFiles files) : IDemoSeed
{
    public static string IdOf(Tables db, string name) =>
        db.Accounts.Local.FirstOrDefault(account => account.Name == name)?.Id
        ?? throw new InvalidDataException($"data/seed/accounts.json: there is no account \"{name}\".");

    public void Plant(Tables db)
    {
        foreach (var entry in files.Read<Entry[]>("accounts.json"))
            db.Accounts.Add(
                new Account
                {
                    Id = entry.Id,
                    Email = $"{entry.Name}@example.com",
                    Name = entry.Name,
                    Nickname = entry.Nickname,
                    Bio = entry.Bio,
                    PasswordHash = "",
                    IsDemo = entry.CanSignIn,
                }
            );
    }

    /// <summary>
    /// Without CanSignIn an entry becomes a resident, whose empty hash no password fits.
    /// </summary>
    private sealed record Entry(string Id, string Name, string Nickname, string Bio = "", bool CanSignIn = false);
}
