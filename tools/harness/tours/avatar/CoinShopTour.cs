/*
 * Pictures the untouched scene first, then the shop and the menu, each reached through earlier
 * clicks.
 */
namespace Qelvora.Harness;

[Tour("CoinShopScene")]
public sealed class CoinShopTour : Tour
{
    protected override void Show()
    {
        // GoToScenePicture ends here, so no panel may be opened before it.
        Shot();
        Guest.Tap("CoinShop");
        Guest.Find("Bellomy_N");
        Shot("Shop");
        Guest.Click("close");
        Shot("Counter");
        Guest.Click("MenuButton");
        Guest.Click("Inventory/Title");
        Guest.Find("205006");
        Guest.Click("Inventory/Others");
        Guest.Find("Plush_Cloud");
        Shot("MenuInventory");
        Guest.Click("Switch/Tab");
        Guest.Find("Customise");
        Shot("MenuAvatars");
    }
}
