/*
 * Builds the furniture, land, house and picture tables once, when the class is initialised, and
 * shares the same instances with every reader. HomeEditScene hands the first three to its
 * HomeManager together with FurnitureIcons, which asks Resources again on each read. The tables
 * are looked up by string key, and an unlisted key makes their Create and Find methods log an
 * error.
 */
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The tables that the home scenes and panels are set up with.</summary>
public static class HomeCatalogues
{
    /// <summary>
    /// Static initialisers run in textual order, so both arrays must stay above Sprites, whose
    /// initialiser loops over them in MakeSprites; below it they would still be null there.
    /// </summary>
    private static readonly string[] Regions = ["Meadow", "Desert", "Dovra"];
    private static readonly string[] Gathered = ["wood", "fiber", "stone", "crystal"];

    public static HomeItemData Items { get; } =
        new()
        {
            categories =
            [
                new("Seating", Pictures.Get("icons/seat")),
                new("Tables", Pictures.Get("icons/table")),
                new("Beds", Pictures.Get("icons/bed")),
                new("Storage", Pictures.Get("icons/cabinet")),
                new("Decor", Pictures.Get("icons/star")),
            ],
            items = [.. Furniture.All.Select(piece => new HomeItemData.Item(piece.ID, FurnitureTemplate.Of(piece)))],
        };

    public static HomeLandData Lands { get; } =
        new() { landList = [new("Meadow_3", LandTemplates.Meadow(3)), new("Desert_4", LandTemplates.Desert(4))] };

    public static HomeModelData Houses { get; } =
        new() { gridTransformOffsetByFacing = CottagePlan.GridOffsets, homes = [CottagePlan.Entry] };

    public static HomeStarRingSpriteData Sprites { get; } = MakeSprites();

    public static ItemUIData FurnitureIcons => Resources.Load<ItemUIData>("ItemUIAsset_Furniture")!;

    private static HomeStarRingSpriteData MakeSprites()
    {
        var sprites = new HomeStarRingSpriteData
        {
            landSpriteData = { ["Meadow"] = LandModels.Meadow.Picture, ["Desert"] = LandModels.Desert.Picture },
            houseSpriteData = { ["N"] = Cottage.Miniature(0xFFE2B0).Picture },
        };
        foreach (var region in Regions)
            sprites.mapSpriteData[region] = Pictures.Get("home/map-" + region.ToLowerInvariant());
        foreach (var resource in Gathered)
            sprites.resourceSpriteData[resource] = Pictures.Get("currencies/" + resource);
        // IsReleased treats a missing key as unreleased, so each region and resource needs an
        // explicit 0 to be shown.
        foreach (var key in Regions.Concat(Gathered))
            sprites.commingSoonDict[key] = 0;
        return sprites;
    }
}
