/*
 * Adds panel views to the city scene: the switch station, the lockers' inventory and the shop,
 * closing one panel before tapping the next stand.
 */
namespace Qelvora.Harness;

[Tour("CityScene")]
public sealed class WardrobeTour : PanelTour
{
    protected override void Show()
    {
        Shot("WardrobeStands");
        Guest.Tap("Switch station");
        Guest.Find("Customise");
        Shot("Switch");
        Guest.Click("close");
        Guest.Tap("Lockers");
        Guest.Find("205006");
        // Find supplies the pointer's target, so the picture has the mouse on 205006.
        Guest.Mouse(InputKind.MouseMove, Guest.Find("205006"));
        Shot("Inventory");
        Guest.Click("Inventory/Tools");
        Guest.Find("Lantern_N");
        Guest.Click("close");
        Guest.Tap("CityShop", within: 3f);
        Guest.Find("Scooter_2");
        Shot("Shop");
        Guest.Click("Lantern_R");
        Shot("ShopDetails");
        Guest.Click("Shop/Upgrade");
        Shot("ShopUpgraded");
    }
}
