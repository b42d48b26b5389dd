/*
 * Creates accounts and verifies passwords, against a stored hash or, for demo accounts, against
 * the setting. Add validates and hashes first, then checks that the address is free, picks a name
 * and inserts, all in one database write. HasPassword does not touch the database: its caller
 * looks the account up.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Qelvora.Server;

/// <summary>Makes accounts and checks their passwords.</summary>
public sealed class Accounts(Database database, ServerOptions options)
{
    private const int MinPasswordLength = 8;

    private static readonly PasswordHasher<object> Hasher = new();
    /// <summary>
    /// Made on first use from a random text, so there is no known password that fits it.
    /// </summary>
    private static readonly Lazy<string> NobodysHash = new(() => Hash(Guid.NewGuid().ToString()));

    public Account Add(string email, string password)
    {
        email = Normalise(email);
        // TryCreate also accepts a display name in front of the address; comparing the parsed
        // address with the input refuses that form.
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw new InvalidOperationException($"\"{email}\" is not an e-mail address.");
        if (password.Length < MinPasswordLength)
            throw new InvalidOperationException($"A password needs at least {MinPasswordLength} characters.");

        // Hashing is slow, so it is done before the write begins.
        var hash = Hash(password);
        return database.Write(db =>
        {
            if (db.Accounts.Any(account => account.Email == email))
                throw new InvalidOperationException($"There is already an account for {email}.");
            var name = FreeName(db, address.User);
            var account = new Account
            {
                Id = NewId(),
                Email = email,
                Name = name,
                Nickname = name,
                PasswordHash = hash,
            };
            db.Accounts.Add(account);
            return account;
        });
    }

    internal static string NewId() => RandomNumberGenerator.GetHexString(16, lowercase: true);

    internal static string Normalise(string email) => email.Trim().ToLowerInvariant();

    /// <summary>An unknown account costs a hash too, so that the time taken does not tell who has one.</summary>
    internal bool HasPassword(Account? account, string password)
    {
        // Digesting both sides gives equal lengths, since FixedTimeEquals returns at once when
        // lengths differ.
        if (account is { IsDemo: true })
            return CryptographicOperations.FixedTimeEquals(
                SHA256.HashData(Encoding.UTF8.GetBytes(password)),
                SHA256.HashData(Encoding.UTF8.GetBytes(options.DemoPassword))
            );
        // Residents have an empty hash and are treated like unknown accounts: a full verification
        // that fails.
        var stored = account is { PasswordHash.Length: > 0 } ? account.PasswordHash : NobodysHash.Value;
        return Hasher.VerifyHashedPassword(Hasher, stored, password) != PasswordVerificationResult.Failed;
    }

    internal bool DemoPasswordIsPublic() =>
        options.DemoPassword == ServerOptions.DefaultDemoPassword
        && database.Read(db => db.Accounts.Any(account => account.IsDemo));

    private static string Hash(string password) => Hasher.HashPassword(Hasher, password);

    // User names travel in paths and in the rooms' short fixed-length texts.
    private static string FreeName(Tables db, string wish)
    {
        // "blue.whale_2024" gives "bluewhale202"; a wish without ASCII letters or digits gives
        // "user".
        var stem = string.Concat(wish.Where(char.IsAsciiLetterOrDigit).Take(12)) is { Length: > 0 } kept
            ? kept
            : "user";
        var name = stem;
        // With "ann" and "ann2" taken, the result is "ann3". The number comes on top of the 12
        // characters.
        for (var number = 2; db.Accounts.Any(account => account.Name == name); number++)
            name = stem + number;
        return name;
    }
}
