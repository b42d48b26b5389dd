/*
 * Holds the region settings read from lands.json and the lookups through which other code reaches
 * a plot. The lookups build on one another, each adding a refusal: the land must exist, then
 * belong to the caller, then have a house.
 */
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>The regions, and who may do what on their plots.</summary>
internal sealed class Estates
{
    private readonly Seed seed;

    public Estates(SeedFiles files, Catalogue catalogue)
    {
        seed = files.Read<Seed>("lands.json");
        catalogue.Check("lands.json", seed.Regions.SelectMany(region => region.Gathers.Keys));
    }

    public IReadOnlyList<Region> Regions => seed.Regions;
    public TimeSpan MissionLength => TimeSpan.FromSeconds(seed.MissionSeconds);

    /// <summary>How long a finished mission waits to be claimed.</summary>
    public TimeSpan MissionKeeps => TimeSpan.FromHours(seed.MissionKeepsHours);

    /// <summary>
    /// Loads owner and house, but not the house's placements. The order by id also decides which
    /// plots GrantPlots hands out first.
    /// </summary>
    public static IQueryable<Land> Lands(Tables db) =>
        db.Lands.Include(land => land.Owner).Include(land => land.House).OrderBy(land => land.Id);

    public static Land Find(ApiCall call, int landId) =>
        Lands(call.Db).SingleOrDefault(land => land.Id == landId) ?? throw new Refusal("NO_SUCH_LAND");

    /// <summary>
    /// A free plot has a null OwnerId and is refused like somebody else's.
    /// </summary>
    public static Land Own(ApiCall call, int landId) =>
        Find(call, landId) is var land && land.OwnerId == call.Me.Id ? land : throw new Refusal("NOT_YOUR_LAND");

    public static House OwnHouse(ApiCall call, int landId) => Own(call, landId).House ?? throw new Refusal("NO_HOUSE");

    /// <summary>
    /// Throws unless exactly one region has this name, so names in lands.json must be unique.
    /// </summary>
    public Region RegionOf(Land land) => Regions.Single(region => region.Name == land.Region);

    public House NewHouse(string accountId) => new() { AccountId = accountId, Key = seed.House };

    /// <summary>Hands the caller the first free plots of a region, each with a new house.</summary>
    public void GrantPlots(ApiCall call, string region, int count)
    {
        var free = Lands(call.Db).Where(land => land.Region == region && land.OwnerId == null).Take(count).ToList();
        // All or nothing: asked for 3 with 2 free, it refuses before any plot has changed hands.
        if (free.Count < count)
            throw new Refusal("NO_FREE_LAND");
        foreach (var land in free)
        {
            land.OwnerId = call.Me.Id;
            land.House = NewHouse(call.Me.Id);
        }
    }

    private sealed record Seed(string House, int MissionSeconds, int MissionKeepsHours, Region[] Regions);
}
