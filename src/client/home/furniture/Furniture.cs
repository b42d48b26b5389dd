/*
 * Lists the kinds of furniture and ties each ID to a size, a drawing and the choice of floor or
 * wall. FurnitureTemplate builds the placeable object from an entry, with the mesh from Prop and
 * the colliders from Size. For wall pieces width and height lie on the grid and depth reaches out;
 * for the others width and depth lie on it and height reaches up.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>One kind of furniture.</summary>
/// <param name="Size">The room that it takes up: width, height and depth.</param>
public sealed record Furniture(string ID, Vector3 Size, Action<MeshBuilder> Draw, bool OnWall = false)
{
    public static IReadOnlyList<Furniture> All { get; } =
    [
        new("Sofa", new(2, 0.9f, 1), FloorFurniture.Sofa),
        new("Armchair", new(1, 0.9f, 1), FloorFurniture.Armchair),
        new("Chair", new(0.5f, 0.9f, 0.5f), FloorFurniture.Chair),
        new("DiningTable", new(1.5f, 0.8f, 1), FloorFurniture.DiningTable),
        new("CoffeeTable", new(1, 0.45f, 0.5f), FloorFurniture.CoffeeTable),
        new("Desk", new(1.5f, 1, 1), FloorFurniture.Desk),
        new("Bed", new(1.5f, 0.7f, 2), FloorFurniture.Bed),
        new("Nightstand", new(0.5f, 0.85f, 0.5f), FloorFurniture.Nightstand),
        new("Bookshelf", new(1.5f, 1.9f, 0.5f), FloorFurniture.Bookshelf),
        new("Wardrobe", new(1.5f, 2, 0.5f), FloorFurniture.Wardrobe),
        new("FloorLamp", new(0.5f, 1.65f, 0.5f), FloorFurniture.FloorLamp),
        new("Plant", new(0.5f, 1.3f, 0.5f), FloorFurniture.Plant),
        new("Television", new(1.5f, 1.25f, 0.5f), FloorFurniture.Television),
        new("Painting", new(1.25f, 0.75f, 0.1f), WallFurniture.Painting, OnWall: true),
        new("WallClock", new(0.75f, 0.75f, 0.1f), WallFurniture.WallClock, OnWall: true),
        new("WallShelf", new(1.25f, 0.75f, 0.25f), WallFurniture.WallShelf, OnWall: true),
    ];

    public Prop Prop => Prop.Make(ID, Draw, ID);

    [Resource("ItemUIAsset_Furniture")]
    private static ItemUIData Icons =>
        new()
        {
            itemSpriteList = [.. All.Select(piece => new ItemUIData.ItemSpriteList([piece.ID], piece.Prop.Picture))],
        };

    /// <summary>
    /// The ID must match exactly, including case; First throws an InvalidOperationException when no
    /// piece has it.
    /// </summary>
    public static Furniture Named(string id) => All.First(piece => piece.ID == id);
}
