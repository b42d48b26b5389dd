/*
 * Composes each hairstyle from a small set of building blocks, placed by yaw and latitude on the
 * skull. Draw sets the hair shading, then picks the blocks for the style: usually a cap, flat
 * locks over it, and solids such as spikes, tails or buns. The covered flag reaches into the
 * blocks, which thin out, move or drop what would pierce a hat. Blocks expect the hair shading and
 * the head bone to be active, so one that changes either must restore it.
 */
using static Qelvora.Avatar.Sculptor;

namespace Qelvora.Avatar;

/// <summary>Hair: a cap over the skull, locks that lie on it, and whatever stands up or hangs down.</summary>
/// <param name="covered">A hat hides the crown, so nothing may stand up there.</param>
public sealed class Hairdos(Sculptor sculptor, Skull skull, bool covered)
{
    private const float Volume = 0.04f;
    private static readonly Color Ribbon = 0xFF6B6B;

    /// <summary>
    /// Lists the styles that call Curtain, whose hair falls over the sides. The face leaves out its
    /// ears for them, so a new style with a curtain belongs here too.
    /// </summary>
    public static bool CoversEars(AvatarPreset hair) => hair.style is "Bob" or "HatBob" or "Long" or "HatLong";

    public void Draw(AvatarPreset hair)
    {
        Dye();
        switch (hair.style)
        {
            case "Sweep" or "HatShort":
                Cap();
                // The fringe is combed across: this root at yaw 40 has its tip at -50, and the
                // next three land further round until the last points to 58.
                Lock((40, 68), (-50, 12), 0.1f, 14f);
                Lock((42, 66), (-16, 17), 0.095f, 12f);
                Lock((44, 64), (16, 22), 0.075f, 8f);
                Lock((46, 62), (58, 12), 0.07f);
                Temples(-16f);
                Nape();
                Cowlick();
                break;
            case "Spiky":
                Cap();
                Fringe(20f, 4, 0.07f, splay: 1.15f);
                Temples(-14f);
                Spikes(
                    0.13f,
                    (0, 58),
                    (55, 52),
                    (-55, 52),
                    (110, 42),
                    (-110, 42),
                    (180, 84),
                    (152, 46),
                    (-152, 46),
                    (180, 14)
                );
                break;
            case "Quiff":
                Cap(0.028f);
                Nape();
                Temples(-16f);
                if (!covered)
                    for (var i = -1; i <= 1; i++)
                        sculptor.Strand(
                            skull.At(i * 24f, 30f, -0.02f),
                            new(i * 0.13f, 0.36f - i * i * 0.04f, 0.34f),
                            new(i * 0.11f + 0.05f, 0.35f - i * i * 0.04f, -0.04f),
                            0.092f,
                            0.7f
                        );
                break;
            case "Curls":
                Curls();
                break;
            case "Bowl":
                Cap(0.055f, fringe: 17f, sides: 0f);
                Cowlick();
                break;
            case "Buzz":
                Cap(0.016f, fringe: 34f);
                break;
            case "Mohawk":
                // The shaved sides are a thin cap in a colour halfway to the skin. The hair
                // shading has to come back before the crest.
                sculptor.Paint(Color.Lerp(skull.Look.Hair, skull.Look.Skin, 0.5f));
                Cap(0.014f, fringe: 36f);
                Dye();
                Spikes(0.2f, (0, 44), (0, 64), (0, 85), (180, 70), (180, 46), (180, 22));
                break;
            case "Knot":
                Cap();
                Parting();
                Bun(180f, 72f);
                break;
            case "Bob" or "HatBob":
                Cap();
                Fringe(16f, 5, 0.075f);
                Curtain(-0.25f, 0.02f);
                break;
            case "Long" or "HatLong":
                Cap();
                Parting();
                Curtain(-0.5f, -0.03f);
                break;
            case "Ponytail":
                Cap();
                Lock((-30, 68), (48, 12), 0.1f, -14f);
                Lock((-32, 66), (10, 18), 0.09f, -10f);
                Lock((-36, 64), (-52, 12), 0.08f);
                Temples(-34f);
                // Under a hat the tail is rooted at latitude 0 instead of 36, further down the
                // back of the head.
                Tail(
                    skull.At(180f, covered ? 0f : 36f, 0.03f),
                    new(0f, 0.2f, -0.34f),
                    new(0.03f, -0.44f, -0.2f),
                    0.115f
                );
                break;
            case "Twintails":
                Cap();
                Fringe(17f, 4, 0.085f);
                Temples(-30f);
                sculptor.BothSides(() =>
                    Tail(
                        skull.At(106f, covered ? 0f : 30f, 0.03f),
                        new(0.23f, 0.08f, -0.03f),
                        new(0.11f, -0.46f, -0.03f),
                        0.1f
                    )
                );
                break;
            case "Buns":
                Cap();
                Fringe(18f, 3, 0.105f);
                Temples(-34f);
                sculptor.BothSides(() => Bun(98f, 46f));
                break;
            case "Braids" or "HatBraids":
                // The cap reaches lower at the sides than its default of -2, towards the braids
                // that start at latitude -22.
                Cap(sides: -16f);
                Parting();
                sculptor.BothSides(Braid);
                break;
            default:
                throw AvatarMesh.Unknown(hair);
        }
    }

