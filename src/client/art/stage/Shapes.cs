/*
 * Converts outlines and paths between the plan and the world, and measures, tests, clips, rounds,
 * offsets and samples them. A Vector2 outline closes implicitly from its last point to its first,
 * while a Vector3 line counts as closed only if it repeats its first point, as Loop makes it do.
 * Nothing is stored and inputs stay unchanged, so results can be chained.
 */
namespace Qelvora.Art;

/// <summary>Geometry on the ground plan, where a point is (x, z).</summary>
public static class Shapes
{
    public static Vector3 OnGround(this Vector2 point, float y = 0f) => new(point.X, y, point.Y);

    /// <summary>
    /// Turns about the plan's origin before shifting, so the outline pivots on its own zero; the
    /// height in to is dropped.
    /// </summary>
    public static Vector2[] Moved(this Vector2[] outline, Vector3 to, float yaw = 0f) =>
        Array.ConvertAll(outline, point => (Quaternion.Euler(0, yaw, 0) * point.OnGround() + to).XZ);

    /// <summary>The point at a distance along a heading (0 is +z, 90 is +x).</summary>
    public static Vector3 Polar(float heading, float distance, float y = 0f) =>
        new(Maths.Sin(heading) * distance, y, Maths.Cos(heading) * distance);

    /// <summary>Rounds the corners of a line of points.</summary>
    public static Vector3[] Curve(params Vector3[] points)
    {
        // Each pass swaps the corners for points a quarter and three quarters along every leg and
        // keeps both ends, doubling the count: 3 points become 6, then 12.
        for (var pass = 0; pass < 2; pass++)
            points =
            [
                points[0],
                .. points
                    .Zip(points[1..])
                    .SelectMany(leg =>
                        (Vector3[])
                            [Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f)]
                    ),
                points[^1],
            ];
        return points;
    }

    /// <summary>An outline as a line of points that ends where it began.</summary>
    public static Vector3[] Loop(this Vector2[] outline, float y = 0f) =>
        [.. outline.Append(outline[0]).Select(point => point.OnGround(y))];

    public static Rect Around(IEnumerable<Vector2> points)
    {
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(min, max - min);
    }

    public static bool Contains(this Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // Counts edges crossed by a ray towards +x. The Y comparisons differ only if the edge
            // spans the point's Y, which also rules out dividing by zero on level edges. For a
            // square from 0 to 2 and the point (1, 1), only the side at x = 2 flips the flag.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }

    public static bool IsConvex(Vector2[] outline)
    {
        Vector2 Edge(int i) => outline[(i + 1) % outline.Length] - outline[i % outline.Length];
        var turns = outline.Select((_, i) => Vector2.Cross(Edge(i), Edge(i + 1))).ToArray();
        return turns.All(turn => turn >= -1e-3f) || turns.All(turn => turn <= 1e-3f);
    }

    /// <summary>The part of an outline that lies within a rectangle.</summary>
    public static Vector2[] Clip(Vector2[] outline, Rect area)
    {
        outline = Cut(Cut(outline, point => point.X - area.X), point => area.Max.X - point.X);
        return Cut(Cut(outline, point => point.Y - area.Y), point => area.Max.Y - point.Y);
    }

    /// <summary>A line moved sideways, to its right for a positive distance, with mitred corners.</summary>
    public static Vector3[] Offset(Vector3[] line, float distance)
    {
        var closed = line[0].SamePlace(line[^1]);
        // A closed line wraps, so its first point also sees the last leg; an open one clamps, so
        // an end uses its single leg twice.
        Vector3 Right(int leg)
        {
            var legs = line.Length - 1;
            leg = closed ? (leg + legs) % legs : Math.Clamp(leg, 0, legs - 1);
            return Vector3.Cross(Vector3.Up, line[leg + 1] - line[leg]).Normalized;
        }
        // Dividing by 1 + cos keeps the width through a bend: a right angle moves its point by
        // 1.41 distances. The floor of 0.5 limits the spike at turns beyond 120 degrees.
        return
        [
            .. line.Select(
                (point, i) =>
                    point
                    + (Right(i - 1) + Right(i)) * distance / MathF.Max(0.5f, 1f + Vector3.Dot(Right(i - 1), Right(i)))
            ),
        ];
    }

    /// <summary>Points at even steps of about <paramref name="spacing"/> along a line, with the heading at each.</summary>
    public static IEnumerable<(Vector3 At, float Heading)> Steps(Vector3[] line, float spacing)
    {
        var length = line.Zip(line[1..], Vector3.Distance).Sum();
        // Adjusts the step to fit a whole number of times, at least once: length 10 and spacing 3
        // give 3.33, with points at 1.67, 5 and 8.33.
        spacing = length / MathF.Max(1f, MathF.Round(length / spacing));
        var ahead = spacing / 2f;
        foreach (var (from, to) in line.Zip(line[1..]))
        {
            for (; ahead < Vector3.Distance(from, to); ahead += spacing)
                yield return (from + (to - from).Normalized * ahead, (to - from).Yaw);
            // Carries the remainder past the corner, so steps are measured along the whole line.
            ahead -= Vector3.Distance(from, to);
        }
    }

    private static Vector2[] Cut(Vector2[] outline, Func<Vector2, float> depthInside)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (depthA, depthB) = (depthInside(a), depthInside(b));
            if (depthA >= 0f)
                kept.Add(a);
            // Only a strict change of side adds a crossing, so a point on the border isn't
            // doubled. Depths 1 and -3 cut a quarter of the way along.
            if (depthA * depthB < 0f)
                kept.Add(Vector2.Lerp(a, b, depthA / (depthA - depthB)));
        }
        return [.. kept];
    }
}
