/*
 * Uses the same postcard twice: closed again the first time to picture the stand, then kept open
 * for both its sides.
 */
namespace Qelvora.Harness;

[Tour("City_TravelZone")]
public sealed class PostcardsTour : PanelTour
{
    protected override void Show()
    {
        Guest.Use("Postcard 2");
        Guest.Wait(1f);
        Guest.Click("close");
        Shot("PostcardStand");
        Guest.Use("Postcard 2");
        Guest.Wait(1f);
        Shot("Postcard");
        Guest.Click("Back");
        Shot("PostcardBack");
        Guest.Click("close");
    }
}
