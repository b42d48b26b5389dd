/*
 * Answers ray and circle queries, and runs and resets the 2D step. A query asks Simulation2D.Near
 * for the fixtures around its area, which first files pending changes, then filters them with
 * Admits and tests the exact shapes. Near hands out one shared list, so each search must be
 * finished with before the next begins; the overlap queries return lists of their own.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using FlatCollision = nkast.Aether.Physics2D.Collision.Collision;
using FlatPose = nkast.Aether.Physics2D.Common.Transform;

namespace Qelvora.Engine;

/// <summary>Questions about the 2D colliders. They see every move made so far, in this frame too.</summary>
public static partial class Physics2D
{
    /// <summary>
    /// Also caps a larger maxDistance, so that the end point stays finite.
    /// </summary>
    private const float LongestRay = 1000f;
    private static readonly Vector2 EarthGravity = new(0f, -9.81f);

    public static Vector2 Gravity { get; set; } = EarthGravity;

    /// <summary>
    /// The nearest collider along a ray. One that the ray starts in is not hit, unless <paramref name="fromInside"/> is
    /// set: then it is hit at distance 0, with the normal facing back along the ray.
    /// </summary>
    public static bool Raycast(
        Vector2 origin,
        Vector2 direction,
        out RayHit2D hit,
        float maxDistance = LongestRay,
        int mask = Physics.DefaultMask,
        Triggers triggers = Triggers.Hit,
        bool fromInside = false
    )
    {
        // The default has no collider, which is how the last line recognises a miss.
        hit = default;
        if (fromInside && Inside(origin, mask, triggers) is { } start)
        {
            hit = new(start, origin, -direction.Normalized, 0f);
            return true;
        }
        // The solver reports hits as fractions of this length: 0.25 on a ray of 20 is a distance
        // of 5.
        var length = MathF.Min(maxDistance, LongestRay);
        var end = origin + direction.Normalized * length;
        var ray = new RayCastInput
        {
            Point1 = origin.ToFlat(),
            Point2 = end.ToFlat(),
            MaxFraction = 1f,
        };
        foreach (
            var fixture in Simulation2D.Near(new(Vector2.Min(origin, end).ToFlat(), Vector2.Max(origin, end).ToFlat()))
        )
        {
            if (!Admits(fixture, mask, triggers) || !fixture.RayCast(out var met, ref ray, 0))
                continue;
            // Shortening the ray makes the nearest hit win in whatever order fixtures come: after
            // a hit at 0.5, one at 0.8 is refused and one at 0.2 replaces it.
            ray.MaxFraction = met.Fraction;
            hit = new(
                (Collider2D)fixture.Tag,
                Vector2.Lerp(origin, end, met.Fraction),
                met.Normal.FromFlat(),
                met.Fraction * length
            );
        }
        return hit.Collider is not null;
    }

    /// <summary>The colliders within a radius of a point; with a radius of 0, those that cover it.</summary>
    public static List<Collider2D> OverlapCircle(
        Vector2 center,
        float radius,
        int mask = Physics.DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<Collider2D> found = [];
        // The floor turns a radius of 0 into a tiny circle, which the overlap test can still use
        // as a point.
        var (circle, pose) = (new CircleShape(MathF.Max(radius, 1e-4f), 1f), new FlatPose(center.ToFlat(), 0f));
        circle.ComputeAABB(out var box, ref pose, 0);
        foreach (var fixture in Simulation2D.Near(box))
        {
            // A collider can own several fixtures, as a capsule does, so it is added only if not
            // yet found.
            var (other, otherPose) = ((Collider2D)fixture.Tag, fixture.Body.GetTransform());
            if (
                Admits(fixture, mask, triggers)
                && !found.Contains(other)
                && FlatCollision.TestOverlap(circle, 0, fixture.Shape, 0, ref pose, ref otherPose)
            )
                found.Add(other);
        }
        return found;
    }

    private static Collider2D? Inside(Vector2 point, int mask, Triggers triggers)
    {
        // A box without size is enough to gather candidates; TestPoint then decides on the exact
        // shape.
        var flat = point.ToFlat();
        foreach (var fixture in Simulation2D.Near(new(flat, flat)))
            if (Admits(fixture, mask, triggers) && fixture.TestPoint(ref flat))
                return (Collider2D)fixture.Tag;
        return null;
    }

    internal static void Step()
    {
        // The solver goes first, so that triggers are checked after the bodies have moved.
        Simulation2D.Step();
        TriggerPairs2D.Step();
    }

    internal static void Reset()
    {
        Simulation2D.Reset();
        TriggerPairs2D.Reset();
        Gravity = EarthGravity;
    }

    /// <summary>
    /// The layer picks one bit of the mask: layer 3 is admitted by a mask of 8, as 8 &gt;&gt; 3 is
    /// 1.
    /// </summary>
    private static bool Admits(Fixture fixture, int mask, Triggers triggers) =>
        fixture.Tag is Collider2D collider
        && (mask >> collider.Self.Layer & 1) != 0
        && (triggers == Triggers.Hit || !collider.IsTrigger);
}
