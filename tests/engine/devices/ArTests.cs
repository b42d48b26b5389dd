/*
 * Checks the AR session as a device without AR hardware plays it: the states it passes through,
 * the planes it finds, the rays cast at them, and the way a drag turns the device. Each test that
 * needs a session calls Begin and then moves time on with Step or StepSeconds, since states,
 * planes and turns appear only as frames pass. A setting must be in place before Begin, because
 * the session starts there.
 */
namespace Qelvora.Tests.Engine.Devices;

public sealed class ArTests : EngineTest
{
    private readonly List<ArState> states = [];

    /// <summary>
    /// Listens before it starts the session, so that even the first state lands in the list.
    /// </summary>
    private Camera Begin()
    {
        var camera = Make(new Camera());
        camera.Self.Add(new ArCamera());
        ArSession.StateChanged += states.Add;
        ArSession.Start();
        return camera;
    }

    [Theory]
    [InlineData(
        "on",
        new[] { ArState.CheckingAvailability, ArState.Ready, ArState.SessionInitializing, ArState.SessionTracking }
    )]
    [InlineData("off", new[] { ArState.CheckingAvailability, ArState.Unsupported })]
    [InlineData("install", new[] { ArState.CheckingAvailability, ArState.NeedsInstall })]
    public void A_session_passes_the_states_that_the_setting_allows(string setting, ArState[] passed)
    {
        UseSettings(("AR", setting));
        Begin();
        StepSeconds(2f);
        // Compares the whole list in order, so a skipped, repeated or extra state fails too.
        Assert.Equal(passed, states);
        Assert.Equal(setting != "off", ArSession.IsSupported);
    }

    [Fact]
    public void The_floor_and_table_are_found_in_view_and_rays_hit_the_nearest_inside_them()
    {
        var camera = Begin();
        var found = new List<ArPlaneKind>();
        ArSession.PlanesChanged += changes => found.AddRange(changes.Added.Select(plane => plane.Kind));
        // Nothing may be found after 1 second, but both planes must be there after 2.5.
        StepSeconds(1f);
        Assert.Empty(found);
        StepSeconds(1.5f);
        Assert.Equal([ArPlaneKind.Floor, ArPlaneKind.Table], found.Order());
        // What is found of the floor stops short of the walls, so its far corners are in view to be outlined.
        var floor = ArSession.Planes.Single(plane => plane.Kind == ArPlaneKind.Floor);
        // Corners are offsets from the centre within the plane, so the corner's Y goes to the
        // world's Z.
        var inView = floor.Outline.Count(corner =>
            camera.WorldToScreen(floor.Centre + new Vector3(corner.X, 0, corner.Y)) is var seen
            && seen.Z > 0f
            && seen.X > 0
            && seen.X < camera.PixelSize.X
            && seen.Y > 0
            && seen.Y < camera.PixelSize.Y
        );
        Assert.True(inView >= 2, $"{inView} corners of the floor in view");
        Assert.All(
            floor.Outline,
            corner => Assert.True(MathF.Abs(floor.Centre.X + corner.X) < 2.25f && floor.Centre.Z + corner.Y < 3.5f)
        );

        var hits = new List<ArHit>();
        var table = camera.WorldToScreen(new(0.25f, 0.74f, 1.05f));
        Assert.True(ArSession.Raycast(table.XY, hits));
        // The ray goes on through the table top to the floor below it, and the nearer hit comes
        // first.
        Assert.Equal([ArPlaneKind.Table, ArPlaneKind.Floor], hits.Select(hit => hit.Plane.Kind));
        Assert.Equal(0.74f, hits[0].Position.Y, 3);
        var sky = camera.WorldToScreen(ArSession.DevicePosition + new Vector3(0, 3, 1));
        Assert.False(ArSession.Raycast(sky.XY, hits));

        // A window of another shape gives the camera another aspect; the rays follow it.
        Screen.WindowSize = new(700, 900);
        Step();
        // The pixel is worked out anew, as the old one belonged to the old window shape.
        table = camera.WorldToScreen(new(0.25f, 0.74f, 1.05f));
        Assert.True(ArSession.Raycast(table.XY, hits));
        Assert.Equal(ArPlaneKind.Table, hits[0].Plane.Kind);
        Assert.Equal(0.25f, hits[0].Position.X, 2);

        ArSession.Reset();
        Assert.Empty(ArSession.Planes);
        Assert.False(ArSession.Raycast(table.XY, hits));
    }

    [Fact]
    public void Turning_the_device_by_a_right_drag_turns_the_camera()
    {
        var camera = Begin();
        StepSeconds(1.5f);
        var before = camera.Self.Forward;
        Input.Send(new(InputKind.RightDrag, new Vector2(200, 0)));
        Step();
        Assert.True(Gyroscope.Yaw > 30f, $"yaw {Gyroscope.Yaw}");
        Assert.True(Vector3.Dot(before, camera.Self.Forward) < 0.9f);
        // A drag of 5000 goes far past the limit, so the pitch must stop exactly at it.
        Input.Send(new(InputKind.RightDrag, new Vector2(0, 5000)));
        Step();
        Assert.Equal(Gyroscope.MostPitch, Gyroscope.Pitch);
        Assert.True(camera.Self.Forward.Y > -1f && camera.Self.Up.Y > 0f, "The device never turns over.");
    }
}
