/*
 * Ties the hash of a token to an account and an end time; Sessions adds, finds and deletes these
 * rows.
 */
using System.ComponentModel.DataAnnotations;

namespace Qelvora.Server;

/// <summary>One signed-in device.</summary>
public sealed class Session
{
    [Key]
    public required string TokenHash { get; init; }
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public DateTime Expires { get; set; }
}
