/*
 * Checks that a picture is recognised in painted camera frames, with its position and tilt, and
 * that the AR session reports it as added and removed. The single-frame tests set up held cards
 * and call Look, which paints one frame and searches it directly, with no session or clock. The
 * last test runs a real session through Run, where looks happen in the background and their
 * results arrive over several frames. Held cards are shared state that both ways read, so they
 * must be placed and tilted before the frame is painted.
 */
using SkiaSharp;

namespace Qelvora.Tests.Engine.Devices;

/// <summary>Tracked pictures held up to the AR session's camera, painted and found again in the pixels.</summary>
public sealed class ImageTrackingTests : EngineTest
{
    /// <summary>
    /// Shots, painting and the expected pose must all use the same frame shape, so they share these
    /// two sizes.
    /// </summary>
    private const int Width = 640;
    private const int Height = 360;

    // A picture with shapes and shades, as a tracked picture has; a code on its own is no picture to track.
    private static SKImage Koi()
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 220));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2C, 0x7A, 0x9E));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0x7C, 0xC8, 0x6A);
        canvas.DrawCircle(70, 60, 40, paint);
        canvas.DrawCircle(250, 170, 30, paint);
        paint.Color = new SKColor(0xF2, 0x7A, 0x2C);
        canvas.DrawOval(new SKRect(120, 90, 230, 140), paint);
        paint.Color = SKColors.White;
        canvas.DrawOval(new SKRect(200, 100, 240, 130), paint);
        canvas.DrawRect(new SKRect(20, 180, 110, 200), paint);
        // The snapshot is an image of its own and stays usable after the surface is disposed.
        return surface.Snapshot();
    }

    /// <summary>
    /// Each call makes new cards, so a test keeps the pair and uses the same fish for holding up
    /// and for looking. The 0.2 is the printed width, which the session later reports as the
    /// image's size.
    /// </summary>
    private static (PrintedCard Fish, PrintedCard Code) Cards() =>
        (PrintedCard.Picture("Fish", "Fish", Koi(), 0.2f), PrintedCard.Qr("Stamp", "Stamp", "qelvora:stamp:13"));

    /// <summary>
    /// Paints what is held up and returns what is found of the references. A negative blur keeps
    /// the blur the camera gives each shot, and zero or more replaces it. The cover always replaces
    /// the shot's own, so by default nothing is hidden.
    /// </summary>
    private static List<ArSession.Sighting> Look(
        IReadOnlyList<PrintedCard> references,
        CameraScenery scenery = CameraScenery.Room,
        float blur = -1f,
        float cover = 0f
    )
    {
        var shots = VirtualCamera.Shots(Width, Height, CameraFacing.Back);
        shots = [.. shots.Select(shot => shot with { Blur = blur >= 0f ? blur : shot.Blur, Cover = cover })];
        return ArSession.See(VirtualCamera.Paint(scenery, CameraFacing.Back, Width, Height, shots), references);
    }

    // Where it is held: across and up as shares of the view, metres away, turns in degrees.
    [Theory]
    [InlineData("in the middle at arm's length", 0f, 0f, 0.55f, 0f, 0f, 0f)]
    [InlineData("low on the left", -0.55f, -0.4f, 0.55f, 0f, 0f, 0f)]
    [InlineData("high on the right, near", 0.3f, 0.35f, 0.35f, 0f, 0f, 0f)]
    [InlineData("far off and small", 0.1f, 0.1f, 1.2f, 0f, 0f, 0f)]
    [InlineData("at arm's length and more, as far as it goes", -0.2f, 0f, 1.5f, 0f, 0f, 0f)]
    [InlineData("turned 45 degrees", 0f, 0f, 0.55f, 45f, 0f, 0f)]
    [InlineData("tipped back and twisted", 0.2f, 0f, 0.6f, -15f, 35f, 30f)]
    [InlineData("upside down", 0f, 0f, 0.55f, 0f, 0f, 180f)]
    public void A_held_picture_is_found_in_the_frame_with_the_pose_it_is_held_in(
        string why,
        float across,
        float up,
        float distance,
        float yaw,
        float pitch,
        float roll
    )
    {
        var (fish, code) = Cards();
        var held = HeldCards.HoldUp(fish);
        HeldCards.Place(held, new(across, up));
        // Bring takes a change in distance and not a target, so the present distance is
        // subtracted.
        HeldCards.Bring(held, distance - held.Distance);
        HeldCards.Tilt(held, yaw, pitch, roll);

        var seen = Assert.Single(Look([code, fish]));
        Assert.Equal("Fish", seen.Name);
        // The expected pose comes from the lens that places the card and not from the pixels, so
        // it is independent of the search.
        var (centre, turn) = CardLens.Pose(held, (float)Width / Height);
        // The allowed error grows with the distance: 0.02 at 0.55, and about 0.055 at 1.5.
        Assert.True(
            Vector3.Distance(centre, seen.Centre) < 0.02f * distance / 0.55f,
            $"{why}: at {seen.Centre}, not {centre}"
        );
        // The dot product of two unit vectors is the cosine of the angle between them. The facing
        // alone would miss a turn within the picture's plane: upside down it still faces the same
        // way, and only the upright direction is reversed.
        var normal = Vector3.Dot(Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitZ, seen.Tilt));
        var upright = Vector3.Dot(Vector3.Transform(Vector3.UnitY, turn), Vector3.Transform(Vector3.UnitY, seen.Tilt));
        Assert.True(
            normal > MathF.Cos(6f * MathF.PI / 180f),
            $"{why}: facing off by {MathF.Acos(normal) * 180f / MathF.PI:0}°"
        );
        Assert.True(
            upright > MathF.Cos(6f * MathF.PI / 180f),
            $"{why}: turned off by {MathF.Acos(upright) * 180f / MathF.PI:0}°"
        );
    }

    /// <summary>
    /// Each row spoils one thing. The edge-on row sets the blur to 0, so the turn alone must defeat
    /// the search. In the last row a 0.07 print at 1.3 looks about 0.054 wide per unit of distance,
    /// while the smallest picture that must be found, 0.2 at 1.5, gives 0.13.
    /// </summary>
    [Theory]
    [InlineData("turned almost edge on", 0.55f, 78f, 0f, 0f, 0.2f)]
    [InlineData("badly blurred", 0.55f, 0f, 9f, 0f, 0.2f)]
    [InlineData("half under the hand", 0.55f, 0f, -1f, 0.5f, 0.2f)]
    [InlineData("a small print far off", 1.3f, 0f, -1f, 0f, 0.07f)]
    public void A_picture_that_a_phone_could_not_make_out_is_not_found(
        string why,
        float distance,
        float yaw,
        float blur,
        float cover,
        float metres
    )
    {
        var fish = PrintedCard.Picture("Fish", "Fish", Koi(), metres);
        var held = HeldCards.HoldUp(fish);
        HeldCards.Bring(held, distance - held.Distance);
        HeldCards.Tilt(held, yaw, 0f);
        Assert.True(Look([fish], blur: blur, cover: cover).Count == 0, why);
    }

    [Fact]
    public void Nothing_is_found_in_a_frame_without_the_picture()
    {
        var (fish, code) = Cards();
        // Nothing is held up yet, so these two look at the bare scenery.
        Assert.Empty(Look([fish], CameraScenery.Room));
        Assert.Empty(Look([fish], CameraScenery.ExhibitionHall));
        // A code has dark rings of its own, and another picture has a frame like this one's.
        var other = PrintedCard.Picture("Other", "Other", QrCodes.Encode("not a koi", 320, 220), 0.2f);
        HeldCards.HoldUp(code);
        HeldCards.HoldUp(other);
        Assert.Empty(Look([fish]));
    }

    [Fact]
    public void The_session_tracks_a_picture_while_it_is_moved_and_loses_it_when_lowered_or_turned_away()
    {
        var camera = Make(new Camera());
        camera.Self.Add(new ArCamera());
        ArSession.Start();
        var (fish, code) = Cards();
        Make(new PrintedCards { Cards = [fish, code] });
        var log = new List<string>();
        ArSession.ImagesChanged += changes =>
        {
            log.AddRange(changes.Added.Select(image => "added " + image.Name));
            log.AddRange(changes.Removed.Select(image => "removed " + image.Name));
        };
        Run(1.5f);
        Assert.Empty(log);

        // The code is held up as well, yet the log may name only the fish: a card that is just a
        // code is not tracked.
        HeldCards.HoldUp(code);
        var held = HeldCards.HoldUp(fish);
        Run(0.5f);
        Assert.Equal(["added Fish"], log);
        var image = Assert.Single(ArSession.Images);
        var at = image.Position;
        Assert.Equal(new Vector2(0.2f, fish.Height), image.Size);
        // Where the AR view shows the card it holds.
        var shown = camera.Self.Find("Held Fish")!;
        Assert.True(
            Vector3.Distance(shown.Position, image.Position) < 0.02f,
            $"tracked at {image.Position}, shown at {shown.Position}"
        );

        // Slowly, so that it stays sharp, a little to the right each frame.
        for (var i = 0; i < 20; i++)
        {
            HeldCards.Move(held, new(0.02f, 0f));
            Run(FrameSeconds);
        }
        // Still a single entry, so moving updates the tracked image and does not remove it and add
        // it again.
        Assert.Equal(["added Fish"], log);
        Assert.True(ArSession.Images[0].Position.X > at.X + 0.04f, $"{ArSession.Images[0].Position} from {at}");

        HeldCards.Place(held, Vector2.Zero);
        HeldCards.Tilt(held, 80f, 0f);
        Run(0.6f);
        Assert.Equal(["added Fish", "removed Fish"], log);
        // Tilt adds to the present turn, so this undoes the 80 degrees and the picture is found
        // anew.
        HeldCards.Tilt(held, -80f, 0f);
        Run(0.4f);
        HeldCards.Lower(fish);
        Run(0.6f);
        Assert.Equal(["added Fish", "removed Fish", "added Fish", "removed Fish"], log);
        Assert.Empty(ArSession.Images);
    }

    // Frames of a stepped clock, each waiting for the looks in flight as a journey's clock does.
    private static void Run(float seconds)
    {
        // Rounded and not cut off, so that a quotient just below a whole number does not lose a
        // frame.
        for (var frame = 0; frame < (int)MathF.Round(seconds / FrameSeconds); frame++)
        {
            // Waits up to 10 seconds of real time. Without this a slow look would land some frames
            // later, and the log would depend on the speed of the machine.
            Assert.True(SpinWait.SpinUntil(() => MainThread.Pending == 0, 10_000), "A look did not end.");
            Step();
        }
    }
}
