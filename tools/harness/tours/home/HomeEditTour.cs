/*
 * Enters the editor through a land, then furnishes and paints in one continuous session. House
 * points are given as x, height and z, so the chosen floor must match the height.
 */
namespace Qelvora.Harness;

/// <summary>Ann's house in the editor: both floors, furnishing a floor and a wall, and painting.</summary>
[Tour("HomeEdit")]
public sealed class HomeEditTour : Tour
{
    protected override void Enter() => Guest.JumpToLand(Scene);

    protected override void Show()
    {
        Shot();
        Guest.ClickHouse(new(0, 0.25f, 0));
        Shot("Floor");
        Guest.PutDown("Seating", "Sofa", new(0.9f, 0.25f, -1.1f));
        Shot("Item");
        Guest.ClickAndGlide("back");
        Guest.ClickAndGlide("Up");
        Guest.ClickAndGlide("Right");
        Shot("Upstairs");
        // Heights near 6 are upstairs, against 0.25 below, so this needs the earlier click on Up.
        Guest.ClickHouse(new(-2, 6, 4));
        Guest.PutDown("Decor", "Painting", new(-1.1f, 6.1f, 4));
        Guest.Click("HomeSystem/Confirm");
        Shot("Wall");
        Guest.ClickAndGlide("back");
        Guest.ClickAndGlide("HomeSystem/Paint");
        Guest.ClickHouse(new(0, 5.4f, -4.25f));
        Shot("Paint");
    }
}
