using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>An avatar's one-time reward in a game, once claimed.</summary>
[PrimaryKey(nameof(AccountId), nameof(GameId), nameof(GoodId))]
public sealed class Achievement
{
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string GameId { get; init; }
    public required string GoodId { get; init; }
}
