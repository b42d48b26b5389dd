/*
 * Opens the two kiosks in turn, closing the panel of the first before the second is tapped, then
 * walks on to picture the store.
 */
namespace Qelvora.Harness;

/// <summary>The Star Ring, its two kiosks and its furniture store.</summary>
[Tour("HomeStarRing")]
public sealed class HomeStarRingTour : Tour
{
    protected override void Show()
    {
        Shot();
        Guest.Tap("HouseList", 2.8f);
        Guest.Click("Land 101");
        Guest.Click("Land filter");
        Shot("Lands");
        Guest.Click("Option 0");
        Guest.Click("HomeTab/Houses");
        Guest.Click("House on 101");
        Shot("Houses");
        Guest.Click("close");
        Guest.Tap("LandMap", 2.8f);
        // Waits until the map names the Desert, so left is not clicked before the panel is up.
        Guest.Sees("HomeName/Desert");
        Guest.Click("left");
        Shot("Map");
        Guest.Click("close");
        Guest.WalkTo(new Vector3(0, 0, 10.5f));
        Guest.Face(new(0, 0, 20));
        Shot("Store");
    }
}
