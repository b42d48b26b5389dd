using Qelvora.Server;

namespace Qelvora.Dev;

/// <summary>Accounts for a crowd, each of which holds one seat in a room like a real player's.</summary>
internal static class Residents
{
    /// <summary>Makes that many accounts, without passwords, and gives a signed-in token for each.</summary>
    public static string[] SignIn(Playground world, int count)
    {
        world
            .Service<Database>()
            .Write(db =>
            {
                for (var i = 0; i < count; i++)
                    db.Accounts.Add(
                        new Account
                        {
                            Id = $"u-resident{i}",
                            Email = $"resident{i}@example.com",
                            Name = $"resident{i}",
                            Nickname = $"Resident {i}",
                            PasswordHash = "",
                        }
                    );
                return count;
            });
        var sessions = world.Service<Sessions>();
        return [.. Enumerable.Range(0, count).Select(i => sessions.Issue($"resident{i}@example.com"))];
    }
}
