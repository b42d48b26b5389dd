/*
 * Checks that a sphere swept upwards collects the shapes on its path from near to far, with
 * triggers optional, and that the single sweep differs at the start.
 */
namespace Qelvora.Tests;

public sealed class SweepAllTests : PhysicsTest
{
    [Fact]
    public void A_sweep_meets_every_shape_on_its_way_those_at_its_start_and_triggers_unless_told_not_to()
    {
        var start = Put(new SphereCollider { Radius = 0.3f }, new(0.2f, 0, 0), "at the start");
        var trigger = Put(new BoxCollider { Size = new(1), IsTrigger = true }, new(0, 2, 0), "trigger");
        var far = Put(new SphereCollider { Radius = 0.5f }, new(0, 4, 0), "far");
        Put(new SphereCollider { Radius = 0.5f }, new(3, 2, 0), "beside");
        Put(new SphereCollider { Radius = 0.5f }, new(0, 9, 0), "beyond");
        var up = new Ray(default, Vector3.UnitY);

        var hits = Physics.SphereCastAll(up, 0.25f, 5f);
        Assert.Equal([start, trigger, far], hits.Select(hit => hit.Collider));
        // The first shape overlaps the start, which gives 0. The trigger's underside is at 1.5, so
        // 1.5 - 0.25 = 1.25; the far sphere gives 4 - 0.5 - 0.25 = 3.25.
        Assert.Equal([0f, 1.25f, 3.25f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.Equal(
            [start, far],
            Physics.SphereCastAll(up, 0.25f, 5f, triggers: Triggers.Ignore).Select(hit => hit.Collider)
        );
        // The single sweep does not see what it starts in.
        Assert.True(Physics.SphereCast(up, 0.25f, out var first, 5f));
        Assert.Same(trigger, first.Collider);
    }
}
