using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>One plot on a region's map.</summary>
public sealed class Land
{
    public int Id { get; init; }
    public required string Region { get; init; }
    public int X { get; init; }
    public int Y { get; init; }

    /// <summary>The kind of land, "_", and its size.</summary>
    public required string Key { get; init; }
    public string? OwnerId { get; set; }

    [DeleteBehavior(DeleteBehavior.SetNull)]
    public Account? Owner { get; init; }
    public House? House { get; set; }
}