    // Darker below, streaks and a sheen above the brow give plain colour some depth.
    private void Dye()
    {
        var color = skull.Look.Hair;
        sculptor.Shade(point =>
        {
            // Nine waves of streaks run round the head, fading in from height 0.33 down to 0.1.
            // Further away a constant 0.5 takes their place.
            var streak = sculptor.IsNear
                ? (1f - Maths.Cos(point.Yaw * 9f)) * Maths.InverseLerp(0.33f, 0.1f, point.Y)
                : 0.5f;
            return color
                .Darker(0.14f * Maths.InverseLerp(0.15f, -0.2f, point.Y) + 0.045f * streak)
                .Lighter(0.13f * Bump(point.Y, 0.24f, 0.06f));
        });
    }

    /// <summary>
    /// Wraps the skull in a shell from the hairline to the crown. The fringe is the latitude of its
    /// edge at the brow, and sides the one at yaw 80; behind the ears the edge drops to the nape at
    /// -46.
    /// </summary>
    private void Cap(float volume = Volume, float fringe = 32f, float sides = -2f)
    {
        // A lighter mesh casts the shadows, so it must not stand out from the others.
        // Under a hat the cap stays thin, but not so thin that a coarser skull shows through it at a distance.
        volume = covered
            ? MathF.Min(volume, 0.03f) + (sculptor.IsNear ? 0f : 0.006f)
            : volume - (sculptor.IsNear ? 0f : 0.008f);
        var rows = sculptor.Detail(6, 4, 4);
        sculptor.Around(
            sculptor.Detail(18, 10, 8),
            rows,
            (yaw, row) =>
            {
                var edge = Curve(
                    MathF.Abs(yaw),
                    (0, fringe),
                    (40, fringe - 3f),
                    (80, sides),
                    (100, sides - 6f),
                    (125, -36f),
                    (180, -46f)
                );
                // Makes the hairline at the nape wavy, 6 degrees up and down, where there are
                // enough columns to show it.
                if (sculptor.IsNear && MathF.Abs(yaw) > 110f)
                    edge += Maths.Cos(yaw * 9f) * 6f;
                // Row 0 tucks the rim under the skin, so the shell has no visible gap. The other
                // rows spread evenly from the edge to the pole, which needs at least two rows or
                // the division fails.
                return row == 0
                    ? skull.At(yaw, edge - 2f, -0.02f)
                    : skull.At(
                        yaw,
                        Maths.Lerp(edge, 90f, (row - 1f) / (rows - 1f)),
                        volume * (row == 1 ? 0.85f : 1.1f)
                    );
            }
        );
    }

    /// <summary>A leaf of hair lying on the head from a root to a tip, each a (yaw, latitude).</summary>
    private void Lock(
        (float Yaw, float Latitude) root,
        (float Yaw, float Latitude) tip,
        float halfWidth,
        float curl = 0f
    )
    {
        if (sculptor.IsFar)
            return;
        var (columns, rows) = (sculptor.Detail(3, 2, 0), sculptor.Detail(5, 3, 0));
        // Locks get flatter away from the viewer, as the cap beneath them does, and flatter again
        // under a hat.
        var height = (covered ? 0.042f : 0.062f) - (sculptor.IsNear ? 0f : 0.016f);
        Vector3 Spine(float t) =>
            skull.At(
                tip.Yaw + (root.Yaw - tip.Yaw) * t - curl * Maths.Sin(t * 180f),
                tip.Latitude + (root.Latitude - tip.Latitude) * t
            );
        // Spine gives the middle line, with t = 0 at the tip and 1 at the root, bowed sideways by
        // curl. The grid widens it into a leaf that is raised along the middle and low at its
        // edges.
        sculptor.Grid(
            columns,
            rows,
            (column, row) =>
            {
                // The power crowds rows towards the tip, where the outline changes fastest: with
                // five rows the first is at 0.11 instead of 0.2.
                var (t, across) = (MathF.Pow((float)row / rows, 1.35f), -Maths.Cos(180f * column / columns));
                var (spine, outward) = (Spine(t), Spine(t).Normalized);
                // The sideways direction comes from a short step along the spine, so root and tip
                // must differ. The step may pass t = 1, since Spine simply runs on.
                var right = Vector3.Cross(Spine(t + 0.02f) - spine, outward).Normalized * -1f;
                var width = halfWidth * Curve(t, (0f, 0f), (0.12f, 0.62f), (0.3f, 0.95f), (0.55f, 1f), (1f, 0.5f));
                // Edges lie 0.034 lower than the middle. The tip row is exempt: its width is 0, so
                // its columns must share one height to meet in a point.
                var lift =
                    Curve(t, (0f, 0.022f), (0.3f, height), (0.7f, height), (1f, 0.036f))
                    - (row == 0 ? 0f : across * across * 0.034f)
                    + 0.006f;
                // Moving sideways in a straight line leaves the head's curve, so the point is put
                // back at the spine's distance from the centre plus the lift.
                return (spine + right * across * width).Normalized * (spine.Length() + lift);
            }
        );
    }

