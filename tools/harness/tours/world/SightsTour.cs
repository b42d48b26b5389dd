using Qelvora.World;

namespace Qelvora.Harness;

[Tour("CityScene")]
public sealed class SightsTour : PanelTour
{
    protected override void Show()
    {
        Guest.Click("MapMini(Clone)");
        Guest.Click("Map/Gallery");
        Shot("Map");
        Guest.Click("World/Guide");
        Shot("Guide");

        Guest.Use("Welcome");
        Shot("Intro");
        Guest.Click("close");
        Guest.Use("Odile");
        Shot("Story", 3f);
        Guest.Click("close");
        Guest.Use("GettingAbout");
        Shot("Booklet");
        Guest.Click("close");
        Guest.Use("Seat");
        Shot("Seat");
        Guest.TapAt(Guest.Position + Vector3.UnitY);
        Guest.Wait(0.5f);

        Guest.StepInto(Guest.Nearest<TeleportPortal>());
        Guest.Click("down");
        Shot("Teleport");
        Guest.Click("close");

        Guest.Use("Bed");
        Shot("Bed");
        Guest.TapAt(Guest.Position + Vector3.UnitY);
        Guest.Wait(0.5f);
        Guest.Use("Pim");
        Shot("Talk");
        Guest.Use("Artwork 2");
        Shot("Gallery", 1f);
        Guest.Click("close");
        Guest.Use("Lighthouse model");
        Shot("Exhibit");
        Guest.Click("close");
        Guest.Use("Cinema");
        Guest.Click("play");
        Shot("Film", 1f);
    }
}
