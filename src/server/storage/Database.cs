using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Diagnostics;

namespace Qelvora.Server;

/// <summary>The SQLite file. Reads run side by side; writes take turns, each one a whole transaction.</summary>
public sealed partial class Database(ServerOptions options) : IDisposable
{
    private readonly DbContextOptions<Tables> connection = Connect(options.DatabasePath);

    // SQLite would make writers take turns too, but by sleeping and retrying.
    private readonly SemaphoreSlim writer = new(1);

    // The provider's pool marks a connection it hands out as taken a moment before it notes who took it. One who
    // finds the pool empty in that moment takes it for a connection dropped unclosed, puts it back and may be given
    // it too: two requests then share one connection, and one of them fails with "database is locked". So openings
    // take turns, across every database of the process, since two of them on one file share one pool.
    private static readonly Lock opening = new();

    public T Read<T>(Func<Tables, T> query)
    {
        using var db = Open();
        db.ChangeTracker.QueryTrackingBehavior = QueryTrackingBehavior.NoTracking;
        return query(db);
    }

    /// <summary>Saves all that <paramref name="change"/> did, or nothing if it throws.</summary>
    public T Write<T>(Func<Tables, T> change)
    {
        writer.Wait();
        return Commit(change);
    }

    public async Task<T> WriteAsync<T>(Func<Tables, T> change)
    {
        await writer.WaitAsync();
        return Commit(change);
    }

    /// <summary>Makes and seeds the file on the first run, and migrates it on later ones.</summary>
    public void Prepare(IEnumerable<IDemoSeed> seeds)
    {
        RemoveDrafts();
        if (!File.Exists(options.DatabasePath))
        {
            Create(seeds);
            return;
        }
        using var db = new Tables(connection);
        if (db.Database.GetPendingMigrations().Any())
            db.Database.Migrate();
    }

    public void Dispose()
    {
        using var db = new Tables(connection);
        lock (opening)
            SqliteConnection.ClearPool((SqliteConnection)db.Database.GetDbConnection());
    }

    internal static DbContextOptions<Tables> Connect(string path, bool pooled = true) =>
        new DbContextOptionsBuilder<Tables>()
            .UseSqlite(new SqliteConnectionStringBuilder { DataSource = path, Pooling = pooled }.ToString())
            // Comparing the model with the migrations is slow, so a test does it instead of every start.
            .ConfigureWarnings(warnings => warnings.Ignore(RelationalEventId.PendingModelChangesWarning))
            .Options;

    private Tables Open()
    {
        var db = new Tables(connection);
        try
        {
            lock (opening)
                db.Database.OpenConnection();
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    private T Commit<T>(Func<Tables, T> change)
    {
        try
        {
            using var db = Open();
            using var transaction = db.Database.BeginTransaction();
            var result = change(db);
            db.SaveChanges();
            transaction.Commit();
            return result;
        }
        finally
        {
            writer.Release();
        }
    }

    // What a first run that was killed while building left behind: "server.db." and 32 hex digits, and its journals.
    private void RemoveDrafts()
    {
        var name = Path.GetFileName(options.DatabasePath);
        foreach (var path in Directory.EnumerateFiles(Path.GetDirectoryName(options.DatabasePath)!, name + ".*"))
            if (
                Path.GetFileName(path) is var file
                && file.Length > name.Length
                && DraftName().IsMatch(file[(name.Length + 1)..])
            )
                File.Delete(path);
    }

    [GeneratedRegex("^[0-9a-f]{32}(-wal|-shm|-journal)?$")]
    private static partial Regex DraftName();

    // Built under another name, so that a first run that is cut short leaves no half-seeded world behind.
    private void Create(IEnumerable<IDemoSeed> seeds)
    {
        var draft = $"{options.DatabasePath}.{Guid.NewGuid():N}";
        using (var db = new Tables(Connect(draft, pooled: false)))
        {
            db.Database.OpenConnection();
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(draft, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            db.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL");
            db.Database.Migrate();
            using var transaction = db.Database.BeginTransaction();
            foreach (var seed in seeds)
            {
                seed.Plant(db);
                db.SaveChanges();
            }
            transaction.Commit();
        }
        File.Delete(options.DatabasePath + "-wal");
        File.Move(draft, options.DatabasePath);
    }
}
