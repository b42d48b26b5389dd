/*
 * Keeps a box as its lowest and highest corner and tests or changes it axis by axis. Growing or
 * transforming a box returns a new one and leaves the old as it was. A union can start from Empty
 * and take in points or boxes through Including.
 */
namespace Qelvora.Engine;

/// <summary>A box aligned with the axes.</summary>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Its corners are swapped to the extremes, so the first finite point included becomes both Min
    /// and Max.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public readonly Vector3 Center => (Min + Max) / 2f;
    public readonly Vector3 Size => Max - Min;
    public readonly Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public readonly Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Each matrix row is where one axis of the box points. Absolute values add up the farthest
        // reach, so the result encloses the turned box: half extents of 1 turned 45 degrees about
        // z reach 1.414 in x and y.
        var reach =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new(center - reach, center + reach);
    }

    /// <summary>Whether the segment between two points passes through or ends inside the box.</summary>
    public readonly bool Crosses(Vector3 from, Vector3 to)
    {
        // Enter and leave are fractions of the way, narrowed by each axis in turn. From x = -2 to
        // 2 through -1..1 they become 0.25 and 0.75; once they pass each other, the segment
        // misses.
        var (enter, leave, way) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], Min[axis], Max[axis]);
            // Hardly moving along this axis, the segment would make the division below blow up, so
            // its start alone decides.
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            if (a > b)
                (a, b) = (b, a);
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
