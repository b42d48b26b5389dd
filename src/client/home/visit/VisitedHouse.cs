/*
 * Creates a house model with its door open, hides the parts tagged editor-only and paints strips
 * and walls from the attribute string. Furnishing then builds a piece for each record and strips
 * it of its item component and body, leaving an object that only its colliders make solid.
 */
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>A house as visitors find it: the door open, and furniture that is solid and cannot be moved.</summary>
internal static class VisitedHouse
{
    public static void Build(HomeModelData.Home home, string? attributes)
    {
        var (house, colors) = (home.model.Create(), HouseAttributes.Read(attributes, home));
        house.door.SetLocalEulerAngleY(270);
        foreach (var part in house.Self.Children)
            part.SetActive(part.Tag != HomeModel.EditorOnlyTag);
        house.PaintStrips(colors.StripColor);
        house.PaintWalls(colors.WallColors);
    }

    public static void Furnish(HomeItemData catalogue, IEnumerable<GetPlacedFurnitureListItem> records)
    {
        foreach (var record in records)
        {
            if (
                catalogue.Create(record.vantraGameItemId, record.Position, record.Rotation)
                is not { Self: var piece } item
            )
                return;
            piece.Name = record.vantraGameItemId!;
            item.DestroyNow();
            piece.Require<Body>().DestroyNow();
            // Each collider's state is inverted, inactive children included, so one that the item
            // keeps off comes on and the reverse.
            foreach (var collider in piece.GetAllInChildren<Collider>(includeInactive: true).ToList())
                collider.Enabled = !collider.Enabled;
        }
    }
}
