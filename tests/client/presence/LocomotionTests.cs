/*
 * Checks what moves the avatar and what must keep it still: keys, the stick, jumps, freezes,
 * emotes, text fields, selfie mode and, for a puppet, a record. Input events feed the input
 * manager, whose move value drives the avatar over the following frames, so each test sends
 * events, steps and reads velocity, position or animator values. Full speed is 5 units a second,
 * which the expected distances build on. Several tests keep a key held across an interruption to
 * see whether walking resumes or stays off.
 */
using Qelvora.Art;
using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Tests;

public sealed class LocomotionTests : AvatarTest
{
    [Theory]
    [InlineData(0f, 0f, Key.W)]
    [InlineData(0f, 225f, Key.Down, Key.Left)]
    [InlineData(90f, 180f, Key.D)]
    public void Keys_run_the_avatar_relative_to_the_camera_until_they_are_let_go(
        float view,
        float heading,
        params Key[] keys
    )
    {
        avatar.Init(true, view);
        Step();
        Hold(keys);
        StepSeconds(1);
        // Heading is the view's yaw plus the keys' direction: Down and Left give 225, and D under
        // a view of 90 gives 90 + 90 = 180. The length stays 5 for the diagonal too, so two keys
        // are no faster than one.
        Near(Quaternion.Euler(0, heading, 0) * new Vector3(0, 0, 5), avatar._controller.Velocity);
        LetGo(keys);
        StepSeconds(1);
        Near(default, avatar._controller.Velocity);
        Assert.Equal(0f, Maths.DeltaAngle(heading, avatar.Self.Angles.Y), 0.5f);
        Assert.Equal(0f, At.Y, 0.01f);
    }

    [Fact]
    public void Half_the_stick_is_half_the_speed_turns_no_camera_and_can_be_released_by_a_popup()
    {
        var middle = UiEvents.ScreenCenter(stick.Self);
        // The range is in the stick's own units and the pointer moves in screen pixels, hence the
        // scale.
        var half = new Vector2(stick.range / 2f * stick.Self.Scale.X, 0);
        Point(InputKind.MouseDown, middle);
        Point(InputKind.MouseMove, middle + half);
        StepSeconds(1);
        Near(new(2.5f, 0, 0), avatar._controller.Velocity);
        // Twenty halves are ten times the range, yet the speed must stop at 5.
        Point(InputKind.MouseMove, middle + half * 20);
        StepSeconds(1);
        Near(new(5, 0, 0), avatar._controller.Velocity);
        Assert.Equal(0f, Eye.Angles.Y);

        stick.Release();
        // The mouse button was never let go, so this move belongs to the old drag and must no
        // longer steer.
        Point(InputKind.MouseMove, middle + half);
        Assert.Equal(default, input.move);
    }

    [Fact]
    public void A_tap_jumps_once_and_not_again_right_after_landing()
    {
        Point(InputKind.MouseDown, UiEvents.ScreenCenter(jumpButton.Self));
        Point(InputKind.MouseUp, UiEvents.ScreenCenter(jumpButton.Self));
        Assert.Equal(1.1f, HighestWithin(0.8f), 0.15f);
        // Space goes down right after the landing and stays down: the first 0.2 seconds must keep
        // the avatar on the floor, and the same press then jumps within the next second.
        Hold(Key.Space);
        Assert.Equal(0f, HighestWithin(0.2f), 0.01f);
        Assert.Equal(1.1f, HighestWithin(1f), 0.15f);
    }

    [Fact]
    public void A_frozen_avatar_is_not_released_while_it_sits()
    {
        Hold(Key.W);
        avatar.StopMove();
        avatar.Sitting();
        // Sitting makes this release do nothing, although W is still held; the same call after
        // StandUp lets the avatar walk.
        avatar.Remove();
        StepSeconds(1);
        Near(default, At);
        avatar.StandUp();
        avatar.Remove();
        StepSeconds(1);
        // A second at full speed covers 5 units, and 4 leaves room for getting up to speed.
        Assert.True(At.Z > 4);
    }

