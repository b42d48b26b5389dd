namespace Qelvora.Avatar;

/// <summary>Draws the rounded, skinned shapes of a character at one of three levels of detail.</summary>
public sealed class Sculptor(int level)
{
    public const int Levels = 3;

    // A little light of their own keeps faces friendly in the shade.
    private const float Softness = 0.16f;

    private int sideOffset;

    public MeshBuilder Mesh { get; } = new MeshBuilder().Smooth();
    public bool IsNear => level == 0;
    public bool IsFar => level == Levels - 1;

    /// <summary>A bump of height 1 round <paramref name="at"/>.</summary>
    public static float Bump(float value, float at, float width) =>
        MathF.Exp(-(value - at) * (value - at) / (width * width));

    /// <summary>Reads a table of rising keys as joined straight lines.</summary>
    public static float Curve(float at, params ReadOnlySpan<(float At, float Value)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < at)
            next++;
        return Maths.Lerp(
            keys[next - 1].Value,
            keys[next].Value,
            Maths.InverseLerp(keys[next - 1].At, keys[next].At, at)
        );
    }

    public int Detail(int near, int middle, int far) =>
        IsNear ? near
        : IsFar ? far
        : middle;

    public Sculptor Paint(Color color, float glow = Softness)
    {
        Mesh.Paint(color, glow);
        return this;
    }

    public Sculptor Shade(Func<Vector3, Color> colorAt, float glow = Softness)
    {
        Mesh.Shade(colorAt, glow);
        return this;
    }

    /// <summary>What follows moves with a bone; inside <see cref="BothSides"/> a right bone stands for both.</summary>
    public Sculptor On(Bone bone) => On(bone, bone, 0f, 1f);

    /// <summary>What follows passes from one bone to another between two heights.</summary>
    public Sculptor On(Bone first, Bone second, float fromY, float toY)
    {
        Mesh.Bones(
            Sided(first),
            Sided(second),
            first == second ? null : point => Maths.InverseLerp(fromY, toY, point.Y)
        );
        return this;
    }

    /// <summary>Draws a face that waits inside the head until its bone brings it out.</summary>
    public void Hidden(Bone face, Action draw)
    {
        if (!IsFar)
            On(face).Placed(Vector3.Back * Skeleton.FaceDepth, default, draw);
        On(Bone.Head);
    }

    /// <summary>Draws the right half of something, then its mirror image.</summary>
    public void BothSides(Action draw)
    {
        draw();
        sideOffset = Skeleton.ToLeft;
        Placed(default, default, draw, new(-1, 1, 1));
        sideOffset = 0;
    }

    public void Placed(Vector3 at, Vector3 angles, Action draw, Vector3? scale = null)
    {
        Mesh.Push(at, angles, scale);
        draw();
        Mesh.Pop();
    }

    /// <summary>An ellipsoid with as many faces as its size deserves; small ones vanish at a distance.</summary>
    public Sculptor Ball(Vector3 center, Vector3 radii, Vector3 angles = default)
    {
        var size = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var sides = size switch
        {
            < 0.035f => Detail(6, 0, 0),
            < 0.052f => Detail(7, 4, 0),
            < 0.125f => Detail(8, 6, 4),
            < 0.2f => Detail(12, 7, 5),
            _ => Detail(18, 11, 7),
        };
        if (sides > 0)
            Mesh.Push(center, angles).Ellipsoid(default, radii, sides).Pop();
        return this;
    }

    public Sculptor Ball(Vector3 center, float radius) => Ball(center, new Vector3(radius));

    /// <summary>Turns a profile of (share of the way, radius) about the line between two points.</summary>
    public Sculptor Turned(Vector3 from, Vector3 to, params (float At, float Radius)[] profile)
    {
        var length = Vector3.Distance(from, to);
        var kept = profile.Where((_, i) => !IsFar || i % 2 == 0 || i == profile.Length - 1 || profile.Length < 4);
        Mesh.Along(from, to)
            .Lathe(default, Detail(8, 5, 4), [.. kept.Select(ring => (ring.Radius, ring.At * length))])
            .Pop();
        return this;
    }

    /// <summary>A plump strand along a bent line, pointed at its end: a ponytail, a tail, a horn.</summary>
    public Sculptor Strand(Vector3 from, Vector3 bend, Vector3 to, float radius, float root = 0.5f)
    {
        var rows = Detail(radius < 0.06f ? 4 : 6, 3, 2);
        var first = Quaternion.FromTo(Vector3.Up, bend - from);
        return Around(
            radius < 0.06f ? Detail(5, 4, 3) : Detail(7, 5, 3),
            rows,
            (yaw, row) =>
            {
                var t = (float)row / rows;
                var (near, far) = (Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t));
                var girth = row == rows ? 0f : Maths.Sin(Maths.Lerp(MathF.Asin(root) * Maths.RadToDeg, 180f, t));
                return Vector3.Lerp(near, far, t)
                    + Quaternion.FromTo(bend - from, far - near) * first * Ray(yaw) * radius * girth;
            }
        );
    }

    /// <summary>A level unit vector: 0 is +z, 90 is +x.</summary>
    public static Vector3 Ray(float yaw) => new(Maths.Sin(yaw), 0f, Maths.Cos(yaw));

    /// <summary>A surface round the y axis, or part of the way round, with its rows from the bottom up.</summary>
    public Sculptor Around(
        int sides,
        int rows,
        Func<float, int, Vector3> pointAt,
        float fromYaw = -180f,
        float toYaw = 180f,
        Action<int>? styleRow = null
    ) => Grid(sides, rows, (side, row) => pointAt(toYaw + (fromYaw - toYaw) * side / sides, row), styleRow);

    /// <summary>A smooth surface whose columns run to the right and whose rows run up, seen from its front.</summary>
    public Sculptor Grid(int columns, int rows, Func<int, int, Vector3> pointAt, Action<int>? styleRow = null)
    {
        var width = columns + 1;
        var points = new Vector3[width * (rows + 1)];
        var normals = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = pointAt(i % width, i / width);
        for (var i = 0; i < width * rows; i++)
            if (i % width < columns)
            {
                var normal = Vector3
                    .Cross(points[i + width + 1] - points[i], points[i + 1] - points[i + width])
                    .Normalized;
                foreach (var corner in (ReadOnlySpan<int>)[i, i + 1, i + width, i + width + 1])
                    normals[corner] += normal;
            }
        var first = 0;
        for (var row = 0; row <= rows; row++)
        {
            WeldRow(points.AsSpan(row * width, width), normals.AsSpan(row * width, width));
            styleRow?.Invoke(row);
            for (var i = row * width; i < (row + 1) * width; i++)
                first = Mesh.Vertex(points[i], normals[i] == Vector3.Zero ? Vector3.Up : normals[i]) - i;
        }
        for (var i = 0; i < width * rows; i++)
        {
            if (i % width == columns)
                continue;
            if (!points[i + width].SamePlace(points[i + width + 1]))
                Mesh.Triangle(first + i, first + i + width, first + i + width + 1);
            if (!points[i].SamePlace(points[i + 1]))
                Mesh.Triangle(first + i, first + i + width + 1, first + i + 1);
        }
        return this;
    }

    // A row that closes on itself or shrinks to a pole shares its normals there, so that no seam shows.
    private static void WeldRow(Span<Vector3> points, Span<Vector3> normals)
    {
        if (!points[0].SamePlace(points[^1]))
            return;
        normals[0] = normals[^1] = normals[0] + normals[^1];
        if (!points[0].SamePlace(points[1]))
            return;
        var sum = Vector3.Zero;
        foreach (var normal in normals[1..])
            sum += normal;
        normals.Fill(sum);
    }

    private int Sided(Bone bone) => (int)bone + (bone >= Bone.RightArm ? sideOffset : 0);
}
