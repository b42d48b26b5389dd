namespace Qelvora.Art;

/// <summary>What has been laid in a scene so far.</summary>
internal sealed class SceneryDraft
{
    // Enough to keep two layers of paving from flickering, too little for feet to sink in.
    private const float LayerGap = 0.004f;
    private const float PoolStrength = 0.8f;

    private static readonly Color PoolColor = 0xFFE0A8;

    private readonly List<(Rect Bounds, float Y, int Level)> layers = [];
    private readonly List<(Vector3 At, float Reach)> lamps = [];
    private readonly List<Mesh> floors = [];

    public SceneObject Root => field ??= new("Scenery") { IsStatic = true };
    public GroundPlan Plan => field ??= Root.Add(new GroundPlan());
    public Dice Dice { get; } = new(7);

    public SceneObject Place(Prop prop, Vector3 at, float yaw, float scale)
    {
        var placed = prop.Create(Root, at, yaw, scale);
        if (prop.LightReach > 0f)
            lamps.Add((at, prop.LightReach * scale));
        foreach (var solid in prop.Solids)
        {
            var size = Vector3.Abs(solid.Size) * scale;
            var outline =
                solid.Shape == SolidShape.Round
                    ? Outlines.Circle(MathF.Max(size.X / 2f, 0.5f), 12)
                    : Outlines.Rectangle(size.X, size.Z);
            var kind = prop.MapColor == null ? PlanKind.Obstacle : PlanKind.Building;
            Plan.Shapes.Add(
                new(kind, outline.Moved(placed.ToWorld(solid.Foot), yaw), prop.MapColor ?? Hues.Ink.WithAlpha(0.18f))
            );
        }
        return placed;
    }

    /// <summary>The height at which a new layer clears every earlier one under it.</summary>
    public float Above(IEnumerable<Vector2> outline, float y)
    {
        var bounds = Shapes.Around(outline);
        var level =
            1
            + layers
                .Where(layer => layer.Y == y && layer.Bounds.Overlaps(bounds))
                .Select(layer => layer.Level)
                .DefaultIfEmpty()
                .Max();
        layers.Add((bounds, y, level));
        return y + level * LayerGap;
    }

    /// <summary>Adds a mesh that casts no shadow and that lamps light at night.</summary>
    public SceneObject Lay(string name, MeshBuilder shapes)
    {
        var piece = Root.AddChild(name);
        floors.Add(piece.Add(new MeshRenderer { Mesh = shapes.Build(), CastsShadow = false }).Mesh);
        return piece;
    }

    /// <summary>Bakes a pool of light under each lamp into the ground's night glow, which costs nothing to draw.</summary>
    public void LightTheGround()
    {
        foreach (var floor in floors)
        {
            foreach (ref var vertex in floor.Vertices.AsSpan())
            {
                var light = 0f;
                foreach (var (at, reach) in lamps)
                    light += Maths.SmoothStep(1f - Vector2.Distance(at.XZ, vertex.Position.XZ) / reach);
                if (vertex.NightGlow == 0)
                    vertex.NightColor = (Color.FromRgba(vertex.Color) * PoolColor).ToRgba();
                vertex.NightGlow = Math.Max(vertex.NightGlow, (byte)(Maths.Clamp01(light) * PoolStrength * 255f));
            }
            floor.Set(floor.Vertices, floor.SubMeshes);
        }
    }
}
