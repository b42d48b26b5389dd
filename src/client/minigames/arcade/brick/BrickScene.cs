/*
 * Builds the brick breaker's whole scene in code and wires it to one Brick component, which runs
 * the play. Build sets up the backdrop and camera, then the heads-up display and the panels, then
 * the Brick that receives references to them, and last the BrickShow that answers its events. The
 * panels' buttons are made before the Brick exists, so their callbacks read the game field only
 * when they run. Apart from that, a static entry describes the game to the arcade and supplies the
 * method that dresses its booth.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>A castle's gateway at dusk, bricked up, with the moat below and an onlooker on each tower.</summary>
[Scene("BrickScene")]
public sealed class BrickScene : MinigameScene
{
    /// <summary>
    /// The name in Scenes has to equal the one in the Scene attribute above. Dress is passed as a
    /// method, so the wall is built only when the booth calls it.
    /// </summary>
    [Game]
    private static GameEntry Entry =>
        new("Brick")
        {
            Title = "Brick/Title",
            Scenes = ["BrickScene"],
            Partner = GameConstant.IP_QEL,
            Accent = 0xE0567A,
            Plaza = true,
            InHouse = true,
            Tutorial = true,
            Cabinet = new("QPlazaScene", "Right") { Color = Hues.Coral, Dress = Dress },
        };

    /// <summary>The giant wall behind the booth, where a bat drifts to and fro under a bouncing ball.</summary>
    private static void Dress(StageBuilder stage, Vector3 at, float yaw)
    {
        var wall = stage.Place(BrickArt.Giant(), at + new Vector3(5.3f, 0, 9.5f), yaw - 1);
        var bat = BrickArt.GiantBat(0x4DE8FF).Create(wall.Moving("Bat", new(-1.6f, 0.9f, 0)));
        // The ball's mover hangs under the bat's mover, not under the bat, so the ball follows the
        // drift and still keeps its own bounce.
        var ball = BrickArt.GiantBall().Create(bat.Parent!.Moving("Ball", new(0, 0.55f, 0)));
        // The drift sits on the mover that holds both bat and ball. On the bat alone it would
        // leave the ball behind.
        bat.Parent!.Add(
            new Floating
            {
                direction = Vector3.Right * 3.2f,
                duration = 2.6f,
                loopTimes = -1,
            }
        );
        ball.Add(
            new circleLoopPosition
            {
                yForceDirection = 1,
                powerMultiplier = 1.1f,
                speedMultiplier = 0.07f,
            }
        );
        ball.LocalPosition = Vector3.Up * 1.1f;
    }

    /// <summary>
    /// Sets both the hearts drawn and the lives that the game starts with, so the two agree. It
    /// must be at least 1, because Build reads the first heart.
    /// </summary>
    private const int Chances = 3;

    /// <summary>Wide enough for the skip button on one side of the score and the bonus on the other.</summary>
    private const float CountUpWidth = 1040;

    /// <summary>
    /// Assigned only near the end of Build. Callbacks made earlier capture the scene, not the
    /// value, and would fail if one ran before the assignment.
    /// </summary>
    private Brick game = null!;

    protected override Color Accent => 0xE0567A;

    protected override void Build()
    {
        Sky(Palettes.Day with { SunAngles = new(25, 20, 0), AmbientSky = 0xCDB8E0, AmbientGround = 0xB8A0C0 });
        // At depth 6 the castle stands behind the onlookers at depth 3, as seen from the camera at
        // -20.
        new SceneObject("Castle") { Position = new(0, 0, 6) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("brick/castle"), Size = new(28, 16) }
        );
        Onlooker[] crowd =
        [
            Onlooker.Stand("Dovi", new(-8.1f, 0.2f, 3), 160, 1.6f),
            Onlooker.Stand("Bruvo", new(8.1f, 0.2f, 3), 200, 1.6f),
        ];
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.625f, 0x3B2F7E);

        var hud = Chrome.Hud(() => game.Pause());
        var (score, level, time) = (hud.Score(), hud.Level(), hud.Figure("Time", "Game/Time", "clock", "0", 208));
        var hearts = hud.Lives(Chances);
        // Hearts are named by place from 1, so three chances give "1", "2" and "3".
        foreach (var (i, heart) in hearts.Index())
            heart.Name = Numbers.Text(i + 1);
        // Both halves go under the display's root, which is hidden here and handed to the game as
        // its session.
        var (left, right) = (Half(hud.Root.Hidden(), "left", 0), Half(hud.Root, "right", 1));
        var wait = hud.Prompt("Brick/Launch", () => game.Begin(), lift: 320);

        var start = Chrome.StartCard(
            "Brick/Title",
            "Brick/Goal",
            BrickArt.Portrait,
            [new("Brick/Move", "left", "right", "A", "D"), new("Brick/Move_Mouse", "mouse"), new("Game/Pause", "Esc")],
            () => game.Setup(),
            () => game.Rank(true),
            () => game.Exit()
        );
        Legend(start.Column);

        var ready = Chrome.Page("ReadyPanel", "Brick/Lost", "heart", 640);
        ready.Column.Label("Brick/Lost_Advice").Sized(100, 88);
        GoOn(ready, "Brick/Continue", atOnce: true);

        var next = Chrome.Page("NextPanel", "Brick/Cleared", "star", CountUpWidth);
        var midlevel = LevelLine(next.Column);
        var midscore = next.Column.Text("0", 128).Sized(100, 152).Named("MidScore");
        GoOn(next, "Brick/Next", atOnce: false);

        var pause = Chrome.PausePanel(
            () => game.Resume(),
            () => game.Retry(),
            () => game.Rank(true),
            () => game.Exit()
        );
        var result = Chrome.PlazaResult(() => game.Retry(), () => game.Rank(true), () => game.Exit());
        result.Page.Column.Wide(CountUpWidth);
        // One skip button serves both count-ups. It starts on the level's score and is moved to
        // the final score when the last level is cleared.
        var skip = midscore.Self.Button("Brick/Skip", () => game.Skip(), Theme.Sun, "play").Wide(240).At(Anchor.Left);

        // Field names cross over here: meter takes the display's score label, count its level and
        // display its time, while the fields level and score take the result panel's labels. The
        // chance field gets the object two levels above the first heart.
        game = camera.Self.Add(
            new Brick
            {
                border = BrickArt.Border,
                life = Chances,
                area = BrickArt.Field,
                ball = BrickArt.Ball,
                platform = BrickArt.Paddle,
                chance = hearts[0].Parent!.Parent!,
                ender = skip.Self.Hidden(),
                list = pause.Root,
                next = next.Root,
                ready = ready.Root,
                wait = wait,
                rank = Chrome.PlazaBoard(() => game.Rank(false)),
                result = result.Root,
                session = hud.Root,
                welcome = start.Root,
                rewardList = result.Rewards!,
                left = left,
                right = right,
                count = level,
                display = time,
                meter = score,
                midlevel = midlevel,
                midscore = midscore,
                level = LevelLine(result.Details),
                score = result.Score,
                bestScore = result.Best,
                music = pause.Option("Audio", PlazaOptions.SoundOn, "sound", () => game.Mute()),
                gyro = pause.Option("Gyro", PlazaOptions.GyroOff, "mouse", () => game.Gyro()),
            }
        );
        // Without keepWorldPose the button keeps its place relative to its parent, so it lands at
        // the left of whichever score is counting.
        game.Cleared += isLast => skip.Self.SetParent((isLast ? result.Score : midscore).Self, keepWorldPose: false);
        // The game and the crowd must exist by now, since the show subscribes to the game's events
        // as soon as it is created.
        new SceneObject("Show").Add(
            new BrickShow
            {
                game = game,
                crowd = crowd,
                resultTitle = result.Page.Title,
            }
        );
    }

    /// <summary>The whole half of the screen is the button, so a mouse has only to cross the middle to turn the paddle.</summary>
    private static Hold Half(SceneObject hud, string icon, int side)
    {
        var half = hud.Area(icon);
        // Side 0 covers the width from 0 to 0.5 and side 1 from 0.5 to 1, both at full height.
        half.Rect.Span(new(side * 0.5f, 0), new(side * 0.5f + 0.5f, 1));
        // Being first among its siblings keeps this large area beneath the display's other
        // controls, which it would otherwise cover.
        half.SiblingIndex = 0;
        var face = half.Box(Theme.Paper, Theme.Round)
            .Sized(152)
            .At(side == 0 ? Anchor.BottomLeft : Anchor.BottomRight, 48, 40);
        face.Self.Icon(icon, 88, Theme.Ink).At(Anchor.Center);
        return half.Add(new Hold());
    }

    /// <summary>
    /// Used by both the level page and the final result. It returns only the number's label, since
    /// the caption beside it stays fixed.
    /// </summary>
    private static Label LevelLine(SceneObject column)
    {
        var row = column.Row(12, Anchor.Center).Tall(48);
        row.Label("Game/Level", Theme.Heading, Theme.Muted);
        return row.Text("1", Theme.Heading).Named("LevelReached");
    }

    private static void Legend(SceneObject column)
    {
        var row = column.Row(12).Tall(64);
        // The row is added last and then takes the start button's index, which pushes the button
        // down by one: with the button at 3, the row becomes 3 and the button 4. First throws if
        // the column has no child of that name.
        row.SiblingIndex = column.Children.First(child => child.Name == "Game/Start").SiblingIndex;
        // Each constant serves as the key of a picture and as the end of a text term, so a new
        // kind needs both.
        foreach (var kind in (string[])[Brick.Strong, Brick.Resizing, Brick.Doubling])
        {
            row.Image(BrickArt.Special(kind)).Sized(96, 48);
            row.Label($"Brick/{kind}", Theme.Small, align: Anchor.Left).Sized(100, 64).Grow();
        }
    }

    /// <summary>
    /// Passes atOnce on to Reset: true after a lost ball, false after a cleared level. Only the
    /// first kind of page also answers to Space.
    /// </summary>
    private void GoOn(GamePage page, string term, bool atOnce)
    {
        var button = page.MainButton(term, () => game.Reset(atOnce), "play");
        // After a level, Space belongs to the count-up.
        if (atOnce)
            button.Self.Add(new PressKeys(button.Click, Key.Space));
    }
}
