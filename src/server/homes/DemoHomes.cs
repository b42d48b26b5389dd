/*
 * Fills the database with every plot of every region and gives some of them the owners, houses and
 * furniture named in homes.json. The plots are built in memory first, so that each entry can look
 * up its land by id; plots without an entry stay free.
 */
namespace Qelvora.Server;

internal sealed class DemoHomes(SeedFiles files, Estates estates, Catalogue catalogue) : IDemoSeed
{
    public void Plant(Tables db)
    {
        var lands = estates.Regions.SelectMany(Plots).ToDictionary(land => land.Id);
        foreach (var home in files.Read<Home[]>("homes.json"))
        {
            var land =
                lands.GetValueOrDefault(home.Land)
                ?? throw new InvalidDataException($"data/seed/homes.json: there is no land {home.Land}.");
            land.OwnerId = DemoAccounts.IdOf(db, home.Owner);
            // An entry may own bare land; its colours and furniture are then ignored.
            if (!home.HasHouse)
                continue;
            land.House = estates.NewHouse(land.OwnerId);
            land.House.CustomAttributes = home.Colours;
            land.House.Placements.AddRange((home.Furniture ?? []).Select(Place));
        }
        // Adding the lands brings their new houses and placements along through the navigation
        // properties.
        db.Lands.AddRange(lands.Values);
    }

    /// <summary>
    /// Numbers plots row by row. In region 2 with 5 columns, index 7 becomes id 208 at X 2, Y 1. A
    /// region may have at most 100 plots: index 100 would give 301, the first id of region 3.
    /// </summary>
    private static IEnumerable<Land> Plots(Region region) =>
        Enumerable
            .Range(0, region.Columns * region.Rows)
            .Select(index => new Land
            {
                Id = region.Id * 100 + index + 1,
                Region = region.Name,
                Key = region.Land,
                X = index % region.Columns,
                Y = index / region.Columns,
            });

    private Placement Place(Piece piece)
    {
        catalogue.Check("homes.json", piece.Good);
        return new()
        {
            GoodId = piece.Good,
            X = piece.At[0],
            Y = piece.At[1],
            Z = piece.At[2],
            AngleX = piece.Angles[0],
            AngleY = piece.Angles[1],
            AngleZ = piece.Angles[2],
            CustomAttributes = $$"""{"wallIndex":{{piece.Wall}},"floorIndex":{{piece.Floor}}}""",
        };
    }

    private sealed record Home(
        int Land,
        string Owner,
        bool HasHouse = false,
        string Colours = "",
        Piece[]? Furniture = null
    );

    private sealed record Piece(string Good, double[] At, double[] Angles, int Floor = 0, int Wall = 0);
}
