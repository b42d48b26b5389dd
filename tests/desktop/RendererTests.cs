/*
 * Draws small scenes with the real renderer and judges most of them by the colour of single
 * pixels. The constructor opens a hidden window and a black-backed camera, which serve as the
 * viewpoint for the tests. A test places cards, sprites or meshes, then asks Seen for the colour
 * at a world point; Seen captures the screen and passes it to At, which projects the point through
 * the shared camera. Typically one property is changed between two captures, so that stale
 * renderer state would show as the old colour. The resource and ripple tests instead count the
 * device's live objects and compare whole captures with Differing.
 */
using Qelvora.Desktop;
using SkiaSharp;

namespace Qelvora.Tests.Desktop;

/// <summary>The real renderer in a hidden window; these need a display. The camera looks along +z from the origin.</summary>
public sealed class RendererTests : EngineTest
{
    /// <summary>
    /// Compared exactly with pixels read back, which works because the cards are unlit and At
    /// rebuilds its colour from the same red, green, blue layout.
    /// </summary>
    private static readonly Color Red = 0xFF0000,
        Green = 0x00FF00,
        Blue = 0x0000FF;
    /// <summary>
    /// On the starting camera's axis, so it falls in the middle of the picture, well within a
    /// one-unit card centred there.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 5);

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case opens and disposes its own
    /// window.
    /// </summary>
    private readonly GameWindow window;
    private readonly Camera camera;

