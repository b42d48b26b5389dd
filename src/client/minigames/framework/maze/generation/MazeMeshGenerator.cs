/*
 * Builds a wall mesh from quads: one on top of each wall cell and one towards each neighbour that
 * is no wall, so faces between adjoining walls are left out. FromData places each quad with Pose,
 * and AddQuad appends it to shared lists that become the mesh at the end. Width and height must be
 * set first, as at zero the quads collapse.
 */
namespace Qelvora.Minigames;

/// <summary>Turns a grid's walls into one mesh: tops, exposed sides, and four sub-meshes that stay empty.</summary>
public sealed class MazeMeshGenerator
{
    public float width;
    public float height;

    private static readonly (int Rows, int Columns)[] Sides = [(-1, 0), (0, 1), (0, -1), (1, 0)];
    private static readonly Vector3[] Corners =
    [
        new(-0.5f, -0.5f, 0),
        new(-0.5f, 0.5f, 0),
        new(0.5f, 0.5f, 0),
        new(0.5f, -0.5f, 0),
    ];

    /// <summary>A unit quad that is seen from where its local +z points.</summary>
    public static void AddQuad(Matrix4x4 matrix, List<Vector3> vertices, List<Vector2> uvs, List<int> triangles)
    {
        // Indices count on from the vertices already there: a second quad starts at 4 and adds 6,
        // 5, 4 and 7, 6, 4.
        var first = vertices.Count;
        vertices.AddRange(Corners.Select(corner => Vector3.Transform(corner, matrix)));
        uvs.AddRange([new(1, 0), new(1, 1), new(0, 1), new(0, 0)]);
        triangles.AddRange([first + 2, first + 1, first, first + 3, first + 2, first]);
    }

    /// <summary>The tops face down, so their material must be two-sided to show from above.</summary>
    public Mesh FromData(int[,] grid)
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> tops = [],
            sides = [];
        foreach (var (row, column) in grid.Holding(MazeCell.Wall))
        {
            var middle = new Vector3(column * width, height / 2f, row * width);
            AddQuad(Pose(middle with { Y = height }, Quaternion.Euler(90, 0, 0), width), vertices, uvs, tops);
            foreach (var (rows, columns) in Sides.Where(side => !IsWall(grid, row + side.Rows, column + side.Columns)))
            {
                var facing = new Vector3(columns, 0, rows);
                // Half a cell out from the middle: with width 4, a wall in column 2 has its middle
                // at x 8 and its side towards column 3 at x 10.
                AddQuad(Pose(middle + facing * width / 2f, Quaternion.Look(facing), height), vertices, uvs, sides);
            }
        }
        Vertex VertexAt(int index)
        {
            // Rounds down to the quad's first vertex, 6 to 4, so its four corners share one
            // normal. This relies on AddQuad adding exactly four.
            var quad = index / 4 * 4;
            return new()
            {
                Position = vertices[index],
                Normal = Vector3
                    .Cross(vertices[quad + 1] - vertices[quad + 2], vertices[quad] - vertices[quad + 2])
                    .Normalized,
                Uv = uvs[index],
                Color = uint.MaxValue,
            };
        }
        return new([.. Enumerable.Range(0, vertices.Count).Select(VertexAt)], [.. tops], [.. sides], [], [], [], []);
    }

    /// <summary>
    /// Beyond the grid counts as no wall, so walls on the edge get an outer side.
    /// </summary>
    private static bool IsWall(int[,] grid, int row, int column) =>
        row >= 0
        && column >= 0
        && row < grid.GetLength(0)
        && column < grid.GetLength(1)
        && grid[row, column] == MazeCell.Wall;

    /// <summary>
    /// Scales the quad in its own plane before turning and moving it; up is its second side, the
    /// cell's width for tops and the wall's height for sides.
    /// </summary>
    private Matrix4x4 Pose(Vector3 center, Quaternion rotation, float up) =>
        Matrix4x4.CreateScale(width, up, 1f)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(center);
}
