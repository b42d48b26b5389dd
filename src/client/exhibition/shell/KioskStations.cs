/*
 * Assembles the station games and photo frames: their pages, 3D objects and logic components.
 * Build calls one method per page, and these go through two helpers. Station makes a StationHud, a
 * burst of light and a game, and enters the game in main.stations; Photo makes the capture and
 * result layers and attaches the logic to the page. In both, the interface and the logic refer to
 * each other, so handlers reach the logic through a variable that is assigned last. Such handlers
 * must not run until construction is over.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The four station games and the three photo frames on their pages.</summary>
public static class KioskStations
{
    /// <summary>
    /// Only the four games made by Station are entered in main.stations; the photo logics live on
    /// their own pages.
    /// </summary>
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
        Island(screens, layer, main, menu);
        Ship(screens, layer, main, menu);
        Wanted(screens, layer, main, menu);
        FishPathGame(screens, layer, main, menu);
    }

    /// <summary>A burst of light over the whole view for a power move or a finale, with its animator.</summary>
    public static (Animator Animator, UltraPower Power) Burst(SceneObject page, float seconds)
    {
        // The flash is the visible image, while the holder is a separate object that carries the
        // UltraPower component and is passed to Make with the flash and the duration. The caller
        // gets both the animator and the component, since the games take them as separate members.
        var flash = page.Image(Pictures.Get("exhibition/burst")).Sized(1400).At(Anchor.Center).Named("Burst").Self;
        var holder = page.Area("Ultra");
        var power = holder.Add(new UltraPower());
        return (UltraPower.Make(holder, flash, seconds), power);
    }

    /// <summary>
    /// A station's page and its game, which the shell finds by the page. The game is made once its page exists, with the
    /// burst of light that its power move or finale shows.
    /// </summary>
    private static T Station<T>(
        (KioskScreens Screens, SceneObject Layer, MainAppLogic Main, KioskMenu Menu) kit,
        Page which,
        string title,
        string hint,
        string picture,
        string name,
        float burstSeconds,
        Func<StationHud, Animator, UltraPower, T> make,
        bool power = false,
        bool progressBar = false
    )
        where T : StationGame
    {
        // The HUD needs the game and the game needs the HUD. The HUD therefore gets a function
        // that reads this variable, which yields null until the assignment below, so
        // StationHud.Build must only store it and not call it.
        T game = null!;
        var hud = StationHud.Build(
            kit.Screens,
            kit.Layer,
            kit.Main,
            kit.Menu,
            which,
            title,
            hint,
            picture,
            () => game,
            power,
            progressBar
        );
        // The burst is placed inside the HUD's play area, so it can only be made once the HUD
        // exists.
        var (animator, ultra) = Burst(hud.play, burstSeconds);
        // make runs here, inside Station, so everything its lambda captures must be ready before
        // Station is called. The game sits on an object of its own rather than on the page, so
        // hiding the page does not switch the game off with it.
        game = new SceneObject(name).Add(make(hud, animator, ultra));
        kit.Main.stations[which] = game;
        return game;
    }

    /// <summary>
    /// Places the mirrors in a ring around the origin and hands them to the game, with both the
    /// power and the progress bar turned on in the HUD.
    /// </summary>
    private static void Mirror(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Station(
            (screens, layer, main, menu),
            Page.MIRROR_GAME,
            "Kiosk/Mirror",
            "Kiosk/Hint_Mirror",
            "mirror",
            "Mirror game",
            1.2f,
            (hud, animator, power) =>
            {
                var root = new SceneObject("Mirror hall");
                List<Mirror2D> mirrors = [];
                const int Count = 12;
                for (var i = 0; i < Count; i++)
                {
                    // Twelve mirrors stand 30 degrees apart on a circle of radius 2.3, at heights
                    // alternating between 1.15 and 1.6. For i = 0 the place is (0, 1.15, 2.3); for
                    // i = 3 the angle is 90 degrees and the place is (2.3, 1.6, 0).
                    var angle = i * 360f / Count * MathF.PI / 180f;
                    var at = new Vector3(MathF.Sin(angle) * 2.3f, i % 2 == 0 ? 1.15f : 1.6f, MathF.Cos(angle) * 2.3f);
                    // The last argument is one point shared by the ring, on its axis and between
                    // the two heights.
                    mirrors.Add(Mirror2D.Make(root, i, at, new Vector3(0, 1.35f, 0)));
                }
                return new MirrorGameLogic
                {
                    main = main,
                    page = Page.MIRROR_GAME,
                    root = root,
                    hud = hud,
                    mirrors = mirrors,
                    ultraAnimator = animator,
                    ultraPower = power,
                };
            },
            power: true,
            progressBar: true
        );

    /// <summary>
    /// Builds the table and pond before calling Station, because the game's initializer captures
    /// them, and adds the image tracking afterwards, because that needs the finished game's object.
    /// </summary>
    private static void FishJump(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        var root = new SceneObject("Fish station");
        var table = root.AddChild("Table", FishGameLogic.DefaultTable);
        // The two offsets are children of the table, 0.25 to either side, so they move with it and
        // stay 0.5 apart. Left is on the positive x side.
        var (left, right) = (table.AddChild("Left", new(0.25f, 0, 0)), table.AddChild("Right", new(-0.25f, 0, 0)));
        var pond = FishSceneObject.Make(root);
        // Copies the world position, which includes the table's own place. The local position
        // would be just (0.25, 0, 0) and lose it.
        pond.Self.Position = left.Position;
        var game = Station(
            (screens, layer, main, menu),
            Page.FISH_GAME,
            "Kiosk/Fish",
            "Kiosk/Hint_Fish",
            "fish",
            "Fish game",
            1.6f,
            (hud, animator, power) =>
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
        // The tracker gets the same pond and root as the game, so both act on the same objects.
        game.Self.Add(
            new ImageTracking
            {
                main = main,
                pond = pond,
                root = root,
            }
        );
    }

    /// <summary>
    /// Makes two hidden overlays in the play area and a separate scene with the ship and the sea,
    /// then passes all of them to the game.
    /// </summary>
    private static void Ossamar(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Station(
            (screens, layer, main, menu),
            Page.OSSAMAR_GAME,
            "Kiosk/Ossamar",
            "Kiosk/Hint_Ossamar",
            "ossamar",
            "Ossamar game",
            1.2f,
            (hud, animator, power) =>
            {
                // Starts hidden, as does the touch layer below; both are handed to the game as
                // panels.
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
                ship.Add(new MeshRenderer { Mesh = OssamarGameLogic.ShipMesh(), CastsShadow = false });
                // The box is centred 1.8 up and 5 tall, so it reaches from 0.7 below the ship's
                // origin to 4.3 above it, and 2.6 to either side.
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
                return new OssamarGameLogic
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
                };
            },
            power: true,
            progressBar: true
        );

    /// <summary>A photo page: the frame and its capture button, then the picture taken with share and retake.</summary>
    private static T Photo<T>(
        (KioskScreens Screens, SceneObject Layer, MainAppLogic Main, KioskMenu Menu) kit,
        Page which,
        string title,
        Func<PhotoParts, T> make
    )
        where T : PhotoFrameLogic
    {
        var (screens, main, menu) = (kit.Screens, kit.Main, kit.Menu);
        // Filled in on the last step below. The buttons and the capture binding read it through
        // logic(), so they find the finished object as long as no Refresh happens during
        // construction.
        T made = null!;
        Func<T> logic = () => made;
        var page = KioskParts.Page(screens, kit.Layer, which);
        // Three full-size layers with different rules: the frame has no binding, the result shows
        // only on sub-page 1, and in the controls only the capture area is bound, so the top bar
        // does not vanish with the button.
        var frame = page.Area("Frame").Fill();
        var result = page.Area("Taken").Fill();
        var controls = page.Area("Controls").Fill();
        KioskParts.TopBar(controls, title, main, menu);
        var capture = controls.Area("Capture").Fill();
        capture
            .Button("Kiosk/Capture", () => logic().CapturePhoto(), KioskScreens.Accent, "camera")
            .Named("Kiosk/Capture")
            .Sized(420, 104)
            .At(Anchor.Right, 64, 120);
        // The logic is asked last, and only if the page is on sub-page 0 and the flow on step 1.
        // When CanCapture is false the button stays hidden, and a change in it shows at the next
        // Refresh.
        screens.Bind(capture, f => f.SubPage(which) == 0 && f.currentStep == 1 && logic().CanCapture);
        result.Veil(Theme.Ink.WithAlpha(0.55f));
        var card = result
            .Card()
            .Sized(1280, 860)
            .At(Anchor.Center, 0, 40)
            .AsColumn(20, 32, Anchor.Center, stretch: false);
        var taken = card.Image(null, ImageFit.Contain, Theme.TileRadius).Sized(1200, 660).Named("Photo");
        var row = card.Row(24, Anchor.Center).Sized(1000, 104);
        row.Button("Kiosk/Retake", () => logic().Back2CaptureScreen(), Theme.Mist, "retry")
            .Named("Kiosk/Retake")
            .Sized(360, 96);
        var share = row.Button("Kiosk/Share", () => logic().Share(), Theme.Violet, "send").Named("Kiosk/Share");
        share.Sized(360, 96);
        // The capture area needs sub-page 0 and this needs 1, so the two are not both shown after
        // a Refresh.
        screens.Bind(result, f => f.SubPage(which) == 1);
        // make first adds its own pieces to the frame and controls, and then the logic it returns
        // is attached to the page object.
        made = page.Add(make(new(page, controls, frame, taken)));
        return made;
    }

    /// <summary>What a photo frame's logic is given: its page, the controls hidden for the picture, the frame, the picture.</summary>
    private sealed record PhotoParts(SceneObject Page, SceneObject Controls, SceneObject Frame, Image Taken);

    /// <summary>
    /// The plainest photo page: a picture and a banner, with no control that has to call back into
    /// the logic, so the object can be returned directly.
    /// </summary>
    private static void Island(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Photo(
            (screens, layer, main, menu),
            Page.ISLAND_PHOTOFRAME,
            "Kiosk/Island",
            parts =>
            {
                parts.Frame.Image(Pictures.Get("exhibition/islandframe"), ImageFit.Cover).Fill();
                parts
                    .Frame.Label("Kiosk/Island_Banner", Theme.Heading, Color.White)
                    .Strong()
                    .Sized(560, 80)
                    .At(Anchor.Bottom, 0, 10);
                return new IslandPhotoFrameLogic
                {
                    main = main,
                    page = Page.ISLAND_PHOTOFRAME,
                    controls = parts.Controls,
                    taken = parts.Taken,
                };
            }
        );

    /// <summary>
    /// Adds a draggable fish scene to the photo page. The interface pieces go under the frame or
    /// the controls, while the fish, rod tip and lines hang under a scene object of their own,
    /// which the logic receives as fishScene.
    /// </summary>
    private static void Ship(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Photo(
            (screens, layer, main, menu),
            Page.SHIP_PHOTOFRAME,
            "Kiosk/Ship",
            parts =>
            {
                // The drag and close handlers need this page's own logic before it exists, so they
                // capture the variable, which is assigned once all its parts are made.
                ShipPhotoFrameLogic logic = null!;
                var drag = parts.Frame.Area("FishLayer").Fill().Add(new PointerArea());
                // Press and drag call the same method, so a touch takes effect at once, without
                // waiting for the finger to move.
                drag.Pressed = touch => logic.Dragging(touch);
                drag.Dragged = touch => logic.Dragging(touch);
                parts.Frame.Image(Pictures.Get("exhibition/shipframe"), ImageFit.Cover).Fill();
                parts
                    .Frame.Label("Kiosk/Ship_Banner", Theme.Heading, Color.White)
                    .Strong()
                    .Sized(560, 80)
                    .At(Anchor.Bottom, 0, 10);
                // Placed under the controls rather than the frame, so the hints disappear from the
                // picture together with the buttons.
                var hints = parts.Controls.Box(Theme.Glass, Theme.Round).Sized(1100, 88).At(Anchor.Top, 0, 150).Self;
                hints.Label("Kiosk/Ship_Hint", Theme.Body, Color.White).Sized(1000, 72).At(Anchor.Left, 32);
                hints.IconButton("close", () => logic.CloseHints(), Theme.Mist, 56).At(Anchor.Right, 16);
                var scene = new SceneObject("Ship photo fish");
                List<SceneObject> fishes = [];
                foreach (
                    var (hue, at) in new[]
                    {
                        (0, new Vector3(0f, -0.75f, 1.5f)),
                        (2, new Vector3(-0.5f, -0.55f, 1.7f)),
                        (4, new Vector3(0.55f, -0.85f, 1.6f)),
                    }
                )
                {
                    // The fish itself keeps scale 1 and only its Look child is enlarged 1.8 times.
                    // The collider and the points added below are therefore measured in unscaled
                    // units; scaling the fish instead would enlarge them too.
                    var fish = scene.AddChild("Photo fish", at);
                    fish.Tag = Fish.FishTag;
                    fish.AddChild("Look")
                        .Add(new MeshRenderer { Mesh = Fish.FishMesh(hue), CastsShadow = false })
                        .Self.LocalScale = new(1.8f);
                    fish.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.5f), IsTrigger = true });
                    // A quarter turn about the vertical axis, so the fish's own z axis lies along
                    // the scene's x axis and the camera sees it from the side.
                    fish.LocalRotation = Quaternion.Euler(0, 90f, 0);
                    fishes.Add(fish);
                }
                // Only the first fish gets a mouth and a hold point. As its children they follow
                // it when it moves or turns, whereas the rod tip belongs to the scene and stays
                // where it is.
                var first = fishes[0];
                var mouth = first.AddChild("Mouth", new Vector3(0f, 0.01f, 0.18f));
                var hold = first.AddChild("Hold", new Vector3(0f, -0.16f, -0.04f));
                var rodTip = scene.AddChild("Rod tip", new Vector3(0.45f, 0.75f, 2.2f));
                LineRenderer Line(string name) =>
                    scene.AddChild(name).Add(new LineRenderer { Color = 0xF4EFE4, EndColor = 0xD9D2C3 });
                var (line01, line02) = (Line("Fishing line"), Line("Leader"));
                var hand = parts.Controls.Area("Hand").Sized(96).At(Anchor.Center).Hidden();
                // The bobbing goes on the icon, not on the hand. KioskBob sets its object's local
                // position at every update, so on the hand it would undo any move the logic makes
                // there.
                hand.Icon("hand", 88, Color.White).Fill().Self.Add(new KioskBob());
                logic = new ShipPhotoFrameLogic
                {
                    hand2d = hand,
                    hand02 = hold,
                    line01 = line01,
                    line02 = line02,
                    rodTip = rodTip,
                    mouth = mouth,
                    main = main,
                    page = Page.SHIP_PHOTOFRAME,
                    controls = parts.Controls,
                    taken = parts.Taken,
                    fishScene = scene,
                    fishes = fishes,
                    hintsPanel = hints,
                };
                return logic;
            }
        );

    /// <summary>
    /// Gathers the poster's picture, title, name and reward under one area, so that the logic can
    /// treat them as a single transform, and adds a back button to the controls.
    /// </summary>
    private static void Wanted(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Photo(
            (screens, layer, main, menu),
            Page.WANTED_PHOTOFRAME,
            "Kiosk/Wanted",
            parts =>
            {
                WantedPhotoFrameLogic logic = null!;
                var poster = parts.Frame.Area("Poster").Sized(540, 720).At(Anchor.Center, 0, -10);
                // Made after the poster, so it is moved to the first place among its siblings to
                // lie behind the poster instead of dimming it.
                parts.Frame.Veil(Theme.Ink.WithAlpha(0.25f)).SiblingIndex = 0;
                poster.Image(Pictures.Get("exhibition/wantedframe"), ImageFit.Contain).Fill();
                poster.Label("Kiosk/Wanted_Title", Theme.Title, 0xF2E6CF).Strong().Sized(380, 64).At(Anchor.Top, 0, 48);
                // Left empty here, like the score below; both labels are handed to the logic as
                // userName and totalScore.
                var name = poster
                    .Text("", Theme.Heading, 0x6B3F2A)
                    .Strong()
                    .Sized(460, 56)
                    .At(Anchor.Bottom, 0, 180)
                    .Named("WantedName");
                var reward = poster.Row(10, Anchor.Center).Sized(460, 56).At(Anchor.Bottom, 0, 100);
                reward.Label("Kiosk/Wanted_Reward", Theme.Body, 0x8E5A3A);
                var score = reward.Text("", Theme.Heading, 0xFF6B6B).Strong().Named("WantedScore");
                var back = parts
                    .Controls.Button("Kiosk/Back", () => logic.ClosePhotoFrame(), Theme.Mist, "back")
                    .Named("WantedBack")
                    .Sized(300, 96)
                    .At(Anchor.Left, 64, 120);
                // The picture taken covers the page, and has its own ways on.
                screens.Bind(back.Self, f => f.SubPage(Page.WANTED_PHOTOFRAME) == 0);
                logic = new WantedPhotoFrameLogic
                {
                    main = main,
                    page = Page.WANTED_PHOTOFRAME,
                    controls = parts.Controls,
                    taken = parts.Taken,
                    userName = name,
                    totalScore = score,
                    frameTransform = poster,
                };
                return logic;
            }
        );

    /// <summary>
    /// Builds the runner, overlays, fish and second camera around the path, then the cut scenes,
    /// and last the game that refers to them all. Power and progress bar keep their default of
    /// false.
    /// </summary>
    private static void FishPathGame(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu) =>
        Station(
            (screens, layer, main, menu),
            Page.FISH_GAME_VER2,
            "Kiosk/FishPath",
            "Kiosk/Hint_FishPath",
            "fishpath",
            "Fish path game",
            1.6f,
            (hud, animator, power) =>
            {
                // The path and its root come together, and both are shared by the cut scenes and
                // the game, so the two work on the same route.
                var (path, root) = FishGameLogicVer2.Build();
                var runner = root.AddChild("Runner");
                runner.Add(new MeshRenderer { Mesh = Fish.FishMesh(1), CastsShadow = false });
                runner.LocalScale = new(1.6f);
                var compass = hud.play.Area("Compass").Sized(120).At(Anchor.Top, 0, 290).Hidden();
                compass.Box(Theme.Glass, Theme.Round).Fill();
                compass.Icon("up", 80, Theme.Sun).At(Anchor.Center);
                var plate = hud
                    .play.Box(KioskScreens.Accent, Theme.Round)
                    .Sized(720, 120)
                    .At(Anchor.Center, 0, 120)
                    .Self.Hidden();
                // The label inside the hidden plate is what the game receives as its banner; its
                // text starts as the station's name.
                var banner = plate
                    .Label("Kiosk/FishPath", Theme.Title, Color.White)
                    .Strong()
                    .Sized(660, 100)
                    .At(Anchor.Center);
                List<SceneObject> school = [];
                for (var hue = 0; hue < 3; hue++)
                {
                    var fish = root.AddChild("School fish");
                    // The school takes hues 2, 3 and 4, which keeps it apart from the runner's hue
                    // 1.
                    fish.Add(new MeshRenderer { Mesh = Fish.FishMesh(hue + 2), CastsShadow = false });
                    fish.LocalScale = new(1.4f);
                    school.Add(fish);
                }
                var king = root.AddChild("King fish");
                king.Add(new MeshRenderer { Mesh = Fish.KingMesh(), CastsShadow = false });
                king.LocalScale = new(3.2f);
                // A second camera, switched off straight away so that the cut scenes' view is not
                // active from the start.
                var lens = root.AddChild("Cut-scene camera")
                    .Add(
                        new Camera
                        {
                            Depth = 10,
                            FieldOfView = 55f,
                            Near = 0.03f,
                            Background = new Color(0.62f, 0.8f, 0.95f),
                        }
                    );
                lens.Self.SetActive(false);
                // Must come before the game, which takes this component as a member. It shares the
                // path and root with the game, but the school, king fish and camera are passed
                // only to it.
                var cutScenes = root.Add(
                    new FishPathCutScenes
                    {
                        path = path,
                        root = root,
                        sceneCamera = lens,
                        school = school,
                        kingFish = king,
                    }
                );
                // The burst's animator goes in as endGameAnim here, where the other three games
                // take it as ultraAnimator.
                return new FishGameLogicVer2
                {
                    cutScenes = cutScenes,
                    main = main,
                    page = Page.FISH_GAME_VER2,
                    root = root,
                    hud = hud,
                    path = path,
                    runner = runner,
                    compass = compass,
                    banner = banner,
                    endGameAnim = animator,
                    ultraPower = power,
                };
            }
        );
}
