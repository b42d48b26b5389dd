/*
 * Stores one gathering job, whose state is not saved but follows from its three times. The unique
 * index lets a land have one row per activity, so even an expired row blocks a new start until
 * removed.
 */
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>A resource being gathered on a land. Claiming or cancelling removes it.</summary>
[Index(nameof(LandId), nameof(Activity), IsUnique = true)]
public sealed class Mission
{
    public int Id { get; init; }
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public int LandId { get; init; }
    public required string Activity { get; init; }
    public required string GoodId { get; init; }
    public int Amount { get; init; }
    public DateTime Started { get; init; }
    public DateTime Completes { get; init; }
    public DateTime Expires { get; init; }
}
