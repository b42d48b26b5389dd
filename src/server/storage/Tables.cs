using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>Everything that changes. What does not (goods, prices, games, regions) stays in data/seed.</summary>
public sealed class Tables(DbContextOptions<Tables> options) : DbContext(options)
{
    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<Session> Sessions => Set<Session>();
}
