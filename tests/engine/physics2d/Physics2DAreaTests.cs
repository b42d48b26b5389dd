/*
 * Checks which 2D shapes a point or a turned box finds, using places where a bounding box alone
 * would give the wrong answer.
 */
namespace Qelvora.Tests;

public sealed class Physics2DAreaTests : PhysicsTest
{
    [Fact]
    public void A_point_finds_only_the_shapes_that_hold_it_and_triggers_when_asked()
    {
        var ring = Put(new CircleCollider2D { Radius = 1f }, new(0, 0, 0), "ring");
        var slab = Put(new BoxCollider2D { Size = new(4, 1) }, new(0, 0.5f, 0), "slab");
        var zone = Put(new BoxCollider2D { Size = new(1, 1), IsTrigger = true }, new(3, 0, 0), "zone");
        Step();
        // Sorted by name, so the test does not depend on the order of the results.
        Assert.Equal([ring, slab], Physics2D.OverlapPoint(new(0.5f, 0.6f)).OrderBy(found => found.Self.Name));
        // Inside the circle's bounding square but outside the circle.
        Assert.Empty(Physics2D.OverlapPoint(new(0.9f, -0.9f)));
        Assert.Equal([zone], Physics2D.OverlapPoint(new(3.2f, 0.2f)));
        Assert.Empty(Physics2D.OverlapPoint(new(3.2f, 0.2f), triggers: Triggers.Ignore));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(45f, 1)]
    public void A_turned_box_reaches_what_its_corners_reach(float angle, int hits)
    {
        var stone = Put(new CircleCollider2D { Radius = 0.2f }, new(1.35f, 1.35f, 0), "stone");
        Step();
        // A long thin box reaches the stone on the diagonal only when it is turned to it.
        var found = Physics2D.OverlapBox(default, new(3.6f, 0.4f), angle);
        // Along the diagonal the box ends 1.8 from the origin and the stone's centre is about 1.91
        // away, so the gap of 0.11 is within its radius of 0.2.
        Assert.Equal(hits, found.Count);
        if (hits > 0)
            Assert.Same(stone, found[0]);
        // A box wholly inside the stone finds it too, so the outlines need not cross.
        Assert.Equal([stone], Physics2D.OverlapBox(new(1.35f, 1.35f), new(0.1f, 0.1f)));
    }
}
