using System.Runtime.InteropServices;

namespace Qelvora.Desktop;

/// <summary>The static renderers of one cell of the world, merged into one mesh with a run for each material.</summary>
internal sealed class SceneryChunk(Gpu gpu, int layer, bool castsShadow) : IDisposable
{
    private static readonly List<Vertex> vertices = [];
    private static readonly List<int> indices = [];

    public List<StaticPiece> Pieces { get; } = [];
    public List<(Material Material, int First, int Count)> Runs { get; } = [];
    public GpuMesh Mesh { get; } = new(gpu);
    public int Layer => layer;
    public bool CastsShadow => castsShadow;
    public Bounds Bounds { get; private set; }
    public bool IsStale { get; set; }

    /// <summary>How many of its pieces the current survey has met.</summary>
    public int Met { get; set; }

    public void Rebuild()
    {
        var byMaterial = new Dictionary<Material, List<int>>();
        Bounds = Bounds.Empty;
        foreach (var piece in Pieces)
        {
            Bounds = Bounds.Including(piece.Bounds);
            if (piece.IsMerged)
                Append(piece.Renderer, byMaterial);
        }
        Runs.Clear();
        foreach (var (material, triangles) in byMaterial)
        {
            Runs.Add((material, indices.Count, triangles.Count));
            indices.AddRange(triangles);
        }
        Mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        IsStale = false;
    }

    public void Dispose() => Mesh.Dispose();

    private static void Append(MeshRenderer renderer, Dictionary<Material, List<int>> byMaterial)
    {
        var (mesh, matrix, first) = (renderer.Mesh, renderer.Self.Matrix, vertices.Count);
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var tinted = renderer.Tint != Color.White;
        foreach (var source in mesh.Vertices)
            vertices.Add(
                source with
                {
                    Position = Vector3.Transform(source.Position, matrix),
                    Normal = Vector3.TransformNormal(source.Normal, forNormals).Normalized,
                    Color = tinted ? (Unpack(source.Color) * renderer.Tint).ToRgba() : source.Color,
                }
            );

        var (second, third) = matrix.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var part = 0; part < mesh.SubMeshes.Length; part++)
        {
            var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
            if (!byMaterial.TryGetValue(material, out var merged))
                byMaterial[material] = merged = [];
            var own = mesh.SubMeshes[part];
            for (var i = 0; i + 2 < own.Length; i += 3)
                merged.AddRange(first + own[i], first + own[i + second], first + own[i + third]);
        }
    }

    private static Color Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);
}
