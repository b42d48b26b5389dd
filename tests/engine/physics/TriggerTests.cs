/*
 * Checks which enters, stays and exits are reported when colliders overlap trigger zones. Zone
 * builds a trigger box two units wide with a ContactLog on the same object, and tests read the
 * logged lines after stepping. Moves and switches take effect in the logs at the next step, so the
 * steps between them matter.
 */
namespace Qelvora.Tests;

public sealed class TriggerTests : PhysicsTest
{
    private static ContactLog Zone(Vector3 at = default, string name = "zone") =>
        Put(new BoxCollider { Size = new(2), IsTrigger = true }, at, name).Self.Add(new ContactLog());

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_teleport_enters_stays_and_leaves_for_both_sides(bool visitorIsTrigger)
    {
        var (zone, next) = (Zone(), Zone(new(9, 0, 0), "next"));
        var visitor = Put(new SphereCollider { IsTrigger = visitorIsTrigger }, new(0, 0, 20), "visitor").Self;
        var log = visitor.Add(new ContactLog());
        Step();
        visitor.Position = default;
        // The first step gives the enter and the other three give one stay each.
        Step(4, Time.FixedDelta);
        Assert.Equal(["enter visitor"], zone.Lines);
        Assert.Equal(3, zone.Stays);

        visitor.Position = next.Self.Position;
        Step();
        Assert.Equal(["enter zone", "exit zone", "enter next"], log.Lines);
    }

    [Fact]
    public void A_collider_switched_on_inside_enters_each_time_and_its_body_hears_of_it()
    {
        var zone = Zone();
        var log = Put(new Body { IsKinematic = true }, default).Self.Add(new ContactLog());
        var part = log.Self.AddChild("part").Add(new BoxCollider { Enabled = false });
        Step();
        Assert.Empty(zone.Lines);
        part.Enabled = true;
        Step();
        // Off and on again between two steps leaves no exit line, yet brings a second enter.
        part.Enabled = false;
        part.Enabled = true;
        Step();
        Assert.Equal(["enter part", "enter part"], zone.Lines);
        Assert.Equal(["enter zone", "enter zone"], log.Lines);
    }

    [Fact]
    public void Scenery_in_scenery_and_flush_neighbours_are_not_reported()
    {
        Floor();
        var zone = Zone();
        // This box spans x from 1 to 3 and the zone ends at 1, so they share a face without
        // overlapping.
        Box(new(2, 0, 0), new(2)).Self.Add(new Body { IsKinematic = true });
        Step(3);
        Assert.Empty(zone.Lines);
    }

    [Fact]
    public void A_listener_may_destroy_or_throw_without_upsetting_the_step()
    {
        var (first, second) = (Zone(), Zone());
        var visitor = Put(new CharacterController(), default, "visitor");
        // Both zones hold the visitor, so the second must still get its enter although this
        // listener removes its own zone and throws.
        first.OnEnter = () =>
        {
            first.Self.DestroyNow();
            throw new InvalidOperationException("broken");
        };
        Step(3);
        Assert.Single(TakeErrors());
        Assert.Equal(["enter visitor"], second.Lines);
    }
}
