namespace Qelvora.Engine;

/// <summary>A sweep that reports everything on its way.</summary>
public static partial class Physics
{
    /// <summary>
    /// Every collider that a ball meets on its way along a ray, the nearest first. One that the ball already overlaps
    /// where it starts is met at distance 0, at the ball's centre; triggers are met unless they are ignored.
    /// </summary>
    public static List<RayHit> SphereCastAll(
        Ray ray,
        float radius,
        float maxDistance = LongestSweep,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<RayHit> hits = [];
        var direction = ray.Direction.Normalized;
        var length = MathF.Min(maxDistance, LongestSweep);
        var shape = Convex.Sphere(ray.Origin, radius);
        var end = shape with { Center = shape.Center + direction * length };
        foreach (var piece in Space.Near(shape.Bounds.Including(end.Bounds), Geometry.Clearance))
        {
            if (!Admits(piece, mask, triggers))
                continue;
            if (Geometry.Overlap(shape, piece.Shape))
                hits.Add(new(piece.Owner, ray.Origin, -direction, 0f));
            else if (direction != Vector3.Zero && Geometry.Sweep(shape, direction, length, piece.Shape, out var touch))
                hits.Add(HitOn(piece, touch));
        }
        return [.. hits.OrderBy(hit => hit.Distance).DistinctBy(hit => hit.Collider)];
    }
}
