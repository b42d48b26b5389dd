/*
 * Gathers colliders at a point or under a turned box. Both queries take candidates from
 * Simulation2D.Near, filter them with Admits and test the exact shape. Each returns a new list
 * that names a collider once, even if several of its fixtures match.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using FlatCollision = nkast.Aether.Physics2D.Collision.Collision;
using FlatPose = nkast.Aether.Physics2D.Common.Transform;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Qelvora.Engine;

/// <summary>What lies at a point, and what a box covers.</summary>
public static partial class Physics2D
{
    /// <summary>The colliders whose shapes hold a point.</summary>
    public static List<Collider2D> OverlapPoint(
        Vector2 point,
        int mask = Physics.DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<Collider2D> found = [];
        var at = point.ToFlat();
        // The search box has no size, so it yields just the fixtures whose bounds reach the point.
        foreach (var fixture in Simulation2D.Near(new(at, at)))
            if (
                Admits(fixture, mask, triggers)
                && !found.Contains((Collider2D)fixture.Tag)
                && fixture.TestPoint(ref at)
            )
                found.Add((Collider2D)fixture.Tag);
        return found;
    }

    /// <summary>The colliders that a box, turned by an angle in degrees about its centre, touches or holds.</summary>
    public static List<Collider2D> OverlapBox(
        Vector2 center,
        Vector2 size,
        float angle = 0f,
        int mask = Physics.DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<Collider2D> found = [];
        // CreateRectangle takes half sizes. The floor keeps the polygon from losing its area: a
        // size of (2, 0) gives (1, 0.0001).
        var half = Vector2.Max(size / 2f, new(1e-4f));
        var box = new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), 1f);
        var pose = new FlatPose(center.ToFlat(), angle * MathF.PI / 180f);
        // The upright box around the turned one, so it can gather fixtures that the box itself
        // misses; TestOverlap sorts those out.
        box.ComputeAABB(out var bounds, ref pose, 0);
        foreach (var fixture in Simulation2D.Near(bounds))
        {
            var (other, otherPose) = ((Collider2D)fixture.Tag, fixture.Body.GetTransform());
            if (
                Admits(fixture, mask, triggers)
                && !found.Contains(other)
                && FlatCollision.TestOverlap(box, 0, fixture.Shape, 0, ref pose, ref otherPose)
            )
                found.Add(other);
        }
        return found;
    }
}
