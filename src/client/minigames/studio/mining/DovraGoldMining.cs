/*
 * Assembles the gold mining scene in code and hands the parts to GameController, which runs the
 * play. Build makes the camera, backdrop, treasure field and robot first, then the HUD and pages,
 * then the UIController that holds those pages, and after them the game controller that needs
 * them. Buttons are made before that controller exists, so their callbacks read the game field
 * only when pressed. Levels and the last lines of Build hold the tuning of the rules, and Robot
 * holds that of the claw.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>The mine below the Dovra canyon, seen in section: a robot on a scaffold lowers its claw into the rock.</summary>
[Scene("DovraGoldMining")]
public sealed class DovraGoldMining : MinigameScene
{
    /// <summary>
    /// The first scene name repeats the one in this class's Scene attribute, and the cabinet names
    /// the second scene, so a rename must reach all of them.
    /// </summary>
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.DovraGoldMiner)
        {
            Title = "Mining/Title",
            Scenes = ["DovraGoldMining", "DovraGameCenter"],
            Partner = GameConstant.IP_Dovra,
            Accent = MiningArt.Amber,
            Plaza = true,
            Tutorial = true,
            Cabinet = new("DovraGameCenter", "Stage"),
        };

    /// <summary>
    /// Only X and Y of this point are used: Robot puts in its own Z.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 7.2f, 0);

    private GameController game = null!;

    protected override Color Accent => MiningArt.Amber;

    /// <summary>Three levels with targets that add up; past them the last one comes again, faster and with more rubbish.</summary>
    public static List<LevelSetting> Levels =>
        [
            new()
            {
                // Targets add up over a run, so 500, 800 and 1200 ask for totals of 500, 1300 and
                // 2500.
                targetValue = 500,
                extraValueRatio = 0.5f,
                robotSwingSpeedRatio = 1f,
                valueRange = new(0.75f, 1.05f),
                highValueReference = 200,
                highValueMinimumDistance = 10,
                treasureSet = [new(MiningArt.Nugget, 6), new(MiningArt.GoldPile, 2), new(MiningArt.Gem, 1)],
                rubbishCount = 3,
                rubbishSet = [new(MiningArt.Rock, 2), new(MiningArt.Boot, 1)],
                timeRechargeCount = 1,
            },
            new()
            {
                targetValue = 800,
                extraValueRatio = 0.45f,
                robotSwingSpeedRatio = 1.15f,
                valueRange = new(0.8f, 1.1f),
                highValueReference = 200,
                highValueMinimumDistance = 11,
                treasureSet =
                [
                    new(MiningArt.Nugget, 4),
                    new(MiningArt.GoldPile, 3),
                    new(MiningArt.Gem, 2),
                    new(MiningArt.Beetle, 1),
                ],
                rubbishCount = 4,
                rubbishSet = [new(MiningArt.Rock, 3), new(MiningArt.Boot, 2)],
                timeRechargeCount = 1,
            },
            new()
            {
                targetValue = 1200,
                extraValueRatio = 0.4f,
                robotSwingSpeedRatio = 1.3f,
                valueRange = new(0.85f, 1.15f),
                highValueReference = 200,
                highValueMinimumDistance = 12,
                treasureSet =
                [
                    new(MiningArt.Nugget, 3),
                    new(MiningArt.GoldPile, 3),
                    new(MiningArt.Gem, 3),
                    new(MiningArt.Beetle, 2),
                ],
                rubbishCount = 5,
                rubbishSet = [new(MiningArt.Rock, 3), new(MiningArt.Boot, 2)],
                timeRechargeCount = 1,
            },
        ];

    protected override void Build()
    {
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 11f, 0x4A2420);
        camera.Self.Add(new MineView());
        // Behind the field at Z 0, as seen from Z -20. The height of 22 is twice the orthographic
        // size, and 39.2 is just over the 39.1 that a 16:9 view needs.
        new SceneObject("Mine") { Position = new(0, 0, 12) }.Add(
            new SpriteRenderer { Picture = MiningArt.Mine, Size = new(39.2f, 22f) }
        );
        // The robot takes this as its game area and the controller as the parent of the items, so
        // both must get the same object.
        var field = new SceneObject("Treasures");
        var robot = Robot(field);

        var hud = Chrome.Hud(() => game.PauseGame());
        var (time, level) = (hud.Time(), hud.Level());
        var target = LevelTargetChrome.Target(hud, Anchor.TopLeft, 520, 24);
        // Up in the sky beside the pause button, where it covers none of the field.
        hud.Root.Button("Mining/Shoot", () => game.Shoot(), MiningArt.Amber, "down")
            .Sized(280, 104)
            .At(Anchor.TopRight, 24 + 104 + 24, 24)
            .Named("Shoot");

        var start = Chrome.StartCard(
            "Mining/Title",
            "Mining/Goal",
            MiningArt.Portrait,
            [new("Mining/Drop", "down", "S", "Space"), new("Mining/Drop_Button", "mouse"), new("Game/Pause", "Esc")],
            () => game.StartGame(),
            () => game.ShowRanking(),
            () => game.Exit()
        );
        // Found by name to serve as the title logo; First throws if the card has no such child, so
        // renaming the button stops Build here.
        var play = start.Column.Children.First(child => child.Name == "Game/Start");

        var ready = Chrome.Page("LevelPopup", "Mining/Ready", "flag", 760);
        var face = ready.Column.Area("Robot").Tall(140);
        // 180 by 135 has the same 4:3 shape as the robot's 3.2 by 2.4 body, so the face keeps its
        // proportions on the card.
        var bobbing = face.Image(MiningArt.Face("happy")).Sized(180, 135).At(Anchor.Center).Self;
        var readyTarget = LevelTargetChrome.Line(ready.Column, "Mining/Target", "star");
        var (tick, cross) = (
            LevelTargetChrome.Icons(ready.Column, "Mining/Wanted", Theme.Mint),
            LevelTargetChrome.Icons(ready.Column, "Mining/Unwanted", Theme.Coral)
        );
        // The press counts only while the state is StartLevel, which CreateLevel sets before it
        // shows this page.
        ready.MainButton("Mining/Go", () => game.StartLevel(), "play");

        var (cleared, clearLevel, clearTarget, clearTime, clearBonus) = LevelTargetChrome.ClearCard(
            Chrome,
            "Mining/Cleared",
            "Mining/Target"
        );

        // The second action starts the whole run again from the first level, with score and clock
        // reset, and not just the current level.
        var pause = Chrome.PausePanel(
            () => game.ResumeGame(),
            () => game.StartGame(),
            () => game.ShowRanking(),
            () => game.Exit()
        );
        var result = Chrome.PlazaResult(
            () => game.StartGame(),
            () => game.ShowRanking(),
            () => game.Exit(),
            bareNumbers: false
        );
        // Set to null first because the lambda below captures the variable inside its own
        // assignment, which the compiler refuses for an unassigned local.
        SceneObject board = null!;
        board = Chrome.PlazaBoard(() => board.SetActive(false));

        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        ui.Add(new MinigameManager { onRank = () => board.SetActive(true) });
        var controller = ui.Add(
            new UIController
            {
                startPage = start.Root,
                titleLogo = play,
                pausePage = pause.Root,
                resultPage = result.Root,
                hud = hud.Root,
                startLevelText = StudioSigns.Make(Ui.viewLayer_T, "StartText", "Mining/Start", Theme.Sun),
                timesUpText = StudioSigns.Make(Ui.viewLayer_T, "TimesUpText", "Studio/TimesUp", Theme.Coral),
                clearLevelText = StudioSigns.Make(Ui.viewLayer_T, "ClearText", "Mining/Reached", Theme.Mint),
                levelPopup = ready.Root,
                robotBodyObj = bobbing,
                levelPopupLevelText = ready.Title,
                levelPopupTargetText = readyTarget,
                levelText = level,
                tickGroup = tick,
                crossGroup = cross,
                iconPrefab = new("Icon", root => root.Sized(72).Add(new Image { Fit = ImageFit.Contain })),
                clearPopup = cleared.Root,
                clearLevelTextLabel = clearLevel,
                clearTargetText = clearTarget,
                clearTimeText = clearTime,
                clearTimeBonusText = clearBonus,
                resultScoreText = result.Score,
                resultHighScoreText = result.Best,
                rewardList = result.Rewards!,
            }
        );

        var rules = camera.Self;
        var (clock, levelClock, score) = LevelTargetChrome.Clocks(rules, time, target);
        // The 90 seconds cover the whole run: StartGame arms the clock once, and later levels go
        // on with what is left plus the time won.
        game = rules.Add(
            new GameController
            {
                timeLimit = 90,
                timer = clock,
                levelTimer = levelClock,
                scoreControl = score,
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                robot = robot,
                treasureGroup = field,
                create = MiningArt.Create,
            }
        );
        // The controller creates its own rules, so they can be filled only once it exists. The
        // list must not stay empty, or StartGame logs a message and returns.
        game.rules.levelList = Levels;
        (game.rules.timeBonusRange, game.rules.timeBonusThresholdRange) = (new(6, 18), new(15, 50));
        game.rules.timeRechargePrefab = MiningArt.Hourglass;
        game.rules.fallbackTreasurePrefabs = [MiningArt.Nugget];
        new SceneObject("Show").Add(new MiningShow { game = game });
    }

    private static Robot Robot(SceneObject field)
    {
        // Z -9 lies between the camera at -20 and the field at 0, which puts the robot in front of
        // the items.
        var root = new SceneObject("Robot") { Position = Pivot with { Z = -9 } };
        var arm = new SceneObject("Arm", root);
        // Rope and claw are both children of the arm, so turning the arm turns them together.
        var link = new SceneObject("Link", arm).Add(
            new SpriteRenderer { Picture = Pictures.Get("mining/rope"), Size = new(0.4f, 2f) }
        );
        var hand = new SceneObject("Hand", arm).Add(
            new SpriteRenderer
            {
                Picture = Pictures.Get("mining/claw"),
                Size = new(1.6f, 1.6f),
                Pivot = new(0.5f, 0.9f),
            }
        );
        // A child of the root and not of the arm, so the face stays upright while the arm swings;
        // -0.3 brings it nearer to the camera than the arm.
        var body = new SceneObject("Body", root) { LocalPosition = new(0, 0.9f, -0.3f) }.Add(
            new SpriteRenderer { Picture = MiningArt.Face("normal"), Size = new(3.2f, 2.4f) }
        );
        var robot = root.Add(
            new Robot
            {
                bodyRenderer = body,
                normalSprite = MiningArt.Face("normal"),
                happySprite = MiningArt.Face("happy"),
                sadSprite = MiningArt.Face("sad"),
                handGrab = hand.Self,
                handLink = link.Self,
                handArm = arm,
                gameArea = field,
            }
        );
        // A sweep across 144 degrees at 64 a second takes 2.25 seconds at ratio 1, and about 1.7
        // at the last level's 1.3. The full reach from 1.6 to 19 takes about 1 second out at speed
        // 17 and 1.6 back at 11.
        var grabber = robot.grabber;
        (grabber.swingSpeedBase, grabber.extendSpeed, grabber.returnSpeed) = (64f, 17f, 11f);
        (grabber.swingRotationRange, grabber.extendRange) = (new(-72, 72), new(1.6f, 19f));
        return robot;
    }
}