    public RendererTests()
    {
        window = new(640, 360, visible: false);
        camera = Make(new Camera { Background = Color.Black });
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Merged_scenery_follows_every_change_of_its_renderers()
    {
        // A second static card that stays put while the first one changes, to show that updating
        // one leaves the other intact.
        var neighbour = Card(Blue, new(2, 0, 5), isStatic: true);
        var card = Card(Color.White, Ahead, isStatic: true);
        // Even rounds hide the card and odd rounds show it, so it goes and comes back three times.
        for (var round = 0; round < 6; round++)
        {
            card.Self.SetActive(round % 2 == 1);
            Assert.Equal(round % 2 == 1 ? Color.White : Color.Black, Seen(Ahead));
            Assert.Equal(Blue, Seen(neighbour.Self.Position));
        }
        // A black tint blackens the blue mesh and a white one gives its blue back: the tint
        // multiplies the mesh's colour and does not replace it.
        neighbour.Tint = Color.Black;
        Assert.Equal(Color.Black, Seen(neighbour.Self.Position));
        (neighbour.Tint, neighbour.Self.Position) = (Color.White, new(-2, 0, 5));
        // Both halves matter: blue at the new place, and background at the old one, where a
        // leftover copy would still show blue.
        Assert.Equal((Blue, Color.Black), (Seen(new(-2, 0, 5)), Seen(new(2, 0, 5))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_fronts_show_even_when_mirrored_and_when_the_camera_walks_round(bool isStatic)
    {
        // A negative scale reverses the winding of the triangles, so culling that ignored it would
        // drop this card's front. The green card at the same spot is turned to face away, which
        // leaves culling alone to decide which is seen.
        Card(Red, Ahead, isStatic).Self.LocalScale = new(-1, 1, 1);
        Card(Green, Ahead, isStatic).Self.LocalAngles = new(0, 180, 0);
        Assert.Equal(Red, Seen(Ahead));
        (camera.Self.Position, camera.Self.Angles) = (Ahead * 2f, new(0, 180, 0));
        // The camera now stands at z = 10 looking back, so it meets the green front and the red
        // back.
        Assert.Equal(Green, Seen(Ahead));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_goes_with_its_caster_and_sunlit_ground_keeps_its_colour(bool isStatic)
    {
        Color sand = 0xE0C090;
        Scenes.Active.Atmosphere.SunAngles = new(45, 90, 0);
        (camera.Self.Position, camera.Self.Angles) = (new(0, 12, 0), new(90, 0, 0));
        Make(new MeshRenderer { Mesh = new MeshBuilder().Paint(sand).Tile(default, 30, 30).Build() }).Self.IsStatic =
            true;
        // The sun slants down at 45 degrees towards +x, so a box 3 units up throws its shadow 3
        // units aside, onto (3, 0, 0). The height is part of the mesh; the object itself stays at
        // the origin.
        var box = Make(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 3, 0), Vector3.One).Build() }).Self;
        box.IsStatic = isStatic;

        var sunlit = Seen(new(-3, 0, 0));
        // The distance takes the three channels together, so light may shift the sand by only this
        // much in all.
        Assert.InRange(Vector3.Distance(new(sunlit.R, sunlit.G, sunlit.B), new(sand.R, sand.G, sand.B)), 0f, 0.06f);
        Assert.True(Seen(new(3, 0, 0)).G < sunlit.G * 0.85f);
        // Moves the shadow from (3, 0, 0) to (3, 0, 2). The old spot must return to exactly the
        // sunlit colour, with no trace of the caster left.
        box.Position = new(0, 0, 2);
        Assert.Equal(sunlit, Seen(new(3, 0, 0)));
        Assert.True(Seen(new(3, 0, 2)).G < sunlit.G * 0.85f);
    }

    [Fact]
    public void Sprites_go_by_sorting_order_and_then_from_far_to_near()
    {
        var white = PixelPicture.Paint(2, 2, canvas => canvas.Clear(SKColors.White));
        Make(new SpriteRenderer { Picture = white, Color = Red }).Self.Position = Ahead;
        // Twice as far as the red sprite and equal in sorting order, so it is drawn first and
        // covered.
        var far = Make(new SpriteRenderer { Picture = white, Color = Blue });
        far.Self.Position = Ahead * 2f;
        Assert.Equal(Red, Seen(Ahead));
        far.SortingOrder = 1;
        Assert.Equal(Blue, Seen(Ahead));
        // Swaps the image inside a picture already drawn, while the sprites keep the same picture
        // object. Black multiplied by the blue tint stays black.
        white.Image = PixelPicture.Paint(2, 2, canvas => canvas.Clear(SKColors.Black)).Image;
        Assert.Equal(Color.Black, Seen(Ahead));
    }

    [Theory]
    [InlineData(ScreenOrientation.Landscape)]
    [InlineData(ScreenOrientation.Portrait)]
    public void A_window_into_another_view_lines_up_and_pictures_stand_upright(ScreenOrientation orientation)
    {
        Screen.Orientation = orientation;
        // Blue all over except the upper left quarter, which is red; a picture flipped either way
        // would put red elsewhere.
        var halves = PixelPicture.Paint(
            16,
            16,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.ClipRect(new(0, 0, 8, 8));
                canvas.Clear(SKColors.Red);
            }
        );
        // Far enough aside that the main camera can see the sprite only through the portal.
        var elsewhere = new Vector3(100, 0, 0);
        Make(new SpriteRenderer { Picture = halves, Size = new(2) }).Self.Position = elsewhere + Ahead;
        var view = new RenderTexture(Screen.Width, Screen.Height);
        var other = Make(new Camera { Target = view, Background = Color.Black });
        other.Self.Position = elsewhere;
        // Stands half a unit before the second camera and would hide the sprite, but the oblique
        // projection below cuts away what lies nearer than its plane at 2.5 units.
        Card(Green, elsewhere + Ahead * 0.1f);
        other.ProjectionOverride = other.ObliqueProjection(elsewhere + Ahead / 2f, Vector3.Forward);
        // One unit wide at half the distance, it covers the same part of the view as the two-unit
        // sprite behind it.
        var portal = Card(Color.White, Ahead / 2f);
        portal.Material = new()
        {
            Unlit = true,
            Picture = view,
            ScreenSpacePicture = true,
        };

        Assert.Equal((Red, Blue), (Seen(new(-0.5f, 0.5f, 5)), Seen(new(-0.5f, -0.5f, 5))));
        using var readBack = window.Device.Read(view)!;
        // The main camera's projection also fits the texture, since the second camera has the same
        // pose relative to its sprite and the texture has the screen's size.
        Assert.Equal(Red, At(readBack, new(-0.5f, 0.5f, 5)));
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bone_and_a_far_camera_gets_the_distant_mesh()
    {
        // The square reaches 0.5 to each side of the bone, from x = 0.1 to 1.1, so the middle of
        // the view stays black unless the mesh wrongly follows its own object.
        var bone = new SceneObject("Bone") { Position = Ahead + Vector3.Right * 0.6f };
        Make(
            new SkinnedMeshRenderer
            {
                Mesh = Square(Red),
                Distant = [(8f, Square(Green))],
                Material = new() { Unlit = true },
                Bones = [bone],
                BindPoses = [Matrix4x4.Identity],
            }
        ).Self.Position = Ahead;
        Assert.Equal((Color.Black, Red), (Seen(Ahead), Seen(bone.Position)));
        // Raises the distance from about 5 to about 10, past the 8 at which the green mesh takes
        // over.
        camera.Self.Position = -Ahead;
        Assert.Equal(Green, Seen(bone.Position));
    }

    [Fact]
    public void What_a_scene_used_is_freed_after_it_has_gone()
    {
        int AfterAVisit()
        {
            var (still, moving) = (Card(Red, Ahead, isStatic: true), Card(Blue, Ahead));
            moving.Material = new() { Picture = PixelPicture.Paint(2, 2, _ => { }) };
            var sparks = ParticleEffects.Sparkles().BurstAt(Ahead, 5);
            // The objects must be drawn once, or the device would have nothing of theirs to free.
            window.Frame(FrameSeconds);
            still.Self.Destroy();
            moving.Self.Destroy();
            StepSeconds(2f);
            Assert.True(sparks.Self == null);
            window.Frame(FrameSeconds);
            window.Device.FreeUnused();
            return window.Device.LiveObjects;
        }
        // The second visit is held against the first, not against zero, so what the renderer keeps
        // for good does not count, while a leak on each visit makes the second number larger.
        Assert.Equal(AfterAVisit(), AfterAVisit());
    }

    private static Mesh Square(Color color) => new MeshBuilder().Paint(color).Panel(default, 1, 1).Build();

    [Fact]
    public void A_ripple_runs_rings_over_the_whole_screen_and_leaves_it_as_it_was()
    {
        // Without smoothing either way, only the ripple can change a pixel.
        window.Device.AntiAliasing = AntiAliasing.Off;
        Card(Red, Ahead).Self.LocalScale = new(3f);
        // A striped panel of the interface in the lower left, away from the card.
        var canvas = new SceneObject("Canvas") { Layer = Layers.UI }.Add(new Canvas());
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var box = new SceneObject("Stripe", canvas.Self).Add(new Box { Color = stripe % 2 == 0 ? Green : Blue });
            box.Self.Rect.Span(
                Anchor.BottomLeft,
                Anchor.BottomLeft,
                new(40 + stripe * 40, 40),
                new(80 + stripe * 40, 400)
            );
        }
        Step();
        using var still = window.Device.CaptureScreen();
        ScreenRipple.Play(new(0.5f, 0.5f));
        Step(12);
        using var rippling = window.Device.CaptureScreen();
        Assert.True(Differing(still, rippling) > 500, "The ripple did not move the picture.");
        // Image rows run downwards, so the last third of the height is the bottom of the window,
        // where the stripes are.
        var panel = SKRectI.Create(0, still.Height * 2 / 3, still.Width / 4, still.Height / 3);
        Assert.True(Differing(still, rippling, panel) > 50, "The ripple left the interface as it was.");
        ScreenRipple.Stop();
        // No Step comes in between, so stopping must take effect at once.
        using var after = window.Device.CaptureScreen();
        Assert.Equal(0, Differing(still, after));
    }

    /// <summary>
    /// Looks at every second pixel of every second row, so the count is about a quarter of the
    /// pixels that differ. Without a part it covers the whole of the first image, and the second
    /// must be at least as large.
    /// </summary>
    private static int Differing(SKImage one, SKImage other, SKRectI? part = null)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var count = 0;
        var area = part ?? SKRectI.Create(one.Width, one.Height);
        for (var y = area.Top; y < area.Bottom; y += 2)
        for (var x = area.Left; x < area.Right; x += 2)
            if (a.GetPixelColor(x, y) != b.GetPixelColor(x, y))
                count++;
        return count;
    }

    private static MeshRenderer Card(Color color, Vector3 at, bool isStatic = false) =>
        new SceneObject("Card") { Position = at, IsStatic = isStatic }.Add(
            new MeshRenderer
            {
                Mesh = Square(color),
                Material = new() { Unlit = true },
            }
        );

    /// <summary>
    /// Captures afresh on each call, so a change made just before shows without a Step.
    /// </summary>
    private Color Seen(Vector3 point)
    {
        using var screen = window.Device.CaptureScreen();
        return At(screen, point);
    }

    /// <summary>
    /// Screen points count upwards from the bottom and image rows downwards from the top: in a
    /// picture 360 high, a Y of 100 is row 260. The mask drops the alpha byte. The point must lie
    /// inside the picture.
    /// </summary>
    private Color At(SKImage image, Vector3 point)
    {
        var at = camera.WorldToScreen(point);
        using var pixels = image.PeekPixels();
        return (int)((uint)pixels.GetPixelColor((int)at.X, image.Height - (int)at.Y) & 0xFFFFFF);
    }
}
