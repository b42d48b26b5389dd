/*
 * Adds views of the furniture store, its Decor goods and one item's details, each opened from the
 * view before.
 */
namespace Qelvora.Harness;

[Tour("HomeStarRing")]
public sealed class FurnitureStoreTour : PanelTour
{
    protected override void Show()
    {
        Guest.Tap("FurnitureStore");
        Guest.Find("Seating");
        Shot("FurnitureStore");
        Guest.Click("Decor");
        Guest.Find("Television");
        Shot("FurnitureShop");
        Guest.Click("Television");
        Shot("FurnitureDetails");
    }
}
