using Qelvora.Shell;

namespace Qelvora.Art;

/// <summary>
/// The base of every scene that shows a place. Headings and yaws are in degrees: 0 is +z and 90 is +x.
/// </summary>
public abstract class SceneryBuilder : AppScene
{
    private readonly SceneryDraft draft = new();

    /// <summary>The parent of all that stands still.</summary>
    public SceneObject Scenery => draft.Root;
    public GroundPlan Plan => draft.Plan;

    public void Sky(Atmosphere atmosphere) => Scene.Atmosphere = atmosphere;

    /// <summary>A fixed camera, for a menu or a game.</summary>
    public Camera View(Vector3 from, Vector3 lookAt, float fieldOfView = 50f)
    {
        var eye = new SceneObject("Main Camera") { Position = from, Tag = "MainCamera" };
        eye.LookAt(lookAt);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>A named pose, for whatever is to stand there.</summary>
    public SceneObject Spot(string name, Vector3 at, float yaw = 0f) =>
        new(name) { Position = at, Angles = new(0, yaw, 0) };

    /// <summary>Stands a prop for good. At yaw 0 its front faces -z; for one that moves use <see cref="Prop.Create"/>.</summary>
    public SceneObject Place(Prop prop, Vector3 at, float yaw = 0f, float scale = 1f) =>
        draft.Place(prop, at, yaw, scale);

    /// <summary>Stands a prop with its front towards a point.</summary>
    public SceneObject Place(Prop prop, Vector3 at, Vector3 facing, float scale = 1f) =>
        Place(prop, at, (at - facing).Yaw, scale);

    /// <summary>An unlit picture that faces -z, such as on a screen or in a frame.</summary>
    public MeshRenderer Poster(
        Picture picture,
        Vector3 at,
        float width,
        float height,
        float yaw = 0f,
        SceneObject? parent = null
    ) =>
        new SceneObject("Poster", parent)
        {
            IsStatic = false,
            LocalPosition = at,
            LocalAngles = new(0, yaw, 0),
        }.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Rectangle(new(-width / 2f, -height / 2f, width, height)),
                Material = new() { Picture = picture, Unlit = true },
                CastsShadow = false,
            }
        );

    /// <summary>A screen on legs that shows a picture.</summary>
    public MeshRenderer Billboard(
        Picture picture,
        Vector3 at,
        float yaw = 0f,
        float width = 4.8f,
        float lift = 1.6f,
        Color? color = null
    )
    {
        var height = width * 9f / 16f;
        return Poster(
            picture,
            new(0, lift + height / 2f, -0.19f),
            width,
            height,
            0f,
            Place(Props.Screen(width, height, lift, color), at, yaw)
        );
    }

    /// <summary>Endless level ground at y = 0.</summary>
    public void Ground(Paving paving) => Grounds.Plain(draft, paving);

    /// <summary>Ground at y = 0 that ends in cliffs, with an invisible wall along them. Without water it floats.</summary>
    public void Island(Paving paving, Vector2[] outline, Color? water, Color? cliff = null, bool walled = true)
    {
        Grounds.Island(draft, paving, outline, water, cliff ?? Hues.Sand);
        if (walled)
            Barrier(outline.Loop());
    }

    /// <summary>Covers an outline round <paramref name="at"/>; see <see cref="Outlines"/>. Later paving lies on earlier.</summary>
    public void Pave(Paving paving, Vector3 at, Vector2[] outline, Color? kerb = null) =>
        Grounds.Patch(draft, paving, outline.Moved(at), at.Y, kerb);

    public void Pave(Paving paving, Vector3 at, float width, float depth, Color? kerb = null) =>
        Pave(paving, at, Outlines.Rectangle(width, depth), kerb);

    /// <summary>A round square paved in rings, every fourth in the accent colour.</summary>
    public void Plaza(Paving paving, Vector3 at, float radius, Color? accent = null) =>
        Grounds.Rings(draft, paving, at, radius, accent);

    /// <summary>A kerbed way through points; <see cref="Shapes.Curve"/> rounds its corners.</summary>
    public void Path(Paving paving, float width, params Vector3[] through) =>
        Grounds.Strip(draft, paving, width, through, paving.Second.Darker(0.1f));

    /// <summary>Asphalt with kerbs and a dashed line.</summary>
    public void Road(float width, params Vector3[] through) => Grounds.Road(draft, width, through);

    /// <summary>A zebra crossing that is walked along its heading.</summary>
    public void Crossing(Vector3 at, float heading, float length, float width = 3.5f) =>
        Grounds.Crossing(draft, at, heading, length, width);

    /// <summary>Shallow water with a stone rim; one may wade in it.</summary>
    public void Pond(Vector3 at, Vector2[] outline, Color? water = null) =>
        Grounds.Pond(draft, at, outline, water ?? Hues.Water);

    /// <summary>A raised floor on a convex outline; <c>Props.Stairs</c> leads up to it.</summary>
    public void Terrace(Paving paving, Vector3 at, Vector2[] outline, float height, Color? sides = null) =>
        Grounds.Terrace(draft, paving, at, outline, height, sides ?? Hues.Stone);

    /// <summary>Props from one point to another, both included. The function is given each one's number.</summary>
    public SceneObject[] Row(Func<int, Prop> prop, Vector3 from, Vector3 to, int count, float yaw = 0f) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Place(prop(i), Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), yaw)),
        ];

    public SceneObject[] Row(Prop prop, Vector3 from, Vector3 to, int count, float yaw = 0f) =>
        Row(_ => prop, from, to, count, yaw);

    /// <summary>Props that face a centre, spread over <paramref name="arc"/> degrees from a heading on.</summary>
    public SceneObject[] Ring(
        Func<int, Prop> prop,
        Vector3 center,
        float radius,
        int count,
        float from = 0f,
        float arc = 360f,
        float turn = 0f
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => from + arc * i / (arc >= 360f ? count : Math.Max(1, count - 1)))
                .Select((heading, i) => Place(prop(i), center + Shapes.Polar(heading, radius), heading + turn)),
        ];

    public SceneObject[] Ring(
        Prop prop,
        Vector3 center,
        float radius,
        int count,
        float from = 0f,
        float arc = 360f,
        float turn = 0f
    ) => Ring(_ => prop, center, radius, count, from, arc, turn);

    /// <summary>Props along a line, with their x along it and their fronts to its right: fences, lamps, house fronts.</summary>
    public SceneObject[] Line(Func<int, Prop> prop, float spacing, params Vector3[] through) =>
        [.. Shapes.Steps(through, spacing).Select((step, i) => Place(prop(i), step.At, step.Heading - 90f))];

    public SceneObject[] Line(Prop prop, float spacing, params Vector3[] through) => Line(_ => prop, spacing, through);

    /// <summary>Strews props of varied size and turn over open ground, clear of paving, water and all placed so far.</summary>
    public void Scatter(Func<int, Prop> prop, Vector3 at, Vector2[] within, int count, float scale = 1f) =>
        Arrangements.Scatter(draft, prop, at, within, count, scale);

    public void Scatter(Func<int, Prop> prop, Vector3 at, float radius, int count, float scale = 1f) =>
        Scatter(prop, at, Outlines.Circle(radius), count, scale);

    /// <summary>An invisible wall that stops walkers, but not the camera or taps.</summary>
    public void Barrier(params Vector3[] through) => Surroundings.Barrier(draft, through);

    /// <summary>The end of the walkable world: an invisible wall on an outline, and a loose belt of props just beyond it.</summary>
    public void Edge(Vector2[] outline, Func<int, Prop> prop, float spacing = 3.5f, float scale = 1f)
    {
        Barrier(outline.Loop());
        Arrangements.Belt(draft, prop, outline, spacing, scale);
    }

    /// <summary>A floor and walls. The walls show from within only, so a camera that backs through one still sees the room.</summary>
    public void Room(RoomStyle style, float width, float depth, float height = 6f, Vector3 at = default) =>
        Room(style, Outlines.Rectangle(width, depth), height, at);

    public void Room(RoomStyle style, Vector2[] outline, float height = 6f, Vector3 at = default) =>
        Surroundings.Room(draft, style, outline.Moved(at), at.Y, height);

    /// <summary>Hills on the horizon, beginning at about <paramref name="distance"/> from the origin.</summary>
    public void Hills(float distance, Color? color = null, float from = 0f, float arc = 360f) =>
        Backdrop(
            i => Props.Hill(26f, 9f + i % 3 * 3.5f, (color ?? Hues.Grass).Darker(i % 2 * 0.08f), i),
            distance + 26f,
            30f,
            from,
            arc
        );

    public void Mountains(float distance, Color? color = null, float from = 0f, float arc = 360f) =>
        Backdrop(i => Props.Mountain(38f, 32f + i % 3 * 9f, color, i), distance + 38f, 46f, from, arc);

    public void Skyline(float distance, Color? color = null, float from = 0f, float arc = 360f) =>
        Backdrop(i => Props.Tower(i % 7, 6 + i * 5 % 7, 10f, color), distance + 8f, 19f, from, arc);

    /// <summary>Props on a far circle, for the eye alone.</summary>
    public void Backdrop(Func<int, Prop> prop, float distance, float spacing, float from = 0f, float arc = 360f) =>
        Arrangements.Backdrop(draft, prop, distance, spacing, from, arc);

    protected override void Finish()
    {
        base.Finish();
        draft.Finish();
    }
}
