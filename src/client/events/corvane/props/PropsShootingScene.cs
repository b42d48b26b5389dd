/*
 * Builds the shooting gallery and hands all of it to a GameController, which the buttons then
 * drive. Build goes from the back of the picture to the front: scenery, hand, HUD, pages, then a
 * UIController that holds the pages, and last the controller that joins hand, clocks, sounds and
 * UI. Levels and Tutorial are plain data; the first goes into the controller's rules, the second
 * opens from the start card.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Events;
using Qelvora.Minigames;
using Qelvora.Studio;

namespace TessraGames.PropsShooting;

/// <summary>
/// The props gallery in Ostrel's yard, seen from the counter: ducks, lanterns, gifts and stars rise from behind it and
/// arc across the heath at dusk, and a gloved hand with a sling slides along the counter shooting steel balls at them.
/// </summary>
[Scene(CorvaneTrail.PropsShooting)]
public sealed class PropsShootingScene : MinigameScene
{
    /// <summary>The pages of the pager, shown from the title's "How to play".</summary>
    public static NonRankGameTutorialManager.GameTutorialData Tutorial =>
        new(
            CorvaneFlags.Shoot,
            CorvaneTrail.PropsShooting,
            null,
            false,
            [
                new(PropsArt.Hand, "Corvane/ShootPage1"),
                new(PropsArt.Star.picture, "Corvane/ShootPage2"),
                new(PropsArt.Cactus.picture, "Corvane/ShootPage3"),
            ]
        );

    /// <summary>Three levels whose targets add up; past them the last comes again with twice its target.</summary>
    public static List<LevelSetting> Levels =>
        [
            new()
            {
                // Targets that add up give 600, then 600 + 900 = 1500, then 2700. Each level also
                // shortens both times and raises the share of rock and cactus in the numbers
                // below: 2 of 11 here, 6 of 15 next, 6 of 14 in the last.
                targetValue = 600,
                spawnInterval = 1.1f,
                propsFlyingTime = 4.2f,
                targetSet =
                [
                    new(PropsArt.Duck, 4),
                    new(PropsArt.Mushroom, 3),
                    new(PropsArt.Gift, 2),
                    new(PropsArt.Rock, 1),
                    new(PropsArt.Cactus, 1),
                ],
            },
            new()
            {
                targetValue = 900,
                spawnInterval = 0.9f,
                propsFlyingTime = 3.6f,
                targetSet =
                [
                    new(PropsArt.Duck, 3),
                    new(PropsArt.Mushroom, 2),
                    new(PropsArt.Gift, 3),
                    new(PropsArt.Star, 1),
                    new(PropsArt.Rock, 3),
                    new(PropsArt.Cactus, 3),
                ],
            },
            new()
            {
                targetValue = 1200,
                spawnInterval = 0.75f,
                propsFlyingTime = 3.1f,
                targetSet =
                [
                    new(PropsArt.Duck, 2),
                    new(PropsArt.Gift, 3),
                    new(PropsArt.Star, 2),
                    new(PropsArt.Trophy, 1),
                    new(PropsArt.Rock, 3),
                    new(PropsArt.Cactus, 3),
                ],
            },
        ];

    private static readonly Color Teal = CorvaneProps.Teal;

    /// <summary>
    /// Null until the end of Build. The button handlers made before then are lambdas that read this
    /// field when pressed, so none of them may run while Build is still working.
    /// </summary>
    private GameController game = null!;

    protected override Color Accent => Teal;
    protected override bool ShowsTutorial => false;

    protected override void Build()
    {
        // A size of 5.4 is half the height, so the view is 10.8 high and, at 16:9, 19.2 wide,
        // which is the size of the booth picture.
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.4f, 0x5B4A9E);
        // The camera looks along +z from -20, so a smaller z is nearer: booth at 10, props at 0,
        // counter at -1, hand at -2. Being orthographic, it lets depth decide what covers what
        // without changing sizes.
        new SceneObject("Booth") { Position = new(0, 0, 10) }.Add(
            new SpriteRenderer { Picture = PropsArt.Booth, Size = new(19.2f, 10.8f) }
        );
        // The counter stands in front of the props, which rise from behind it.
        new SceneObject("Counter") { Position = new(0, -4.85f, -1) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("props/counter"), Size = new(19.2f, 1.6f) }
        );
        // Shared parent: the hand creates its balls under it, and the controller gets it as
        // propsGroup.
        var field = new SceneObject("Props");
        var hand = Hand(field);

        var hud = Chrome.Hud(() => game.PauseGame());
        var (time, level) = (hud.Time(), hud.Level());
        // Right of the bar's figures and lives, clear of the pause button.
        var target = LevelTargetChrome.Target(hud, Anchor.TopRight, 150, 24);
        // These three icons become hpUIList. ResetHPUI returns without doing anything when asked
        // for more lives than there are icons, so a game with more lives needs a higher number
        // here.
        var lives = hud.Lives(3);
        hud.Root.Button("Corvane/Shoot", () => game.Shoot(), Teal, "up")
            .Sized(300, 120)
            .At(Anchor.BottomRight, 40, 40)
            .Named("Shoot");
        // The picture is plain white so that the red FlashHit sets is the colour seen. The image
        // fills the HUD and stays inactive except while that flash runs.
        var overlay = hud.Root.Image(null).Fill().Named("HitOverlay");
        overlay.Picture = new RoundedPicture(Color.White, Color.White, 0);
        overlay.Self.SetActive(false);
        // ScorePopup turns world points into this area's coordinates. As the area fills the layer,
        // its group lets the pointer through, or it could take presses meant for buttons.
        var popups = Ui.viewLayer_T.Area("Popups").Fill();
        popups.Add(new UiGroup { BlocksPointer = false });

        var start = Chrome.StartCard(
            "Game/CVShoot",
            "Corvane/ShootGoal",
            PropsArt.Portrait,
            [new("Corvane/ShootFire", "Space", "up"), new("Game/Pause", "Esc")],
            () => game.StartGame(),
            null,
            () => game.Exit()
        );
        // Found by name, and First throws if no child bears it, so renaming that button stops
        // Build here. It becomes titleLogo, which TitleLoop pulses between 1 and 1.1.
        var play = start.Column.Children.First(child => child.Name == "Game/Start");
        // game.StartGame without parentheses is bound to the controller as soon as it is
        // evaluated. Inside the lambda that is at the press; outside it, game would still be null.
        start.SideButtons(
            ("Corvane/HowToPlay", () => CorvanePager.Open(Ui.viewLayer_T, Tutorial, game.StartGame), "help")
        );

        var ready = Chrome.Page("LevelPopup", "Corvane/ShootReady", "flag", 760);
        // The area keeps a row 150 tall in the column, while the glove is placed inside it by its
        // own anchor. The glove is handed on below as robotBodyObj.
        var bobbing = ready.Column.Area("Hand").Tall(150);
        var glove = bobbing.Image(PropsArt.Hand).Sized(110, 150).At(Anchor.Center).Self;
        var readyLevel = LevelTargetChrome.Line(ready.Column, "Game/Level", "flag");
        var readyTarget = LevelTargetChrome.Line(ready.Column, "Corvane/ShootTarget", "star");
        Icons(
            ready.Column,
            "Corvane/ShootWanted",
            Theme.Mint,
            [PropsArt.Duck, PropsArt.Mushroom, PropsArt.Gift, PropsArt.Star]
        );
        Icons(ready.Column, "Corvane/ShootUnwanted", Theme.Coral, [PropsArt.Rock, PropsArt.Cactus]);
        ready.MainButton("Corvane/ShootGo", () => game.StartLevel(), "play");

        var (cleared, clearLevel, clearTarget, clearTime, clearBonus) = LevelTargetChrome.ClearCard(
            Chrome,
            "Corvane/ShootCleared",
            "Corvane/ShootTarget"
        );

        var pause = Chrome.PausePanel(() => game.ResumeGame(), () => game.RestartGame(), null, () => game.Exit());
        var result = Chrome.Page("ResultPage", "Game/Over", "flag", 840);
        result.Column.Label("Game/Points", color: Theme.Muted).Strong().Tall(40);
        // The "0" stands only until ShowResult writes the score.
        var resultScore = result.Column.Text("0", 128).Sized(100, 152).Named("FinalScore");
        result.Column.Label("Corvane/ShootDone", Theme.Body, Theme.Ink).Tall(100);
        result.MainButton("Game/Retry", () => game.RestartGame(), "retry");
        result.SideButtons(("Game/Quit", () => game.Exit(), "exit"));

        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        // The icons in hpUIList must keep the order of lives, because ResetHPUI and LoseLife pick
        // them by index.
        var controller = ui.Add(
            new UIController
            {
                startPage = start.Root,
                titleLogo = play,
                pausePage = pause.Root,
                resultPage = result.Root,
                hud = hud.Root,
                startLevelText = StudioSigns.Make(Ui.viewLayer_T, "StartText", "Corvane/ShootStart", Theme.Sun),
                timesUpText = StudioSigns.Make(Ui.viewLayer_T, "TimesUpText", "Studio/TimesUp", Theme.Coral),
                clearLevelText = StudioSigns.Make(Ui.viewLayer_T, "ClearText", "Mining/Reached", Theme.Mint),
                canvas = popups,
                levelText = level,
                hitOverlay = overlay,
                hpUIList = [.. lives.Select(life => life.Require<Image>())],
                levelPopup = ready.Root,
                robotBodyObj = glove,
                levelPopupLevelText = readyLevel,
                levelPopupTargetText = readyTarget,
                clearPopup = cleared.Root,
                clearLevelTextLabel = clearLevel,
                clearTargetText = clearTarget,
                clearTimeText = clearTime,
                clearTimeBonusText = clearBonus,
                resultScoreText = resultScore,
            }
        );

        // The controller and its sounds sit on the camera's own object, so they live and go with
        // it.
        var rules = camera.Self;
        var (clock, levelClock, score) = LevelTargetChrome.Clocks(rules, time, target);
        game = rules.Add(
            new GameController
            {
                timeLimit = 120,
                timer = clock,
                levelTimer = levelClock,
                scoreControl = score,
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                hand = hand,
                propsGroup = field,
                create = PropsArt.Create,
            }
        );
        // Levels builds a new list at each read, so this controller gets one of its own. The rules
        // are filled in after the controller was added, so nothing it does while being added may
        // count on them.
        game.rules.levelList = Levels;
        (game.rules.timeBonusRange, game.rules.timeBonusThresholdRange) = (new(5, 15), new(10, 40));
    }

    /// <summary>The gloved hand on its rail above the counter, with its sling's pouch as the muzzle.</summary>
    private static ShootingHand Hand(SceneObject field)
    {
        // The rail stands still and gives the height and depth. ShootingHand rewrites only the
        // local x of its own object, the child below.
        var rail = new SceneObject("HandRail") { Position = new(0, -4.6f, -2) };
        var root = new SceneObject("Hand", rail);
        // The pivot at the bottom centre makes the glove stand on the rail, from y -4.6 up to
        // -2.6.
        var sprite = new SceneObject("Glove", root).Add(
            new SpriteRenderer
            {
                Picture = PropsArt.Hand,
                Size = new(1.5f, 2f),
                Pivot = new(0.5f, 0f),
            }
        );
        // The world height is -4.6 + 1.65 = -2.95. A ball starting there at its default speed of
        // 11 passes the top of the view, 5.4, after about 0.76 seconds, well within its lifetime
        // of 3.
        var muzzle = new SceneObject("Muzzle", root) { LocalPosition = new(0, 1.65f, 0) };
        var hand = root.Add(
            new ShootingHand
            {
                handRenderer = sprite,
                normalSprite = PropsArt.Hand,
                shootSprite = PropsArt.HandShooting,
                shootPos = muzzle,
                steelBallPrefab = PropsArt.Ball,
                shootEffectPrefab = PropsArt.Puff,
                gameArea = field,
            }
        );
        // In local x, which equals world x because the rail stands at 0. Balls fly straight up, so
        // a prop can be hit only where its arc crosses this middle band.
        hand.motion.horizontalRange = new(-2, 2);
        return hand;
    }

    private static void Icons(SceneObject column, string term, Color color, PropsKind[] kinds)
    {
        var icons = LevelTargetChrome.Icons(column, term, color);
        foreach (var kind in kinds)
            icons.Image(kind.picture).Sized(72);
    }
}
