/*
 * Tells EF Core which entity types the SQLite database holds. Database makes a context for each
 * read or write and disposes of it afterwards, so tracked entities do not outlive the call.
 */
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>Everything that changes. What does not (goods, prices, games, regions) stays in data/seed.</summary>
public sealed class Tables(DbContextOptions<Tables> options) : DbContext(options)
{
    /// <summary>
    /// EF Core names each table after its property here, so renaming one changes the model and
    /// needs a migration.
    /// </summary>
    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<Session> Sessions => Set<Session>();
    public DbSet<Preference> Preferences => Set<Preference>();
    public DbSet<SystemPreference> SystemPreferences => Set<SystemPreference>();
    public DbSet<Visit> Visits => Set<Visit>();
    public DbSet<FriendLink> FriendLinks => Set<FriendLink>();
    public DbSet<Holding> Holdings => Set<Holding>();
    public DbSet<Purchase> Purchases => Set<Purchase>();
    public DbSet<OfferSales> OfferSales => Set<OfferSales>();
    public DbSet<Play> Plays => Set<Play>();
    public DbSet<Achievement> Achievements => Set<Achievement>();
    public DbSet<Land> Lands => Set<Land>();
    public DbSet<House> Houses => Set<House>();
    public DbSet<Placement> Placements => Set<Placement>();
    public DbSet<Mission> Missions => Set<Mission>();
}
