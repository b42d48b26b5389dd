/*
 * Reports trigger contacts between 2D colliders, starting from those passed to Changed. Step looks
 * up what lies near each fixture of a changed collider, tests the candidates and enters
 * overlapping pairs in the book, then has it report. Tell, the book's callback, passes a phase to
 * both sides.
 */
using nkast.Aether.Physics2D.Dynamics;
using FlatCollision = nkast.Aether.Physics2D.Collision.Collision;

namespace Qelvora.Engine;

/// <summary>Finds what overlaps the 2D triggers; the solver's own sensors miss pairs without a dynamic body.</summary>
internal static class TriggerPairs2D
{
    private static readonly List<Collider2D> changed = [];
    private static readonly TouchBook<Collider2D, ValueTuple> book = new(Tell, WasExamined);
    private static int step;

    public static void Changed(Collider2D collider)
    {
        // The flag keeps a collider in the list once, however often it changes before the next
        // Step lowers it.
        if (!collider.awaitsTriggerCheck)
            changed.Add(collider);
        collider.awaitsTriggerCheck = true;
    }

    public static void Step()
    {
        Simulation2D.Sync();
        step++;
        foreach (var collider in changed)
        {
            (collider.awaitsTriggerCheck, collider.checkedInStep) = (false, step);
            foreach (var fixture in collider.fixtures)
                Examine(collider, fixture);
        }
        changed.Clear();
        book.Report();
    }

    public static void Reset()
    {
        changed.Clear();
        book.Clear();
    }

    private static void Examine(Collider2D collider, Fixture fixture)
    {
        var pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref pose, 0);
        foreach (var near in Simulation2D.Near(box))
        {
            var (other, otherPose) = ((Collider2D)near.Tag, near.Body.GetTransform());
            // The box query only gives candidates. The cheap rules come first and spare the exact
            // shape test for pairs that do not count.
            if (
                Notice(collider, other)
                && FlatCollision.TestOverlap(fixture.Shape, 0, near.Shape, 0, ref pose, ref otherPose)
            )
                book.See(collider, other);
        }
    }

    /// <summary>
    /// At least one side must be a trigger and one a mover. A collider without a body counts as its
    /// own object, so two such colliders on one object never pair.
    /// </summary>
    private static bool Notice(Collider2D a, Collider2D b) =>
        (a.IsTrigger || b.IsTrigger)
        && (a.IsMover || b.IsMover)
        && !ReferenceEquals(a.body ?? (Entity)a.Self, b.body ?? (Entity)b.Self);

    private static bool WasExamined(Collider2D a, Collider2D b) => a.checkedInStep == step || b.checkedInStep == step;

    private static void Tell(ContactPhase phase, Collider2D a, Collider2D b, ValueTuple _)
    {
        Contacts.Tell(a, a.body, phase, b, static (listener, phase, other) => listener.Hear(phase, other));
        Contacts.Tell(b, b.body, phase, a, static (listener, phase, other) => listener.Hear(phase, other));
    }
}
