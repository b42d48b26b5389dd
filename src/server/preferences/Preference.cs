/*
 * Holds one value that a user stored under a category and key, and when SetPreference last wrote
 * it, even if unchanged.
 */
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

[PrimaryKey(nameof(AccountId), nameof(Category), nameof(Key))]
public sealed class Preference
{
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string Category { get; init; }
    public required string Key { get; init; }
    public required string Value { get; set; }
    public DateTime Written { get; set; }
}
