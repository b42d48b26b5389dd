/*
 * Builds the dressing stage: sky, garden, props, the two bodies on a podium, the cameras and the
 * editor that ties them together. The order in Build matters, because the editor needs the stand,
 * both models and the view camera when it is constructed, and the screen builder then fills in its
 * buttons and panels before it is added to the scene.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>A dressing stage on a roof garden above the clouds. The camera looks along -z.</summary>
[Scene("CustomizerScene")]
public sealed class CustomizerScene : SceneryBuilder
{
    [Venue]
    private static VenueEntry Entry => new("CustomizerScene") { Partner = GameConstant.IP_QEL, Maps = [] };

    // Everything is shown a little small, so that a long lens takes in the whole avatar from close by.
    private const float Size = 0.72f;
    private const float PodiumHeight = 0.1f;
    private const float ToCamera = 180f;

    protected override void Build()
    {
        Sky(
            Palettes.Candy with
            {
                SunAngles = new(36, 205, 0),
                ShadowStrength = 0.6f,
                AmbientGround = 0xD9B8BE,
                HazeStart = 12f,
                HazeEnd = 110f,
            }
        );
        Garden();
        Dressing();

        // The two arrays run in parallel, and entry 0 of both sets the opening view. The drag
        // handler compares the view against fov[Customizer.FaceZoom] to stop tilting there, so
        // that entry must differ from the others.
        float[] fov = [40f, 24f, 40f];
        float[] heights = [0.72f, 1.04f, 0.72f];
        var lens = View(new(0, 1.3f, 4.5f), new(0, 0.8f, 0), fov[0]);
        var framing = Spot("Framing", new(0, heights[0], Customizer.FaceDistance), ToCamera);
        // This camera is disabled and only marks a pose. The editor and the drag handler work on
        // it, while the lens made above is handed to the glide with this one as its goal.
        var view = framing.Add(new Camera { Enabled = false, FieldOfView = fov[0] });
        lens.Self.Add(new CameraGlide { lens = lens, goal = view });

        var stand = Spot("Stand", new(0, PodiumHeight, 0));
        // Both bodies are children of the stand, so they shrink with it and rest at the podium's
        // height.
        stand.LocalScale = new(Size);
        var screen = Ui.viewLayer_T.Area("Customizer").Fill();
        var editor = new Customizer
        {
            own = [stand.Add(new CustomizerItems()), stand.Add(new CustomizerItems())],
            model =
            [
                AvatarModels.Build(stand.AddChild("Male"), AvatarKitSettings.Male),
                AvatarModels.Build(stand.AddChild("Female").Hidden(), AvatarKitSettings.Female),
            ],
            view = view,
            fov = fov,
            X = [0f, 0.38f, 0.64f],
            Y = heights,
            heightToCamY = 0.76f,
            special = Pictures.Get("avatar/tile-special"),
            glow = Pictures.Get("avatar/glow"),
        };
        // Build assigns the editor's widgets, such as quit, input and mids, so it runs before the
        // editor joins the scene.
        new CustomizerScreen(editor, screen).Build();
        screen.Add(editor);
    }

    private void Garden()
    {
        Island(Paving.Soft(0x9BDB8A), Outlines.Circle(11f, 24), water: null, cliff: Hues.Pink, walled: false);
        Plaza(new(0xFFF6EC, 0xFBE6E4, Size: 0.55f), default, 5.5f, accent: 0xD9CCFA);
        // Bushes, trees and skyline are all centred on 180: 100 + 160 / 2, 112 + 136 / 2 and 120 +
        // 120 / 2. Change an arc and its start together to keep that.
        Ring(i => Props.Bush(i, i % 2 == 0 ? Hues.Pink : Hues.White), default, 6.6f, count: 13, from: 100, arc: 160);
        Ring(Props.BlossomTree, default, 9.4f, count: 6, from: 112, arc: 136);
        Place(Props.Bunting(9f, 3.9f), new(0, 0, -5.6f), ToCamera, Size);
        Place(Props.HotAirBalloon(Hues.Coral), new(13, 11, -55));
        Place(Props.HotAirBalloon(Hues.Mint), new(-24, 15, -70));
        Skyline(85f, 0xD9C8F5, from: 120, arc: 120);
    }

    private void Dressing()
    {
        // The podium takes the same PodiumHeight as the stand, so the avatar's feet stay on its
        // top when the constant changes.
        Place(WardrobeProps.Podium(0.56f, PodiumHeight, Hues.Violet), default);
        Place(WardrobeProps.Shell(0xB9A4FA), new(0, 0, -1.5f), ToCamera, 0.68f);
        Place(WardrobeProps.ClothesRail(0), new(2.35f, 0, -3f), ToCamera + 10, Size);
        Place(WardrobeProps.Mirror(Hues.Gold), new(-2.45f, 0, -2.6f), ToCamera - 28, Size);
        Place(WardrobeProps.ClothesRail(3), new(-4.1f, 0, -3.4f), ToCamera - 35, Size);
        Place(WardrobeProps.HatBoxes(1), new(1.05f, 0, -0.4f), 0, 0.36f);
        Place(Props.Gift(Hues.Mint), new(-1.35f, 0, -0.8f), 25, 0.36f);
        Place(Props.Gift(Hues.Coral), new(-1.7f, 0, -1.1f), 60, 0.5f);
        Place(Props.Balloons(1), new(2.3f, 0, -4.6f), 0, Size);
        Place(Props.Balloons(2), new(-3f, 0, -4.4f), 0, Size);
    }
}
