using System.Security.Cryptography;
using System.Text;
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>Session tokens: random, kept only as hashes, and the sole source of a caller's identity.</summary>
public sealed class Sessions(Database database, TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private DateTime Now => time.GetUtcNow().UtcDateTime;

    /// <summary>Whose token this is; null when it is unknown, revoked or expired.</summary>
    public Account? FindMember(string? token) => database.Read(db => Find(db, token)?.Account);

    /// <summary>Signs an account in without its password, for tools that host the server themselves.</summary>
    public string Issue(string email) =>
        database.Write(db => Issue(db, db.Accounts.Single(account => account.Email == email)).Token);

    /// <summary>Signs an account out on every device.</summary>
    public void RevokeAll(string email) =>
        database.Write(db => db.Sessions.Where(session => session.Account.Email == email).ExecuteDelete());

    /// <summary>Forgets the sessions that have ended; gives how many.</summary>
    internal int SweepExpired()
    {
        var now = Now;
        return database.Write(db => db.Sessions.Where(session => session.Expires <= now).ExecuteDelete());
    }

    /// <summary>Those of the token hashes whose sessions have not ended.</summary>
    internal HashSet<string> StillValid(List<string> hashes)
    {
        var now = Now;
        return database.Read(db =>
            // As one parameter: a crowd's thousands, each a parameter of its own, would take long to bind.
            db.Sessions.Where(session => EF.Parameter(hashes).Contains(session.TokenHash) && session.Expires > now)
                .Select(session => session.TokenHash)
                .ToHashSet()
        );
    }

    internal Session? Find(Tables db, string? token)
    {
        if (string.IsNullOrEmpty(token))
            return null;
        var (hash, now) = (Hash(token), Now);
        return db
            .Sessions.Include(session => session.Account)
            .SingleOrDefault(session => session.TokenHash == hash && session.Expires > now);
    }

    internal (string Token, Session Session) Issue(Tables db, Account account)
    {
        var now = Now;
        db.Sessions.Where(old => old.AccountId == account.Id && old.Expires <= now).ExecuteDelete();
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var session = new Session
        {
            TokenHash = Hash(token),
            AccountId = account.Id,
            Expires = now + Lifetime,
        };
        db.Sessions.Add(session);
        return (token, session);
    }

    internal static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
