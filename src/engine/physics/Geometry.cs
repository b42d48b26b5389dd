/*
 * Measures how convex shapes stand to each other: whether they overlap, how deep, and where a
 * sweep or a ray first meets one. Overlap, Depth and Sweep go through Recentre, which puts the
 * first shape at zero and strips the radii, and then Apart, which has Jitter2 measure the gap
 * between the cores. Sweep repeats that measurement as it advances, while Raycast picks a routine
 * by the target's form. Nothing is kept between calls.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

/// <summary>Distances, sweeps and rays between convex shapes. Normals point away from the target.</summary>
internal static class Geometry
{
    /// <summary>The gap at which a sweep stops.</summary>
    public const float Clearance = 0.001f;

    // A slide along a surface meets it at an angle that is only rounding noise.
    private const float Grazing = 0.002f;

    public static bool Overlap(in Convex a, in Convex b)
    {
        // Cores that meet overlap whatever their radii. Otherwise two balls of radius 0.5 with
        // centres 0.9 apart overlap, as 0.9 < 1, while at exactly 1 they only touch and do not.
        var (first, second) = Recentre(a, b, 0f);
        return !Apart(first, second, out var distance, out _, out _) || distance < a.Radius + b.Radius;
    }

    /// <summary>How deep a shape is in a target, or a negative number for the gap between them.</summary>
    public static float Depth(in Convex shape, in Convex target, out Vector3 normal)
    {
        var (first, second) = Recentre(shape, target, 0f);
        // Balls of radius 0.5 give 0.2 with centres 0.8 apart, and -0.5 with centres 1.5 apart.
        if (Apart(first, second, out var distance, out _, out normal))
            return shape.Radius + target.Radius - distance;
        // Takes the uncut target, since a box cut down by Around ends in faces that the real one
        // lacks, and the shortest way out could lead through one of those.
        var whole = target.Core with { Center = target.Center - shape.Center };
        NarrowPhase.Collision(
            first,
            whole,
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out _,
            out var into,
            out var depth
        );
        normal = -(Vector3)into;
        return depth + shape.Radius + target.Radius;
    }

    /// <summary>Advances a shape by the gap that is left until it touches. A shape may always move away.</summary>
    public static bool Sweep(in Convex shape, Vector3 direction, float length, in Convex target, out Touchdown touch)
    {
        touch = default;
        // The length goes into the reach, or a large box could be cut short of where the sweep
        // meets it.
        var (mover, still) = Recentre(shape, target, length);
        var travelled = 0f;
        for (var round = 0; round < 32; round++)
        {
            mover.Center = direction * travelled;
            // Cores that meet at the start are no hit, which lets a stuck shape get out. If they
            // meet in a later round, the touch of the round before stands.
            if (!Apart(mover, still, out var distance, out var point, out var normal))
                return round > 0;
            // The share of the motion that goes towards the target; at 0.5, a gap of 1 takes 2 of
            // travel. It is negative when moving away, so even a touching shape may leave.
            var closing = -Vector3.Dot(direction, normal);
            if (closing < Grazing)
                return false;
            touch = new(travelled, shape.Center + point + normal * target.Radius, normal);
            // Negative when the radii already overlap, which then counts as a hit at distance 0 if
            // the shape moves inwards.
            var gap = distance - shape.Radius - target.Radius - Clearance;
            if (gap < Clearance / 4f)
                return true;
            // The target lies wholly behind the plane across the normal, so this step cannot leap
            // past it.
            travelled += gap / closing;
            if (travelled > length)
                return false;
        }
        // Rounds ran out while still closing in, so the last place measured counts as the touch.
        return true;
    }

    /// <summary>A ray does not hit a shape that it starts in. A triangle is hit from both sides.</summary>
    public static bool Raycast(Ray ray, float length, in Convex target, out Touchdown touch)
    {
        var origin = ray.Origin - target.Center;
        var normal = Vector3.Zero;
        var distance = target.Form switch
        {
            ConvexForm.Box => EnterBox(origin, ray.Direction, target, ref normal),
            ConvexForm.Triangle => CrossTriangle(origin, ray.Direction, target, ref normal),
            _ => EnterAny(origin, ray.Direction, target, ref normal),
        };
        touch = new(distance, ray.At(distance), normal);
        // The helpers return -1 for a miss. The touch is filled in even then, so it means
        // something only when this returns true.
        return distance >= 0f && distance <= length;
    }

    private static (Convex Shape, Convex Target) Recentre(in Convex shape, in Convex target, float travel)
    {
        var first = shape with { Center = default };
        var bounds = first.Bounds;
        // Bounds are taken before Core drops the radius. A ball of radius 0.5 that travels 2
        // reaches 0.87 + 2 + 1 = 3.87.
        var reach = Vector3.Max(bounds.Max, -bounds.Min).Length() + travel + 1f;
        return (first.Core, target.Around(shape.Center, reach).Core);
    }

    private static bool Apart(in Convex a, in Convex b, out float distance, out Vector3 onB, out Vector3 normal)
    {
        // Takes both shapes in one shared frame, hence no rotation or offset. The library's
        // direction runs from a to b and is turned round to point away from b.
        var apart = NarrowPhase.Distance(
            a,
            b,
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out var point,
            out var towardsB,
            out distance
        );
        (onB, normal) = (point, -(Vector3)towardsB);
        return apart;
    }

    private static float EnterBox(Vector3 origin, Vector3 direction, in Convex box, ref Vector3 normal)
    {
        // Narrows the stretch of the ray that is between both faces of every axis. From x = -3
        // towards +X, a box of half width 1 is entered at 2 and left at 4, with normal -X. From
        // inside, the entry is negative and so a miss.
        var (enter, leave) = (float.MinValue, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector3>)[box.X, box.Y, box.Z])
        {
            var half = axis.Length();
            var unit = axis / half;
            var (start, speed) = (Vector3.Dot(origin, unit), Vector3.Dot(direction, unit));
            // Parallel to these two faces: the ray is between them all along or not at all, and
            // dividing by the speed would be meaningless.
            if (MathF.Abs(speed) < 1e-8f)
            {
                if (MathF.Abs(start) > half)
                    return -1f;
                continue;
            }
            var side = MathF.CopySign(1f, speed);
            var near = (-side * half - start) / speed;
            if (near > enter)
                (enter, normal) = (near, unit * -side);
            leave = MathF.Min(leave, (side * half - start) / speed);
        }
        return enter <= leave ? enter : -1f;
    }

    private static float CrossTriangle(Vector3 origin, Vector3 direction, in Convex triangle, ref Vector3 normal)
    {
        // Lets the triangle reach a hair past its edges, so that a ray does not slip through where
        // two of them join.
        const float seam = 1e-5f;
        var (first, second, offset) = (triangle.Y - triangle.X, triangle.Z - triangle.X, origin - triangle.X);
        var across = Vector3.Cross(direction, second);
        var facing = Vector3.Dot(first, across);
        // The ray runs along the plane, or the triangle has no area; either would divide by almost
        // zero below.
        if (MathF.Abs(facing) < 1e-12f)
            return -1f;
        var along = Vector3.Cross(offset, first);
        var (u, v) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(direction, along) / facing);
        if (u < -seam || v < -seam || u + v > 1f + seam)
            return -1f;
        // The sign of facing turns the normal against the ray, whichever side it comes from.
        normal = Vector3.Normalize(Vector3.Cross(first, second)) * MathF.CopySign(1f, facing);
        return Vector3.Dot(second, along) / facing;
    }

    private static float EnterAny(Vector3 origin, Vector3 direction, in Convex target, ref Vector3 normal)
    {
        // The origin is already relative to the target's centre, so the target must stand at zero
        // too.
        var hit = NarrowPhase.RayCast(target with { Center = default }, origin, direction, out var distance, out var n);
        normal = n;
        return hit && distance > 0f ? distance : -1f;
    }
}

/// <summary>
/// Distance counts in lengths of the direction given, so it is a world distance only if that was a
/// unit vector. Point is in world space, on the target's surface with its radius included.
/// </summary>
internal readonly record struct Touchdown(float Distance, Vector3 Point, Vector3 Normal);