    private void Fringe(float latitude, int locks, float halfWidth, float splay = 1f)
    {
        for (var i = 0; i < locks; i++)
        {
            // Spreads the locks from -1 to 1, so four of them land at -1, -0.33, 0.33 and 1. It
            // takes at least two, as one would divide zero by zero.
            var across = 2f * i / (locks - 1) - 1f;
            Lock((across * 36f, 66f), (across * 42f * splay, latitude - across * across * 4f), halfWidth, across * -4f);
        }
    }

    private void Parting() =>
        sculptor.BothSides(() =>
        {
            Lock((6, 64), (40, 15), 0.085f, 6f);
            Lock((24, 64), (64, -22), 0.075f, -12f);
        });

    private void Temples(float latitude) => sculptor.BothSides(() => Lock((72, 44), (68, latitude), 0.052f, -3f));

    private void Nape()
    {
        // The locks sit at yaw 150, 180 and 210 and spread as they fall. The distance check is in
        // the loop condition, so only a near head gets them.
        for (var i = -1; i <= 1 && sculptor.IsNear; i++)
            Lock((180f + i * 30f, 58f), (180f + i * 38f, -20f + i * i * 6f), 0.115f, i * -4f);
    }

    private void Cowlick()
    {
        if (!covered && !sculptor.IsFar)
            sculptor.Strand(new(0f, 0.3f, -0.02f), new(0f, 0.42f, -0.02f), new(-0.09f, 0.41f, 0.03f), 0.028f, 0.8f);
    }

    private void Spikes(float length, params (float Yaw, float Latitude)[] roots)
    {
        foreach (var (yaw, latitude) in covered ? [] : roots)
            sculptor.Turned(
                skull.At(yaw, latitude),
                skull.At(yaw, latitude, length) + new Vector3(0f, 0.045f, -0.02f),
                sculptor.IsNear ? [(0f, 0.1f), (0.5f, 0.066f), (1f, 0f)] : [(0f, 0.11f), (1f, 0f)]
            );
    }

    private void Curls()
    {
        // Far away no curls are drawn, so a thicker cap of 0.07 keeps the outline full.
        Cap(sculptor.IsFar && !covered ? 0.07f : 0.05f, fringe: 28f);
        (float Latitude, int Count, float From)[] rings = [(36f, 9, 0f), (68f, 4, 45f), (2f, 5, 96f)];
        // A hat leaves only the low ring at latitude 2, since the other two would stand in the
        // crown.
        foreach (
            var (latitude, count, from) in rings.Where(ring => !sculptor.IsFar && (!covered || ring.Latitude < 10f))
        )
            for (var i = 0; i < count; i++)
            {
                // The low ring is an arc round the back that includes both its ends: 96, 138, 180,
                // 222 and 264. The others are closed circles, so they divide by the count to avoid
                // doubling the first curl.
                var yaw = latitude < 10f ? from + (360f - 2f * from) * i / (count - 1) : from + 360f * i / count;
                sculptor.Mesh.Sphere(
                    skull.At(yaw, latitude + (latitude == 36f ? 6f * Maths.Cos(yaw) : 0f), 0.025f),
                    0.112f + i % 2 * 0.012f,
                    sculptor.Detail(7, 5, 0)
                );
            }
        // Under a hat the curls that would stand on the crown are left out; smaller ones peep out below its edge.
        if (covered && !sculptor.IsFar)
            for (var i = 0; i < 9; i++)
            {
                // Nine curls run from -100 to 100 in steps of 25 degrees, highest at the brow with
                // latitude 22.
                var yaw = -100f + 200f * i / 8;
                sculptor.Mesh.Sphere(
                    skull.At(yaw, 14f + 8f * Maths.Cos(yaw), 0.02f),
                    0.078f + i % 2 * 0.01f,
                    sculptor.Detail(7, 5, 0)
                );
            }
    }

