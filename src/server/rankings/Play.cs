using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>One ranked play, from its start to its score.</summary>
[Index(nameof(GameId), nameof(Finished)), Index(nameof(PrizePending), nameof(Finished))]
public sealed class Play
{
    public required string Id { get; init; }
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string GameId { get; init; }
    public DateTime Started { get; init; }

    /// <summary>The ids of the avatars taken into the play, joined by commas.</summary>
    public required string Avatars { get; init; }

    /// <summary>What the tools taken into the play add to its rewards, as a fraction.</summary>
    public double ToolBonus { get; init; }
    public DateTime? Finished { get; set; }
    public double Score { get; set; }

    /// <summary>Scored in a month whose place rewards have not been paid yet.</summary>
    public bool PrizePending { get; set; }
}
