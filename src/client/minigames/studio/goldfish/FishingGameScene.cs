/*
 * Builds the goldfish stall and wires its parts together. Build goes in order of need: camera and
 * pond, then the bowl, the scoop that aims at it, the labels and pages, and last the game
 * controller that receives them all. Play itself runs in the controller, its pond rules and the
 * scoop; this class supplies their sizes, limits and stage table. Several numbers here depend on
 * one another, such as the walls, the scoop's range and the places where fish appear.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

/// <summary>A goldfish stall's red tub seen from above, its water full of fish, with a bowl floating in the corner.</summary>
[Scene("FishingGameScene")]
public sealed class FishingGameScene : StudioScene
{
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.BruvoFishingGame)
        {
            Title = "Fish/Title",
            Scenes = ["FishingGameScene"],
            Partner = GameConstant.IP_Orvenna,
            Accent = FishArt.Pond,
            Tutorial = true,
            Cabinet = new("Orvenna_Talsundura_TalsundmachiScene", "SouthWest"),
        };

    /// <summary>
    /// Shared by the bowl's picture, its ring and its hint. It must stay within the scoop's
    /// position limits, X -3.9 to 3.9 and Z -2.1 to 1.7, or the player could not carry fish to it.
    /// </summary>
    private static readonly Vector3 Bowl = new(3.35f, 0.05f, -1.5f);

    private GameController game = null!;

    protected override StudioGame Game => game;

    protected override Color Accent => FishArt.Pond;

    /// <summary>The pace of the pond: more and richer fish, and a higher multiplier, as the play goes on.</summary>
    public static ProgressStage[] Stages =>
        [
            new()
            {
                // Stages must stand in rising keyTime order, as PondRules looks just at the next
                // one. An interval's place in the list is the fish kind, so this stage times red
                // and black; a golden fish can come before 30 seconds only through the random
                // top-up that keeps the minimum count.
                keyTime = 0,
                spawnIntervals = [new(2, 4), new(5, 8)],
                scoreMultiplier = 1f,
            },
            new()
            {
                keyTime = 30,
                spawnIntervals = [new(2, 3.5f), new(4, 6), new(10, 14)],
                scoreMultiplier = 1.5f,
            },
            new()
            {
                keyTime = 60,
                spawnIntervals = [new(1.5f, 3), new(3, 5), new(6, 9)],
                scoreMultiplier = 2f,
            },
        ];

    protected override void Build()
    {
        var camera = View(from: new(0, 10, 0), lookAt: default);
        // Scoop reads the pointer's place on the water from the X and Z of the camera ray's
        // origin. That works only with an orthographic camera looking straight down, so neither
        // the angles nor the projection can change alone.
        camera.Self.Angles = new(90, 0, 0);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 2.7f, 0x3A2E5A);
        Flat("Pond", FishArt.PondPicture, new(0, -0.35f, 0), new(9.6f, 5.4f));
        Boundary();
        var bowl = Flat("Bowl", FishArt.BowlPicture, Bowl, new(1.1f, 1.1f));
        var scoop = Scoop(bowl.Self);

        // The lambda reads the game field when it is called, not now. The controller does not
        // exist yet, since it needs the labels made from this HUD.
        var hud = Chrome.Hud(() => game.PauseGame());
        var (score, time) = (hud.Score(), hud.Time());
        var papers = hud.Figure("Papers", "Fish/Papers", "heart", "5", 224);
        var counts = Counts(hud);
        var multiplier = hud
            .Root.Text("", Theme.Heading, Theme.Sun)
            .Outlined(Theme.Sun)
            .Sized(360, 60)
            .At(Anchor.TopRight, 150, 46)
            .Named("Multiplier");

        var pages = Pages(
            hud,
            "Fish",
            FishArt.Portrait,
            [new("Fish/Move", "mouse"), new("Fish/Dip", "mouse", "Space"), new("Game/Pause", "Esc")],
            ("FinishText", "Fish/NoPapers", Theme.Violet),
            () => game.ShowReward()
        );
        var resultCounts = ResultCounts(pages.Result.Details);
        var reward = pages.Reward!.Value;
        var controller = pages.Hold(
            new UIController
            {
                scoopCountText = papers,
                fishCounts = counts,
                resultScoreText = pages.Result.Score,
                resultFishCounts = resultCounts,
                rewardPage = reward.Page.Root,
                rewardScoreText = reward.Score,
                highScoreText = reward.Best,
            }
        );

        var rules = camera.Self;
        // The rules are filled in just after this and must be set before StartGame, where Begin
        // sizes its arrays by the number of kinds. Six red and three black fish make nine at the
        // start, one below the minimum of ten, so the first step of play adds one of a random
        // kind. The position ranges keep new fish clear of the walls.
        game = rules.Add(
            new GameController
            {
                timeLimit = 90,
                scoopLimit = 5,
                timer = rules.Add(new QelMiniGames.Timer { textUI = time, popupAddTime = ScorePopups.WorldGain }),
                scoreControl = rules.Add(
                    new ScoreController
                    {
                        scoreText = score,
                        bonusMultiplierText = multiplier,
                        popupAddScore = ScorePopups.InWorld(Theme.Sun, 0.35f),
                    }
                ),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                scoop = scoop,
                gameCamera = camera,
                createFish = FishArt.Create,
                horizontalPositionRange = new(-3.2f, 3.2f),
                verticalPositionRange = new(-1.6f, 1.2f),
            }
        );
        (game.rules.stageList, game.rules.kinds, game.rules.minCount, game.rules.initCount) = (
            Stages,
            FishArt.Kinds,
            10,
            [6, 3, 0]
        );
        // Added after the controller, because FishShow attaches to the controller's events when it
        // is created.
        new SceneObject("Show").Add(new FishShow { game = game, bowl = bowl.Self });
        BowlCue(scoop);
    }

    /// <summary>The ring round the bowl inside which a lift banks the fish, with its word above it.</summary>
    private static void BowlCue(Scoop scoop)
    {
        // The ring's size follows collectDistance, so a change of reach shows on the water too. A
        // reach of 0.6 gives a diameter of 1.2, which the ratio enlarges to about 1.36.
        var across = scoop.collectDistance * 2f * 100f / 88f;
        var ring = Flat(
            "Bowl reach",
            Pictures.Get("goldfish/target"),
            Bowl + new Vector3(0, 0.04f, 0),
            new(across, across)
        );
        ring.SortingOrder = 2;
        // With the bowl at Z -1.5 and a reach of 0.6, the word stands at Z -0.6, which is 0.3
        // beyond the reach.
        var hint = new SceneObject("Bowl hint")
        {
            Position = Bowl + new Vector3(0, 0.3f, scoop.collectDistance + 0.3f),
        }.Add(
            new WorldText
            {
                Term = "Fish/Carry",
                Size = 0.24f,
                // The bowl lies near the right edge of the view, so the word must stay short of it.
                MaxWidth = 2.4f,
                Outline = Theme.Ink,
                FacesCamera = true,
                AlwaysOnTop = true,
            }
        );
        new SceneObject("Bowl cue").Add(
            new BowlCue
            {
                scoop = scoop,
                ring = ring,
                hint = hint,
            }
        );
    }

    /// <summary>
    /// The quarter turn about X lays an upright sprite on the water, so the size's second number
    /// runs along Z.
    /// </summary>
    private static SpriteRenderer Flat(string name, Picture picture, Vector3 at, Vector2 size) =>
        new SceneObject(name) { Position = at, Angles = new(90, 0, 0) }.Add(
            new SpriteRenderer { Picture = picture, Size = size }
        );

    /// <summary>Four walls of triggers just inside the tub's rim, where fish turn back or swim away.</summary>
    private static void Boundary()
    {
        // The inner faces lie at X -4 and 4 and at Z -2.2 and 1.75, just outside the range of the
        // scoop's centre. The walls are long enough to overlap at the corners, which leaves no gap
        // there.
        var walls = new SceneObject("PondBoundary");
        foreach (
            var (at, size) in ((Vector3, Vector3)[])
                [
                    (new(-4.2f, 0, 0), new(0.4f, 2, 6)),
                    (new(4.2f, 0, 0), new(0.4f, 2, 6)),
                    (new(0, 0, 1.95f), new(9, 2, 0.4f)),
                    (new(0, 0, -2.4f), new(9, 2, 0.4f)),
                ]
        )
            new SceneObject("Wall", walls) { Position = at }.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    /// <summary>
    /// All the parts hang from one root, so moving the root carries the paper, strength bar, threat
    /// volume and centre together.
    /// </summary>
    private static Scoop Scoop(SceneObject bowl)
    {
        var root = new SceneObject("Scoop") { Position = new(0, 0.2f, 0) };
        var paper = new SceneObject("Paper", root) { LocalAngles = new(90, 0, 0) }.Add(
            new SpriteRenderer { Picture = FishArt.Paper("full"), Size = new(1f, 1f) }
        );
        // The picture is 1.56 wide and centred at 0.28, so it spans X -0.5 to 1.06: its left edge
        // meets the paper's and the rest reaches out to the right.
        new SceneObject("Ring", root) { LocalPosition = new(0.28f, 0.01f, 0), LocalAngles = new(90, 0, 0) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("goldfish/ring"), Size = new(1.56f, 1f) }
        );
        // The bar and its fill share this holder because Scoop hides both through the fill's
        // parent.
        var holder = new SceneObject("Strength", root) { LocalPosition = new(0, 0, -0.68f) };
        var bar = new SceneObject("Bar", holder) { LocalPosition = new(0, 0.02f, 0), LocalAngles = new(90, 0, 0) };
        bar.Add(new SpriteRenderer { Picture = RoundedPicture(Theme.Ink), Size = new(0.9f, 0.12f) });
        // The pivot is at the left edge, so scaling X empties the bar towards the left. At half
        // strength the fill runs from -0.43 to 0.
        var fill = new SceneObject("Fill", holder)
        {
            LocalPosition = new(-0.43f, 0.04f, 0),
            LocalAngles = new(90, 0, 0),
        }.Add(
            new SpriteRenderer
            {
                Picture = RoundedPicture(Theme.Mint),
                Size = new(0.86f, 0.08f),
                Pivot = new(0, 0.5f),
            }
        );
        var threat = new SceneObject("ThreatVolume", root).Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        // With the paper values set below, a full strength of 100 falling by 25 a second lasts an
        // empty paper four seconds under water. One red fish of weight 10 tears it after about 3.6
        // seconds in all. The paper sinks 0.5 a second and stops at Y -0.1.
        var scoop = root.Add(
            new Scoop
            {
                collectPosition = bowl,
                collectDistance = 0.6f,
                scoopRadius = 0.42f,
                resetPosition = new(0, 0, -0.4f),
                positionConstraintX = new(-3.9f, 3.9f),
                positionConstraintZ = new(-2.1f, 1.7f),
                moveSpeed = 3.5f,
                paperScoop = paper,
                durabilityFillBar = fill.Self,
                threatVolume = threat,
                scoopCenter = root.AddChild("Center"),
                spriteFull = FishArt.Paper("full"),
                spriteHalf = FishArt.Paper("half"),
                spriteBroken = FishArt.Paper("broken"),
            }
        );
        (scoop.paper.depreciationRate, scoop.paper.consumptionRate, scoop.paper.renewTime, scoop.paper.maxDepth) = (
            25f,
            1f,
            2f,
            0.1f
        );
        return scoop;
    }

    private static Picture RoundedPicture(Color color) => new RoundedPicture(color, color, 12);

    private static Label[] Counts(GameHud hud)
    {
        var plate = hud
            .Root.Box(Theme.Glass, Theme.TileRadius + 6)
            .Sized(420, 104)
            .At(Anchor.TopLeft, 24 + 256 + 256 + 224 + 48, 24)
            .Self.AsRow(12, 16);
        // The labels are made in kind order, red, black, gold, so a label's index is the kind it
        // counts.
        return [.. Enumerable.Range(0, FishArt.Kinds).Select(kind => Count(plate, kind, Color.White))];
    }

    private static Label[] ResultCounts(SceneObject details)
    {
        var row = details.Row(24, Anchor.Center).Tall(84);
        return [.. Enumerable.Range(0, FishArt.Kinds).Select(kind => Count(row, kind, Theme.Ink))];
    }

    private static Label Count(SceneObject row, int kind, Color color)
    {
        row.Image(FishArt.Picture(kind)).Sized(48, 72);
        return row.Text("0", Theme.Heading, color).Sized(72, 64).Named("Caught " + Numbers.Text(kind));
    }
}
