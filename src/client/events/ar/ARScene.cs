/*
 * Builds the AR view in one pass: a camera with two lights, a bar of touch modes, a model picker,
 * a settings card and a run of guide panels. The parts are then handed to an AR controller, which
 * the buttons call for their actions. The buttons capture the controller's variable before it is
 * filled, so none may be pressed until Build has ended. The hidden mode label links the controller
 * to ModeTabs, which reads it on update and lights the matching tab. ArModels makes the props that
 * Sets groups under the ids a caller can ask for.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// The AR camera over the room around the device: a bar of touch modes, the model picker, the settings, guides that
/// explain each mode the first time, and the button that pictures the view for the gallery.
/// </summary>
[Scene(AR.SceneName)]
public sealed class ARScene : SceneryBuilder
{
    /// <summary>The sets, by the ids that the objects which open the camera carry.</summary>
    public const string CyberSet = "Cyber_AR";
    public const string MarzipoSet = "Marzipo_AR";

    private static readonly Color Accent = 0x35AEB8;
    /// <summary>
    /// Paired by position with the modes in Build: pin for Place, turn-right for Transform, sun for
    /// Filter. Zip stops at the shorter list, so a new mode without an icon here gets no "Mode
    /// icon" child, and ModeTabs then fails when it looks for one.
    /// </summary>
    private static readonly string[] ModeIcons = ["pin", "turn-right", "sun"];

    protected override void Build()
    {
        Sky(Palettes.Day with { SunAngles = new(50, 150, 0), AmbientSky = 0xD8CFC2, AmbientGround = 0xB49A80 });
        var camera = View(from: ArSession.DevicePosition, lookAt: new(0, 0, 1.4f), fieldOfView: 52f);
        camera.Background = new Color(0.93f, 0.88f, 0.8f);
        var ar = camera.Self.Add(new ArCamera());
        // Kept in an array because the controller receives them too, key light first and fill
        // light second.
        Light[] lights =
        [
            new SceneObject("Key light") { Position = new(1.2f, 2.4f, 0.4f) }.Add(
                new Light { Intensity = 0.6f, Range = 6f }
            ),
            new SceneObject("Fill light") { Position = new(-1.4f, 2f, 1.6f) }.Add(
                new Light
                {
                    Intensity = 0.5f,
                    Range = 6f,
                    Color = 0xCFE4FF,
                }
            ),
        ];

        var layer = Ui.viewLayer_T;
        // Under the interface, on a canvas of its own, so that a picture keeps the shade that the filter gave it.
        var darkness = Panels.Canvas("AR shade", order: -10).Box(Color.Black.WithAlpha(0f)).Fill();

        // The fixed widths inside come to six buttons of 64, two gaps of 10 and a strip of 780,
        // which is 1184 of the 1500. The remaining 316 has to hold the spacing and padding, so
        // check the sum before adding a button.
        var bar = layer.Card(Theme.Paper.WithAlpha(0.94f)).At(Anchor.Top, 0, 20).Sized(1500, 100).Named("ArBar");
        bar.AsRow(14, 18, Anchor.Center);
        // Declared early so that the lambdas below can capture it. They capture the variable and
        // not its value, so a later press sees the controller assigned at the end of Build.
        AR controller = null!;
        bar.IconButton("back", () => controller.Quit(), Theme.Mist, 64)
            .Named("Leave AR")
            .OnKey(Key.Escape)
            .Tip("AR/TipLeave");
        bar.Area("Gap").Sized(10, 10);
        bar.IconButton("left", () => controller.Control(false), Theme.Mist, 64).Named("Mode left").Tip("AR/TipLeft");
        // Each mode is one tab; the arrows step through them as well.
        string[] modes = [AR.Place, AR.Transform, AR.Filter];
        var strip = bar.Area("Modes").Sized(780, 72);
        // The tab's index goes back through the same array that named the tabs, so index 1 chooses
        // AR.Transform. ModeTabs gets this array as its terms, which keeps the order in one place.
        var tabs = strip.Tabs(modes, at => controller.Choose(modes[at]), Accent);
        foreach (var (tab, icon) in tabs.Zip(ModeIcons))
            tab.Self.Icon(icon, 34, Theme.Muted).At(Anchor.Left, 18, 0).Named("Mode icon");
        // The icon starts at 18 and is 34 wide, so it ends at 52; a left inset of 58 keeps the
        // caption 6 clear of it.
        foreach (var tab in tabs)
            tab.Self.GetInChildren<Label>()!.Self.Fill(58, 2, 10, 2);
        // The mode's own label stays out of sight: the tabs show it.
        var toggle = bar.Label(AR.Place).Named("ArMode");
        // Only the object is switched off: ModeTabs still reads the label's Term, so the label
        // must not be removed as unused.
        toggle.Self.SetActive(false);
        bar.IconButton("right", () => controller.Control(true), Theme.Mist, 64).Named("Mode right").Tip("AR/TipRight");
        bar.Area("Gap").Sized(10, 10);
        bar.IconButton("user", () => controller.Show(false), Accent, 64).Named("Models").Tip("AR/TipModels");
        bar.IconButton("settings", () => controller.Show(true), Theme.Mist, 64)
            .Named("AR settings")
            .Tip("AR/TipSettings");
        bar.IconButton("camera", () => controller.Screenshot(), Theme.Coral, 64)
            .Named("Take AR picture")
            .Tip("AR/TipPicture");
        strip.Add(
            new ModeTabs
            {
                mode = toggle,
                tabs = [.. tabs],
                terms = modes,
            }
        );

        var picker = layer.Card(Theme.Paper.WithAlpha(0.96f)).At(Anchor.Bottom, 0, 24).Sized(900, 220).Named("Picker");
        var buttons = picker.Row(18, Anchor.Center).Fill(24).Named("Buttons");
        SceneObject grid = null!;
        // Slots are named "0" to "3" in the invariant culture, so the names do not depend on the
        // user's locale. A set with more than four models would have no slot for the fifth.
        for (var k = 0; k < 4; k++)
        {
            var slot = buttons.Area(k.ToString(System.Globalization.CultureInfo.InvariantCulture)).Sized(170);
            var face = slot.Tile(Theme.Mist).Fill(6);
            face.Image(null).Fill(12);
            // The slot is declared inside the loop body, so each lambda keeps its own and passes
            // that one to the controller.
            slot.Clickable(() => controller.Change(slot));
            // The frame round the chosen model; choosing another moves it there.
            if (k == 0)
            {
                grid = face.Area("Grid").Fill();
                // The fill is clear so that the picture beneath shows through and only the border
                // of 6 is seen.
                grid.Add(
                    new Box
                    {
                        Color = Color.Clear,
                        BorderColor = Accent,
                        BorderWidth = 6,
                        Radius = Theme.TileRadius,
                    }
                );
            }
        }
        picker.SetActive(false);

        var settings = layer
            .Card(Theme.Paper.WithAlpha(0.96f))
            .At(Anchor.Right, 24, 0)
            .Sized(460, 300)
            .Named("Settings");
        var column = settings.AsColumn(16, 28);
        column.Label("AR/Occlusion", Theme.Small, Theme.Muted).Tall(40);
        // This label belongs to the occlusion setting, although the controller's member for it is
        // called mode. The touch mode is in toggle, which ModeTabs in turn calls mode.
        var mode = column.Label("AR/Best", Theme.Body).Strong().Tall(60);
        column.Button("AR/Switch", () => controller.Switch(), Accent, "swap").Tall(88);
        settings.SetActive(false);

        // The opening text of each guide. The controller's next list holds the second texts in the
        // same order, so a guide added or moved here must be added or moved there too.
        string[] firstPages = ["AR/Guide0", "AR/Guide1", "AR/Guide2", "AR/Guide3", "AR/Guide4"];
        var guides = new SceneObject[firstPages.Length];
        for (var i = 0; i < firstPages.Length; i++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy a guide's
            // button would pass 5, the value of i after the loop, instead of its own index.
            var tip = i;
            var panel = layer
                .Card(Theme.Paper.WithAlpha(0.96f))
                // Low on the screen, clear of the middle where the model stands.
                .At(Anchor.Bottom, 0, 36)
                .Sized(820, 270)
                .Named(tip == 4 ? "4" : $"Guide {tip}");
            var inner = panel.AsColumn(16, 30);
            inner.Label(firstPages[i], Theme.Body).Tall(150);
            inner.Button("AR/Next", () => controller.Next(tip), Accent, "right").Tall(88).Named($"Guide next {tip}");
            // Only the first guide is open at the start; the others wait hidden.
            panel.SetActive(tip == 0);
            guides[i] = panel;
        }

        // Made last, because its initialiser takes the parts built above; the assignment also
        // gives the captured variable its value.
        controller = layer.Add(
            new AR
            {
                sets = Sets(),
                ui = layer,
                avatar = picker,
                settings = settings,
                grid = grid,
                toggle = toggle,
                mode = mode,
                darkness = darkness,
                line = ar,
                light = lights,
                guide = guides,
                next = ["AR/Guide0_2", "AR/Guide1_2", "AR/Guide2_2", "AR/Guide3_2", "AR/Guide4_2"],
            }
        );
    }

    /// <summary>
    /// Sizes scale the props: the cupcake is about 0.2 tall as made, so 2.2 brings it to about
    /// 0.44. The ids must stay equal to those that callers ask for.
    /// </summary>
    private static List<AR.Set> Sets() =>
        [
            new()
            {
                id = CyberSet,
                models =
                [
                    Model(AR.SpecialModel, ArModels.Robot(), 1f),
                    Model("Padlock", ArModels.Padlock(), 1f),
                    Model("Shield", ArModels.Shield(), 1f),
                ],
            },
            new()
            {
                id = MarzipoSet,
                models =
                [
                    // Sweets the size of a small dog, to be seen across the room.
                    Model("Cupcake", ArModels.Cupcake(), 2.2f),
                    Model("Macarons", ArModels.Macarons(), 2.4f),
                    Model("Candy cane", ArModels.CandyCane(), 1.8f),
                ],
            },
        ];

    /// <summary>
    /// One prop serves both the icon and the spawned copies; the template's lambda puts it into a
    /// copy only when that copy is made.
    /// </summary>
    private static AR.Model Model(string name, Prop prop, float size, float lift = 0f) =>
        new() { icon = prop.Picture, spawn = new(name, copy => prop.Create(copy, new(0, lift, 0), 0, size)) };
}

/// <summary>Lights the tab of the touch mode that the mode's label names, whichever way it was chosen.</summary>
internal sealed class ModeTabs : Component
{
    public required Label mode;
    public required Toggle[] tabs;
    public required string[] terms;

    /// <summary>
    /// The term whose tab was last lit. It starts as null, so the first update that finds a known
    /// mode lights its tab.
    /// </summary>
    private string? shown;

    protected override void OnUpdate()
    {
        var at = Array.IndexOf(terms, mode.Term);
        // While a picture is taken the label says so; the tabs keep the mode.
        if (at < 0 || mode.Term == shown)
            return;
        shown = mode.Term;
        for (var i = 0; i < tabs.Length; i++)
        {
            // Set silently because a change of tab calls controller.Choose, and the mode has
            // already been chosen by the time the label names it.
            tabs[i].SetSilently(i == at);
            tabs[i].Self.Find("Mode icon")!.Require<Image>().Color = i == at ? Color.White : Theme.Muted;
        }
    }
}

/// <summary>Models made for the AR camera alone.</summary>
public static class ArModels
{
    private static readonly Color Cyan = 0x35E0F0;
    private static readonly Color Alarm = 0xFF3B5C;

    /// <summary>A small firewall robot, 40 cm tall, with a shield for a chest.</summary>
    public static Prop Robot() =>
        Prop.Make(
            null,
            m =>
            {
                // A paint holds until the next Paint call, so the second leg below takes this
                // colour as well.
                m.Paint(0xE8ECF5).Capsule(new(-0.05f, 0.02f, 0), new(-0.05f, 0.12f, 0), 0.03f);
                m.Capsule(new(0.05f, 0.02f, 0), new(0.05f, 0.12f, 0), 0.03f);
                m.Paint(0x3D7BFF).Box(new(0, 0.2f, 0), new(0.2f, 0.16f, 0.12f), 0.03f);
                // The body is 0.12 deep, so its front lies at z -0.06; the shield sits 0.001
                // before it to keep the two faces from flickering into each other.
                m.Paint(Cyan, 1f, 1f)
                    .Panel(
                        new(0, 0.21f, -0.061f),
                        [
                            new(0, 0.05f),
                            new(0.04f, 0.03f),
                            new(0.035f, -0.02f),
                            new(0, -0.05f),
                            new(-0.035f, -0.02f),
                            new(-0.04f, 0.03f),
                        ]
                    );
                m.Paint(0xE8ECF5).Box(new(0, 0.34f, 0), new(0.16f, 0.12f, 0.12f), 0.04f);
                m.Paint(0x1A2038).Panel(new(0, 0.345f, -0.061f), 0.12f, 0.06f);
                m.Paint(Cyan, 1f, 1f)
                    .Sphere(new(-0.03f, 0.345f, -0.062f), 0.012f)
                    .Sphere(new(0.03f, 0.345f, -0.062f), 0.012f);
                // The rod starts on top of the head (0.34 + 0.06 = 0.4) and the ball ends at 0.455
                // + 0.015 = 0.47, above the 40 cm of the body.
                m.Paint(Alarm, 1f, 1f).Rod(new(0, 0.4f, 0), new(0, 0.45f, 0), 0.006f).Sphere(new(0, 0.455f, 0), 0.015f);
                m.Paint(0xE8ECF5).Capsule(new(-0.12f, 0.25f, 0), new(-0.14f, 0.16f, 0), 0.025f);
                m.Capsule(new(0.12f, 0.25f, 0), new(0.14f, 0.16f, 0), 0.025f);
            }
        );

    /// <summary>A padlock, 30 cm tall, shut with a glowing keyhole.</summary>
    public static Prop Padlock() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(0xB8C2D9).Torus(new(0, 0.22f, 0), 0.07f, 0.02f, 14, 5, 180f, 360f);
                // Push moves the origin to the arc's centre and turns it 90 degrees about x. Pop
                // has to follow, or the body and keyhole below would be moved and turned as well.
                m.Push(new(0, 0.22f, 0), new Vector3(90, 0, 0)).Torus(default, 0.07f, 0.02f, 14, 5, 0f, 180f).Pop();
                m.Paint(0xFFC46B).Box(new(0, 0.12f, 0), new(0.2f, 0.18f, 0.08f), 0.03f);
                m.Paint(0x35E0F0, 1f, 1f)
                    .Panel(new(0, 0.13f, -0.041f), Outlines.Circle(0.025f, 10))
                    .Panel(new(0, 0.09f, -0.041f), 0.015f, 0.05f);
            }
        );

    /// <summary>A shield that stands on its point, with a check mark.</summary>
    public static Prop Shield() =>
        Prop.Make(
            null,
            m =>
            {
                Vector2[] outline =
                [
                    new(0, 0f),
                    new(0.12f, 0.08f),
                    new(0.14f, 0.28f),
                    new(0, 0.32f),
                    new(-0.14f, 0.28f),
                    new(-0.12f, 0.08f),
                ];
                m.Paint(0x3D7BFF).Extrude(new(0, 0, 0.02f), 0.04f, outline);
                // Both strokes share the point (-0.015, 0.12), so the check mark has no gap at its
                // corner.
                m.Paint(Color.White, 0.8f, 1f)
                    .Beam(new(-0.06f, 0.17f, -0.03f), new(-0.015f, 0.12f, -0.03f), 0.02f)
                    .Beam(new(-0.015f, 0.12f, -0.03f), new(0.07f, 0.23f, -0.03f), 0.02f);
            }
        );

    /// <summary>A cupcake with pink icing and a cherry, 20 cm tall.</summary>
    public static Prop Cupcake() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(0xE9A15B).Lathe(default, 16, (0.06f, 0f), (0.08f, 0.07f));
                // The icing starts at 0.07, where the cup ends, and is 0.005 wider than the cup's
                // rim. Its last radius of 0 closes the top at 0.17, and the cherry's underside at
                // 0.162 sinks into it.
                m.Paint(0xFFC2DD).Lathe(new(0, 0.07f, 0), 16, (0.085f, 0f), (0.07f, 0.04f), (0.04f, 0.08f), (0f, 0.1f));
                m.Paint(0xE8283A).Sphere(new(0, 0.18f, 0), 0.018f, 8);
            }
        );

    /// <summary>Three macarons stacked, each another flavour.</summary>
    public static Prop Macarons() =>
        Prop.Make(
            null,
            m =>
            {
                foreach (var (i, color) in ((Color[])[0xFFB3D1, 0x7FD1C7, 0xFFD166]).Index())
                {
                    // One macaron is 0.018 + 0.012 + 0.018 = 0.048 high, so a step of 0.05 leaves
                    // 0.002 between neighbours. The third starts at 0.1 and ends at 0.148.
                    var y = i * 0.05f;
                    m.Paint(color).Cylinder(new(0, y, 0), 0.06f, 0.018f, null, 14);
                    m.Paint(0xFFF4E2).Cylinder(new(0, y + 0.018f, 0), 0.052f, 0.012f, null, 14);
                    m.Paint(color).Cylinder(new(0, y + 0.03f, 0), 0.06f, 0.018f, null, 14);
                }
            }
        );

    /// <summary>A candy cane, 35 cm tall, in red and white rings.</summary>
    public static Prop CandyCane() =>
        Prop.Make(
            null,
            m =>
            {
                for (var i = 0; i < 10; i++)
                    m.Paint(i % 2 == 0 ? 0xE8283A : Color.White).Cylinder(new(0, i * 0.03f, 0), 0.014f, 0.03f, null, 8);
                // The ten rings end at 0.3 with a white one, so the red hook carries the pattern
                // on. Its centre is one radius, 0.04, to the side, which makes the arc begin
                // straight above the stem.
                m.Paint(0xE8283A)
                    .Push(new(0.04f, 0.3f, 0), new Vector3(90, 0, 0))
                    .Torus(default, 0.04f, 0.014f, 12, 5, 0f, 180f)
                    .Pop();
            }
        );
}
