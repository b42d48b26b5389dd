using Microsoft.EntityFrameworkCore.Design;

namespace Qelvora.Server;

/// <summary>Lets the migration tool see the model without starting a server.</summary>
internal sealed class MigrationTables : IDesignTimeDbContextFactory<Tables>
{
    public Tables CreateDbContext(string[] args) => new(Database.Connect(":memory:"));
}
