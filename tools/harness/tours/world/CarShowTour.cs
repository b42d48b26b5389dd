/*
 * Opens one car's panel and closes it again before walking on to picture the show floor.
 */
namespace Qelvora.Harness;

[Tour("City_MediaZone")]
public sealed class CarShowTour : PanelTour
{
    protected override void Show()
    {
        Guest.Use("Comet GT");
        Guest.Wait(1f);
        Shot("CarShow");
        Guest.Click("close");
        Guest.WalkTo(new Vector3(8, 0, -9));
        Guest.Face(new Vector3(17, 0, -11));
        Shot("CarShowFloor", 1f);
    }
}
