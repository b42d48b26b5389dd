using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>How much of one good, money included, a user has.</summary>
[PrimaryKey(nameof(AccountId), nameof(GoodId))]
public sealed class Holding
{
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string GoodId { get; init; }
    public long Quantity { get; set; }
}
