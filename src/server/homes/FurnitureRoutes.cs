/*
 * Shows a player's furniture, shows what stands on a land, and saves the layout of the caller's
 * own house. Inventory tells how many of an item the caller owns, and the Placements table tells
 * how many are in use; the difference is what may still be placed. Reading a layout is open to any
 * caller, while saving goes through the ownership check in Estates.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class FurnitureRoutes(Catalogue catalogue) : IRoutes
{
    private const double MaxCoordinate = 10_000;

    public void Map(ApiRoutes api)
    {
        api.Get("/home/furnitures", Owned);
        api.Get("/home/furnitures/land/{landId}", Placed);
        api.Post("/home/furnitures/land/{landId}", Save);
    }

    /// <summary>
    /// Counts saved rows over all the caller's houses, by good id. Placements not yet written to
    /// the database are missed.
    /// </summary>
    private static Dictionary<string, int> PlacedCounts(ApiCall call) =>
        call
            .Db.Placements.Where(placement => placement.House.AccountId == call.Me.Id)
            .Select(placement => placement.GoodId)
            .AsEnumerable()
            .CountBy(goodId => goodId)
            .ToDictionary();

    /// <summary>
    /// Serves positions and angles alike. Both limits are allowed, so 10000 passes and 10000.5 is
    /// refused; NaN fails both comparisons and is refused too.
    /// </summary>
    private static double Coordinate(Fields row, string name) =>
        row.Number(name) is >= -MaxCoordinate and <= MaxCoordinate and var value ? value : throw Refusal.BadValue(name);

    private object Owned(ApiCall call)
    {
        var (tags, placed) = (call.Query.List("tags"), PlacedCounts(call));
        // Owning 5 with 2 placed gives a placementLimit of 3; the limit stops at 0 if more are
        // placed than owned. The first tag doubles as the main one, so furniture needs at least
        // one.
        var furniture = new Inventory(catalogue, call)
            .Items()
            .Where(item => item.Good.IsFurniture && item.Good.HasTags(tags, all: false))
            .Select(item => new GetFurniture
            {
                gameItemId = item.ItemId,
                vantraGameItemId = item.Good.Key,
                itemName = item.Good.Name,
                itemType = item.Good.Type,
                tag = item.Good.Tags[0],
                tags = [.. item.Good.Tags],
                rarityServerCode = item.Good.Rarity,
                qty = item.Quantity,
                placementCnt = placed.GetValueOrDefault(item.Good.Id),
                placementLimit = (int)Math.Max(0, item.Quantity - placed.GetValueOrDefault(item.Good.Id)),
                gameItemImageList = [],
            });
        return new GetFurnitureReturn().Page(
            furniture,
            call.Query.OptionalInteger("page"),
            call.Query.OptionalInteger("page_size")
        );
    }

    private object Placed(ApiCall call)
    {
        var land = Estates.Find(call, call.Path.Integer("landId"));
        // The fixed order keeps pages steady. The catalogue lookup cannot be turned into SQL, so
        // it runs after AsEnumerable.
        var placed = call
            .Db.Placements.Where(placement => placement.House.LandId == land.Id)
            .OrderBy(placement => placement.Id)
            .AsEnumerable()
            .Select(placement => Describe(placement, catalogue[placement.GoodId]));
        return new GetPlacedFurnitureListItemReturn().Page(
            placed,
            call.Query.OptionalInteger("page"),
            call.Query.OptionalInteger("page_size")
        );
    }

    /// <summary>
    /// Every placement row stands for a single piece, hence the quantity of 1.
    /// </summary>
    private static GetPlacedFurnitureListItem Describe(Placement placement, Good good) =>
        new()
        {
            placedId = placement.Id,
            gameItemId = good.ItemId,
            vantraGameItemId = good.Key,
            itemName = good.Name,
            itemType = good.Type,
            tag = good.Tags[0],
            tags = [.. good.Tags],
            rarityServerCode = good.Rarity,
            qty = 1,
            customAttributes = placement.CustomAttributes,
            transformX = placement.X,
            transformY = placement.Y,
            transformZ = placement.Z,
            directionX = placement.AngleX,
            directionY = placement.AngleY,
            directionZ = placement.AngleZ,
            gameItemImageList = [],
        };

    /// <summary>Replaces the whole layout. A row keeps its id only if that id is one of this house's.</summary>
    private object Save(ApiCall call)
    {
        var house = Estates.OwnHouse(call, call.Path.Integer("landId"));
        var inventory = new Inventory(catalogue, call);
        var owned = inventory
            .Items()
            .Where(item => item.Good.IsFurniture)
            .ToDictionary(item => item.ItemId, item => item.Good);
        // Starts with all the saved pieces of this house. Each row that names one takes it out,
        // and what remains at the end was dropped from the layout.
        var leftOver = call
            .Db.Placements.Where(placement => placement.HouseId == house.Id)
            .ToDictionary(placement => $"{placement.Id}");

        foreach (var row in call.FormRows("FurnitureList"))
        {
            var good = owned.GetValueOrDefault(row.Text("GameItemId")) ?? throw new Refusal("NOT_OWNED");
            if (row.Integer("landId") != house.LandId)
                throw Refusal.BadValue("landId");
            // A missing id, another house's id or an id used twice finds nothing here and becomes
            // a new piece. With 4, 5 and 6 saved, rows naming 4, 9 and 4 keep the first 4, add two
            // pieces and delete 5 and 6.
            if (!leftOver.Remove(row.Optional("PlacedId") ?? "", out var placement))
                house.Placements.Add(placement = new Placement { GoodId = good.Id, CustomAttributes = "" });
            // A kept row may change its good, so its id marks a slot in the layout and not a
            // certain item.
            placement.GoodId = good.Id;
            placement.CustomAttributes = row.Text("customAttributes");
            placement.X = Coordinate(row, "transformX");
            placement.Y = Coordinate(row, "transformY");
            placement.Z = Coordinate(row, "transformZ");
            placement.AngleX = Coordinate(row, "directionX");
            placement.AngleY = Coordinate(row, "directionY");
            placement.AngleZ = Coordinate(row, "directionZ");
        }
        call.Db.Placements.RemoveRange(leftOver.Values);
        // Must come before the check below, because PlacedCounts reads the database.
        call.Db.SaveChanges();

        // The limit holds over all houses together: owning 3, with 2 here and 2 in another house,
        // is refused.
        if (PlacedCounts(call).Any(placed => placed.Value > inventory.Count(placed.Key)))
            throw new Refusal("NOT_ENOUGH_ITEMS");
        return new IProgress { progressSuccess = true };
    }
}
