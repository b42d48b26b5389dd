/*
 * Checks how the third-person camera turns, zooms, avoids walls, fades obstacles and gives way to
 * other cameras. Each test starts from the settled avatar of the base class, changes the scene or
 * sends pointer events, steps frames and compares the main camera with a position or angle.
 * Effects that must be immediate are checked after a single frame, while gradual ones get half a
 * second or more. Walls are placed by their centre, so the face towards the avatar lies half a
 * depth closer than the number given.
 */
using Qelvora.Presence;

namespace Qelvora.Tests;

public sealed class CameraTests : AvatarTest
{
    private static readonly Vector2 Middle = new(640, 400);

    private static float Lens => Camera.Main!.FieldOfView;

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_drag_turns_equally_far_at_any_frame_rate_and_stops_with_the_hand(int rate)
    {
        Point(InputKind.MouseDown, Middle, frame: 1f / rate);
        // Eighteen moves of 10 pixels make 180 pixels, expected to turn the view 30 degrees, or 6
        // pixels a degree. The same drag lasts 0.6 seconds at 30 frames and 0.15 at 120, so a turn
        // scaled by frame time would differ.
        for (var i = 1; i <= 18; i++)
            Point(InputKind.MouseMove, Middle + new Vector2(10 * i, 0), frame: 1f / rate);
        StepSeconds(1);
        Assert.Equal(30f, Eye.Angles.Y, 0.1f);

        // A huge vertical move runs the pitch into its limit of 70, while the unchanged X must
        // leave the yaw at 30.
        Point(InputKind.MouseMove, Middle + new Vector2(180, -5000));
        Point(InputKind.MouseUp, Middle + new Vector2(180, -5000));
        StepSeconds(1);
        Assert.Equal(70f, avatar._vistrelTargetPitch);
        Assert.Equal(30f, Eye.Angles.Y, 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_by_the_notch_within_limits()
    {
        Input.Send(new(InputKind.Wheel, new(0, 1)));
        StepSeconds(1);
        Assert.Equal(46f, Lens, 0.1f);
        // One notch narrowed the view by 4 degrees, from 50 to 46, so ninety the other way would
        // go far past the maximum and must stop there.
        Input.Send(new(InputKind.Wheel, new(0, -90)));
        StepSeconds(1);
        Assert.Equal(avatar._fovMax, Lens, 0.1f);
    }

    [Theory]
    [InlineData(0, 44f, 0f)]
    [InlineData(5, 50f, 350f)]
    public void Two_fingers_pinch_only_when_they_land_together(int framesBetween, float lens, float yaw)
    {
        Point(InputKind.FingerDown, Middle, finger: 1);
        // Point has already let one frame pass, so zero here means the fingers land on consecutive
        // frames.
        Step(framesBetween);
        Point(InputKind.FingerDown, Middle + new Vector2(100, 0), finger: 2);
        Step();
        // Fingers that landed together spread from 100 to 160 pixels apart, which zooms from 50 to
        // 44 without turning. With the later finger the same 60 pixels count as a drag: 10 degrees
        // to the left, read as 350.
        Point(InputKind.FingerMove, Middle - new Vector2(60, 0), finger: 1);
        StepSeconds(1);
        Assert.Equal(lens, Lens, 0.1f);
        Assert.Equal(yaw, Eye.Angles.Y, 0.1f);
    }

    [Fact]
    public void It_keeps_out_of_a_wall_at_once_ignores_a_post_and_backs_off_again()
    {
        var open = Eye.Position;
        Box(new(0, 2, -2), new(0.3f, 4, 0.3f));
        Step();
        Near(open, Eye.Position);

        // The near face is at -2.5 + 0.5 = -2, so the accepted range keeps the camera 0.2 to 0.4
        // in front of it after one frame.
        var wall = Box(new(0, 2, -2.5f), new(8, 4, 1));
        Step();
        Assert.True(Eye.Position.Z is > -1.8f and < -1.6f, $"It is at {Eye.Position}.");
        wall.Enabled = false;
        // Moving in had to happen within one frame; moving back out may take time.
        StepSeconds(2);
        Near(open, Eye.Position);
    }

    [Fact]
    public void Backed_against_a_wall_it_hides_the_avatar_and_looks_ahead_until_there_is_room_again()
    {
        var body = avatar._character!.AddChild("Look");
        var look = body.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 0.8f, 0), Vector3.One).Build() });
        var open = Eye.Rotation;

        var wall = Box(new(0, 2, -0.81f), new(8, 4, 1));
        Step();
        // The near face is at -0.31, almost at the avatar's back, yet a sphere of 0.25 around the
        // camera must still be free of it.
        Assert.False(Physics.CheckSphere(Eye.Position, 0.25f, Layers.Mask(Layers.Default)));
        Assert.Equal((false, open), (look.Enabled, Eye.Rotation));

        // A camera of the scene takes over: the avatar must not stay hidden under it.
        ThirdPersonCamera.instance.brain.Enabled = false;
        // No frame passes in between, so disabling the brain itself must bring the renderer back.
        Assert.True(look.Enabled);
        ThirdPersonCamera.instance.brain.Enabled = true;
        Step();
        Assert.False(look.Enabled);

        wall.Enabled = false;
        StepSeconds(2);
        Assert.True(look.Enabled);
    }

    [Theory]
    [InlineData(Layers.Default, 0.12f)]
    [InlineData(Layers.CameraOnly, 1.5f)]
    public void It_stays_on_the_near_side_of_a_wall_that_touches_the_head_and_of_a_screen(int layer, float gap)
    {
        var head = avatar.VistrelCameraTarget.Position;
        var wall = Box(new(0, 2, head.Z - gap - 0.5f), new(8, 4, 1));
        wall.Self.Layer = layer;
        Step();
        Assert.True(Eye.Position.Z > head.Z - gap, $"It is at {Eye.Position}, behind the wall.");
        // The ray runs from the camera to the head and ends there, so only something between the
        // two counts as a hit.
        var sight = head - Eye.Position;
        Assert.False(
            Physics.Raycast(new(Eye.Position, sight), out _, sight.Length(), Layers.Mask(layer)),
            "Something stands between the camera and the head."
        );
    }

    [Fact]
    public void A_screen_for_the_camera_does_not_stop_the_avatar()
    {
        var from = At;
        Box(new(0, 1, 1.5f), new(8, 2, 1)).Self.Layer = Layers.CameraOnly;
        Hold(Key.W);
        StepSeconds(1.5f);
        LetGo(Key.W);
        // The box spans 1 to 2 in Z, so getting more than 2.5 ahead proves the avatar went through
        // it.
        Assert.True(At.Z > from.Z + 2.5f, $"The avatar stopped at {At}.");
    }

    [Fact]
    public void It_cuts_after_a_teleport_and_yields_to_a_camera_of_the_scene()
    {
        var behind = Eye.Position - At;
        avatar.Self.Position = new(50, 20, 0);
        avatar.StopMove();
        // One frame must restore the old offset from the avatar; a camera that glided after it
        // would still be far behind.
        Step();
        Near(behind, Eye.Position - At);

        var own = Make(new Camera());
        Assert.Same(own, Camera.Main);
        own.Self.DestroyNow();
        Assert.Same(ThirdPersonCamera.instance.brain.camera, Camera.Main);
    }

    [Fact]
    public void What_stands_between_the_camera_and_the_avatar_fades_until_it_is_out_of_the_way()
    {
        var mesh = new MeshBuilder().Box(new(0, 1, 0), new(2, 2, 0.2f)).Build();
        var (eye, at) = (Eye.Position, At);
        var sign = Make(new MeshRenderer { Mesh = mesh, Tint = new Color(1f, 0.5f, 0.5f) });
        // The sign stands halfway along the line of sight with its base on the floor, as its mesh
        // reaches from 0 to 2 in height.
        sign.Self.Position = Vector3.Lerp(at, eye, 0.5f) with { Y = 0 };
        var ground = Make(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, -0.5f, 0), new(40, 1, 40)).Build() });
        StepSeconds(0.5f);
        Assert.True(sign.Tint.A < 0.5f, $"The sign still covers the avatar, at {sign.Tint}.");
        Assert.Equal(Color.White, ground.Tint);

        sign.Self.Position += new Vector3(5, 0, 0);
        StepSeconds(0.5f);
        // The tint it had before must return, which is why the sign did not start out white.
        Assert.Equal(new Color(1f, 0.5f, 0.5f), sign.Tint);
    }

    [Fact]
    public void An_emote_turns_the_avatar_to_the_camera_and_a_step_turns_it_away_again()
    {
        input.action = 0;
        StepSeconds(1);
        // Facing the camera means that the avatar's yaw equals the direction from avatar to
        // camera; after walking, it equals the camera's own yaw instead.
        Assert.Equal(0f, Maths.DeltaAngle(avatar.Self.Angles.Y, (Eye.Position - At).Yaw), 2f);

        Hold(Key.W);
        StepSeconds(1);
        LetGo(Key.W);
        Assert.Equal(0f, Maths.DeltaAngle(avatar.Self.Angles.Y, Eye.Angles.Y), 2f);
    }
}
