/*
 * Computes closed outlines as new arrays of corners, which run clockwise with y upwards for
 * positive sizes; the last corner joins the first without repeating it. Circle, Ellipse, Star,
 * Blob and Heart pass Trace a function that scales or bends its unit rays. Rectangle and Arch have
 * straight stretches, so they list their corners themselves.
 */
namespace Qelvora.Engine;

/// <summary>Flat outlines around the origin, for extruding and paving.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 16) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 16) =>
        Trace(sides, (_, ray) => ray * new Vector2(radiusX, radiusY));

    /// <summary>
    /// Even corners take the outer radius and odd ones the inner, so 5 points give 10 corners, 36
    /// degrees apart, with a tip at the top.
    /// </summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Trace(points * 2, (i, ray) => ray * (i % 2 == 0 ? outer : inner));

    /// <summary>A circle with a gently wandering edge: a pond, an island.</summary>
    public static Vector2[] Blob(float radiusX, float radiusY, int seed = 0, int sides = 24) =>
        Trace(
            sides,
            (i, ray) =>
                ray
                * new Vector2(radiusX, radiusY)
                * (
                    1f
                    + 0.08f * Maths.Sin(720f * i / sides + seed * 77)
                    + 0.07f * Maths.Sin(1080f * i / sides + seed * 131)
                )
        );

    public static Vector2[] Heart(float radius, int sides = 20) =>
        Trace(
            sides,
            (i, ray) =>
            {
                var t = 360f * i / sides;
                // The closing + 2 lifts the curve towards the middle: the notch (t = 0) lies at 7
                // and the lower tip (t = 180) at -15, before scaling by radius / 16.
                var y = 13 * ray.Y - 5 * Maths.Cos(2 * t) - 2 * Maths.Cos(3 * t) - Maths.Cos(4 * t) + 2;
                return new Vector2(16 * ray.X * ray.X * ray.X, y) * radius / 16f;
            }
        );

    /// <summary>A rectangle whose corners are rounded when <paramref name="radius"/> is above zero.</summary>
    public static Vector2[] Rectangle(float width, float height, float radius = 0f, int steps = 3)
    {
        // A rounded corner needs both ends of its quarter turn: 3 steps give 4 points, at 0, 30,
        // 60 and 90 degrees for the first.
        var each = radius > 0f ? steps + 1 : 1;
        var reach = new Vector2(width, height) / 2f - new Vector2(radius);
        return
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, each)
            let angle = 90f * (corner + (float)step / steps)
            select reach * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
                + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * radius,
        ];
    }

    /// <summary>A doorway standing on the origin, with a round top.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
        [
            new(-width / 2f, 0f),
            .. from step in Enumerable.Range(0, steps + 1)
            let angle = 180f * step / steps
            select new Vector2(-Maths.Cos(angle) * width / 2f, height + (Maths.Sin(angle) - 1f) * width / 2f),
            new(width / 2f, 0f),
        ];

    /// <summary>
    /// Angles start at +y and grow towards +x; a count of 4 gives (0, 1), (1, 0), (0, -1), (-1, 0).
    /// </summary>
    private static Vector2[] Trace(int count, Func<int, Vector2, Vector2> pointAt) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => pointAt(i, new(Maths.Sin(360f * i / count), Maths.Cos(360f * i / count)))),
        ];
}
