using System.Runtime.InteropServices;

namespace Qelvora.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is a picture's lower left corner.</summary>
    public Vector2 Uv;

    /// <summary>As <see cref="Engine.Color.ToRgba"/> gives it. Colour lives in the vertices so that scenery can be merged.</summary>
    public uint Color;

    /// <summary>How much the vertex shines in its own colour, always and at night; 255 ignores the light.</summary>
    public byte Glow,
        NightGlow;

    /// <summary>The two bones that move a skinned vertex.</summary>
    public byte BoneA,
        BoneB;

    /// <summary>The share of <see cref="BoneB"/>, 0..1.</summary>
    public float BoneBlend;

    /// <summary>The colour that the vertex shines in at night, as far as it is opaque; at 0 it keeps its own.</summary>
    public uint NightColor;
}

/// <summary>Triangles with clockwise front faces.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, params int[][] subMeshes) => Set(vertices, subMeshes);

    public Vertex[] Vertices { get; private set; } = [];

    /// <summary>The triangle lists; each is drawn with the material of the same index.</summary>
    public int[][] SubMeshes { get; private set; } = [];
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each <see cref="Set"/>, so that the renderer uploads again.</summary>
    public int Version { get; private set; }
    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>A unit square in the x-y plane that faces -z, towards an unturned camera.</summary>
    public static Mesh Quad { get; } = Rectangle(new(-0.5f, -0.5f, 1f, 1f));

    public static Mesh Rectangle(Rect area)
    {
        Vertex Corner(float u, float v) =>
            new()
            {
                Position = new(area.Min + area.Size * new Vector2(u, v), 0f),
                Normal = -Vector3.UnitZ,
                Uv = new(u, v),
                Color = uint.MaxValue,
            };
        return new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>
    /// Where, as a share of the way from one point to another in the mesh's own space, the segment first meets a
    /// triangle, seen from either side.
    /// </summary>
    public bool Crosses(Vector3 from, Vector3 to, out float share)
    {
        share = float.PositiveInfinity;
        if (!Bounds.Crosses(from, to))
            return false;
        var way = to - from;
        var vertices = Vertices;
        foreach (var indices in SubMeshes)
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = vertices[indices[i]].Position;
                var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
                var p = Vector3.Cross(way, ac);
                var det = Vector3.Dot(ab, p);
                if (MathF.Abs(det) < 1e-12f)
                    continue;
                var t0 = from - a;
                var u = Vector3.Dot(t0, p) / det;
                if (u is < 0f or > 1f)
                    continue;
                var q = Vector3.Cross(t0, ab);
                var v = Vector3.Dot(way, q) / det;
                if (v < 0f || u + v > 1f)
                    continue;
                var t = Vector3.Dot(ac, q) / det;
                if (t is >= 0f and <= 1f && t < share)
                    share = t;
            }
        return share <= 1f;
    }

    public void Set(Vertex[] vertices, params int[][] subMeshes)
    {
        (Vertices, SubMeshes) = (vertices, subMeshes);
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