    /// <summary>Hair that falls round the back and the sides to a height, curling in at its end.</summary>
    private void Curtain(float bottom, float flare)
    {
        // Half the width of the gap left for the face: the curtain spans yaw 56 to 304.
        const float Opening = 56f;
        var sides = sculptor.Detail(14, 8, 4);
        (float Down, float Reach)[] profile = sculptor.IsNear
            ? [(0.45f, 0.6f), (1f, 0.86f), (0.95f, 1.08f), (0.72f, 1.19f), (0.36f, 1.19f), (0.12f, 1.1f), (0f, 0.9f)]
            : [(0.45f, 0.6f), (1f, 1.06f), (0.4f, 1.18f), (0f, 0.9f)];
        sculptor.Around(
            sides,
            profile.Length - 1,
            (yaw, row) =>
            {
                var (down, reach) = profile[row];
                // Recovers the column number from the yaw, which marks the two front edges and
                // tells odd columns from even ones. It relies on the same range and side count as
                // the call to Around.
                var step = Maths.RoundToInt((yaw - Opening) / (360f - 2f * Opening) * sides);
                var edge = step == 0 || step == sides;
                // Long hair stays shorter beside the face: its end is -0.26 near yaw 73 and
                // reaches -0.5 by about 114. A bob ends above -0.26, so it hangs level. Odd
                // columns end 0.025 higher, for a ragged hem.
                var end =
                    Maths.Lerp(MathF.Max(bottom, -0.26f), bottom, (0.3f - Maths.Cos(yaw)) * 1.4f) + step % 2 * 0.025f;
                // The front edges are held in at 0.98 so that they turn towards the head.
                // Elsewhere the flare grows with the way down and leaves the top alone: 0.02 adds
                // 0.06 at the hem, -0.03 takes off 0.09.
                var girth = edge ? MathF.Min(reach, 0.98f) : reach + (step % 2 * -0.035f + flare * 3f) * down;
                return Ray(edge ? yaw + (step == 0 ? 8f : -8f) : yaw) * Skull.Radii * girth
                    + Vector3.Up * Maths.Lerp(covered ? 0.13f : 0.19f, end, down);
            },
            Opening,
            360f - Opening
        );
    }

    /// <summary>
    /// Bend and tip are offsets from the root, not places on the head.
    /// </summary>
    private void Tail(Vector3 root, Vector3 bend, Vector3 tip, float radius)
    {
        // The strand passes from the head bone to the hair bone along its length so that it can
        // swing. The last call returns to the head bone, or the tie and later shapes would swing
        // too.
        sculptor
            .On(Bone.Head, Bone.Hair, 1.42f, 1.2f)
            .Strand(root, root + bend, root + tip, radius, 0.35f)
            .On(Bone.Head);
        Tie(root + bend.Normalized * 0.02f, bend, 0.058f);
    }

    private void Bun(float yaw, float latitude)
    {
        if (covered)
            return;
        sculptor.Ball(skull.At(yaw, latitude, 0.13f), 0.112f);
        // The band sits between skull and ball. The skull point serves as a direction here, since
        // it points outward from the head's centre.
        Tie(skull.At(yaw, latitude, 0.052f), skull.At(yaw, latitude), 0.092f);
    }

    private void Braid()
    {
        var (from, to) = (skull.At(104f, -22f, 0.015f), new Vector3(0.27f, -0.4f, 0.07f));
        // Positions are shares of the way between the two points, with a radius for each. Starting
        // at -0.15 hides the top in the hair, the alternating radii form the plaits, and 1.36 lets
        // the tuft hang on past the end.
        sculptor.Turned(
            from,
            to,
            (-0.15f, 0.03f),
            (0.08f, 0.072f),
            (0.27f, 0.045f),
            (0.44f, 0.066f),
            (0.6f, 0.04f),
            (0.76f, 0.056f),
            (0.95f, 0.024f),
            (1.1f, 0.046f),
            (1.36f, 0f)
        );
        // At 0.94 the ribbon lands on the last narrow place, just above the tuft.
        Tie(Vector3.Lerp(from, to, 0.94f), to - from, 0.04f);
    }

    private void Tie(Vector3 at, Vector3 along, float radius)
    {
        var half = along.Normalized * 0.022f;
        if (!sculptor.IsFar)
            sculptor
                .Paint(Ribbon)
                .Turned(at - half, at + half, (0f, radius * 0.7f), (0.5f, radius * 1.08f), (1f, radius * 0.6f));
        // Brings the hair shading back after the ribbon, as the other side or further blocks may
        // follow.
        Dye();
    }
}
