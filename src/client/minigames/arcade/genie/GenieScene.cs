/*
 * Sets up a reaction game in which the player answers a sneeze with the left button and a yawn
 * with the right. Build makes the backdrop, HUD, stage pictures and panels first, then the Zadir
 * component that receives them with its tuning numbers, and last the GenieShow that watches it.
 * Buttons and panels exist before the game does, so their callbacks read the game field when they
 * run, which must be after Build has set it.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>A palace terrace at night. Zadir rises from his pot, which pours a tissue to the left and a pillow to the right.</summary>
[Scene("GenieScene")]
public sealed class GenieScene : MinigameScene
{
    [Game]
    private static GameEntry Entry =>
        new("Zadir")
        {
            Title = "Genie/Title",
            Scenes = ["GenieScene", "BellomyScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = 0x8A4FD0,
            InHouse = true,
            Tutorial = true,
            Cabinet = new("BellomyScene", "Lamp") { Caption = "Venue/GenieGame" },
        };

    private static readonly Template<FloatingText> Floating = new(
        "Value",
        root => root.Sized(320, 120).At(Anchor.Center, 400, 230).Add(new FloatingText { size = 84 })
    );

    private Zadir game = null!;

    protected override Color Accent => 0x8A4FD0;

    protected override void Build()
    {
        var bellomy = Terrace();
        var hud = Chrome.Hud(() => game.Pause(true));
        var (score, clock) = (
            hud.Line("Score", "star", Localization.Get("Game/Score"), 400),
            hud.Line("Time", "clock", "", 480)
        );
        var combo = hud.Figure("Combo", "Genie/Combo", "flag", "0", 232);

        var stage = hud.Root.Area("Stage").Sized(1000, 1080).At(Anchor.Center);
        // First among its siblings, the stage is drawn behind the score lines and the answer
        // buttons.
        stage.SiblingIndex = 0;
        // The order must fit the ids in Zadir, since the start card picks its picture with
        // poses[Zadir.Sneeze]. Index 2 is the idle pose, which is shown first and gives the image
        // its size.
        Picture[] poses = [Pictures.Get("genie/sneeze"), Pictures.Get("genie/yawn"), Pictures.Get("genie/idle")];
        var boy = stage.Image(poses[2]).Sized(poses[2].Size.X, poses[2].Size.Y).At(Anchor.Center, 0, 60);
        var pot = stage.Image(Pictures.Get("genie/pot")).Sized(400, 240).At(Anchor.Center, 0, -340);
        var window = stage.ProgressBar(Theme.Sun, Theme.Glass).Sized(440, 28).At(Anchor.Bottom, 0, 32);
        // Sneeze comes before yawn here, as in poses and answers. Zadir receives all three arrays,
        // so reorder them together.
        SceneObject[] bubbles = [Bubble(stage, "genie/tissue", -1), Bubble(stage, "genie/pillow", 1)];
        // GenieShow takes the first button's Interactable as the sign that an answer is awaited,
        // and shows the time bar by it.
        Button[] answers =
        [
            Answer(hud.Root, Zadir.Sneeze, "Genie/Sneeze", "genie/tissue", "left", Key.Left, Key.A),
            Answer(hud.Root, Zadir.Yawn, "Genie/Yawn", "genie/pillow", "right", Key.Right, Key.D),
        ];

        // The callbacks must stay lambdas: game is still null here, and a method group such as
        // game.Begin would be bound at once and fail.
        var start = Chrome.StartCard(
            "Genie/Title",
            "Genie/Goal",
            poses[Zadir.Sneeze],
            [
                new("Genie/Sneeze_Hint", "mouse", "left", "A"),
                new("Genie/Yawn_Hint", "mouse", "right", "D"),
                new("Game/Pause", "Esc"),
            ],
            () => game.Begin(),
            () => game.Rank(),
            () => game.Quit(),
            belowHud: true
        );
        var pause = Chrome.PausePanel(
            () => game.Pause(false),
            () => game.Retry(),
            () => game.Rank(),
            () => game.Quit()
        );
        // The rewards button is searched for below by the name "Game/Rewards" among the column's
        // children, and First throws if no child bears it.
        var result = Chrome.Result(() => game.Retry(), () => game.Rank(), () => game.Quit(), () => game.Result());

        // GenieShow uses current as the seconds its bar takes to empty: at 1.6 the bar is half
        // full 0.8 seconds after the pose changes. It also reddens the clock once time falls below
        // 10.
        game = Ui
            .viewLayer_T.Area("Zadir")
            .Fill()
            .Add(
                new Zadir
                {
                    time = 50f,
                    add = 0.5f,
                    deduct = 2f,
                    current = 1.6f,
                    delta = 0.08f,
                    minimum = 0.55f,
                    idle = 0.7f,
                    rest = 0.5f,
                    basic = 10,
                    valid = 2,
                    multiplier = [1f, 0.5f, 5f],
                    tilt = 22,
                    start = start.Root,
                    pause = pause.Root,
                    end = result.Root,
                    result = Shower(),
                    rewards = result
                        .Page.Column.Children.First(child => child.Name == "Game/Rewards")
                        .Require<Button>(),
                    boy = boy,
                    final = result.Score,
                    high = result.Best,
                    score = score,
                    timer = clock,
                    pot = pot.Self,
                    text = Floating,
                    input = answers,
                    bubble = bubbles,
                    action = poses,
                }
            );
        // Made after the game, because GenieShow subscribes to Judged and reads the boy's first
        // picture when it is created.
        new SceneObject("Show").Add(
            new GenieShow
            {
                game = game,
                bellomy = bellomy,
                combo = combo,
                window = window,
                halo = new(0, 1, 0),
            }
        );
    }

    private Onlooker Terrace()
    {
        Sky(Palettes.Day with { SunAngles = new(25, -25, 0), AmbientSky = 0xB9A8E8, AmbientGround = 0xB890B8 });
        // The orthographic size is half the height of the view. At 16:9 both terms below give 5.4;
        // at 4:3 the second gives 7.2 and wins, which keeps the view 19.2 wide.
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.Background) = (true, 0x241A5C);
        // The screen's widgets keep their width in a narrow window, so the backdrop does too.
        camera.OrthographicSize = MathF.Max(5.4f, 9.6f / camera.Aspect);
        // At 28 by 16 the picture fills the view for aspects from 1.2 (9.6 / 8) to about 2.6 (28 /
        // 10.8); outside that range the camera's background colour shows at the edges.
        new SceneObject("Terrace") { Position = new(0, 0, 6) }.Add(
            new SpriteRenderer
            {
                Picture = Pictures.Get("genie/terrace"),
                Size = new(28, 16),
                SortingOrder = -1,
            }
        );
        var dust = ParticleEffects.Sparkles(Hues.Lamplight);
        (dust.Rate, dust.Area, dust.Speed, dust.Life, dust.Size, dust.Gravity) = (
            9f,
            new(18, 8, 0),
            0.1f,
            2.5f,
            0.26f,
            -0.4f
        );
        // Seen from the camera at -20, depth 5 puts the dust before the terrace at 6 and behind
        // Bellomy at 3.
        new SceneObject("Stardust") { Position = new(0, 0.5f, 5) }.Add(dust);
        return Onlooker.Stand("Bellomy", new(-6.4f, -1.9f, 3), 155, 2.1f);
    }

    /// <summary>
    /// Returned hidden and handed to Zadir as its result object. At height 6 the confetti starts
    /// above the upper edge of a 16:9 view, which lies at 5.4.
    /// </summary>
    private static SceneObject Shower()
    {
        var confetti = ParticleEffects.Confetti();
        (confetti.Rate, confetti.Area, confetti.Speed, confetti.Life) = (30f, new(20, 0, 0), 0.5f, 5f);
        var shower = new SceneObject("Confetti") { Position = new(0, 6, 0) }.Hidden();
        shower.Add(confetti);
        return shower;
    }

    /// <summary>
    /// Side is -1 for left or 1 for right and multiplies the offset, giving -330 or 330 from the
    /// centre. The plate is returned, so showing or hiding it takes the picture along.
    /// </summary>
    private static SceneObject Bubble(SceneObject stage, string picture, int side)
    {
        var bubble = stage.Box(Theme.Paper, Theme.Round).Sized(190).At(Anchor.Center, side * 330, -230);
        (bubble.BorderWidth, bubble.BorderColor) = (8, Theme.Sun);
        bubble.Self.Image(Pictures.Get(picture)).Fill(28);
        return bubble.Self.Named("Bubble").Hidden();
    }

    /// <summary>It answers as it goes down: waiting for the release would cost a part of the moment.</summary>
    private Button Answer(SceneObject hud, int id, string term, string picture, string arrow, params Key[] keys)
    {
        // An id other than Zadir.Sneeze gets the yawn's colour and corner, so a third answer would
        // need a case of its own.
        var (color, side) =
            id == Zadir.Sneeze ? (Theme.Coral, Anchor.BottomLeft) : (Hues.Blue.Darker(0.1f), Anchor.BottomRight);
        var button = hud.Button(term, null, color).Sized(440, 200).At(side, 72, 48);
        button.Caption().Fill(184, 24, 24, 88).FontSize = Theme.Title;
        button.Self.Image(Pictures.Get(picture)).Sized(152).At(Anchor.Left, 24, 3);
        var cap = button.Self.Box(Color.White, 12).Sized(60, 56).At(Anchor.BottomRight, 110, 28);
        cap.Self.Icon(arrow, 36).At(Anchor.Center);
        // Held reports the release as well as the press; without the test one tap would be judged
        // twice.
        button.Held += down =>
        {
            if (down)
                game.Check(id);
        };
        // The keys call the same Check as the button, so both ways of answering are judged alike.
        button.Self.Add(new PressKeys(() => game.Check(id), keys));
        return button;
    }
}
