using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>A system preference that was changed from its value in the seed.</summary>
[PrimaryKey(nameof(Category), nameof(Key))]
public sealed class SystemPreference
{
    public required string Category { get; init; }
    public required string Key { get; init; }
    public required string Value { get; set; }
}
