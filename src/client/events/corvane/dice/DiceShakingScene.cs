/*
 * Builds the dice hall in code and wires its parts together; the play itself runs in
 * GameController. Build first sets up the camera, backdrop and cup, then the heads-up bar, the
 * cards and the result page, and hands these pieces to UIController. GameController comes after
 * that, with the timer, score and sound beside it on the camera's object, and last the two buttons
 * are tied to its shake methods. The helpers DieOnScreen, Rocker, Dice and Result each make one
 * piece and return the parts that the controllers change later.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Events;
using Qelvora.Minigames;
using Qelvora.Studio;

namespace TessraGames.DiceShaking;

/// <summary>
/// The dice hall of Drennick, upright like a phone held in the hand: a leather cup on the red felt, rocked from side to
/// side with the two great buttons or the arrow keys until every die inside has cracked.
/// </summary>
[Scene(CorvaneTrail.DiceShaking)]
public sealed class DiceShakingScene : MinigameScene
{
    /// <summary>
    /// Shared by the scene's accent, the left button, the dice count and the crack bar.
    /// </summary>
    public static readonly Color Clay = CorvaneProps.Terracotta;

    /// <summary>The pages of the pager, shown from the title's "How to play".</summary>
    public static NonRankGameTutorialManager.GameTutorialData Tutorial =>
        new(
            CorvaneFlags.Dice,
            CorvaneTrail.DiceShaking,
            null,
            false,
            [
                new(Pictures.Get("dice/cup"), "Corvane/DicePage1"),
                new(Pictures.Get("dice/die"), "Corvane/DicePage2"),
                new(Pictures.Get("dice/cracked"), "Corvane/DicePage3"),
            ]
        );

    /// <summary>
    /// Set near the end of Build. The button callbacks made before that are lambdas which read this
    /// field when pressed, so they may be created while it is still null.
    /// </summary>
    private GameController game = null!;

    protected override Color Accent => Clay;
    protected override bool IsPortrait => true;
    protected override bool ShowsTutorial => false;

    protected override void Build()
    {
        // The camera looks along positive z, so a larger z lies further back: the hall at 10 is
        // behind the cup at 0, and the shadow's 0.5 puts it just behind the leather. The
        // backdrop's height of 19.2 is twice the orthographic size of 9.6, so change the two
        // together.
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 9.6f, 0x7A2E22);
        new SceneObject("Hall") { Position = new(0, 0, 10) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("dice/backdrop"), Size = new(10.8f, 19.2f) }
        );
        // The cup rocks about the foot of its base, on the felt.
        var cup = new SceneObject("DiceCup") { Position = new(0, -5.6f, 0) };
        cup.AddChild("Shadow", new Vector3(0, 0.1f, 0.5f))
            .Add(new SpriteRenderer { Picture = ParticleEffects.Dot, Size = new(4.6f, 0.8f) })
            .Color = Theme.Ink.WithAlpha(0.35f);
        // The pivot sits at the middle of the picture's bottom edge, raised by 2 percent, about
        // 0.1 of its 4.8 height. GameController turns the parent object, so this pivot is what
        // makes the cup rock on its base instead of spinning about its middle.
        cup.AddChild("Leather")
            .Add(
                new SpriteRenderer
                {
                    Picture = Pictures.Get("dice/cup"),
                    Size = new(4f, 4.8f),
                    Pivot = new(0.5f, 0.02f),
                }
            );

        var hud = Chrome.Hud(() => game.PauseGame());
        var (time, score) = (hud.Time(), hud.Score());
        var (die, count, fill, flash) = DieOnScreen(hud.Root);
        var (left, right) = (Rocker(hud.Root, "ShakeLeft", "left", -1), Rocker(hud.Root, "ShakeRight", "right", 1));

        var start = Chrome.StartCard(
            "Game/CVDice",
            "Corvane/DiceGoal",
            Pictures.Get("dice/portrait"),
            [new("Corvane/DiceRock", "left", "right"), new("Game/Pause", "Esc")],
            () => game.StartGame(),
            null,
            () => game.Exit()
        );
        // The play button doubles as the title logo, which UIController makes pulse. First throws
        // if the card has no child of this name, so the name must match the one the start card
        // uses.
        var play = start.Column.Children.First(child => child.Name == "Game/Start");
        start.SideButtons(
            ("Corvane/HowToPlay", () => CorvanePager.Open(Ui.viewLayer_T, Tutorial, game.StartGame), "help")
        );

        var pause = Chrome.PausePanel(() => game.ResumeGame(), () => game.RestartGame(), null, () => game.Exit());
        var (result, resultScore, success, failure, row, ring) = Result();
        // The view is narrow on a desktop, so the cards take all of its width.
        foreach (var page in (SceneObject[])[start.Root, pause.Root, result])
            page.LocalScale = new(1.1f);

        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        // UIController notes the die's position in OnCreate as the place it returns to after each
        // rattle, so the die is laid out by DieOnScreen before this. The row runs from -360 to
        // 360: with five dice left they stand at -240, -120, 0, 120 and 240, which at 120 wide
        // sets them edge to edge.
        var controller = ui.Add(
            new UIController
            {
                startPage = start.Root,
                titleLogo = play,
                pausePage = pause.Root,
                resultPage = result,
                hud = hud.Root,
                startLevelText = StudioSigns.Make(Ui.viewLayer_T, "StartText", "Corvane/DiceStart", Theme.Sun),
                timesUpText = StudioSigns.Make(Ui.viewLayer_T, "TimesUpText", "Studio/TimesUp", Theme.Coral),
                clearLevelText = StudioSigns.Make(Ui.viewLayer_T, "ClearText", "Corvane/DiceCleared", Theme.Mint),
                diceUI = die,
                diceCountText = count,
                shakeBarFill = fill,
                crackedDice = flash,
                resultScoreText = resultScore,
                successNode = success,
                failureNode = failure,
                wholeDiceImageObject = Dice("Whole", "dice/die", 120),
                wholeDiceGroup = row,
                displacementRange = new(-360, 360),
                crackedDiceImageObject = Dice("Cracked", "dice/cracked", 110),
                crackedDiceGroup = ring,
                radiusRange = new(120, 150),
            }
        );
        // The three signs were all given just above, so none is null here.
        foreach (
            var sign in (SceneObject?[])[controller.startLevelText, controller.timesUpText, controller.clearLevelText]
        )
            sign!.Sized(900, 220);

        // This is the camera's scene object, used as the host for the game's components. It is not
        // the DiceRules object, which is reached as game.rules.
        var rules = camera.Self;
        game = rules.Add(
            new GameController
            {
                timer = rules.Add(new QelMiniGames.Timer { textUI = time }),
                scoreControl = rules.Add(new ScoreController { scoreText = score, addUpTime = 0.2f }),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                diceCup = cup,
            }
        );
        // One entry for each of the six dice, picked by how many have cracked so far. While the
        // fourth die is shaken, three are cracked, so index 3 gives 12 points a shake and 160 for
        // the crack. If diceCount is raised without longer lists, Pad fills the rest with 100 and
        // 10.
        game.rules.crackBonusList = [100, 120, 140, 160, 180, 200];
        game.rules.scoreTierList = [10, 10, 12, 12, 14, 16];
        // These method references bind to the game object at once, unlike the lambdas above, so
        // they must come after game is set. OnTouchButton looks for a Button on its own object,
        // which is why Rocker returns the button's object.
        left.Add(new OnTouchButton { onTouchDown = game.ShakeToLeft });
        right.Add(new OnTouchButton { onTouchDown = game.ShakeToRight });
    }

    /// <summary>The die that is being shaken, under the heads-up bar: its count of dice left and the bar to its crack.</summary>
    private static (SceneObject, Label, Image, Image) DieOnScreen(SceneObject hud)
    {
        var plate = hud.Box(Theme.Paper.WithAlpha(0.92f), 48).Sized(640, 360).At(Anchor.Top, 0, 190).Self;
        plate.Named("DicePlate");
        // The die and its flash share this holder, so the rattle moves the picture alone while the
        // plate, count and bar stay still. Crack grows the flash from 260 to 1300, well beyond the
        // holder.
        var holder = plate.Area("DieHolder").Sized(260).At(Anchor.Left, 40, 20);
        var flash = holder.Image(Pictures.Get("dice/burst")).Sized(260).At(Anchor.Center);
        flash.Self.Named("Crack");
        var die = holder.Image(Pictures.Get("dice/die")).Sized(240).At(Anchor.Center).Self.Named("Die");
        // The text is only a start value; ShowPlay writes the real count when a play begins.
        var count = plate
            .Text("x6", 120, Clay.Darker(0.2f))
            .Outlined(Color.White)
            .Sized(280, 160)
            .At(Anchor.Right, 24, 40);
        count.Self.Named("DiceLeft");
        count.Bold = true;
        plate.Label("Corvane/DiceLeft", Theme.Small, Theme.Muted).Sized(280, 50).At(Anchor.Right, 24, -60);
        var track = plate.Box(Theme.Mist, 16).Sized(560, 34).At(Anchor.Bottom, 0, 28).Self;
        // The bar fills from its FillAmount, which ShowPlay sets to 0 and each shake to the share
        // of shakes done, such as 0.37 after 37 of 100.
        var fill = track.Image(new RoundedPicture(Clay, Clay.Darker(0.15f), 16)).Fill();
        (fill.FillDirection, fill.Fit) = (FillDirection.Right, ImageFit.Stretch);
        fill.Self.Named("ShakeBar");
        // The last two are both images, so swapping them would still compile; keep the order the
        // same as where Build unpacks them.
        return (die, count, fill, flash);
    }

    /// <summary>One of the two great buttons at the foot of the screen, which act as they go down.</summary>
    private static SceneObject Rocker(SceneObject hud, string name, string icon, int side)
    {
        // Only the sign of side matters: negative gives the left corner and the clay colour,
        // anything else the right corner and crimson. Both take the same inset from their own
        // corner.
        var button = hud.Button(null, null, side < 0 ? Clay : CorvaneProps.Crimson)
            .Sized(440, 240)
            .At(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, 50, 70)
            .Named(name);
        button.Self.Icon(icon, 140).At(Anchor.Center);
        return button.Self;
    }

    /// <summary>
    /// The centre anchor matters, because UIController places each copy by its offset from the
    /// middle of the row or ring.
    /// </summary>
    private static Template Dice(string name, string picture, float size) =>
        new(name, root => root.Sized(size).At(Anchor.Center).Add(new Image { Picture = Pictures.Get(picture) }));

    /// <summary>The result: the score, and the dice left standing in a row with those cracked in a ring, or a line of comfort.</summary>
    private (SceneObject, Label, SceneObject, SceneObject, SceneObject, SceneObject) Result()
    {
        var page = Chrome.Page("ResultPage", "Game/Over", "flag", 900);
        page.Column.Label("Game/Points", color: Theme.Muted).Strong().Tall(40);
        var score = page.Column.Text("0", 120).Sized(100, 140).Named("FinalScore");
        // Success and failure are both built here, and ShowResult turns on just one of them:
        // success from one cracked die up, failure at none.
        var success = page.Column.Area("Success").Tall(520);
        success.Label("Corvane/DiceWon", Theme.Heading, Theme.Mint.Darker(0.3f)).Sized(800, 60).At(Anchor.Top);
        success.Image(Pictures.Get("dice/cup")).Sized(150, 180).At(Anchor.Top, 0, 200);
        // The ring's centre lies 290 below the top of the area, as does the cup's, so the cracked
        // dice circle the cup.
        var ring = success.Area("Ring").Sized(400).At(Anchor.Top, 0, 90);
        var row = success.Area("Row").Sized(800, 120).At(Anchor.Bottom);
        var failure = page.Column.Area("Failure").Tall(300);
        failure.Image(Pictures.Get("dice/die")).Sized(180).At(Anchor.Top);
        failure.Label("Corvane/DiceLost", Theme.Body, Theme.Ink).Sized(800, 100).At(Anchor.Bottom);
        page.MainButton("Game/Retry", () => game.RestartGame(), "retry");
        page.SideButtons(("Game/Quit", () => game.Exit(), "exit"));
        // Four of these are plain scene objects after the label, so a changed order would compile
        // and put dice in the wrong place; Build unpacks them in this same order.
        return (page.Root, score, success, failure, row, ring);
    }
}
