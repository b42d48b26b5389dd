/*
 * Builds ground meshes and records them for the map. Typically draft.Above gives the height for an
 * outline, a MeshBuilder is filled, draft.Lay puts it into the scene and a shape goes into
 * draft.Plan.Shapes. The plan treats later shapes as lying on top, so calls have to go from the
 * lowest layer to the highest. Road builds on Strip and Terrace on Patch, while Kerb, Band and
 * Expanse are shared helpers that only add to a mesh.
 */
namespace Qelvora.Art;

/// <summary>Lays what is walked on.</summary>
internal static class Grounds
{
    private const float Horizon = 380f;
    private const float SeaLevel = -1f;

    /// <summary>
    /// The collider is 2 high and centred 1 below the origin, so its top lies at y 0, level with
    /// the mesh.
    /// </summary>
    public static void Plain(SceneryDraft draft, Paving paving)
    {
        var mesh = new MeshBuilder();
        Expanse(mesh, paving, 0f);
        draft.Lay("Ground", mesh).Add(new BoxCollider { Center = Vector3.Down, Size = new(Horizon, 2f, Horizon) });
        draft.Plan.Shapes.Add(new(PlanKind.Land, Outlines.Rectangle(Horizon, Horizon), paving.Average));
    }

    /// <summary>
    /// The shore runs clockwise, so Lowered passes a negative offset to move outwards. With water,
    /// bands lead from the shore down the cliff to a pale and then a deeper ring round the island.
    /// The rings lie 0.04 above the sea so that they do not flicker, and the first starts at 1,
    /// under the cliff's foot at 1.2, so no gap shows. The water goes into the plan before the
    /// land; the other way round, the island would count as sea.
    /// </summary>
    public static void Island(SceneryDraft draft, Paving paving, Vector2[] outline, Color? water, Color cliff)
    {
        var (mesh, shore, area) = (new MeshBuilder(), Clockwise(outline).Loop(), Shapes.Around(outline));
        paving.Cover(mesh, outline);
        draft.Hide(outline, 0f);
        Vector3[] Lowered(float outwards, float y) =>
            [.. Shapes.Offset(shore, -outwards).Select(point => point with { Y = y })];
        Band(mesh.Paint(paving.Second.Darker(0.1f)), Lowered(0.15f, -0.3f), shore);
        if (water is { } sea)
        {
            Band(mesh.Paint(cliff), Lowered(1.2f, SeaLevel), Lowered(0.15f, -0.3f));
            Band(mesh.Paint(sea.Lighter(0.75f), 0.3f), Lowered(1.8f, SeaLevel + 0.04f), Lowered(1f, SeaLevel + 0.04f));
            Band(mesh.Paint(sea.Lighter(0.3f), 0.25f), Lowered(4f, SeaLevel + 0.04f), Lowered(1.8f, SeaLevel + 0.04f));
            Expanse(mesh, Paving.Soft(sea), SeaLevel);
            draft.Plan.Shapes.Add(new(PlanKind.Water, Outlines.Rectangle(Horizon, Horizon), sea));
        }
        else
        {
            // Shapes the rock under a floating island. Row 3 is the shore at -0.25 and row 0 the
            // centre; for a width of 20 that is 20 * 3 * 0.12 deeper, at -7.45. The square root
            // pushes the rows outwards, which rounds the belly. The shore is read backwards so
            // that the faces look down, and the modulo gives the repeated last corner the same
            // depth as the first, which closes the seam.
            Vector3 Underside(int corner, int row) =>
                Vector3.Lerp(area.Center.OnGround(), shore[^(corner + 1)], MathF.Sqrt(row / 3f)) with
                {
                    Y =
                        -0.25f
                        - (3 - row)
                            * area.Width
                            * (row == 0 ? 0.12f : 0.09f + 0.04f * Dice.At(corner % outline.Length, row)),
                };
            mesh.Gradient(cliff.Darker(0.3f), cliff, -area.Width * 0.3f, 0f).Surface(outline.Length, 3, Underside);
        }
        draft.Lay("Island", mesh).Add(Slab(area, 0f));
        draft.Plan.Shapes.Add(new(PlanKind.Land, outline, paving.Average));
    }

