/*
 * Assembles the portrait zig-zag flight: the ship, a rig that carries camera and sky, the pages,
 * and the components that run them. A press on the steering pad or a key goes to ZigZag, which
 * turns the ship and moves it along its stages. ZigZagShip reports gears and falls back to ZigZag,
 * whose events ZigZagShow turns into camera, cloud and wreck effects. The pages reach the game
 * through lambdas, as it is created after them; the ship's and rig's components need it at once
 * and so come last.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Skarow flies his ship over floating fields, under the harvest moon.</summary>
[Scene("ZigZagScene")]
public sealed class ZigZagScene : MinigameScene
{
    [Game]
    private static GameEntry Entry =>
        new("Skarrow")
        {
            Title = "ZigZag/Title",
            Scenes = ["ZigZagScene", "SkarowScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = 0x3564C9,
            InHouse = true,
            Tutorial = true,
            Cabinet = new("SkarowScene", "Mill") { Caption = "Venue/ZigZagGame" },
        };

    /// <summary>
    /// With the 24 stages that Play adds, the path is 30 long; from then on each stage removed is
    /// replaced by one new stage.
    /// </summary>
    private const int RunUp = 6;

    // The stages count their order down from zero without end.
    private const int Farthest = -1_000_000_000;

    /// <summary>
    /// Serves both the points and the countdown, which enlarges the 88 to 220.
    /// </summary>
    private static readonly Template<FloatingText> Floating = new(
        "Value",
        root => root.Sized(480, 300).At(Anchor.Center, 0, -80).Add(new FloatingText { size = 88 })
    );

    private ZigZag game = null!;

    protected override Color Accent => 0x3564C9;
    protected override bool IsPortrait => true;

    protected override void Build()
    {
        // Index 0 is left and 1 is right, the order that ZigZag's input and the ship pictures
        // share. A heading is also the step between stages, so a speed of 1.8 crosses 1.8 stages a
        // second.
        Vector3[] headings = [new(-ZigZagArt.Step.X, ZigZagArt.Step.Y, 0), ZigZagArt.Step.WithZ(0)];
        var ship = new SceneObject("Ship") { Position = Vector3.Up * ZigZag.Deck };
        // ZigZag sets the ship's position itself; the kinematic body and trigger collider are
        // there so that stages and gears report contact without pushing it.
        ship.Add(new Body2D { IsKinematic = true });
        ship.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
        // Drawing orders stack upwards: stages from 0 down, gears 1, shadow 2, wake 3, flash 4,
        // ship 5.
        Sprite(ship, "Shadow", ParticleEffects.Dot, new(1.1f, 0.6f), 2).Color = Theme.Ink.WithAlpha(0.4f);
        // Real time lets puffs already in the air fade out while a fall holds the time scale at
        // zero.
        var wake = ship.AddChild("Wake", Vector3.Up * 0.3f).Add(ParticleEffects.Puff(Hues.Cream));
        (wake.Speed, wake.Gravity, wake.Size, wake.SortingOrder, wake.RealTime) = (0.4f, 0f, 0.2f, 3, true);
        var model = Sprite(ship, "Model", ZigZagArt.Ships[1], new(1.8f), 5);
        var effect = Sprite(ship, "Effect", null, new(3f), 4);
        effect.Enabled = false;

        // This is the spot that ZigZagShow eases the rig towards, so the camera doesn't slide when
        // the scene opens.
        var rig = new SceneObject("Rig") { Position = ship.Position + ZigZagShow.Lead };
        var camera = View(from: rig.Position, lookAt: rig.Position + Vector3.Forward);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 9f, 0x232A6B);
        // As a child, the camera can shake on its own while the rig follows the ship.
        camera.Self.SetParent(rig);
        Sprite(rig, "Sky", Pictures.Get("zigzag/sky"), new(11f, 19f), Farthest).Self.LocalPosition = new(0, 0, 80);

        var hud = Chrome.Hud(() => game.Pause(true));
        var (total, lives) = (hud.Score(), hud.Lives(3));
        var pad = hud.Root.Hidden().Area("Steer").Fill();
        // First among its siblings, the full-size pad lies beneath the other controls, so the
        // pause button still gets its presses.
        pad.SiblingIndex = 0;
        pad.Add(new PointerArea { Pressed = _ => game.Press() });
        // Every key does the same as a tap: it swaps the heading. Left and Right do not choose a
        // side.
        pad.Add(new PressKeys(() => game.Press(), Key.Space, Key.Left, Key.Right, Key.A, Key.D));
        var resume = hud.Prompt("ZigZag/Resume", () => game.Resume(), lift: 200);
        // Made before the pages, so that they cover it.
        var field = Ui.viewLayer_T.Area("Values").Fill();

        var start = Chrome.StartCard(
            "ZigZag/Title",
            "ZigZag/Goal",
            ZigZagArt.Ships[1],
            [new("ZigZag/Turn", "mouse", "Space"), new("Game/Pause", "Esc")],
            () => game.Play(),
            () => game.Rank(),
            () => game.Quit()
        );
        var pause = Chrome.PausePanel(
            () => game.Pause(false),
            () => game.Retry(),
            () => game.Rank(),
            () => game.Quit()
        );
        var result = Chrome.Result(() => game.Retry(), () => game.Rank(), () => game.Quit());
        // A portrait view is narrow on a desktop, so the pages take all of its width.
        (start.Root.LocalScale, pause.Root.LocalScale, result.Root.LocalScale) = (new(1.13f), new(1.4f), new(1.22f));
        // ZigZag opens the leaderboard and result popups on its own object, so this area is made
        // after the pages to lie over them.
        var popups = Ui.viewLayer_T.Area("ZigZag").Fill();

        // From 1.8, gears worth 0.04 reach the limit of 5 after 80 without a fall. The input of 1
        // must agree with the model's first picture and the run-up, which both head right.
        game = popups.Add(
            new ZigZag
            {
                vector = headings,
                input = 1,
                speed = 1.8f,
                increase = 0.04f,
                max = 5,
                score = 10,
                ahead = 24,
                wait = 3,
                cycle = 0.07f,
                view = camera,
                menu = start.Root,
                play = hud.Root,
                pause = pause.Root,
                resume = resume,
                end = result.Root,
                load = Ui.viewLayer_T.Veil(Theme.Ink).Named("Load").Hidden(),
                stage = ZigZagArt.Stage,
                text = Floating,
                field = field,
                ship = ship,
                model = model,
                effect = effect,
                models = ZigZagArt.Ships,
                effects = ZigZagArt.Flash,
                total = total,
                final = result.Score,
                record = result.Best,
                life = [.. lives],
                stages = [.. Enumerable.Range(0, RunUp).Select(i => Runway(headings[1] * i, -i))],
            }
        );
        ship.Add(new ZigZagShip { main = game });
        // The show subscribes to the game's events when created, and hides the three groups while
        // the ship tumbles.
        rig.Add(
            new ZigZagShow
            {
                game = game,
                rig = rig,
                wake = wake,
                clouds = [.. Enumerable.Range(0, 9).Select(i => Cloud(rig, i))],
                afterFall = [resume.Add(new UiGroup()), result.Root.Add(new UiGroup()), field.Add(new UiGroup())],
            }
        );
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, Picture? picture, Vector2 size, int order) =>
        parent
            .AddChild(name)
            .Add(
                new SpriteRenderer
                {
                    Picture = picture,
                    Size = size,
                    SortingOrder = order,
                }
            );

    private static SceneObject Runway(Vector3 at, int order)
    {
        var stage = ZigZagArt.Runway.Create(at);
        // Orders run from 0 to -5 and ZigZag carries on from the last, so a farther stage is drawn
        // behind a nearer one.
        stage.Require<SpriteRenderer>().SortingOrder = order;
        return stage;
    }

    private static SceneObject Cloud(SceneObject rig, int i)
    {
        // Three layers, at 24, 38 and 52. An orthographic camera does not shrink distant things,
        // so size and opacity are divided by depth by hand: a cloud is 5.3 wide at 24 and 2.5 at
        // 52.
        var depth = 24f + i % 3 * 14f;
        var cloud = Sprite(rig, "Cloud", Pictures.Get("zigzag/cloud"), new Vector2(2, 1) * (64f / depth), Farthest + 1);
        (cloud.Self.LocalPosition, cloud.FlipX) = (new(i * 7 % 17 - 8, i * 2.9f - 12, depth), i % 2 == 0);
        cloud.Color = Color.White.WithAlpha(14f / depth);
        return cloud.Self;
    }
}
