/*
 * Lays out the candy park and wires the rally together. Build makes the ground, then the panels,
 * the bubble points and the game, in that order because the game takes both as it is created; the
 * panels get their link back to it afterwards. The toys, the booth and the exit gate follow,
 * mostly with one method apiece. Plants are scattered towards the end, after the clear areas have
 * been declared. Bubbles, sweets and donuts are only described here, as templates that the game
 * and the spawners receive.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Marzipo's candy park, where the stamp rally is played: bubbles float between lollipops round a cupcake as big as a
/// house, the booth reads the event's QR cards, and a gate of candy canes leads back to the city.
/// </summary>
[Scene(MarzipoGame.SceneName)]
public sealed class MarzipoScene : StageBuilder
{
    /// <summary>
    /// Shares MarzipoGame.SceneName with the Scene attribute above, so that the venue and the scene
    /// go by one name.
    /// </summary>
    [Venue]
    private static VenueEntry Entry => new(MarzipoGame.SceneName) { Partner = GameConstant.IP_MARZIPO, Guarded = true };

    /// <summary>The models that the AR camera shows from the candy park.</summary>
    public const string ArSet = "Marzipo_AR";

    /// <summary>
    /// The booth, its sign, the host, the map mark and the clear area are placed from this point
    /// and move with it; the board of codes has a position of its own.
    /// </summary>
    public static readonly Vector3 Booth = new(-8, 0, 1);
    public static readonly Vector3 Gate = new(0, 0, -21);

    private const float Half = 24f;

    protected override void Build()
    {
        Sky(Palettes.Candy with { SkyTop = 0x8FD3FF, SkyHorizon = 0xFFE0F0 });
        Ground(Paving.Soft(0xB8E8C8));
        // One outline serves the paving, the barrier, the row of lollipops and the scattering, so
        // a new shape changes all four.
        var park = Outlines.Ellipse(Half, Half + 2, 32);
        Pave(new(0xFFF2E0, 0xFFE6CC, Size: 2f), default, park, MarzipoProps.Pink);
        Path(new(0xFFC7DD, 0xFFB3D1), 3f, Gate + Vector3.Forward * 2, new(0, 0, -6), new(0, 0, 8));
        Plaza(Paving.Soft(0xFFD6E8), new(0, 0, 2), 7f, MarzipoProps.Pink);
        // Lies 5.5 from the gate, clear of the exit trigger, which reaches just 0.6 to either side
        // along Z, so that nobody arrives inside it and is asked to leave.
        Spawn(Gate + Vector3.Forward * 5.5f);

        // Panels and game need each other. The panels take a lambda that reads this variable
        // later, the game then takes the finished panels, and the two controllers are filled in
        // last.
        MarzipoGame game = null!;
        var ui = MarzipoPanels.Build(this, () => game);
        var points = BubblePoints();
        foreach (var point in points)
            this.KeepClear(point.Position with { Y = 0 }, 2.4f, 2.4f);
        var controller = new SceneObject("MarzipoGame");
        // Entry i of bubblePrefab is the bubble for stamp i, counted from 0.
        game = controller.Add(
            new MarzipoGame
            {
                bubblePrefab = [.. Enumerable.Range(0, StampRecord.Bubbles).Select(BubbleTemplate)],
                SpawnPos = points,
                stampPannel = ui.Card,
                claimIcon = ui.Claim,
                exitPopupObj = ui.Exit,
                exitPopupContent = ui.ExitContent,
                exitPopupYesBtn = ui.Yes,
                exitPopupNoBtn = ui.No,
                qrScanner = ui.Scanner,
            }
        );
        (ui.Card.controller, ui.Scanner.controller) = (game, game);

        // The spot (0, 0, 14) is written out again for the map, the clear area and the test in
        // BubblePoints; move all four together.
        Place(MarzipoProps.Cupcake(), new(0, 0, 14));
        this.MapPlace("Cupcake", new(0, 0, 14), "star", MarzipoProps.Pink);
        StampBooth();
        // Has to come after the game is made, as the portal is given the object itself, not a
        // lambda.
        ExitGate(game);
        Macarons();
        CakePops(new(-4.5f, 0, -7f));
        CandyTree(new(8.9f, 0, 1.6f));
        Carousel(new(4f, 0, 6.9f));
        DonutStand(new(-9.5f, 0, 13f));
        this.Usable(
            Props.Pedestal(1f, MarzipoProps.Pink),
            new DetectedItem { itemType = Enums.EventItemType.AR, itemID = ArSet },
            new(-3.5f, 0, 8.5f),
            -120,
            "camera",
            "AR/Open",
            "AR pedestal"
        );
        this.Talker("MarzipoHost", Booth + new Vector3(2.6f, 0, -1.6f), -30, male: false);

        Barrier(park.Loop());
        Edge(park, i => MarzipoProps.Lollipop(i), 3.4f, 1.1f);
        this.KeepClear(new(0, 0, 14), 12, 12);
        this.KeepClear(Booth, 8, 6);
        this.KeepClear(Gate, 8, 8);
        // Every third plant is a bush. That leaves the flowers with i % 6 of 1, 2, 4 or 5, so they
        // come in Mint, Lemon, Berry and the sixth flavour, never in Pink or Sky.
        Scatter(
            i => i % 3 == 0 ? Props.Bush(i, MarzipoProps.Pink) : Props.Flowers(i, MarzipoProps.Flavours[i % 6]),
            default,
            park,
            40
        );
        Scatter(i => MarzipoProps.Lollipop(i + 2), default, park, 10, 0.8f);
        Hills(70, 0xA8E0B8);
        this.Drift(new(0, 0, 0), new(40, 8, 44), 30f, 0.5f, null, MarzipoProps.Pink, MarzipoProps.Lemon);
    }

    /// <summary>Where the bubbles may float: on the walks, at the height of a walker's chest.</summary>
    private static List<SceneObject> BubblePoints()
    {
        var group = new SceneObject("BubblePoints");
        var points = new List<SceneObject>();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees, turned by 11; even points lie on a ring of 13, odd
            // ones on a ring of 19.
            var (angle, radius) = (i * 360f / 16 + 11f, i % 2 == 0 ? 13f : 19f);
            var at = new Vector3(Maths.Sin(angle) * radius, 1.1f, Maths.Cos(angle) * radius);
            // Points too near the cupcake are pushed outward and back towards the plaza. Point 0
            // starts at about x 2.5, z 12.8, only 2.8 from its middle, and ends at about x 4.0, z
            // 6.8, which is 8.3 away. Height is left out of the distance.
            if (Vector3.Distance(at with { Y = 0 }, new(0, 0, 14)) < 6.5f)
                at = new Vector3(at.X * 1.6f, 1.1f, at.Z - 6f);
            points.Add(group.AddChild("Point " + i, at));
        }
        return points;
    }

    private static Template BubbleTemplate(int stamp) =>
        new(
            "StampBubble " + (stamp + 1),
            bubble =>
            {
                // The colour of the card's slot that it fills.
                var color = MarzipoProps.Flavours[StampRecord.SlotOf(stamp) % MarzipoProps.Flavours.Length];
                bubble.Layer = Layers.DetectItem;
                // A trigger from the start: nothing is to stand in the way of walking into it.
                var shape = bubble.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
                var item = bubble.Add(new DetectedItem { itemType = Enums.EventItemType.Event });
                // The last two values vary by stamp % 4 and stamp % 3. As 4 and 3 share no factor,
                // a pair recurs only after twelve stamps, so twelve bubbles in a row all differ.
                BubbleLook.Dress(
                    bubble,
                    MarzipoProps.Stamp(color),
                    color,
                    0.8f,
                    0.3f,
                    1.6f + stamp % 4 * 0.15f,
                    4f + stamp % 3
                );
                // Takes the very collider and item added above, so those must exist first. The
                // sparks are passed as a template, not an object, and carry the bubble's colour.
                bubble.Add(
                    new Bubble
                    {
                        bubbleCollider = shape,
                        detectedItem = item,
                        destoryFX = new("StampSparks", fx => fx.Add(new RallySparks { color = color })),
                    }
                );
            }
        );

    private void StampBooth()
    {
        Place(MarzipoProps.Booth(), Booth, 70);
        Place(Props.Sign("Marzipo/Booth", MarzipoProps.Pink, 2.6f), Booth + new Vector3(-1.2f, 0, 2.6f), 70);
        // The codes of the four QR stamps, as the event prints them; the same cards lie in the camera's tray.
        var board = new Vector3(-11.5f, 0, 6.5f);
        var plaza = new Vector3(0, 0, 2);
        // The level direction along the board, at right angles to the line from the board to the
        // plaza's middle.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, plaza - board));
        Place(Props.Frame(3.8f, 1.3f, MarzipoProps.Pink), board + Vector3.Up * 1.1f, facing: plaza);
        // Offsets are -1.35, -0.45, 0.45 and 1.35, so four codes of 0.72 span 3.42 of the frame's
        // 3.8. The 1.5 centres exactly four; a fifth would hang past the edge. The lift of 1.75 is
        // the frame's 1.1 plus half its height, and 0.12 towards the plaza brings the codes before
        // the frame.
        foreach (var (i, code) in MarzipoPanels.Codes.Index())
            Poster(
                CreateQRCode.Encode(code),
                board + Vector3.Up * 1.75f + across * ((i - 1.5f) * 0.9f) + Vector3.Normalize(plaza - board) * 0.12f,
                0.72f,
                0.72f,
                (board - plaza).Yaw
            );
        // Card numbers are k + 13, so entry 0 is card 13 and uses the text Marzipo/Card13. The
        // flyer's text is in no entry of Codes, so the rally's scanner does nothing with it.
        var cards = new SceneObject("Rally cards");
        cards.Add(
            new PrintedCards
            {
                Cards =
                [
                    .. MarzipoPanels.Codes.Select(
                        (code, k) => CreateQRCode.Card($"Stamp card {k + 13}", $"Marzipo/Card{k + 13}", code)
                    ),
                    CreateQRCode.Card("Flyer card", "Marzipo/Flyer", "https://marzipo.qelvora.test/en/guide/"),
                ],
            }
        );
        this.MapPlace("StampBooth", Booth, "qr", MarzipoProps.Mint);
    }

    private void ExitGate(MarzipoGame game)
    {
        Place(MarzipoProps.CandyGate(), Gate, 180);
        // The box runs from the ground to 3.2 and is 3.6 wide, inside the canes at 2.2 either
        // side. The portal joins it so that walking in opens the question, provided
        // LocalAvatar.IsReady accepts the collider.
        var gate = Spot("Exit gate", Gate)
            .Volume("Exit", new BoxCollider { Center = new(0, 1.6f, 0), Size = new(3.6f, 3.2f, 1.2f) });
        gate.Add(new MarzipoPortal { mainGame = game });
        Place(Props.Sign("Marzipo/Exit", MarzipoProps.Pink, 2.4f), Gate + new Vector3(3.4f, 0, 1.6f), 200);
        this.MapPlace("CandyGate", Gate, "exit", MarzipoProps.Pink);
    }

    private void Macarons()
    {
        var at = new Vector3(5.5f, 0, -5f);
        Material[] tints = [.. MarzipoProps.Flavours.Select(color => new Material { Color = color })];
        var renderers = new List<MeshRenderer>();
        for (var i = 0; i < 5; i++)
        {
            var spot = Spot("Macaron " + i, at + Shapes.Polar(i * 72f, 1.6f));
            // The shells are painted white, as the material put on below brings the colour.
            var macaron = MarzipoProps.Macaron(Color.White).Create(spot, scale: 1.2f);
            var renderer = macaron.Require<MeshRenderer>();
            renderer.Material = tints[i % tints.Length];
            renderers.Add(renderer);
            macaron.Tappable(
                new DetectedItem { itemType = Enums.EventItemType.Event },
                new(1.8f, 1.4f, 1.8f),
                i == 0 ? "star" : null,
                name: "Macaron toy " + i
            );
        }
        // Each changeMode string has five numbers, as many as there are macarons, from 0 to 5, the
        // range of the tints. Adding a macaron or dropping a flavour means revising them.
        Spot("Macarons", at)
            .Add(
                new ChangeMacaronsColor
                {
                    changedObject = [.. renderers],
                    changedMaterial = tints,
                    changeMode = ["0,1,2,3,4", "4,3,2,1,0", "2,2,5,5,2", "5,0,5,0,5", "1,4,1,4,1"],
                }
            );
        this.MapPlace("Macarons", at, "star", MarzipoProps.Lemon);
    }

    private void CakePops(Vector3 at)
    {
        var sticks = new List<SceneObject>();
        var balls = new List<SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            // Two rows of three: i % 3 - 1 gives -1, 0 or 1, and the whole-number division i / 3
            // gives the row. Pop 4 stands at (0, 0, 1.4) from the given point.
            var spot = Spot("Cake pop " + i, at + new Vector3((i % 3 - 1) * 1.3f, 0, (i / 3) * 1.4f));
            var stick = MarzipoProps.PopStick().Create(spot, scale: 1.4f);
            // The stick is 1 high and scaled by 1.4, so this point lies 1.4 up, where its ball is
            // placed to begin with.
            stick.AddChild("BindingPoint", new(0, 1f, 0));
            sticks.Add(stick);
            balls.Add(
                MarzipoProps.PopBall(MarzipoProps.Flavours[i]).Create(Scenery, spot.Position + Vector3.Up * 1.4f)
            );
        }
        Spot("Cake pops", at).Add(new CakePop { cakePopStick = [.. sticks], ball = [.. balls] });
    }

    /// <summary>A tree of candy that drops sweets, which roll about a while before they go.</summary>
    private void CandyTree(Vector3 at)
    {
        Place(Props.Tree(3, MarzipoProps.Pink.Lighter(0.3f)), at, 30, 1.3f);
        var tree = Spot("Candy tree", at);
        var item = tree.Tappable(
            new DetectedItem { itemType = Enums.EventItemType.Event },
            new(3.4f, 4.6f, 3.4f),
            "star",
            name: "Candy tree toy"
        );
        // Seven kinds of sweet: the six flavours and a white one, whose 9 only goes into its name.
        var spawner = tree.Add(
            new ObjectSpawner
            {
                templates = [.. MarzipoProps.Flavours.Select((color, i) => Sweet(color, i)), Sweet(Color.White, 9)],
                maxPoolSize = 30,
                destoryTime = 8f,
            }
        );
        tree.Add(
            new BananaTree
            {
                objectSpawner = spawner,
                bananaSpawnPoint =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => tree.AddChild("Drop " + i, Shapes.Polar(i * 90f + 20f, 1.2f) + Vector3.Up * 3.4f)),
                ],
                TreeParts = [item],
            }
        );
        this.MapPlace("CandyTree", at, "star", MarzipoProps.Pink);
    }

    private static Template Sweet(Color color, int i) =>
        new(
            "Sweet " + i,
            sweet =>
            {
                // The ball's radius of 0.38 scaled by 0.6 is 0.228, which the collider's 0.23
                // matches; change them together.
                MarzipoProps.PopBall(color).Create(sweet, scale: 0.6f);
                sweet.Add(new SphereCollider { Radius = 0.23f });
                sweet.Add(new Body { Mass = 0.2f });
                sweet.Layer = Layers.IgnoreRaycast;
            }
        );

    /// <summary>A turning disc of icing that carries whoever stands on it.</summary>
    private void Carousel(Vector3 at)
    {
        const float Radius = 2.2f;
        var disc = Spot("Carousel", at).Moving("Turntable").Spinning(Vector3.Up, 16f);
        Props.Dais(Radius, MarzipoProps.Mint).Create(disc);
        for (var i = 0; i < 4; i++)
            MarzipoProps
                .Macaron(MarzipoProps.Flavours[i])
                .Create(disc, Shapes.Polar(i * 90f, Radius - 0.5f) + Vector3.Up * 0.2f, i * 90f, 0.5f);
        // The volume is 0.4 narrower than the disc, so brushing the rim does not yet count as
        // riding.
        disc.Volume("Riders", new CapsuleCollider { Radius = Radius - 0.4f, Height = 6f }).Add(new SetChild());
        Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(Radius, 12).Moved(at), Color.Clear));
        this.MapPlace("Carousel", at, "retry", MarzipoProps.Mint);
    }

    /// <summary>A turning cake stand that donuts are thrown onto from above; it carries them round until they go.</summary>
    private void DonutStand(Vector3 at)
    {
        const float Radius = 1.8f;
        var stand = Spot("Donut stand", at);
        Props.Dais(Radius, MarzipoProps.Lemon).Create(stand);
        stand.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 1.2f,
                IsTrigger = true,
            }
        );
        stand.Add(new RotatePlatform { rotationDir = Vector3.Up, rotateSpeed = 24f });
        // Made before DonutSpawn, which takes it. Select passes the position as Donut's second
        // argument, so the names run from Donut 0 to Donut 3, and the white one is Donut 9.
        var spawner = stand.Add(
            new ObjectSpawner
            {
                templates = [.. MarzipoProps.Flavours.Take(4).Select(Donut), Donut(Color.White, 9)],
                maxPoolSize = 24,
                destoryTime = 6f,
            }
        );
        stand.Add(
            new DonutSpawn
            {
                objectSpawner = spawner,
                donutSpawnPoint =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i =>
                            stand.AddChild("Donut drop " + i, Shapes.Polar(i * 120f, 0.3f) + Vector3.Up * 1.6f)
                        ),
                ],
                CoolTime = 1.2f,
            }
        );
        Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(Radius, 12).Moved(at), Color.Clear));
        this.MapPlace("DonutStand", at, "star", MarzipoProps.Lemon);
    }

    private static Template Donut(Color icing, int i) =>
        new(
            "Donut " + i,
            donut =>
            {
                MarzipoProps.Donut(icing).Create(donut);
                // A plain ball serves for the ring, whose outer radius is 0.18 + 0.09 = 0.27.
                donut.Add(new SphereCollider { Radius = 0.26f });
                donut.Add(new Body { Mass = 1f });
                donut.Add(new SpawnDonut());
                donut.Layer = Layers.IgnoreRaycast;
            }
        );

    /// <summary>Sparks where a bubble burst; the object goes once they are thrown.</summary>
    private sealed class RallySparks : Component
    {
        public Color color;

        protected override void OnStart()
        {
            // Reads the object's own position, so whoever spawns it must place it before OnStart
            // runs.
            ParticleEffects.Sparkles(color).BurstAt(Self.Position, 80);
            Self.Destroy();
        }
    }
}
