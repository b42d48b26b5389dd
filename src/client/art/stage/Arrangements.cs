/*
 * Places props by chance: scattered inside an outline, in a staggered belt round one, or along a
 * distant arc. Scatter and Belt skip spots that the draft's plan does not call open, so whatever
 * should keep props away has to be in the plan before they run.
 */
namespace Qelvora.Art;

/// <summary>Spreads props so that they look grown rather than set out.</summary>
internal static class Arrangements
{
    private const int TriesForEach = 12;

    public static void Scatter(
        SceneryDraft draft,
        Func<int, Prop> prop,
        Vector3 at,
        Vector2[] within,
        int count,
        float scale
    )
    {
        var (dice, area, taken) = (draft.Dice, Shapes.Around(within), new List<Vector2>());
        // The tries are shared: a count of 10 allows 120 in all, and crowded ground may end with
        // fewer props. A rejected try asks for the same prop number again.
        for (var tries = count * TriesForEach; taken.Count < count && tries > 0; tries--)
        {
            var (point, next) = (area.Min + area.Size * new Vector2(dice.Next, dice.Next), prop(taken.Count));
            var clearance = next.Mesh.Bounds.Extents.X * scale * 0.7f;
            if (
                !within.Contains(point)
                || taken.Any(other => Vector2.Distance(other, point) < clearance * 2f)
                || !draft.Plan.IsOpen(at.XZ + point, clearance)
            )
                continue;
            taken.Add(point);
            draft.Place(next, at + point.OnGround(), dice.Range(0f, 360f), scale * dice.Range(0.85f, 1.2f));
        }
    }

    public static void Belt(SceneryDraft draft, Func<int, Prop> prop, Vector2[] outline, float spacing, float scale)
    {
        var dice = draft.Dice;
        foreach (var (i, (at, heading)) in Shapes.Steps(Grounds.Clockwise(outline).Loop(), spacing).Index())
        {
            // Clockwise puts the inside on the right, so heading - 90 points outwards. With a
            // spacing of 4, even props stand 1 to 1.8 away and odd ones 3 to 3.8.
            var place = at + Shapes.Polar(heading - 90f, spacing * (0.25f + i % 2 * 0.5f + dice.Next * 0.2f));
            if (draft.Plan.IsOpen(place.XZ, 0.4f))
                draft.Place(prop(i) with { Solids = [] }, place, dice.Range(0f, 360f), scale * dice.Range(0.9f, 1.3f));
        }
    }

    public static void Backdrop(
        SceneryDraft draft,
        Func<int, Prop> prop,
        float distance,
        float spacing,
        float from,
        float arc
    )
    {
        var count = Math.Max(1, (int)(distance * arc * Maths.DegToRad / spacing));
        for (var i = 0; i < count; i++)
        {
            // Each prop stays within the middle 0.3 to 0.7 of its own share of the arc, so
            // neighbours cannot swap places.
            var heading = from + arc * (i + draft.Dice.Range(0.3f, 0.7f)) / count;
            var at = Shapes.Polar(heading, distance + i % 2 * spacing * 0.5f, -1f);
            draft.Place(
                prop(i) with
                {
                    Solids = [],
                    CastsShadow = false,
                    LightReach = 0f,
                },
                at,
                heading + draft.Dice.Range(-25f, 25f),
                draft.Dice.Range(0.9f, 1.15f)
            );
        }
    }
}
