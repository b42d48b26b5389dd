/*
 * Owns the solver's world, the queue of changed colliders and the list of enabled bodies. Step
 * files the changes, passes the bodies' state in, steps the world and reads the state back.
 * Meanwhile the solver calls NoteContact, which enters touches in the TouchBook; its Report then
 * tells both sides through Tell.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Qelvora.Engine;

/// <summary>The 2D solver's world, made when the first 2D collider or body needs it.</summary>
internal static class Simulation2D
{
    internal static readonly List<Collider2D> changed = [];
    internal static readonly List<Body2D> bodies = [];

    private static readonly List<Fixture> found = [];
    /// <summary>
    /// All pairs count as examined, so one that goes unnoted in a step is told of its end in that
    /// step.
    /// </summary>
    private static readonly TouchBook<Collider2D, Collision2D> book = new(Tell, static (_, _) => true);
    private static World? world;

    public static World World => world ??= Create();

    public static void Sync()
    {
        // A refresh must not queue a collider, since adding to the list during the loop throws.
        foreach (var collider in changed)
            collider.Refresh();
        changed.Clear();
    }

    public static void Step()
    {
        Sync();
        // Without bodies the solver has nothing to move, but the report still runs, so that old
        // touches end.
        if (bodies.Count > 0)
        {
            foreach (var body in bodies)
                body.BeforeStep();
            World.Step(Time.FixedDelta);
            foreach (var body in bodies)
                body.AfterStep();
        }
        book.Report();
    }

    /// <summary>The fixtures whose bounds reach into a box. The list is reused by the next search.</summary>
    public static List<Fixture> Near(AABB box)
    {
        Sync();
        found.Clear();
        // Without a world there are no fixtures, and the emptied list is the answer.
        world?.QueryAABB(
            static fixture =>
            {
                found.Add(fixture);
                return true;
            },
            ref box
        );
        return found;
    }

    public static void Reset()
    {
        world = null;
        changed.Clear();
        bodies.Clear();
        found.Clear();
        book.Clear();
    }

    private static World Create()
    {
        // Each body adds its own share of gravity.
        var made = new World(default(nkast.Aether.Physics2D.Common.Vector2));
        made.ContactManager.PreSolve += NoteContact;
        return made;
    }

    private static void NoteContact(Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var normal, out var points);
        // AfterStep has not run yet, so these are the velocities from before the solver resolved
        // the contact.
        var closing = (b.body?.Velocity ?? default) - (a.body?.Velocity ?? default);
        // The solver's normal points from a to b; it is turned round to face a, who receives this
        // detail.
        book.See(a, b, new(b, points[0].FromFlat(), -normal.FromFlat(), closing));
    }

    private static void Tell(ContactPhase phase, Collider2D a, Collider2D b, Collision2D forA)
    {
        // The same touch seen from b: the point stays, while normal and relative velocity change
        // sign, so (0, -5) becomes (0, 5).
        var forB = new Collision2D(a, forA.Point, -forA.Normal, -forA.RelativeVelocity);
        Contacts.Tell(a, a.body, phase, forA, static (listener, phase, news) => listener.Hear(phase, news));
        Contacts.Tell(b, b.body, phase, forB, static (listener, phase, news) => listener.Hear(phase, news));
    }
}
