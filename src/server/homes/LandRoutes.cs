/*
 * Lists regions, lands and houses in the shape the client reads, and lets an owner repaint a
 * house. The list handlers narrow a query with whatever filters the request carries, then describe
 * the rows in memory, since the description needs the region settings and splits keys. One shared
 * description of a house serves both the list of houses and the house nested in its land. Painting
 * changes a tracked entity without calling SaveChanges itself.
 */
using System.Text.Json;
using Microsoft.EntityFrameworkCore;
using QelGameSignature;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>Regions, lands and houses. Anybody may look at them; only the owner paints.</summary>
internal sealed class LandRoutes(Estates estates) : IRoutes
{
    private const int PlanetId = 1;
    private const int MaxAttributesLength = 4000;
    private const string Active = "ACTIVE";

    public void Map(ApiRoutes api)
    {
        api.Get("/home/regions/activitytype/{regionName}", Activities);
        api.Get("/home/lands", Lands);
        api.Get(
            "/home/lands/{landId}",
            call => WithProgress(Describe(Estates.Find(call, call.Path.Integer("landId"))))
        );
        api.Get("/home/houses", Houses);
        api.Post("/home/houses/{landId}/customAttributes", Paint);
    }

    /// <summary>
    /// Takes the part after the last "_", so a key ending in "_16" gives 16. Parsing throws if that
    /// part is not a number.
    /// </summary>
    private static int Size(string key) => int.Parse(key.Split('_')[^1]);

    /// <summary>
    /// Takes the second part of name, rarity and size, so the name itself must not contain "_".
    /// </summary>
    private static string Rarity(House house) => house.Key.Split('_')[1];

    /// <summary>
    /// An unknown region name yields an empty page, not a refusal.
    /// </summary>
    private object Activities(ApiCall call) =>
        new GetRegionActivityTypeReturn().Page(
            estates
                .Regions.Where(region => region.Name == call.Path.Text("regionName"))
                .Select(region => new RegionInfoWithActivityType
                {
                    regionId = region.Id,
                    regionName = region.Name,
                    activityType = region.Activities,
                })
        );

    private object Lands(ApiCall call)
    {
        var lands = Estates.Lands(call.Db);
        // Free plots drop out under this filter, as they have no owner whose name could match. It
        // can be combined with the region filter below.
        if (call.Query.Optional("userName") is { } owner)
            lands = lands.Where(land => land.Owner!.Name == owner);
        if (call.Query.Optional("regionName") is { } region)
            lands = lands.Where(land => land.Region == region);
        // There is one planet: leaving the id out means that one, and any other id gives an empty
        // list.
        return new GetHomeLandsListReturn().Page(
            call.Query.OptionalInteger("homePlanetId") is null or PlanetId ? lands.AsEnumerable().Select(Describe) : [],
            call.Query.OptionalInteger("page"),
            call.Query.OptionalInteger("pageSize")
        );
    }

    private static object Houses(ApiCall call)
    {
        IQueryable<House> houses = call.Db.Houses.Include(house => house.Account).OrderBy(house => house.Id);
        // Matches the account on the house's own row, not the owner of the land.
        if (call.Query.Optional("ownerName") is { } owner)
            houses = houses.Where(house => house.Account.Name == owner);
        if (call.Query.OptionalInteger("landId") is { } landId)
            houses = houses.Where(house => house.LandId == landId);
        return new HomeHousesListReturn().Page(
            houses
                .AsEnumerable()
                .Select(house =>
                {
                    // The shared description knows nothing of owner and land, so the two fields
                    // that only the list has are filled in afterwards.
                    var listed = Describe<HomeHousesList>(house);
                    (listed.ownerName, listed.landId) = (house.Account.Name, house.LandId);
                    return listed;
                })
        );
    }

    private static object Paint(ApiCall call)
    {
        var house = Estates.OwnHouse(call, call.Path.Integer("landId"));
        // A form without the attribute resets the colours to empty, the state of a new house.
        house.CustomAttributes = call.Form.Optional("attribute", MaxAttributesLength) ?? "";
        return new IProgress { progressSuccess = true };
    }

    /// <summary>
    /// Expects a land with Owner and House loaded, as Estates.Lands provides; otherwise an owned
    /// plot would be told as free. Plots are square, so the single size in the key is both height
    /// and width.
    /// </summary>
    private HomeLandsList Describe(Land land) =>
        new()
        {
            landId = land.Id,
            homePlanetId = PlanetId,
            gameItemId = $"land-{land.Id}",
            vantraKey = land.Key,
            rarity = "COMMON",
            height = Size(land.Key),
            width = Size(land.Key),
            xAxis = land.X,
            yAxis = land.Y,
            status = Active,
            hasOwner = land.Owner is not null,
            ownerName = land.Owner?.Name ?? "",
            regionId = estates.RegionOf(land).Id,
            activityTypes = estates.RegionOf(land).Activities,
            house = land.House is { } house ? Describe<HouseDataModel>(house) : null,
        };

    /// <summary>A house as it is told both on its land and in a list of houses.</summary>
    private static T Describe<T>(House house)
        where T : HouseDataModel, new() =>
        new()
        {
            // Houses are square as well: one size from the key serves as length and width.
            houseId = house.Id,
            gameItemId = $"house-{house.Id}",
            vantraKey = house.Key,
            rarity = Rarity(house),
            length = Size(house.Key),
            width = Size(house.Key),
            status = Active,
            customAttributes = house.CustomAttributes,
        };

    // The single land's record repeats the fields of the list's and adds the flag.
    private static object WithProgress(HomeLandsList land)
    {
        // SerializeToNode returns null only for a null value, and the land is never null here. The
        // flag's name is written out as sent, because naming options do not touch keys set on a
        // node.
        var reply = JsonSerializer.SerializeToNode(land, Wire.Json)!;
        reply["progressSuccess"] = true;
        return reply;
    }
}
