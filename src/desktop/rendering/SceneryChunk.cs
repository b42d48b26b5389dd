/*
 * Bakes static renderers into one vertex and index buffer, so that a cell can be drawn with one
 * run of indices for each material. Rebuild moves the merged pieces into world space, groups their
 * triangles by material and uploads them. Face then picks the triangles worth drawing from the
 * current eye and writes them behind the full list in the same buffer. It reads the planes that
 * Rebuild left, so the fronts of a rebuilt chunk are empty until Face has run.
 */
using System.Runtime.InteropServices;

namespace Qelvora.Desktop;

/// <summary>The static renderers of one cell of the world, merged into one mesh with a run for each material.</summary>
internal sealed class SceneryChunk(Gpu gpu, int layer, bool castsShadow) : IDisposable
{
    /// <summary>
    /// Scratch space shared by all chunks. Rebuild and Face take offsets from the length of these
    /// lists, so each must leave them empty, and two chunks cannot be built at once.
    /// </summary>
    private static readonly List<Vertex> vertices = [];
    private static readonly List<int> indices = [];

    /// <summary>
    /// One entry for each triangle in the order of the index buffer, so a run's first index divided
    /// by 3 finds its first face.
    /// </summary>
    private (Plane Plane, int A, int B, int C)[] faces = [];
    /// <summary>
    /// Where the fronts were last chosen. Rebuild resets the leeway to 0, which no distance is
    /// below, so the next Face chooses anew.
    /// </summary>
    private (Vector3 Eye, float Leeway) faced;

    public List<StaticPiece> Pieces { get; } = [];
    public List<(Material Material, (int First, int Count) All, (int First, int Count) Fronts)> Runs { get; } = [];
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
            // A piece that is not merged only widens the bounds; Scenery lists it among the loose
            // ones.
            if (piece.IsMerged)
                Append(piece.Renderer, byMaterial);
        }
        Runs.Clear();
        foreach (var (material, triangles) in byMaterial)
        {
            Runs.Add((material, (indices.Count, triangles.Count), default));
            indices.AddRange(triangles);
        }
        (faces, faced) = (new (Plane, int, int, int)[indices.Count / 3], default);
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]);
            faces[i] = (
                Plane.CreateFromVertices(vertices[a].Position, vertices[b].Position, vertices[c].Position),
                a,
                b,
                c
            );
        }
        // The spare indices hold the fronts, which can at most be as many as the full list.
        Mesh.Upload(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            spareIndices: indices.Count
        );
        vertices.Clear();
        indices.Clear();
        IsStale = false;
    }

    /// <summary>
    /// Brings each run's fronts up to date: the triangles that face some point near the eye. A software renderer
    /// pays nearly as much for a triangle that it throws away as for one that it draws, and almost half are such.
    /// </summary>
    public void Face(Vector3 eye)
    {
        if (Vector3.Distance(eye, faced.Eye) < faced.Leeway)
            return;
        // A triangle is dropped only if the eye is at least the leeway behind its plane. A shorter
        // move cannot bring the eye round to its front, so the choice holds until then. At 40
        // units from the centre the leeway is 3.
        faced = (eye, 1f + 0.05f * Vector3.Distance(eye, Bounds.Center));
        var start = faces.Length * 3;
        foreach (ref var run in CollectionsMarshal.AsSpan(Runs))
        {
            var before = indices.Count;
            foreach (ref readonly var face in faces.AsSpan(run.All.First / 3, run.All.Count / 3))
                if (Plane.DotCoordinate(face.Plane, eye) > -faced.Leeway)
                    indices.AddRange(face.A, face.B, face.C);
            run.Fronts = (start + before, indices.Count - before);
        }
        Mesh.ReplaceIndices(start, CollectionsMarshal.AsSpan(indices));
        indices.Clear();
    }

    public void Dispose() => Mesh.Dispose();

    private static void Append(MeshRenderer renderer, Dictionary<Material, List<int>> byMaterial)
    {
        var (mesh, matrix, first) = (renderer.Mesh, renderer.Self.Matrix, vertices.Count);
        // The inverse transpose keeps normals perpendicular to unevenly scaled surfaces. A matrix
        // without an inverse is used as it is.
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

        // A mirroring matrix reverses the winding. Swapping two corners restores it, and with it
        // the side that Face takes for the front.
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