    // A popup that stops a run, and a portal that carries the avatar off, leave it without the speed it had.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void An_avatar_taken_from_a_run_stands_where_it_was_left(bool stopped, bool putElsewhere)
    {
        Hold(Key.W);
        StepSeconds(1);
        if (stopped)
            avatar.StopMove();
        LetGo(Key.W);
        if (putElsewhere)
            avatar.PlaceAt(new SceneObject("Mark") { Position = new(3, 0, -2), Angles = new(0, 90, 0) });
        // Read before any frame passes, so speed left over from the run would show as drift in the
        // second that follows.
        var left = At;
        if (stopped)
            avatar.Remove();
        StepSeconds(1);
        Near(left, At);
    }

    [Fact]
    public void An_emote_reaches_the_animator_once()
    {
        input.ActionInput(3);
        Step();
        Assert.Equal(3, avatar._animator!.GetInt("Action"));
        // Changes the animator's value behind the input's back; if the emote were sent again each
        // frame, the next step would put 3 back.
        avatar._character!.Require<AnimationEvent>().SetAction(-1);
        Step();
        Assert.Equal(-1, avatar._animator.GetInt("Action"));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(20f, false)]
    public void It_pushes_a_light_ball_and_not_a_heavy_one(float mass, bool rolls)
    {
        var ball = Put(new SphereCollider(), new(0, 0.5f, 2)).Self;
        ball.Add(new Body { Mass = mass });
        Hold(Key.W);
        StepSeconds(1.5f);
        // The ball starts at 2 and the avatar could cover up to 7.5 units, so only a ball that
        // rolled ahead passes 4.
        Assert.Equal(rolls, ball.Position.Z > 4);
    }

    [Fact]
    public void Typing_does_not_walk_and_no_key_sticks_when_a_menu_comes_between()
    {
        var field = hud.Field("General/Empty").Sized(400, 80).At(Anchor.Top);
        field.Self.Add(new InputfieldExtra());
        field.Focus();
        Hold(Key.W);
        StepSeconds(0.5f);
        // Focus switches walking input off and clears the placeholder; Blur undoes both.
        Assert.False(input.Enabled);
        Assert.Null(field.PlaceholderTerm);
        Near(default, At);
        field.Blur();
        Assert.Equal("General/Empty", field.PlaceholderTerm);
        // W was never released, so the move must come back without a new key press.
        Step(3);
        Assert.Equal(Vector2.UnitY, input.move);

        input.Enabled = false;
        LetGo(Key.W);
        // Something other than the field has switched input off here, so leaving the field must
        // not switch it on.
        field.Focus();
        field.Blur();
        Step();
        Assert.False(input.Enabled);
        input.Enabled = true;
        Step();
        // The key went up while input was off, and that release must not have been missed.
        Assert.Equal(default, input.move);
    }

    [Fact]
    public void Selfie_mode_swaps_the_controls_and_takes_the_walking_keys_away()
    {
        var switcher = hud.Add(new PlayerInputUI { controlInputUI = stick.Self, selfieUI = hud.Area().Hidden() });
        Hold(Key.W);
        Step();
        switcher.SelfieMode(true);
        Step();
        Assert.Equal((default, false, true), (input.move, stick.Self.ActiveSelf, switcher.selfieUI.ActiveSelf));
        switcher.SelfieMode(false);
        Step();
        // W is still down, so leaving selfie mode brings the walk back.
        Assert.Equal(Vector2.UnitY, input.move);
    }

    [Fact]
    public void A_puppet_follows_its_record_unless_a_clip_holds_it()
    {
        var puppet = new SceneObject("Puppet");
        var body = MakeBody(puppet);
        var tester = puppet.Add(
            new NPCInputTester
            {
                input = NPCController.AddTo(puppet, body),
                avatarPosition = new(3, 0, 0),
                action = 2,
            }
        );
        StepSeconds(1);
        Near(new(3, 0, 0), puppet.Position);

        body.Require<AnimationEvent>().StopMoving(0);
        (tester.avatarPosition, tester.jump) = (default, true);
        Step(3);
        Near(new(3, 0, 0), puppet.Position);
        var animator = body.Require<Animator>();
        // The jump flag reads false again, so one request gives one jump.
        Assert.Equal(("Jump", 2, false), (animator.State.Name, animator.GetInt("Action1"), tester.input.jump));
    }
}
