using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

internal enum ConvexForm
{
    /// <summary>A segment from -Y to +Y, which a radius makes a capsule or a sphere.</summary>
    Round,

    /// <summary>X, Y and Z are the half axes.</summary>
    Box,

    /// <summary>X, Y and Z are the corners.</summary>
    Triangle,
    Hull,
}

/// <summary>
/// A flat-sided core with a radius around it. Distances are measured between cores, where the search is exact, and the
/// radii are taken off afterwards. All vectors are relative to <see cref="Center"/>.
/// </summary>
internal struct Convex : ISupportMappable
{
    // A box squashed flat still needs a direction for each of its axes.
    private const float ThinnestHalf = 1e-4f;

    public ConvexForm Form;
    public Vector3 Center,
        X,
        Y,
        Z;
    public Vector3[]? Points;
    public float Radius;

    public readonly Convex Core => this with { Radius = 0f };

    public readonly Bounds Bounds =>
        new(
            new(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
            new(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z)
        );

    public static Convex Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        Sphere((from + to) / 2f, radius) with
        {
            Y = (to - from) / 2f,
        };

    public static Convex Box(Vector3 center, Vector3 size, Quaternion rotation)
    {
        var half = Vector3.Max(Vector3.Abs(size) / 2f, new(ThinnestHalf));
        return new()
        {
            Form = ConvexForm.Box,
            Center = center,
            X = rotation * Vector3.UnitX * half.X,
            Y = rotation * Vector3.UnitY * half.Y,
            Z = rotation * Vector3.UnitZ * half.Z,
        };
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3f;
        return new()
        {
            Form = ConvexForm.Triangle,
            Center = center,
            X = a - center,
            Y = b - center,
            Z = c - center,
        };
    }

    public readonly Vector3 Farthest(Vector3 direction)
    {
        var point = Form switch
        {
            ConvexForm.Round => Along(Y, direction),
            ConvexForm.Box => Along(X, direction) + Along(Y, direction) + Along(Z, direction),
            ConvexForm.Triangle => FarthestOf([X, Y, Z], direction),
            _ => FarthestOf(Points, direction),
        };
        var length = Radius > 0f ? direction.Length() : 0f;
        return Center + point + (length > 0f ? direction * (Radius / length) : Vector3.Zero);
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public readonly void GetCenter(out JVector point) => point = Center;

    /// <summary>The same shape as seen from a frame with that origin and rotation.</summary>
    public readonly Convex Within(Vector3 origin, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        var seen = this with { Center = back * (Center - origin), X = back * X, Y = back * Y, Z = back * Z };
        if (Points is not null)
        {
            seen.Points = new Vector3[Points.Length];
            for (var i = 0; i < Points.Length; i++)
                seen.Points[i] = back * Points[i];
        }
        return seen;
    }

    /// <summary>
    /// The shape with <paramref name="origin"/> as zero, and a box cut down to what lies within reach of it: rounding
    /// on a floor as wide as a city would otherwise tilt the normal under one's feet.
    /// </summary>
    public readonly Convex Around(Vector3 origin, float reach)
    {
        var near = this with { Center = Center - origin };
        if (Form == ConvexForm.Box)
        {
            Cut(ref near.Center, ref near.X, reach);
            Cut(ref near.Center, ref near.Y, reach);
            Cut(ref near.Center, ref near.Z, reach);
        }
        return near;
    }

    /// <summary>Smaller by a hair, so that things which only lie flush do not overlap.</summary>
    public readonly Convex Shrunk(float by) =>
        Form == ConvexForm.Box ? this with { X = Shorten(X, by), Y = Shorten(Y, by), Z = Shorten(Z, by) } : this;

    private static Vector3 Shorten(Vector3 axis, float by) => axis * MathF.Max(1f - by / axis.Length(), 0.5f);

    private static void Cut(ref Vector3 center, ref Vector3 axis, float reach)
    {
        var half = axis.Length();
        if (half <= reach)
            return;
        var unit = axis / half;
        var limit = half - reach;
        center += unit * Math.Clamp(-Vector3.Dot(center, unit), -limit, limit);
        axis = unit * reach;
    }

    private static Vector3 Along(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0f ? -axis : axis;

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, most) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > most)
                (best, most) = (point, along);
        return best;
    }
}
