/*
 * Goes round the things in the city that can be used. Open uses one and hands its panel to Close,
 * which shoots before it clicks, and Rest gets Guest up again so that the next step can walk.
 */
namespace Qelvora.Harness;

[Tour("CityScene")]
public sealed class SightsTour : PanelTour
{
    protected override void Show()
    {
        Guest.Click("MapMini(Clone)");
        Guest.Click("Map/SwanPond");
        Close("Map", "World/Guide");
        Shot("Guide");

        Open("City", "Intro");
        Guest.Use("GettingAbout");
        Guest.Wait(1f);
        Shot("Booklet");
        // The first page is already shot as Booklet, so turning gives Booklet2 and Booklet3.
        for (var page = 2; page <= 3; page++)
        {
            Guest.Press(Key.Right);
            Shot($"Booklet{page}");
        }
        Guest.Click("close");
        Open("Mayor", "Story", 3f);
        Guest.Use("Guide");
        Shot("Talk");
        Rest("Seat");
        Open("Airship model", "Exhibit");
        Guest.Use("Cinema");
        Guest.Click("play");
        Close("Film");

        Guest.StepInto("Station StarSquare");
        Guest.Click("IP/SwanPark");
        Close("Teleport", "World/Go");
        Guest.Wait(2f);
        Shot("Promenade");
        Open("Artwork 2", "Gallery");
        Rest("Bed");
    }

    private void Open(string thing, string panel, float settleSeconds = 1f)
    {
        Guest.Use(thing);
        Guest.Wait(settleSeconds);
        Close(panel);
    }

    /// <summary>
    /// The button may also lead onwards, as World/Guide and World/Go do, so the picture has to come
    /// first.
    /// </summary>
    private void Close(string panel, string button = "close")
    {
        Shot(panel);
        Guest.Click(button);
    }

    private void Rest(string on)
    {
        Guest.Use(on);
        Shot(on, 1f);
        Guest.GetUp();
    }
}
