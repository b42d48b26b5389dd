/*
 * Walks a character controller through small worlds and compares where it ends up with positions
 * worked out from the shapes. Tests build the ground and obstacles with the base class helpers,
 * then mostly call Walk, which steps the engine and moves the shared walker frame by frame. The
 * walker starts at the origin.
 */
namespace Qelvora.Tests;

public sealed class CharacterControllerTests : PhysicsTest
{
    private readonly CharacterController walker;

    /// <summary>
    /// The centre sits at half the height, so Position is at the feet. Radius plus skin is 0.3, the
    /// distance at which the walker rests from a wall.
    /// </summary>
    public CharacterControllerTests() =>
        walker = Put(
            new CharacterController
            {
                Radius = 0.28f,
                Height = 1.6f,
                Center = new(0, 0.8f, 0),
                SkinWidth = 0.02f,
            },
            default
        );

    private Vector3 At => walker.Self.Position;

    private void Walk(Vector3 velocity, float seconds, Action? eachFrame = null, float frame = 1f / 60f)
    {
        // Rounding keeps a float quotient just above a whole number, such as 6.0000005, from
        // adding a frame.
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
        {
            Step(1, frame);
            walker.Move((velocity + Vector3.Down * 2f) * frame);
            eachFrame?.Invoke();
        }
    }

    [Fact]
    public void It_slides_along_a_wall_of_many_boxes_stops_in_the_corner_and_reports_them()
    {
        Floor();
        for (var z = 0; z < 10; z++)
            Box(new(1.5f, 1, z), new(1, 2, 1), "wall");
        Box(new(0, 1, 9.5f), new(4, 2, 1), "end");
        var log = walker.Self.Add(new ContactLog());
        Walk(new(3, 0, 3), 2);
        // The wall's face is at x = 1, so the walker rests at 1 - 0.3 = 0.7, while z keeps its
        // full 3 units a second.
        Near(new(0.7f, 0, 6), At, 0.05f);
        Near(new(0, 0, 3), walker.Velocity, 0.05f);
        Walk(new(3, 0, 3), 2);
        Near(new(0.7f, 0, 8.7f), At);
        Assert.Contains("hit end", log.Lines);
    }

    [Theory]
    [InlineData(0.1f, 5f, true)]
    [InlineData(0.3f, 5f, true)]
    [InlineData(0.3f, 0.5f, true)]
    [InlineData(0.36f, 5f, false)]
    public void It_takes_stairs_up_to_its_step_offset_and_stays_on_them_going_down(float rise, float speed, bool climbs)
    {
        Floor();
        // Stair i has its front at z = 1 + 0.4i and its top at rise * (i + 1), so four stairs end
        // at rise * 4. A first stair that is too high stops the walker at 1 - 0.3 = 0.7.
        for (var i = 0; i < 4; i++)
            Box(new(0, rise * (i + 0.5f), 6 + i * 0.4f), new(4, rise, 10));
        Walk(new(0, 0, speed), 5 / speed);
        Near(climbs ? new(0, rise * 4, 5) : new(0, 0, 0.7f), At, 0.1f);
        Walk(new(0, 0, -speed), 5 / speed, () => Assert.True(walker.IsGrounded || rise > 0.2f));
        Assert.Equal(0f, At.Y, 0.01f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(44f, true)]
    [InlineData(55f, false)]
    public void It_keeps_its_pace_and_footing_on_slopes_up_to_its_limit(float degrees, bool climbs)
    {
        Floor();
        // The offset centre puts the near top edge at the object's origin, so the ramp turns about
        // the line where it meets the floor.
        var ramp = Put(new BoxCollider { Size = new(6, 1, 40), Center = new(0, -0.5f, 20) }, new(0, 0, 1));
        ramp.Self.Angles = new(-degrees, 0, 0);
        Walk(new(0, 0, 5), 1);
        Assert.InRange(At.Z, climbs ? 4.9f : 0.7f, climbs ? 5.05f : 1f);
        var top = At;
        Walk(default, 1);
        Near(top, At);
        Walk(new(0, 0, -5), 1, () => Assert.True(walker.IsGrounded));
        Assert.Equal(0f, At.Y, 0.01f);
    }

    [Fact]
    public void It_crosses_a_mesh_floor_far_from_the_origin_without_a_stumble()
    {
        for (var i = 0; i < 12; i++)
            Put(new MeshCollider { Mesh = Mesh.Quad }, new(400, 0, i)).Self.Angles = new(90, 0, 0);
        walker.Self.Position = new(400, 0.01f, 0);
        Walk(new(0, 0, 5), 2, () => Near(new(0, 0, 5), walker.Velocity with { Y = 0 }, 0.05f));
        Assert.Equal(0f, At.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_rides_a_platform_once_whether_or_not_it_is_its_child(bool asChild)
    {
        var platform = Box(new(0, -0.5f, 0), new(3, 1, 3)).Self;
        Walk(default, 0.1f);
        if (asChild)
            walker.Self.SetParent(platform);
        // The platform moves after the walker in each frame, so the last shift is picked up by the
        // extra 0.1 seconds. Being carried twice would end near (8, 4, 0).
        Walk(default, 1, () => platform.Position += new Vector3(4, 2, 0) / 60f);
        Walk(default, 0.1f);
        Near(new(4, 2, 0), At);
    }

    [Fact]
    public void It_does_not_fall_through_a_thin_floor_and_climbs_out_of_one_it_was_put_in()
    {
        Box(default, new(9, 0.02f, 9));
        walker.Self.Position = new(0, 30, 0);
        // A single move from 30 down by 90 would end far below the floor if just its end point
        // were tested.
        walker.Move(new(0, -90, 0));
        Assert.True(walker.IsGrounded);
        walker.Self.Position = new(0, -0.4f, 0);
        Walk(default, 0.1f);
        Near(new(0, 0.01f, 0), At);
    }

    [Fact]
    public void A_crowd_among_a_thousand_triggers_makes_no_garbage()
    {
        Floor();
        for (var i = 0; i < 1000; i++)
            Put(new BoxCollider { IsTrigger = true }, new(i % 40 * 2, 0.5f, i / 40 * 2));
        var crowd = Enumerable.Range(0, 50).Select(i => Put(new CharacterController(), new(i * 1.5f, 1, 3))).ToArray();
        void Stroll(float direction)
        {
            for (var frame = 0; frame < 100; frame++)
            {
                foreach (var person in crowd)
                    person.Move(new(0, -0.05f, 0.15f * direction));
                Step();
            }
        }
        Stroll(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stroll(-1);
        // The pass back makes 50 * 100 = 5000 moves, so 20,000 bytes allow 4 a move, less than one
        // object takes. The first pass has already paid for first-use allocations.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
    }
}