    /// <summary>
    /// Mottled paving other than asphalt is recorded as Land, so GroundPlan.IsOpen still lets props
    /// stand on it; other paving blocks them. The kerb starts from the given y, not from the raised
    /// top.
    /// </summary>
    public static void Patch(SceneryDraft draft, Paving paving, Vector2[] outline, float y, Color? kerb)
    {
        var mesh = new MeshBuilder();
        var top = draft.Above(outline, y);
        paving.Cover(mesh, outline, top);
        draft.Hide(outline, top);
        if (kerb is { } stone)
            Kerb(mesh.Paint(stone), outline.Loop(y));
        draft.Lay("Paving", mesh);
        var isOpen = paving.Pattern == PavingPattern.Mottled && paving != Paving.Asphalt;
        draft.Plan.Shapes.Add(new(isOpen ? PlanKind.Land : PlanKind.Paving, outline, paving.Average));
    }

    /// <summary>
    /// Draws at least two rings of 48 sides each. Accent colour falls on the outermost ring and
    /// every fourth one inwards: with 7 rings, on 6 and 2.
    /// </summary>
    public static void Rings(SceneryDraft draft, Paving paving, Vector3 at, float radius, Color? accent)
    {
        const int Sides = 48;
        var (mesh, outline) = (new MeshBuilder(), Outlines.Circle(radius, Sides).Moved(at));
        var (rings, center) = (
            Math.Max(2, (int)(radius / paving.Size * 1.3f)),
            at with
            {
                Y = draft.Above(outline, at.Y),
            }
        );
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, outer) = (radius * ring / rings, radius * (ring + 1) / rings);
            var stones =
                accent is { } color && (rings - ring) % 4 == 1
                    ? paving with
                    {
                        First = color,
                        Second = color.Darker(0.07f),
                    }
                    : paving;
            // Sides get narrow towards the middle, so several share one paint to look like a
            // single stone: 4 within a radius of 3, which makes 12 stones round, then 2, then 1.
            // Adding the ring number to the side shifts the joints from ring to ring.
            var span =
                outer < 3f ? 4
                : outer < 7f ? 2
                : 1;
            for (var side = 0; side < Sides; side++)
                stones
                    .Paint(mesh, (side + ring) % Sides / span, ring)
                    .Sweep(center, 1, 360f * side / Sides, 360f * (side + 1) / Sides, (outer, 0f), (inner, 0f));
        }
        draft.Lay("Plaza", mesh);
        draft.Hide(outline, center.Y);
        draft.Plan.Shapes.Add(new(PlanKind.Paving, outline, paving.Average));
    }

    /// <summary>
    /// Lays the path flat at one height, found from both edges, and returns that height; heights
    /// along the line other than the first are dropped. For a width of 4 the outer edges lie at 2
    /// either side and the paving ends at 1.75, which leaves 0.25 for the edging. The line needs at
    /// least one point.
    /// </summary>
    public static float Strip(SceneryDraft draft, Paving paving, float width, Vector3[] line, Color edging)
    {
        const float EdgingWidth = 0.25f;
        var mesh = new MeshBuilder();
        var y = draft.Above(
            Shapes.Offset(line, width / 2f).Concat(Shapes.Offset(line, -width / 2f)).Select(point => point.XZ),
            line[0].Y
        );
        line = [.. line.Select(point => point with { Y = y })];
        var (left, right) = (
            Shapes.Offset(line, EdgingWidth - width / 2f),
            Shapes.Offset(line, width / 2f - EdgingWidth)
        );
        var (outerLeft, outerRight) = (Shapes.Offset(line, -width / 2f), Shapes.Offset(line, width / 2f));
        var lanes = paving.Pattern == PavingPattern.Planks ? 1 : Math.Max(1, Maths.RoundToInt(width / paving.Size));
        // The row number runs on from leg to leg, so the pattern does not restart at bends.
        for (int leg = 0, row = 0; leg < line.Length - 1; leg++)
        {
            var steps = Math.Max(1, Maths.RoundToInt(Vector3.Distance(line[leg], line[leg + 1]) / paving.Size));
            // Both sides are divided by the same number of steps, and the last step of a leg is
            // the first point of the next, so the legs meet at a bend without a gap.
            Vector3 Along(Vector3[] side, int step) => Vector3.Lerp(side[leg], side[leg + 1], (float)step / steps);
            Vector3 Corner(int lane, int step) =>
                Vector3.Lerp(Along(left, step), Along(right, step), (float)lane / lanes);
            for (var step = 0; step < steps; step++, row++)
            {
                for (var lane = 0; lane < lanes; lane++)
                    paving
                        .Paint(mesh, lane + row, paving.Pattern == PavingPattern.Checks ? 0 : row)
                        .Polygon(
                            Corner(lane, step),
                            Corner(lane, step + 1),
                            Corner(lane + 1, step + 1),
                            Corner(lane + 1, step)
                        );
                mesh.Paint(edging)
                    .Polygon(
                        Along(outerLeft, step),
                        Along(outerLeft, step + 1),
                        Along(left, step + 1),
                        Along(left, step)
                    )
                    .Polygon(
                        Along(right, step),
                        Along(right, step + 1),
                        Along(outerRight, step + 1),
                        Along(outerRight, step)
                    );
            }
            draft.Plan.Shapes.Add(
                new(
                    PlanKind.Paving,
                    [outerLeft[leg].XZ, outerLeft[leg + 1].XZ, outerRight[leg + 1].XZ, outerRight[leg].XZ],
                    paving.Average
                )
            );
            // Reads back the shape added just before, so it has to follow that Add.
            draft.Hide(draft.Plan.Shapes[^1].Outline, y);
        }
        draft.Lay("Path", mesh);
        return y;
    }

    public static void Road(SceneryDraft draft, float width, Vector3[] line)
    {
        Strip(draft, Paving.Asphalt, width, line, Hues.White.Darker(0.08f));
        // The height is asked for after Strip has laid the asphalt, so this line cannot move above
        // it. Marks are 1.4 long and come every 3.2.
        var (mesh, y) = (new MeshBuilder().Paint(Hues.Cream), draft.Above(line.Select(point => point.XZ), line[0].Y));
        foreach (var (at, heading) in Shapes.Steps(line, 3.2f))
            mesh.Push(at with { Y = y }, heading).Tile(default, 0.16f, 1.4f).Pop();
        draft.Lay("Road marks", mesh);
    }

    public static void Crossing(SceneryDraft draft, Vector3 at, float heading, float length, float width)
    {
        // The | 1 makes the count odd, so the crossing begins and ends with an asphalt stripe: a
        // length of 3.4 gives 6, raised to 7.
        var (mesh, stripes) = (new MeshBuilder(), (int)(length / 0.55f) | 1);
        mesh.Push(at with { Y = draft.Above(Outlines.Rectangle(width, length).Moved(at, heading), at.Y) }, heading)
            .Repeat(
                stripes,
                i =>
                    mesh.Paint(i % 2 == 0 ? Paving.Asphalt.Average : Hues.White)
                        .Tile(new(0, 0, length * ((i + 0.5f) / stripes - 0.5f)), width, length / stripes)
            );
        draft.Lay("Crossing", mesh);
    }

    public static void Pond(SceneryDraft draft, Vector3 at, Vector2[] outline, Color water)
    {
        outline = Clockwise(outline.Moved(at));
        var (mesh, center) = (new MeshBuilder(), at with { Y = draft.Above(outline, at.Y) });
        var shore = outline.Loop(center.Y);
        // One side of the band is the centre repeated once for each shore point, so the strip
        // closes into a fan. Only vertices at the centre get the darker colour, which makes the
        // pond look deeper there.
        Band(
            mesh.Shade(point => point.SamePlace(center) ? water.Darker(0.12f) : water.Lighter(0.3f), 0.3f, 0.5f),
            shore,
            [.. shore.Select(_ => center)]
        );
        Kerb(mesh.Paint(Hues.Stone), shore, 0.5f, 0.14f);
        draft.Lay("Pond", mesh);
        draft.Plan.Shapes.Add(new(PlanKind.Water, outline, water));
    }

    public static void Terrace(
        SceneryDraft draft,
        Paving paving,
        Vector3 at,
        Vector2[] outline,
        float height,
        Color sides
    )
    {
        // Prism takes the place and the outline separately, while Patch needs the outline already
        // moved; both must use the same at, or the paving would slide off its base.
        var body = new MeshBuilder().Paint(sides).Prism(at, height, outline);
        var terrace = draft.Root.AddChild("Terrace");
        terrace.Add(new MeshRenderer { Mesh = body.Build() });
        terrace.Add(new MeshCollider { Mesh = body.Build(), Convex = true });
        Patch(draft, paving, outline.Moved(at), at.Y + height, sides.Lighter(0.3f));
    }

    /// <summary>
    /// The slab is 1 thick and centred 0.5 below top, so its upper face lies at top. It covers the
    /// bounding rectangle plus 1 on every side, not the outline itself.
    /// </summary>
    public static BoxCollider Slab(Rect area, float top) =>
        new() { Center = area.Center.OnGround(top - 0.5f), Size = new(area.Width + 2f, 1f, area.Height + 2f) };

    /// <summary>The outline in the order that has its inside on the right.</summary>
    public static Vector2[] Clockwise(Vector2[] outline) =>
        Polygons.Normal(outline.Loop()).Y < 0f ? [.. Enumerable.Reverse(outline)] : outline;

    /// <summary>
    /// Joins three bands into a low ridge astride the line: a slope up, a flat top and a slope
    /// down. With a width of 0.3 their edges lie at -0.18, -0.12, 0.12 and 0.18.
    /// </summary>
    private static void Kerb(MeshBuilder mesh, Vector3[] line, float width = 0.3f, float height = 0.09f)
    {
        Vector3[] Side(float offset, float y) =>
            [.. Shapes.Offset(line, offset).Select(point => point + Vector3.Up * y)];
        Band(mesh, Side(-width * 0.6f, 0f), Side(-width * 0.4f, height));
        Band(mesh, Side(-width * 0.4f, height), Side(width * 0.4f, height));
        Band(mesh, Side(width * 0.4f, height), Side(width * 0.6f, 0f));
    }

    /// <summary>
    /// Both lines need the same number of points, since the left one's length sets the index for
    /// both.
    /// </summary>
    private static void Band(MeshBuilder mesh, Vector3[] left, Vector3[] right) =>
        mesh.Surface(1, left.Length - 1, (side, i) => (side == 0 ? left : right)[i]);

    // Fine near the middle, where it is seen from close by, and coarse towards the horizon.
    private static void Expanse(MeshBuilder mesh, Paving paving, float y)
    {
        const int Half = 18;
        static float Line(int i) => (i - Half) * 3f + MathF.Pow((i - Half) / (float)Half, 7f) * (Horizon - Half * 3f);
        for (var column = 0; column < Half * 2; column++)
        for (var row = 0; row < Half * 2; row++)
            paving
                .Paint(mesh, column, row)
                .Polygon(
                    new(Line(column), y, Line(row)),
                    new(Line(column), y, Line(row + 1)),
                    new(Line(column + 1), y, Line(row + 1)),
                    new(Line(column + 1), y, Line(row))
                );
    }
}
