using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>
/// The Brasslance ball run, high above the desert: a brass ball rolled past a herald, up a lift, under a swinging hammer
/// and round wind-up beetles to the knight's gate. Its rules are the script in the folder "Brass".
/// </summary>
[Scene("BrasslanceMinigame")]
public sealed class BrasslanceMinigame : MinigameScene
{
    public const string Folder = "Brass";

    /// <summary>The course stands this high, so that a ball that rolls off falls well clear of it.</summary>
    private const float Base = 10f;
    private const float Upper = Base + 3f;

    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.Brasslance)
        {
            Title = "Brass/Title",
            Scenes = ["BrasslanceMinigame", "BrasslanceScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = BrassArt.Accent,
            Tutorial = true,
            Cabinet = new("BrasslanceScene", "Lists") { Color = BrassArt.Brass, Dress = Dress },
        };

    protected override Color Accent => BrassArt.Accent;

    /// <summary>
    /// The cabinet stands on a tiled dais in the lists, between pennants, with a table model of the run beside it
    /// whose little hammer keeps swinging.
    /// </summary>
    private static void Dress(StageBuilder stage, Vector3 at, float yaw)
    {
        var across = Shapes.Polar(yaw - 90f, 1f, 0f);
        // The player stands before a cabinet on the side its yaw turns away from.
        var back = Shapes.Polar(yaw, 1f, 0f);
        stage.Pave(
            Paving.Soft(BrassArt.Tile),
            at,
            Outlines.Rectangle(8.6f, 4f, 0.6f).Moved(default, yaw),
            BrassArt.Royal
        );
        var model = stage.Place(BrassArt.RunModel(), at + across * 2.3f, yaw + 180f);
        var pivot = model.Moving("Hammer", new(0, 2f, 0.55f)).Spinning(Vector3.Right, 4.4f);
        var arm = pivot.Moving("Arm");
        arm.LocalAngles = new(180, 0, 0);
        BrassArt.HammerArm().Create(arm, scale: 0.26f);
        var gem = stage.Spot("Gem", at + across * 2.3f + Vector3.Up * 2.7f).Spinning(Vector3.Up, 3f);
        BrassArt.Gem(0x4CC9F0).Create(gem, scale: 1.3f);
        foreach (var (side, color) in ((int, Color)[])[(-1, BrassArt.Royal), (1, BrassArt.Coral)])
            stage.Place(Props.Flag(color, 3.2f), at + across * side * 4.2f + back * 1.3f, yaw);
    }

    protected override void Build()
    {
        Sky(Palettes.Desert with { SkyTop = 0x2F8FE0, SkyHorizon = 0xD8F0F0, SunAngles = new(50, -30, 0) });
        Ground(Paving.Soft(0xEFC27E));
        Dunes();
        var camera = View(from: new(0, Base + 7, -8), lookAt: new(0, Base, 2));

        var ball = BrassArt.Ball().Create(null, new(0, Base + 0.6f, 1));
        ball.Name = "ball";
        ball.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                Friction = 0.9f,
                Bounciness = 0.1f,
            }
        );
        var body = ball.Add(
            new Body
            {
                Mass = 1f,
                Drag = 0.35f,
                AngularDrag = 0.6f,
            }
        );
        var contacts = ball.Add(new CollisionEventHandler());
        // The figure inside the ball is the player's hero, whom the talkers notice. It rides along on a body of its
        // own, so that what pushes the ball pushes it once.
        var hero = ball.AddChild("hero_ball");
        hero.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        hero.Add(new Body { IsKinematic = true });

        Lower();
        var lift = Lift();
        var beetles = UpperDeck();
        var gems = Gems();

        BrassRun game = null!;
        var hud = Chrome.Hud(() => game.Pause());
        // A drag anywhere on the open screen rolls the ball, as a finger would; the controls lie over it.
        var rollArea = hud.Root.Area("RollPad").Fill();
        rollArea.Add(new TouchRectTransform());
        var rollPad = rollArea.Add(new DragEventHandler());
        rollPad.Self.SiblingIndex = 0;
        var (gemCount, time) = (hud.Figure("Gems", "Brass/Gems", "star", "0"), hud.Time());
        var (gemBar, sparkle) = GemMeter(gemCount.Self.Parent!);
        var pads = Arrows(hud.Root.Area("Arrows").Sized(328).At(Anchor.BottomRight, 16, 32));
        var (talk, line) = Bubble(hud.Root);
        var say = hud.Root.Area("Say").Sized(900, 120).At(Anchor.Center, 0, 160).Add(new FloatingText { size = 64 });

        var start = Chrome.StartCard(
            "Brass/Title",
            "Brass/Goal",
            BrassArt.Portrait,
            [
                new("Brass/Roll", "up", "left", "down", "right"),
                new("Brass/Roll_Letters", "W", "A", "S", "D"),
                new("Game/Pause", "Esc"),
            ],
            () => game.Begin(),
            () => game.Rank(),
            () => game.Exit()
        );
        var pause = Chrome.PausePanel(() => game.Resume(), () => game.Retry(), () => game.Rank(), () => game.Exit());
        var viewRow = pause.Column.Row(20, Anchor.Left).Tall(72).Named("ViewHeight");
        viewRow.Icon("camera", 48, BrassArt.Accent);
        viewRow.Label("Brass/ViewHeight", Theme.Body, Theme.Ink, Anchor.Left).Sized(260, 64);
        var viewSlider = viewRow.Slider(0.6f, 1.6f, 1f, null, BrassArt.Accent).Grow();
        var viewRelay = viewSlider.Self.Add(new SliderEventHandler());
        var result = Chrome.Result(() => game.Retry(), () => game.Rank(), () => game.Exit());
        // The run ends only at the knight's gate, so its page greets the arrival.
        result.Page.Title.Term = "Brass/Reached";
        var gemsRow = result.Details.Row(12, Anchor.Center).Tall(48);
        gemsRow.Label("Brass/Gems", Theme.Heading, Theme.Muted);
        var finalGems = gemsRow.Text("0", Theme.Heading).Named("GemsTaken");

        var frame = Ui.viewLayer_T.Area("GameUI").Fill();
        frame.Add(new MinigameManager());
        var scores = frame.Add(
            new BrasslanceGameManager
            {
                resultPage = result.Root,
                scoreText = result.Score,
                highScoreText = result.Best,
            }
        );
        game = camera.Self.Add(
            new BrassRun
            {
                ball = body,
                view = camera,
                welcome = start.Root,
                session = hud.Root,
                list = pause.Root,
                result = result.Root,
                scores = scores,
                gemCount = gemCount,
                gemBar = gemBar,
                sparkle = sparkle,
                contacts = contacts,
                pads = pads,
                rollPad = rollPad,
                viewSlider = viewRelay,
                beetles = beetles,
                goal = new(0, Upper, 44.2f),
                clock = time,
                finalGems = finalGems,
                say = say,
                talk = talk,
                talkLine = line,
                lift = lift,
                checkpoints = new() { ["start"] = new(0, Base + 0.6f, 1), ["upper"] = new(0, Upper + 0.6f, 26.5f) },
            }
        );
        foreach (var gem in gems)
            game.gems[gem.Name] = gem;
        new SceneObject("Script").Add(new GameMain { fileName = Folder, expose = game.Expose });
    }

    private void Lower()
    {
        Place(BrassArt.Deck(7, 22, BrassArt.Tile), new(0, Base, 10));
        Place(BrassArt.Deck(4, 4, BrassArt.Sandstone), new(0, Base - 0.02f, 23));
        foreach (var side in (int[])[-1, 1])
            Rail(BrassArt.Rail(22), new(side * 3.7f, Base, 10));
        Rail(BrassArt.Rail(7.8f), new(0, Base, -1.1f), 90);
        // The herald, on a ledge beside the deck, and the zone where he is heard.
        Place(BrassArt.Deck(2.4f, 3, BrassArt.Sandstone), new(5.2f, Base, 6));
        Place(BrassArt.Herald(BrassArt.Royal), new(5.2f, Base, 6), -90);
        Talker("HeraldZone", new(1.5f, Base + 0.6f, 6), new(4, 1.5f, 4), 1);
        Place(Props.Flag(BrassArt.Royal, 3f), new(-4.4f, Base, 0));
        Place(Props.Flag(BrassArt.Coral, 3f), new(4.4f, Base, 0));
    }

    private Elevator Lift()
    {
        var lift = BrassArt.Lift().Create(null, new(0, Base, 23));
        lift.Name = "Lift";
        lift.Add(
            new BoxCollider
            {
                Size = new(4, 0.3f, 4),
                Center = new(0, -0.15f, 0),
                Friction = 1f,
            }
        );
        lift.Add(new Body { IsKinematic = true });
        var elevator = lift.Add(new Elevator { path = [Vector3.Zero, new(0, 3.1f, 0)] });
        lift.AddChild("TriggerSwitchOn", new(0, 0.6f, 0))
            .Add(new BoxCollider { Size = new(2.6f, 1f, 2.6f), IsTrigger = true })
            .Self.Add(new ElevatorTriggerOn());
        lift.AddChild("TriggerLeave", new(0, 0.6f, 0))
            .Add(new BoxCollider { Size = new(4.2f, 1.4f, 4.2f), IsTrigger = true })
            .Self.Add(new ElevatorTriggerLeave());
        // Waiting below calls a lift that stands at the top.
        Spot("LiftCall", new(0, Base + 0.6f, 18.6f))
            .Add(new BoxCollider { Size = new(6, 1.2f, 1.5f), IsTrigger = true })
            .Self.Add(new LiftCall { lift = elevator });
        foreach (var side in (int[])[-1, 1])
            Place(Props.Banner(side < 0 ? BrassArt.Royal : BrassArt.Coral, 3.4f), new(side * 2.6f, Base, 25.2f), 180);
        return elevator;
    }

    private Dictionary<string, Beetle> UpperDeck()
    {
        var beetles = new Dictionary<string, Beetle>();
        Place(BrassArt.Deck(7, 20, BrassArt.Tile), new(0, Upper, 35));
        // The deck's front stands down to the lift's floor, so the ball waits on the lift until it is up.
        Rail(BrassArt.Rail(7.8f).Solid(new(0, 0, 0), new(0.4f, 3f, 7.8f)), new(0, Base, 25.2f), 90);
        foreach (var side in (int[])[-1, 1])
        {
            // From the top of the lift to the hammer's frame, with no gap where a ball pressed to the side could
            // lodge against a post.
            Rail(BrassArt.Rail(5.4f), new(side * 3.7f, Upper, 27.7f));
            Rail(BrassArt.Rail(10), new(side * 3.7f, Upper, 40));
        }
        Rail(BrassArt.Rail(7.8f), new(0, Upper, 45.1f), 90);
        Spot("Checkpoint", new(0, Upper + 0.6f, 26.2f))
            .Add(new BoxCollider { Size = new(7, 1.5f, 1), IsTrigger = true })
            .Self.Add(new EnterExitTrigger { TriggerName = "upper" });
        Place(BrassArt.Herald(BrassArt.Coral), new(-4.4f, Upper - 0.2f, 27.5f), 90);
        Place(BrassArt.Deck(1.6f, 2, BrassArt.Sandstone), new(-4.4f, Upper - 0.2f, 27.5f));
        Talker("WinderZone", new(-1.6f, Upper + 0.6f, 28.5f), new(3.6f, 1.5f, 3), 2);

        // The hammer sweeps the open stretch, where there are no rails to catch the ball.
        Place(BrassArt.FramePosts(), new(0, Upper, 31));
        Place(BrassArt.FrameBeam(), new(0, Upper, 31));
        var pivot = Spot("Hammer", new(0, Upper + 4.2f, 31));
        // A turn of about 4.4 s, of which the head is low over the deck for 0.3: a ball that starts from a stop just
        // after the sweep, as the winder advises, is through before it comes round again.
        var hammer = pivot.Add(new Hammer { speedFactor = 2f, angle = 90f });
        // The head spans the opening between the posts, so a ball along either rail must time it as one up the middle.
        BrassArt.HammerArm(BrassArt.HeadHalfWidth).Create(pivot);
        pivot
            .AddChild("Head", new(0, 3.6f, 0))
            .Add(new BoxCollider { Size = new(2 * BrassArt.HeadHalfWidth + 0.3f, 1.3f, 1.3f), IsTrigger = true })
            // A hit sends the ball back to its checkpoint; a knock would throw it twenty metres up and could land it
            // past the beetles or on the lower deck.
            .Self.Add(
                new BraskEventTrigger
                {
                    Message = "hammer",
                    Data = "Hammer",
                    TriggerName = "Hammer",
                }
            );
        pivot.Get<Hammer>()!.minSpeed = 12f;
        _ = hammer;

        // Each beetle's row leaves room to stop short of it: two metres between the head's reach and Tick's, and nearly as
        // much between Tick's and Tock's, so that a ball rolled on just after the hammer can be braked there to wait.
        foreach (var (i, z, speed) in ((int, float, float)[])[(0, 37.8f, 2.2f), (1, 42f, 3f)])
        {
            var beetle = BrassArt
                .Monster(i == 0 ? BrassArt.Coral : BrassArt.Royal)
                .Create(null, new(-2.6f, Upper, z), 90);
            beetle.Name = $"Monster {i + 1}";
            beetle.Add(new MonsterComponent { monsterId = i + 1 });
            // How long its spring keeps it walking: the script sets the beetle up from this.
            beetle.Add(new LogicEntityTagger { EntityType = "beetle", InitData = i == 0 ? "wind=7" : "wind=5.5" });
            var walk = beetle.Add(
                new SimpleReciprocate
                {
                    targetPos = new(5.2f, 0, 0),
                    speed = speed,
                    delay = i * 0.6f,
                }
            );
            beetles[beetle.Name] = new(walk, WindPanel(beetle, i == 0 ? "Brass/Beetle_Tick" : "Brass/Beetle_Tock"));
            beetle.Add(
                new SphereCollider
                {
                    Radius = 0.75f,
                    Center = new(0, 0.5f, 0),
                    IsTrigger = true,
                }
            );
            beetle.Add(new Body { IsKinematic = true });
            beetle.Add(
                new BraskEventTrigger
                {
                    Message = "monster",
                    Data = beetle.Name,
                    TriggerName = beetle.Name,
                }
            );
        }

        Place(BrassArt.Goal(), new(0, Upper, 44.2f));
        Zone("Goal", new(0, Upper + 1f, 44f), new(5, 2, 1.2f), "goal", "gate").Add(new PortalComponent());
        return beetles;
    }

    /// <summary>A beetle's name over it, and the wind left in its spring.</summary>
    private static NamePanelComponent WindPanel(SceneObject beetle, string nameTerm)
    {
        var panel = beetle.AddChild("NamePanel", new(0, 1.8f, 0));
        panel
            .AddChild("Name", new(0, 0.55f, 0))
            .Add(
                new WorldText
                {
                    Term = nameTerm,
                    Size = 0.45f,
                    Color = Color.White,
                    Outline = Hues.Ink,
                    FacesCamera = true,
                }
            );
        var hp = panel.AddChild("hp");
        hp.LocalScale = new(4f);
        BrassArt.WindBarBack().Create(hp);
        BrassArt.WindBar().Create(hp).Name = "hp";
        return panel.Add(new NamePanelComponent());
    }

    /// <summary>A bar under the gems taken that fills as they come, and a sparkle over the gem for each one.</summary>
    private static (ImageProgressSmoother Bar, UIFrameAnimation Sparkle) GemMeter(SceneObject plate)
    {
        var track = plate.Box(Theme.Glass, 5).Fill(16, 112, 16, -20).Self;
        var fill = track.Image(ImageProgressSmoother.Bar, ImageFit.Stretch).Fill();
        fill.Color = Theme.Sun;
        var bar = fill.Self.Add(new ImageProgressSmoother { speed = 0.5f });
        var burst = plate.Image(BrassArt.Sparkle[0]).At(Anchor.Left, -18).Named("Sparkle");
        var sparkle = burst.Self.Add(
            new UIFrameAnimation
            {
                SpriteFrames = [.. BrassArt.Sparkle],
                FPS = 24,
                Loop = false,
                AutoPlay = false,
            }
        );
        sparkle.AddAnimPlayEndListener(shown => (shown as SceneObject)?.SetActive(false), burst.Self);
        burst.Self.SetActive(false);
        return (bar, sparkle);
    }

    private List<SceneObject> Gems()
    {
        Vector3[] spots =
        [
            new(-2f, Base + 0.8f, 4),
            new(2f, Base + 0.8f, 9),
            new(0f, Base + 0.8f, 13),
            new(-2.2f, Base + 0.8f, 17.5f),
            new(2f, Upper + 0.8f, 27.6f),
            new(-1.8f, Upper + 0.8f, 34.5f),
            new(0f, Upper + 0.8f, 40),
            new(2.4f, Upper + 0.8f, 43),
        ];
        Color[] colors = [0x4CC9F0, 0xE4665A, 0x7BD389, 0xB388F0];
        var gems = new List<SceneObject>();
        foreach (var (i, at) in spots.Index())
        {
            var gem = BrassArt.Gem(colors[i % colors.Length]).Create(null, at);
            gem.Name = $"gem{i + 1}";
            gem.Add(new SimpleRotate { rotateSpeed = new(0, 120, 0) });
            gem.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            gem.Add(
                new BraskEventTrigger
                {
                    Message = "gem",
                    Data = gem.Name,
                    TriggerName = gem.Name,
                }
            );
            gems.Add(gem);
        }
        return gems;
    }

    /// <summary>A rail, whose solid part the script knows by name and kind: the ball clanks on it.</summary>
    private void Rail(Prop rail, Vector3 at, float yaw = 0f)
    {
        var placed = Place(rail, at, yaw);
        var solid = placed.Find("Solid") ?? placed;
        solid.Name = "Rail";
        solid.Add(new PropertiesComponent { EntityType = "rail" });
    }

    /// <summary>Where a talker is heard.</summary>
    private void Talker(string name, Vector3 at, Vector3 size, int npc) =>
        Spot(name, at)
            .Add(new BoxCollider { Size = size, IsTrigger = true })
            .Self.Add(new NpcComponent { npcId = npc });

    private SceneObject Zone(string name, Vector3 at, Vector3 size, string message, string data)
    {
        var zone = Spot(name, at);
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        zone.Add(
            new BraskEventTrigger
            {
                Message = message,
                Data = data,
                TriggerName = name,
            }
        );
        return zone;
    }

    private void Dunes()
    {
        foreach (
            var (i, at) in (
                (Vector3[])
                    [new(-14, 0, 8), new(15, 0, 18), new(-16, 0, 34), new(13, 0, 44), new(-9, 0, 56), new(8, 0, -8)]
            ).Index()
        )
            Place(Props.Palm(i), at, i * 50, 1.6f);
        // Clouds drift slowly over the desert, across the course.
        foreach (
            var (i, at) in ((Vector3[])[new(-40, 30, 20), new(-10, 34, 52), new(-60, 28, 4), new(-25, 36, 36)]).Index()
        )
            Place(Props.Cloud(i).Shadowless(), at, i * 70, 2.2f + i % 2)
                .Add(new SimpleMove { moveSpeed = new(0.7f + 0.2f * i, 0, 0) });
        Place(Props.Tent(BrassArt.Royal, 3f), new(18, 0, 30), 0);
        Place(Props.Tent(BrassArt.Coral, 3f), new(-19, 0, 20), 0);
    }

    private static (SceneObject Root, Label Line) Bubble(SceneObject hud)
    {
        var card = hud.Card().Sized(1100, 150).At(Anchor.Bottom, -120, 40);
        card.Icon("chat", 72, BrassArt.Accent).At(Anchor.Left, 36);
        var line = card.Label(null, Theme.Heading, align: Anchor.Left).Fill(140, 12, 36, 12);
        return (card.Named("Talk").Hidden(), line);
    }

    /// <summary>Four arrows, held to roll, as the keys do: the script hears them pressed and let go.</summary>
    private static Dictionary<string, PointerEventHandler> Arrows(SceneObject pad)
    {
        var arrows = new Dictionary<string, PointerEventHandler>();
        foreach (
            var (icon, place) in ((string, Vector2)[])
                [("up", Anchor.Top), ("down", Anchor.Bottom), ("left", Anchor.Left), ("right", Anchor.Right)]
        )
        {
            var arrow = pad.Area($"Arrow {icon}").Sized(120).At(place);
            var face = arrow.Box(Color.White.WithAlpha(0.92f), 60).Fill();
            face.Shadow = 8;
            arrow.Icon(icon, 56, Theme.Ink).At(Anchor.Center);
            arrows[icon] = arrow.Add(new PointerEventHandler());
            // The arrow dips while it is held.
            arrows[icon].AddOnPointerDown(_ => arrow.LocalScale = new(0.92f));
            arrows[icon].AddOnPointerUp(_ => arrow.LocalScale = Vector3.One);
        }
        return arrows;
    }
}

/// <summary>The ball waiting at the foot of the lift calls it down whenever it stands idle at the top.</summary>
public sealed class LiftCall : Component
{
    public required Elevator lift;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Self.Name == "ball" && !lift.IsPlaying && lift.isReverse)
        {
            lift.isBallLeave = true;
            lift.OnSwitchOn();
        }
    }
}
