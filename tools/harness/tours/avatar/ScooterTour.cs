/*
 * Adds the view CityScene.Scooter, taken after the W and D presses and before ScooterButton is
 * clicked again.
 */
namespace Qelvora.Harness;

/// <summary>Riding through the city.</summary>
[Tour("CityScene")]
public sealed class ScooterTour : PanelTour
{
    protected override void Show()
    {
        Guest.Click("ScooterButton");
        Guest.Press(Key.W, 0.55f);
        Guest.Press(Key.D, 0.12f);
        Shot("Scooter");
        Guest.Click("ScooterButton");
    }
}
