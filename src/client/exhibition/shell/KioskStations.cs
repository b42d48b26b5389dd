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
        FishJump(screens, layer, main, menu);
        Ossamar(screens, layer, main, menu);
        foreach (
            var (page, term) in new[]
            {
                (Page.FISH_GAME_VER2, "Kiosk/FishPath"),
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

    private static void FishJump(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        FishGameLogic game = null!;
        var hud = StationHud.Build(
            screens,
            layer,
            main,
            menu,
            Page.FISH_GAME,
            "Kiosk/Fish",
            "Kiosk/Hint_Fish",
            "fish",
            () => game
        );
        var (animator, power) = Burst(hud.play, 1.6f);
        var root = new SceneObject("Fish station");
        var table = root.AddChild("Table", FishGameLogic.DefaultTable);
        var (left, right) = (table.AddChild("Left", new(0.25f, 0, 0)), table.AddChild("Right", new(-0.25f, 0, 0)));
        var pond = FishSceneObject.Make(root);
        pond.Self.Position = left.Position;
        game = new SceneObject("Fish game").Add(
            new FishGameLogic
            {
                main = main,
                page = Page.FISH_GAME,
                root = root,
                hud = hud,
                fishSceneOject = pond,
                leftOffset = left,
                rightOffset = right,
                ultraAnimator = animator,
                ultraPower = power,
            }
        );
        main.stations[Page.FISH_GAME] = game;
        game.Self.Add(
            new ImageTracking
            {
                main = main,
                pond = pond,
                root = root,
            }
        );
    }

    private static void Ossamar(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        OssamarGameLogic game = null!;
        var hud = StationHud.Build(
            screens,
            layer,
            main,
            menu,
            Page.OSSAMAR_GAME,
            "Kiosk/Ossamar",
            "Kiosk/Hint_Ossamar",
            "ossamar",
            () => game,
            power: true,
            progressBar: true
        );
        var (animator, power) = Burst(hud.play, 1.2f);
        var lookup = hud
            .play.Box(KioskScreens.Accent, Theme.Round)
            .Sized(560, 96)
            .At(Anchor.Center, 0, 200)
            .Self.Hidden();
        lookup.Icon("up", 56, Color.White).At(Anchor.Left, 28);
        lookup.Label("Kiosk/Lookup", Theme.Heading, Color.White).Strong().Sized(440, 80).At(Anchor.Right, 24);
        var touch = hud.play.Area("TouchLayer").Hidden();
        var root = new SceneObject("Ossamar scene");
        var ship = root.AddChild("Ossamar");
        ship.Add(new MeshRenderer { Mesh = OssamarGameLogic.ShipMesh() });
        ship.Add(
            new BoxCollider
            {
                Size = new(5.2f, 5f, 2.4f),
                Center = new(0, 1.8f, 0),
                IsTrigger = true,
            }
        );
        ship.Tag = "Ossamar";
        var sea = root.AddChild("Sea");
        sea.Add(new MeshRenderer { Mesh = OssamarGameLogic.SeaMesh(), CastsShadow = false });
        sea.Add(new OssamarSeaFilter());
        game = new SceneObject("Ossamar game").Add(
            new OssamarGameLogic
            {
                main = main,
                page = Page.OSSAMAR_GAME,
                root = root,
                hud = hud,
                ossamarObject = ship,
                seaLayer = sea,
                lookupPanel = lookup,
                touchPanel = touch,
                ultraAnimator = animator,
                ultraPower = power,
            }
        );
        main.stations[Page.OSSAMAR_GAME] = game;
    }
}
