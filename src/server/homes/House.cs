namespace Qelvora.Server;

public sealed class House
{
    public int Id { get; init; }
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public int LandId { get; init; }
    public Land Land { get; init; } = null!;

    /// <summary>The house's name, rarity and size, joined by "_".</summary>
    public required string Key { get; init; }

    /// <summary>The editor's own record of the colours; empty for a new house.</summary>
    public string CustomAttributes { get; set; } = "";
    public List<Placement> Placements { get; } = [];
}
