using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The four station games and the three photo frames on their pages.</summary>
public static class KioskStations
{
    public static void Build(
        SceneryBuilder scene,
        KioskScreens screens,
        SceneObject layer,
        MainAppLogic main,
        KioskMenu menu
    )
    {
        foreach (
            var (page, term) in new[]
            {
                (Page.FISH_GAME, "Kiosk/Fish"),
                (Page.FISH_GAME_VER2, "Kiosk/FishPath"),
                (Page.MIRROR_GAME, "Kiosk/Mirror"),
                (Page.OSSAMAR_GAME, "Kiosk/Ossamar"),
                (Page.ISLAND_PHOTOFRAME, "Kiosk/Island"),
                (Page.SHIP_PHOTOFRAME, "Kiosk/Ship"),
                (Page.WANTED_PHOTOFRAME, "Kiosk/Wanted"),
            }
        )
        {
            var area = KioskParts.Page(screens, layer, page);
            KioskParts.TopBar(area, term, main, menu);
            KioskParts.Hint(area, "Kiosk/Scan_Start");
        }
    }
}
