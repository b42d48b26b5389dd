/*
 * Checks rigid bodies by building small scenes, stepping the physics and comparing positions,
 * velocities and the contacts that a ContactLog wrote down.
 */
namespace Qelvora.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_crate_falls_rests_rides_a_platform_and_falls_when_that_goes()
    {
        var platform = Box(new(0, -0.5f, 0), new(6, 1, 6), "platform");
        var crate = Box(new(0, 2, 0), new(1)).Self;
        crate.Add(new Body());
        var log = crate.Add(new ContactLog());
        StepSeconds(4);
        // The platform's top is at -0.5 + 0.5 = 0, and half the crate's height puts its centre at
        // 0.5.
        Near(new(0, 0.5f, 0), crate.Position, 0.05f);
        Assert.Equal(["enter platform"], log.Lines);
        Near(Vector3.Up, log.Normal);

        // 100 moves of 0.02 carry the platform 2 to the side, one physics step each, so that
        // friction can take the crate along.
        for (var i = 0; i < 100; i++)
        {
            platform.Self.Position += new Vector3(0.02f, 0, 0);
            Step(1, Time.FixedDelta);
        }
        StepSeconds(3);
        Near(new(2, 0.5f, 0), crate.Position, 0.2f);

        platform.Enabled = false;
        StepSeconds(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(30f)]
    [InlineData(300f)]
    public void A_ball_does_not_tunnel_and_has_bounced_when_its_contact_is_reported(float speed)
    {
        // At a speed of 300 and a fixed step of 0.02 the ball travels 6 in one step, 120 times the
        // wall's thickness, so checking only where each step ends would miss it.
        Box(new(0, 0, 7), new(4, 4, 0.05f), "wall");
        var ball = Put(new SphereCollider { Radius = 0.1f, Bounciness = 1f }, default).Self;
        var body = ball.Add(new Body { UseGravity = false, Velocity = new(0, 0, speed) });
        var reported = Vector3.Zero;
        // Records the velocity at the moment of the report, which must already point back.
        var log = ball.Add(new ContactLog { OnEnter = () => reported = body.Velocity });
        StepSeconds(3);
        Assert.Equal(["enter wall", "exit wall"], log.Lines);
        Near(new(0, 0, -speed), reported, speed * 0.1f);
        Assert.True(ball.Position.Z < 6);
    }

    [Fact]
    public void Pushes_follow_mass_and_frozen_axes_and_a_kinematic_body_ignores_them()
    {
        var body = Box(default, new(1)).Self.Add(new Body { Mass = 2, Freeze = Freeze.PositionY | Freeze.RotationX });
        // An impulse of 4 on a mass of 2 gives a speed of 2, so 50 steps of 0.02 move it by 2.
        // Pushing off centre along Z also turns it about Y, which is not frozen.
        body.AddImpulse(new(4, 0, 0), at: new(0, 0, 0.5f));
        Step(50, Time.FixedDelta);
        Near(new(2, 0, 0), body.Self.Position);
        Assert.True(body.AngularVelocity.Y > 1);

        body.IsKinematic = true;
        body.AddImpulse(new(4, 0, 0));
        Step(5);
        Near(new(2, 0, 0), body.Self.Position);
    }
}
