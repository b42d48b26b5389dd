using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Identity;

namespace Qelvora.Server;

/// <summary>One visitor account of the exhibition kiosk.</summary>
public sealed record ExhibitionVisitor(
    string Id,
    string Name,
    string Email,
    string Phone,
    string RegisterDate,
    string PasswordHash
);

/// <summary>
/// The exhibition's own accounts, apart from the members: a small file beside the database, so that the kiosk's service can
/// be moved or wiped without touching the world.
/// </summary>
public sealed class ExhibitionVisitors(ServerOptions options)
{
    private static readonly PasswordHasher<object> Hasher = new();
    private readonly Lock gate = new();
    private List<ExhibitionVisitor>? visitors;

    private string FilePath => Path.Combine(options.Home, "exhibition-visitors.json");

    public ExhibitionVisitor? Find(string email)
    {
        lock (gate)
            return Load().FirstOrDefault(visitor => visitor.Email == Normalise(email));
    }

    /// <summary>The visitor whose password this is, or none.</summary>
    public ExhibitionVisitor? SignIn(string email, string password)
    {
        var visitor = Find(email);
        var hash = visitor?.PasswordHash ?? Hasher.HashPassword(Hasher, Guid.NewGuid().ToString());
        var matches = Hasher.VerifyHashedPassword(Hasher, hash, password) != PasswordVerificationResult.Failed;
        return matches ? visitor : null;
    }

    /// <summary>A new account, or none when the address has one.</summary>
    public ExhibitionVisitor? Register(string name, string email, string phone, string password)
    {
        lock (gate)
        {
            var all = Load();
            if (all.Any(visitor => visitor.Email == Normalise(email)))
                return null;
            var visitor = new ExhibitionVisitor(
                RandomNumberGenerator.GetHexString(12, lowercase: true),
                name.Trim(),
                Normalise(email),
                phone,
                options.Time.GetLocalNow().ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture),
                Hasher.HashPassword(Hasher, password)
            );
            all.Add(visitor);
            Store(all);
            return visitor;
        }
    }

    /// <summary>Removes the account with this address and id; false when there is none.</summary>
    public bool Remove(string email, string id)
    {
        lock (gate)
        {
            var all = Load();
            if (all.RemoveAll(visitor => visitor.Email == Normalise(email) && visitor.Id == id) == 0)
                return false;
            Store(all);
            return true;
        }
    }

    private static string Normalise(string email) => email.Trim().ToLowerInvariant();

    private List<ExhibitionVisitor> Load() =>
        visitors ??= File.Exists(FilePath)
            ? JsonSerializer.Deserialize<List<ExhibitionVisitor>>(File.ReadAllText(FilePath)) ?? []
            : [];

    private void Store(List<ExhibitionVisitor> all)
    {
        Directory.CreateDirectory(options.Home);
        var temporary = FilePath + ".new";
        File.WriteAllText(temporary, JsonSerializer.Serialize(all));
        File.Move(temporary, FilePath, overwrite: true);
    }
}
