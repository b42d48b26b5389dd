using System.Runtime.CompilerServices;

namespace Qelvora.Engine;

/// <summary>
/// Makes a mesh from shapes. Colour, glow, shading, bones and the transform hold for every shape that follows.
/// The shapes themselves are in <see cref="SolidShapes"/> and <see cref="RoundShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> subMeshes =
    [
        [],
    ];
    private readonly Stack<Matrix4x4> outer = [];
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private Matrix4x4 normalMatrix = Matrix4x4.Identity;
    private bool mirrored;
    private Vertex style = new() { Color = uint.MaxValue };
    private Func<Vector3, Color>? shade;
    private Func<Vector3, float>? boneBlend;

    /// <summary>Whether round shapes share normals between faces. They are faceted by default.</summary>
    public bool IsSmooth { get; private set; }
    public bool IsEmpty => vertices.Count == 0;

    /// <summary>From the current transform's space to the mesh's.</summary>
    public Matrix4x4 Matrix => matrix;

    /// <summary>Sets the colour, and how much of it shines (0..1) always and at night.</summary>
    public MeshBuilder Paint(Color color, float glow = 0f, float nightGlow = 0f)
    {
        (style.Color, style.Glow, style.NightGlow, shade) = (color.ToRgba(), Byte(glow), Byte(nightGlow), null);
        style.NightColor = 0;
        return this;
    }

    /// <summary>Makes the current paint shine in another colour at night, as a window does.</summary>
    public MeshBuilder AtNight(Color color)
    {
        (style.NightColor, style.NightGlow) = (color.ToRgba(), byte.MaxValue);
        return this;
    }

    /// <summary>Colours each vertex by its position in the current transform.</summary>
    public MeshBuilder Shade(Func<Vector3, Color> colorAt, float glow = 0f, float nightGlow = 0f)
    {
        Paint(Color.White, glow, nightGlow).shade = colorAt;
        return this;
    }

    /// <summary>Blends from one colour at the height <paramref name="fromY"/> to another at <paramref name="toY"/>.</summary>
    public MeshBuilder Gradient(Color from, Color to, float fromY, float toY) =>
        Shade(point => Color.Lerp(from, to, Maths.InverseLerp(fromY, toY, point.Y)));

    public MeshBuilder Smooth(bool smooth = true)
    {
        IsSmooth = smooth;
        return this;
    }

    public MeshBuilder Flat() => Smooth(false);

    public MeshBuilder Bone(int bone) => Bones(bone, bone, null);

    /// <summary>Shares vertices between two bones; the second's share is asked by position in the mesh's space.</summary>
    public MeshBuilder Bones(int first, int second, Func<Vector3, float>? shareOfSecond)
    {
        (style.BoneA, style.BoneB, boneBlend) = ((byte)first, (byte)second, shareOfSecond);
        return this;
    }

    /// <summary>Starts another sub-mesh, to be drawn with the next material.</summary>
    public MeshBuilder NextSubMesh()
    {
        subMeshes.Add([]);
        return this;
    }

    /// <summary>Moves, turns and scales what follows, until <see cref="Pop"/>. A negative scale mirrors.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Push(Vector3 at = default, Vector3 angles = default, Vector3? scale = null) =>
        Push(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
                * Matrix4x4.CreateTranslation(at)
        );

    public MeshBuilder Push(Vector3 at, float yaw, float scale = 1f) => Push(at, new Vector3(0, yaw, 0), new(scale));

    public MeshBuilder Push(Matrix4x4 transform)
    {
        outer.Push(matrix);
        return Use(transform * matrix);
    }

    public MeshBuilder Pop() => Use(outer.Pop());

    /// <summary>Draws something twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirror(Action draw)
    {
        draw();
        Push(scale: new(-1, 1, 1));
        draw();
        return Pop();
    }

    /// <summary>Draws something several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<int> draw, float startYaw = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            Push(default, startYaw + 360f * i / count);
            draw(i);
            Pop();
        }
        return this;
    }

    public MeshBuilder Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return this;
    }

    /// <summary>Copies a mesh in with its own colours and glow. It follows the current bones.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Append(vertex with { BoneA = style.BoneA, BoneB = style.BoneB });
        foreach (var indices in mesh.SubMeshes)
            for (var i = 0; i < indices.Length; i += 3)
                Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    /// <summary>A flat polygon, convex or not, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygons.Normal(corners);
        if (normal == Vector3.Zero)
            return this;
        var first = vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, normal);
        foreach (var (a, b, c) in Polygons.Triangulate(corners, normal))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A flat polygon that is seen from the side of <paramref name="towards"/>, however its corners run.</summary>
    public MeshBuilder Facing(Vector3 towards, params Span<Vector3> corners)
    {
        if (Vector3.Dot(Polygons.Normal(corners), towards) >= 0f)
            return Polygon(corners);
        var reversed = corners.ToArray();
        Array.Reverse(reversed);
        return Polygon(reversed);
    }

    /// <summary>A flat polygon that is seen from both sides: a leaf, a flag.</summary>
    public MeshBuilder Sheet(params Span<Vector3> corners) =>
        Polygon(corners).Facing(-Polygons.Normal(corners), corners);

    /// <summary>
    /// A surface through a grid of points. Seen from its front, columns run to the right and rows upwards. Cells that
    /// collapse to a point, as at a pole, become triangles.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var points = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
            points[column, row] = pointAt(column, row);
        var first = vertices.Count;
        if (IsSmooth)
        {
            var normals = Polygons.GridNormals(points);
            for (var column = 0; column <= columns; column++)
            for (var row = 0; row <= rows; row++)
                Vertex(points[column, row], normals[column, row], new((float)column / columns, (float)row / rows));
        }
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            Vector3 a = points[column, row],
                b = points[column, row + 1],
                c = points[column + 1, row + 1],
                d = points[column + 1, row];
            var normal = Polygons.Normal([a, b, c, d]);
            var low = first + column * (rows + 1) + row;
            var (ia, ib, ic, id) = IsSmooth
                ? (low, low + 1, low + rows + 2, low + rows + 1)
                : (Vertex(a, normal), Vertex(b, normal), Vertex(c, normal), Vertex(d, normal));
            if (!a.SamePlace(b) && !b.SamePlace(c))
                Triangle(ia, ib, ic);
            if (!c.SamePlace(d) && !d.SamePlace(a))
                Triangle(ia, ic, id);
        }
        return this;
    }

    /// <summary>Adds one vertex in the current style and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Append(
            style with
            {
                Position = position,
                Normal = normal,
                Uv = uv,
                Color = shade?.Invoke(position).ToRgba() ?? style.Color,
            }
        );

    public MeshBuilder Triangle(int a, int b, int c)
    {
        subMeshes[^1].AddRange(a, mirrored ? c : b, mirrored ? b : c);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. subMeshes.Select(indices => indices.ToArray())]);

    private static byte Byte(float share) => (byte)(Maths.Clamp01(share) * 255f);

    private int Append(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, matrix);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
        vertex.BoneBlend = Maths.Clamp01(boneBlend?.Invoke(vertex.Position) ?? 0f);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private MeshBuilder Use(Matrix4x4 transform)
    {
        matrix = transform;
        mirrored = transform.GetDeterminant() < 0f;
        normalMatrix = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        return this;
    }
}
