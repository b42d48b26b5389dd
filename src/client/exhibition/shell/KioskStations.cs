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
        Mirror(screens, layer, main, menu);
        foreach (
            var (page, term) in new[]
            {
                (Page.FISH_GAME, "Kiosk/Fish"),
                (Page.FISH_GAME_VER2, "Kiosk/FishPath"),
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

    /// <summary>A burst of light over the whole view for a power move or a finale, with its animator.</summary>
    public static (Animator Animator, UltraPower Power) Burst(SceneObject page, float seconds)
    {
        var flash = page.Image(Pictures.Get("exhibition/burst")).Sized(1400).At(Anchor.Center).Named("Burst").Self;
        var holder = page.Area("Ultra");
        var power = holder.Add(new UltraPower());
        return (UltraPower.Make(holder, flash, seconds), power);
    }

    private static void Mirror(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        MirrorGameLogic game = null!;
        var hud = StationHud.Build(
            screens,
            layer,
            main,
            menu,
            Page.MIRROR_GAME,
            "Kiosk/Mirror",
            "Kiosk/Hint_Mirror",
            "mirror",
            () => game,
            power: true,
            progressBar: true
        );
        var (animator, power) = Burst(hud.play, 1.2f);
        var root = new SceneObject("Mirror hall");
        List<Mirror2D> mirrors = [];
        const int Count = 12;
        for (var i = 0; i < Count; i++)
        {
            var angle = i * 360f / Count * MathF.PI / 180f;
            var at = new Vector3(MathF.Sin(angle) * 2.3f, i % 2 == 0 ? 1.15f : 1.6f, MathF.Cos(angle) * 2.3f);
            mirrors.Add(Mirror2D.Make(root, i, at, new Vector3(0, 1.35f, 0)));
        }
        game = new SceneObject("Mirror game").Add(
            new MirrorGameLogic
            {
                main = main,
                page = Page.MIRROR_GAME,
                root = root,
                hud = hud,
                mirrors = mirrors,
                ultraAnimator = animator,
                ultraPower = power,
            }
        );
        main.stations[Page.MIRROR_GAME] = game;
    }
}
