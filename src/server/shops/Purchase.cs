using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>How often a user has redeemed an offer.</summary>
[PrimaryKey(nameof(AccountId), nameof(OfferId))]
public sealed class Purchase
{
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string OfferId { get; init; }
    public int Count { get; set; }
}
