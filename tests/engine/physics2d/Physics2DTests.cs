/*
 * Checks 2D contacts and queries around objects that are moved by setting their position. Contact
 * tests step once to settle the world, move an object, step on and then read a ContactLog. The
 * query test asks straight after the move, with no step between.
 */
namespace Qelvora.Tests;

public sealed class Physics2DTests : PhysicsTest
{
    [Theory]
    [InlineData(3f)]
    [InlineData(90f)]
    public void A_ball_has_bounced_off_a_moved_paddle_when_its_contact_is_reported(float speed)
    {
        var paddle = Put(new CapsuleCollider2D { Size = new(2, 0.2f) }, new(9, -4, 0), "paddle");
        var ball = Put(
            new CircleCollider2D
            {
                Radius = 0.1f,
                Bounciness = 1,
                Friction = 0,
            },
            default
        ).Self;
        var body = ball.Add(new Body2D { GravityScale = 0 });
        var reported = Vector2.Zero;
        // The listener reads the velocity during the callback, which shows whether the bounce was
        // already worked out by then.
        var log = ball.Add(new ContactLog { OnEnter = () => reported = body.Velocity });
        Step();
        // The paddle's flat top now spans x from -0.6 to 1.2, so the ball at x = 0 meets it
        // squarely and the normal points straight up. At speed 90 the ball would cross its
        // thickness of 0.2 in about 2 milliseconds.
        paddle.Self.Position = new(0.3f, -4, 0);
        body.Velocity = new(0, -speed);
        StepSeconds(2);
        Assert.Equal(["enter paddle"], log.Lines);
        Near(new(0, speed, 0), reported.WithZ(0));
        Near(Vector3.Up, log.Normal);
        Assert.Equal(1f, paddle.Bounds.Extents.X, 0.001f);
    }

    [Fact]
    public void Triggers_notice_each_other_after_a_move_and_stop_nothing()
    {
        var zone = Put(new BoxCollider2D { IsTrigger = true }, default).Self.Add(new ContactLog());
        var ship = Put(new CircleCollider2D { IsTrigger = true }, new(5, 0, 0), "ship").Self;
        Step();
        ship.Position = default;
        Step();
        ship.Position = new(5, 0, 0);
        Put(new BoxCollider2D(), new(0, 2, 0), "stone").Self.Add(new Body2D());
        StepSeconds(2);
        Assert.Equal(["enter ship", "exit ship", "enter stone", "exit stone"], zone.Lines);
    }

    [Fact]
    public void Queries_see_a_move_of_the_same_frame_and_a_body_can_be_removed()
    {
        var box = Put(new BoxCollider2D(), new(0, 9, 0));
        var body = box.Self.Add(new Body2D { GravityScale = 0 });
        Step();
        (box.Self.Position, box.Self.LocalScale) = (new(5, 0, 0), new(2));
        Assert.True(Physics2D.Raycast(default, Vector2.UnitX, out var hit));
        // The doubled box reaches 1 to each side, so its near face is at 5 - 1 = 4.
        Assert.Equal(4f, hit.Distance, 0.02f);
        body.DestroyNow();
        // The circle reaches x = 4.1, just past that face, and finds the collider although its
        // body is gone.
        Assert.Equal([box], Physics2D.OverlapCircle(new(3.6f, 0), 0.5f));
        box.Self.LocalScale = default;
        Assert.Empty(Physics2D.OverlapCircle(new(3.6f, 0), 0.5f));
    }
}
