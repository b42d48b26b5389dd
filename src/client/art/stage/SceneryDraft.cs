namespace Qelvora.Art;

/// <summary>What has been laid in a scene so far.</summary>
internal sealed class SceneryDraft
{
    // Enough to keep two layers of paving from flickering, too little for feet to sink in.
    private const float LayerGap = 0.004f;
    private const float PoolStrength = 0.85f;
    private const float CellSide = 20f;
    private const int FarthestCell = 3;
    private const float DeepestHidden = 1.2f;

    private static readonly Color PoolColor = 0xFFDCA0;

    private readonly List<(Rect Bounds, float Y, int Level)> layers = [];
    private readonly List<(Vector3 At, float Reach)> lamps = [];
    private readonly List<(PlanShape Shape, float Y)> covers = [];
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

    /// <summary>Notes that opaque ground fills an outline, so that what lies just under it need not be drawn.</summary>
    public void Hide(Vector2[] outline, float y)
    {
        if (Shapes.IsConvex(outline))
            covers.Add((new(PlanKind.Paving, outline, default), y));
    }

    /// <summary>Adds ground: it casts no shadow, and lamps light it at night. Its meshes are made in <see cref="Finish"/>.</summary>
    public SceneObject Lay(string name, MeshBuilder shapes)
    {
        floors.Add(shapes.Build());
        return Root.AddChild(name);
    }

    /// <summary>Drops the ground that other ground hides, and cuts the rest into cells that can be culled.</summary>
    public void Finish()
    {
        var triangles = floors.SelectMany(floor =>
            floor.SubMeshes[0].Chunk(3).Select(corners => Array.ConvertAll(corners, index => floor.Vertices[index]))
        );
        foreach (var cell in triangles.Where(triangle => !IsHidden(triangle)).GroupBy(CellOf))
        {
            var (numbers, indices) = (new OrderedDictionary<(Vector3, Vector3, uint), Vertex>(), new List<int>());
            foreach (var vertex in cell.SelectMany(triangle => triangle))
            {
                numbers.TryAdd((vertex.Position, vertex.Normal, vertex.Color), vertex, out var index);
                indices.Add(index);
            }
            Root.AddChild("Ground")
                .Add(
                    new MeshRenderer { Mesh = new([.. numbers.Values.Select(Lit)], [.. indices]), CastsShadow = false }
                );
        }
        floors.Clear();
    }

    private static Vector2 CellOf(Vertex[] triangle) =>
        Vector2.Clamp(
            Vector2.Round(triangle[0].Position.XZ / CellSide - new Vector2(0.5f)),
            new(-FarthestCell - 1),
            new(FarthestCell)
        );

    private bool IsHidden(Vertex[] triangle)
    {
        foreach (var (shape, y) in covers)
        {
            var hidden = true;
            foreach (var corner in triangle)
                hidden =
                    hidden
                    && corner.Normal.Y > 0.99f
                    && y - corner.Position.Y is > LayerGap / 2f and < DeepestHidden
                    && shape.Contains(corner.Position.XZ);
            if (hidden)
                return true;
        }
        return false;
    }

    /// <summary>Bakes the lamps' pools of light into the night glow, which costs nothing to draw.</summary>
    private Vertex Lit(Vertex vertex)
    {
        if (vertex.NightGlow > 0)
            return vertex;
        var light = 0f;
        foreach (var (at, reach) in lamps)
            light += Maths.SmoothStep(1f - Vector2.Distance(at.XZ, vertex.Position.XZ) / reach);
        vertex.NightColor = (Color.FromRgba(vertex.Color) * PoolColor).ToRgba();
        vertex.NightGlow = (byte)(Maths.Clamp01(light) * PoolStrength * 255f);
        return vertex;
    }
}
