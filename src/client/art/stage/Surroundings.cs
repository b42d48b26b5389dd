/*
 * Encloses a walkable area with invisible colliders and, for rooms, builds the visible shell to
 * match. Room lays the floor, records its outline on the plan and hands the closed corner loop to
 * Barrier. It then draws one Wall per leg of that same loop into a shared mesh, followed by an
 * optional ceiling with lamps. Barrier also works alone on a line of points.
 */
namespace Qelvora.Art;

/// <summary>Builds what keeps the walker in.</summary>
internal static class Surroundings
{
    private const float BarrierHeight = 30f;
    private const float BarrierThickness = 0.6f;

    public static void Barrier(SceneryDraft draft, Vector3[] line)
    {
        foreach (var (from, to) in line.Zip(line[1..]))
        {
            var wall = draft.Root.AddChild("Barrier", (from + to) / 2f);
            (wall.Layer, wall.LocalAngles) = (Layers.IgnoreRaycast, new(0, (to - from).Yaw, 0));
            // Reaches from 1 below the line to 29 above it. The thickness added to the length runs
            // each box 0.3 past both ends, so neighbours overlap at corners.
            wall.Add(
                new BoxCollider
                {
                    Center = new(0, BarrierHeight / 2f - 1f, 0),
                    Size = new(BarrierThickness, BarrierHeight, Vector3.Distance(from, to) + BarrierThickness),
                }
            );
        }
        draft.Plan.Limits.AddRange(line.Select(point => point.XZ));
    }

    public static void Room(SceneryDraft draft, RoomStyle style, Vector2[] outline, float y, float height)
    {
        // Going clockwise keeps the room on the right of each leg, which the yaw of -90 below
        // relies on: a wall's local x follows the leg and its -z faces inwards.
        var (mesh, corners, area) = (new MeshBuilder(), Grounds.Clockwise(outline).Loop(y), Shapes.Around(outline));
        style.Floor.Cover(mesh, outline, draft.Above(outline, y));
        draft.Lay("Floor", mesh).Add(Grounds.Slab(area, y));
        draft.Plan.Shapes.Add(new(PlanKind.Paving, outline, style.Floor.Average));
        Barrier(draft, corners);

        mesh = new();
        foreach (var (from, to) in corners.Zip(corners[1..]))
            Wall(mesh.Push((from + to) / 2f, (to - from).Yaw - 90f), style, Vector3.Distance(from, to), height).Pop();
        if (style.Ceiling is { } ceiling)
        {
            // The negative y scale mirrors what follows, so surfaces laid facing up face down, and
            // the discs' height of 0.03 puts them just below the ceiling.
            mesh.Push(new(0, y + height, 0), scale: new(1, -1, 1))
                .Paint(ceiling, 0.55f)
                .Tile(default, outline)
                .Paint(style.Lights.Lighter(0.5f), 1f);
            mesh.Across(
                (int)(area.Width / 6f),
                area.Width,
                x =>
                    mesh.Across(
                        (int)(area.Height / 6f),
                        area.Height,
                        z =>
                        {
                            // Lamps are spread over the bounding rectangle, so those whose centre
                            // misses the outline are skipped.
                            if (outline.Contains(area.Center + new Vector2(x, z)))
                                mesh.Disc((area.Center + new Vector2(x, z)).OnGround(0.03f), 0.6f);
                        }
                    )
            );
        }
        draft.Root.AddChild("Walls").Add(new MeshRenderer { Mesh = mesh.Build(), CastsShadow = false });
    }

    // Everything here is flat, since anything with depth would show from behind the wall.
    private static MeshBuilder Wall(MeshBuilder m, RoomStyle style, float length, float height)
    {
        // Fits whole bays, at least one: length 11 at a width of 4 gives 3 bays of 3.67.
        var bays = Math.Max(1, Maths.RoundToInt(length / style.BayWidth));
        var bay = length / bays;
        // A more negative z lies nearer the room, so these small steps decide which panel covers
        // which.
        m.Shade(point => style.Wall.Darker(0.1f * (1f - point.Y / height)), 0.45f)
            .Panel(new(0, height / 2f, 0), length, height)
            .Paint(style.Trim, 0.15f)
            .Panel(new(0, 0.55f, -0.02f), length, 1.1f)
            .Panel(new(0, height - 0.2f, -0.06f), length, 0.4f)
            .Paint(style.Trim.Lighter(0.45f), 0.2f)
            .Panel(new(0, 1.12f, -0.06f), length, 0.1f)
            .Paint(style.Trim.Darker(0.3f))
            .Panel(new(0, 0.1f, -0.06f), length, 0.2f)
            .Paint(style.Lights, 1f)
            .Panel(new(0, height - 0.45f, -0.06f), length, 0.1f);
        for (var i = 0; i < bays; i++)
        {
            var x = (i + 0.5f) * bay - length / 2f;
            m.Paint(style.Trim.Lighter(0.14f), 0.15f).Panel(new(x, 0.63f, -0.04f), bay - 0.9f, 0.56f);
            // Pilasters stand on the left edge of each bay but the first, so only between bays.
            if (i > 0)
                m.Paint(style.Wall.Lighter(0.35f), 0.4f)
                    .Panel(new(x - bay / 2f, height / 2f, -0.04f), 0.5f, height)
                    .Paint(style.Lights, 1f)
                    .Panel(new(x - bay / 2f, height * 0.55f, -0.07f), Outlines.Rectangle(0.24f, 0.6f, 0.11f, 2));
            // Every second bay gets a window, starting with the second; a lone bay gets one too.
            if (style.Windows is { } sky && (i % 2 == 1 || bays == 1))
                m.Paint(Hues.White, 0.3f)
                    .Panel(new(x, 1.5f, -0.03f), Outlines.Arch(bay * 0.5f + 0.3f, height - 2.35f))
                    .Shade(point => Color.Lerp(sky.Lighter(0.6f), sky, point.Y / height), 1f)
                    .Panel(new(x, 1.65f, -0.05f), Outlines.Arch(bay * 0.5f, height - 2.65f))
                    .Paint(Hues.White, 0.3f)
                    .Panel(new(x, height / 2f + 0.32f, -0.07f), 0.08f, height - 2.6f)
                    .Panel(new(x, height * 0.55f, -0.07f), bay * 0.5f, 0.08f);
        }
        return m;
    }
}
