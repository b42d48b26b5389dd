/*
 * Registers the snake game and its plaza cabinet, and assembles its scene. Build lays the garden
 * and makes the camera, the score display and the pages before it creates the Snake component that
 * they call. That order works because the buttons hold lambdas, which read the game field when
 * pressed and not when made. Finish then tilts the scenery onto the plane of the game's grid.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>A lawn in an orchard. The grid lies in the x-y plane, so the garden is built level and then stood upright.</summary>
[Scene("SnakeScene")]
public sealed class SnakeScene : MinigameScene
{
    [Game]
    private static GameEntry Entry =>
        new("Snake")
        {
            Title = "Snake/Title",
            Scenes = ["SnakeScene"],
            Partner = GameConstant.IP_QEL,
            Accent = 0x2FA866,
            Plaza = true,
            InHouse = true,
            Tutorial = true,
            Cabinet = new("QPlazaScene", "Left") { Color = Hues.Mint, Dress = Dress },
        };

    /// <summary>
    /// The statue's place is an offset from the cabinet's own position, so it moves along with the
    /// cabinet.
    /// </summary>
    private static void Dress(StageBuilder stage, Vector3 at, float yaw) =>
        stage.Place(SnakeArt.Statue(), at + new Vector3(-7.2f, 0, 7f), yaw - 3);

    /// <summary>
    /// Grid size in cells, handed to Snake and also used to size the earth bed and its edging. The
    /// other props and the camera have fixed numbers, so a larger grid needs those moved by hand.
    /// </summary>
    private const int Columns = 21;
    private const int Rows = 17;

    /// <summary>
    /// Null until the end of Build, so nothing may call it while the pages are being made.
    /// </summary>
    private Snake game = null!;

    protected override Color Accent => 0x1E9E6A;

    protected override void Build()
    {
        // Haze starts at 200, while the camera stands about 35 from the middle of the lawn, so the
        // garden stays clear of it.
        Sky(
            Palettes.Day with
            {
                SunAngles = new(24, 28, 0),
                AmbientSky = 0xA9B4CC,
                AmbientGround = 0xA9B4CC,
                HazeStart = 200,
                HazeEnd = 400,
            }
        );
        Garden();
        Orchard();
        // The view climbs 18 over a depth of 30, a tilt of about 31 degrees. As it is
        // orthographic, the distance sets this angle but not the size of things; 9.8 is half the
        // visible height.
        var camera = View(from: new(0, -17.2f, -30), lookAt: new(0, 0.8f, 0));
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 9.8f, Hues.Grass);

        var hud = Chrome.Hud(() => game.Pause());
        var (score, level) = (hud.Score(), hud.Level());
        Arrows(hud.Root.Hidden().Area("Arrows").Sized(328).At(Anchor.BottomRight, 16, 32));
        var start = Chrome.StartCard(
            "Snake/Title",
            "Snake/Goal",
            SnakeArt.Portrait,
            [
                new("Snake/Steer", "up", "left", "down", "right"),
                new("Snake/Steer_Letters", "W", "A", "S", "D"),
                new("Game/Pause", "Esc"),
            ],
            () => game.Begin(),
            () => game.Rank(true),
            () => game.Exit()
        );
        var pause = Chrome.PausePanel(
            () => game.Resume(),
            () => game.Retry(),
            () => game.Rank(true),
            () => game.Exit()
        );
        var result = Chrome.PlazaResult(() => game.Retry(), () => game.Rank(true), () => game.Exit());

        // The pages come first because the component takes their roots and labels as required
        // members.
        game = camera.Self.Add(
            new Snake
            {
                size = (Columns, Rows),
                welcome = start.Root,
                session = hud.Root,
                list = pause.Root,
                result = result.Root,
                rank = Chrome.PlazaBoard(() => game.Rank(false), marksOwn: true),
                rewardList = result.Rewards!,
                finalScore = result.Score,
                bestScore = result.Best,
                meter = score,
                count = level,
                music = pause.Option("Audio", PlazaOptions.SoundOn, "sound", () => game.Mute()),
                gyro = pause.Option("Gyro", PlazaOptions.GyroOff, "mouse", () => game.Gyro()),
            }
        );
        // Made last, since the figure needs the finished game and a fade group on the result page.
        new SceneObject("Figure").Add(new SnakeFigure { game = game, resultFade = result.Root.Add(new UiGroup()) });
    }

    protected override void Finish()
    {
        base.Finish();
        // Build placed things with y up and z running away over the lawn; this one turn of the
        // parent brings them all upright together.
        Scenery.LocalAngles = SnakeArt.Upright;
        // The camera looks from negative z, so this puts the ground slightly behind the grid's
        // plane.
        Scenery.LocalPosition = new(0, 0, 0.2f);
    }

    private void Garden()
    {
        Pave(Paving.Soft(0x63B657), default, 84, 56);
        Pave(Paving.Earth, default, Outlines.Rectangle(Columns + 3.6f, Rows + 3.4f, 1.6f));
        // The edging runs 0.4 outside the cells: 21 / 2 + 0.4 = 10.9 across and 17 / 2 + 0.4 = 8.9
        // along.
        var (x, z) = (Columns / 2f + 0.4f, Rows / 2f + 0.4f);
        foreach (var side in (int[])[-1, 1])
        {
            Place(SnakeArt.Edging(Columns + 1), new(0, 0, z * side));
            Place(SnakeArt.Edging(Rows + 1), new(x * side, 0, 0), yaw: 90);
            // At 10.9 + 1.9 = 12.8 the flowers stand just off the earth bed, which ends at 24.6 /
            // 2 = 12.3.
            Row(i => Props.Flowers(i), new(side * (x + 1.9f), 0, -8), new(side * (x + 1.9f), 0, 8), 9);
        }
        Row(i => Props.Bush(i, i % 2 == 0 ? Hues.Blossom : null), new(-11, 0, 11.6f), new(11, 0, 11.6f), 10);
        Pond(new(-16.4f, 0, -5.5f), Outlines.Blob(2.6f, 3.4f, 2));
        // Duck and lily pad have their own coordinates inside the pond, raised 0.05 to lie on the
        // water; move them if the pond moves.
        Place(Props.Duck(), new(-15.8f, 0.05f, -5), yaw: 140, scale: 1.8f);
        Place(Props.LilyPad(), new(-16.6f, 0.05f, -7.2f), scale: 1.3f);
        // The index picks the tree and turns it by 0, 70, 140 or 210 degrees, so that neighbours
        // look different.
        foreach (
            var (i, at) in (
                (Vector3[])[new(-16, 0, 1), new(-16.8f, 0, 6), new(16, 0, 4.6f), new(16.8f, 0, -0.4f)]
            ).Index()
        )
            Place(SnakeArt.AppleTree(i), at, yaw: i * 70);
        Place(Props.Mushroom(), new(14.4f, 0, -2.4f), scale: 1.3f);
        Place(Props.Mushroom(Hues.Gold), new(-14.3f, 0, -0.9f));
        Place(Props.Log(), new(15.8f, 0, 9.4f), yaw: 25);
        // Each strip is 8 wide around x = 17, so the tufts start at 13, clear of the bed.
        foreach (var side in (int[])[-1, 1])
            Scatter(_ => Props.Tuft(), new(side * 17, 0, 0), Outlines.Rectangle(8, 26), 14, 1.4f);
    }

    /// <summary>Seen in windows narrower than 16:9, where the camera stands further back.</summary>
    private void Orchard()
    {
        foreach (var z in (float[])[15.5f, -15.5f])
            Row(i => SnakeArt.AppleTree(i % 4), new(-22, 0, z), new(22, 0, z), 9);
        foreach (var x in (float[])[23f, -23f])
            Row(i => Props.Tree(i % 3), new(x, 0, -10), new(x, 0, 10), 5);
    }

    private void Arrows(SceneObject pad)
    {
        Arrow(pad, "up", Anchor.Top, () => game.Up());
        Arrow(pad, "down", Anchor.Bottom, () => game.Down());
        // The game's Left and Right are mirrored, so each arrow calls the other one.
        Arrow(pad, "left", Anchor.Left, () => game.Right());
        Arrow(pad, "right", Anchor.Right, () => game.Left());
    }

    /// <summary>It steers as it goes down: waiting for the release would cost a cell.</summary>
    private static void Arrow(SceneObject pad, string icon, Vector2 place, Action steer) =>
        pad.IconButton(icon, null, size: 128).At(place).Held += down =>
        {
            // Held reports both the press and the release; the release is ignored, or one touch
            // would steer twice.
            if (down)
                steer();
        };
}
