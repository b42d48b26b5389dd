/*
 * Answers ray, sweep and overlap queries in three stages: Space offers the pieces whose bounds
 * come near, Admits drops those that the caller does not want, and Geometry tests the rest
 * exactly. Answers name the collider that owns a piece, so a mesh of many triangles counts as one.
 * Queries for the nearest hit shorten their length with each hit. Step and Reset drive the
 * simulation and the trigger pairs, which share this class's gravity and filter.
 */
namespace Qelvora.Engine;

/// <summary>Questions about the 3D colliders. They see every move made so far, in this frame too.</summary>
public static partial class Physics
{
    /// <summary>Every layer but <see cref="Layers.IgnoreRaycast"/> and <see cref="Layers.CameraOnly"/>.</summary>
    public const int DefaultMask = ~(1 << Layers.IgnoreRaycast | 1 << Layers.CameraOnly);

    /// <summary>Every layer but <see cref="Layers.CameraOnly"/>.</summary>
    public const int EverythingSolid = ~(1 << Layers.CameraOnly);

    /// <summary>
    /// Keeps the end of a sweep finite. An infinite length would put its bounds at infinity, or at
    /// NaN on an axis where the direction is 0.
    /// </summary>
    private const float LongestSweep = 1000f;
    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    /// <summary>
    /// Handed to the solver anew before each step it solves, so a change counts from the next one.
    /// Reset puts it back.
    /// </summary>
    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>The nearest collider along a ray. One that the ray starts in is not hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        hit = default;
        // With a unit direction, distances along the ray are world distances, comparable with
        // maxDistance.
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vector3.Zero)
            return false;
        // Pieces need not come in order: each hit lowers maxDistance, so a later piece replaces it
        // only if it is at least as near.
        foreach (var piece in Space.Along(ray))
            if (Admits(piece, mask, triggers) && Geometry.Raycast(ray, maxDistance, piece.Shape, out var touch))
                (hit, maxDistance) = (HitOn(piece, touch), touch.Distance);
        return hit.Collider is not null;
    }

    /// <summary>Each collider along a ray, the nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<RayHit> hits = [];
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vector3.Zero)
            return hits;
        foreach (var piece in Space.Along(ray))
            if (Admits(piece, mask, triggers) && Geometry.Raycast(ray, maxDistance, piece.Shape, out var touch))
                hits.Add(HitOn(piece, touch));
        // Sorting comes first because DistinctBy keeps the first of its kind: a mesh hit at 5 and
        // at 2 is listed once, at 2.
        return [.. hits.OrderBy(hit => hit.Distance).DistinctBy(hit => hit.Collider)];
    }

    /// <summary>The first collider that a ball meets on its way along a ray.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance = LongestSweep,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit,
        Predicate<Collider>? skip = null
    ) => Sweep(Convex.Sphere(ray.Origin, radius), ray.Direction, maxDistance, mask, triggers, skip, out hit);

    /// <summary>
    /// The box starts centred on the ray's origin and keeps its rotation all the way. Lengths above
    /// LongestSweep are cut to it.
    /// </summary>
    public static bool BoxCast(
        Ray ray,
        Vector3 size,
        Quaternion rotation,
        out RayHit hit,
        float maxDistance = LongestSweep,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    ) => Sweep(Convex.Box(ray.Origin, size, rotation), ray.Direction, maxDistance, mask, triggers, null, out hit);

    /// <summary>
    /// Passing no list lets the search stop at the first overlap.
    /// </summary>
    public static bool CheckSphere(
        Vector3 center,
        float radius,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    ) => Overlap(Convex.Sphere(center, radius), mask, triggers, null);

    /// <summary>Whether anything lies within a radius of the segment between two points.</summary>
    public static bool CheckCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    ) => Overlap(Convex.Capsule(from, to, radius), mask, triggers, null);

    /// <summary>
    /// Lists each collider once, in the order in which the search comes upon them.
    /// </summary>
    public static List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int mask = DefaultMask,
        Triggers triggers = Triggers.Hit
    )
    {
        List<Collider> found = [];
        Overlap(Convex.Sphere(center, radius), mask, triggers, found);
        return found;
    }

    internal static void Step()
    {
        // Bodies move first, so that the triggers are checked against where this step left them.
        Simulation.Step();
        TriggerPairs.Step();
    }

    internal static void Reset()
    {
        // All of this is static and would otherwise carry over, gravity included.
        Simulation.Reset();
        TriggerPairs.Reset();
        Space.Reset();
        Gravity = EarthGravity;
    }

    /// <summary>
    /// For layer 3, bit 3 of the mask must be set. A collider without a body passes the last test,
    /// because null is not false; only a body that has switched detection off fails it.
    /// </summary>
    internal static bool Admits(Piece piece, int mask, Triggers triggers) =>
        (mask >> piece.Owner.Self.Layer & 1) != 0
        && (triggers == Triggers.Hit || !piece.Owner.IsTrigger)
        && piece.Owner.body?.DetectCollisions != false;

    private static RayHit HitOn(Piece piece, Touchdown touch) =>
        new(piece.Owner, touch.Point, touch.Normal, touch.Distance);

    private static bool Sweep(
        Convex shape,
        Vector3 direction,
        float length,
        int mask,
        Triggers triggers,
        Predicate<Collider>? skip,
        out RayHit hit
    )
    {
        hit = default;
        (direction, length) = (direction.Normalized, MathF.Min(length, LongestSweep));
        // The bounds at both ends together hold the whole straight path. The margin is added
        // because a sweep already stops at Clearance from its target.
        var end = shape with { Center = shape.Center + direction * length };
        // As with rays, each hit shortens what is left to sweep, so the nearest remains. A zero
        // direction closes in on nothing and finds nothing.
        foreach (var piece in Space.Near(shape.Bounds.Including(end.Bounds), Geometry.Clearance))
            if (
                Admits(piece, mask, triggers)
                && skip?.Invoke(piece.Owner) != true
                && Geometry.Sweep(shape, direction, length, piece.Shape, out var touch)
            )
                (hit, length) = (HitOn(piece, touch), touch.Distance);
        return hit.Collider is not null;
    }

    private static bool Overlap(Convex shape, int mask, Triggers triggers, List<Collider>? found)
    {
        foreach (var piece in Space.Near(shape.Bounds))
        {
            if (!Admits(piece, mask, triggers) || !Geometry.Overlap(shape, piece.Shape))
                continue;
            if (found is null)
                return true;
            // A mesh can overlap with many of its triangles, but its collider belongs in the list
            // once.
            if (!found.Contains(piece.Owner))
                found.Add(piece.Owner);
        }
        // Without a list this compares null with 0, which is false: the loop would have returned
        // had it met anything.
        return found?.Count > 0;
    }
}
