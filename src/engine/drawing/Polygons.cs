namespace Qelvora.Engine;

/// <summary>The geometry of flat polygons and point grids.</summary>
public static class Polygons
{
    /// <summary>Points to the side from which the corners run clockwise; zero for a polygon without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Cuts a polygon into triangles by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var ear = (A: left[at], B: left[(at + 1) % left.Count], C: left[(at + 2) % left.Count]);
            var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
            var isEar = Turn(a, b, c) > 0f;
            foreach (var other in left)
            {
                var p = corners[other];
                isEar &= p == a || p == b || p == c || Turn(a, b, p) < 0f || Turn(b, c, p) < 0f || Turn(c, a, p) < 0f;
            }
            // An outline that crosses itself has no ear left at some point; clipping anyway ends the loop.
            if (isEar || ++misses > left.Count)
            {
                triangles.Add(ear);
                left.RemoveAt((at + 1) % left.Count);
                misses = 0;
            }
            else
                at++;
        }
        return triangles;
    }

    /// <summary>Averages the normals of the cells round each point, across seams and poles too.</summary>
    internal static Vector3[,] GridNormals(Vector3[,] points)
    {
        static Vector3 Key(Vector3 point) => Vector3.Round(point * 4093f) + Vector3.Zero;
        var (columns, rows) = (points.GetLength(0), points.GetLength(1));
        var sums = new Dictionary<Vector3, Vector3>();
        for (var column = 1; column < columns; column++)
        for (var row = 1; row < rows; row++)
        {
            Vector3[] cell =
            [
                points[column - 1, row - 1],
                points[column - 1, row],
                points[column, row],
                points[column, row - 1],
            ];
            var normal = Normal(cell);
            foreach (var key in cell.Select(Key).Distinct())
                sums[key] = sums.GetValueOrDefault(key) + normal;
        }
        var normals = new Vector3[columns, rows];
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            normals[column, row] = sums[Key(points[column, row])].Normalized;
        return normals;
    }
}
