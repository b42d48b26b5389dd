/*
 * Tests the maze from its grid to its finished objects: random layouts, the fence around them, the
 * obstacles, the wall mesh and the constructor that joins them. Flood is the shared tool: it
 * collects the cells that can be walked to from a start, on the maze grid, on the fence grid or on
 * a fine grid of physics checks. The tests then ask whether the goal, or each side of a cell, is
 * among them.
 */
using Qelvora.Minigames;

namespace Qelvora.Tests;

public class MazeGenerationTests : EngineTest
{
    [Fact]
    public void Every_maze_can_be_solved_without_the_outer_ring()
    {
        const int Last = HedgeGarden.Cells - 1;
        // Layouts are random, so many are tried. The flood has no bounds check of its own: an open
        // way through the outer ring would lead it off the array and throw.
        for (var round = 0; round < 2000; round++)
        {
            var grid = new MazeDataGenerator().FromDimensions(Last + 1, Last + 1);
            var reached = Flood((1, 1), (row, column) => grid[row, column] == MazeCell.Open);
            Assert.Contains((Last - 1, Last - 1), reached);
            Assert.InRange(grid.Holding(MazeCell.Wall).Count(), 100, 162);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(21)]
    public void The_fence_closes_the_maze_and_its_yards_but_for_the_ways_between_them(int cells)
    {
        var grid = MazeFence.Grid(cells);
        const int M = MazeFence.Margin;
        // The fence grid has a margin on each side, while IsWalked counts from the maze's corner.
        // Grid cell (M, M) is maze cell (0, 0), so yards can have negative coordinates.
        bool Walked(int row, int column) => MazeFence.IsWalked(cells, row - M, column - M);
        // Nothing walked is walled, and nothing walked has a neighbour that is neither walked nor walled.
        foreach (var (row, column) in grid.Holding(MazeCell.Open).Where(cell => Walked(cell.Row, cell.Column)))
            for (var i = 0; i < 9; i++)
            {
                // Turns 0 to 8 into the 3 by 3 block around the cell: 0 gives (-1, -1) and 5 gives
                // (0, 1). Diagonals count, so the fence has no gaps at corners.
                var (r, c) = (row + i / 3 - 1, column + i % 3 - 1);
                Assert.True(Walked(r, c) || grid[r, c] == MazeCell.Wall, $"({r - M}, {c - M}) is open");
            }
        Assert.DoesNotContain(grid.Holding(MazeCell.Wall), cell => Walked(cell.Row, cell.Column));
        // The start yard, the maze and the goal yard are joined.
        var reached = Flood((M - 2, M + 1), (row, column) => Walked(row, column));
        Assert.Contains((M + cells + 1, M + cells - 2), reached);
    }

    [Fact]
    public void Every_obstacle_leaves_the_middles_of_its_cells_sides_joined()
    {
        const float Spacing = 0.1f,
            Body = 0.4f;
        // Distances in steps of 0.1 from the cell's centre. Inside is 0.4, or four steps, short of
        // the edge, the nearest that a body of radius 0.4 can come without leaving the cell.
        const int Side = (int)(HedgeGarden.CellWidth / 2 / Spacing),
            Inside = Side - (int)(Body / Spacing);
        foreach (var (template, _) in MazeObstacles.All)
        {
            var cell = template.Create();
            // Starts at the middle of one side and walks wherever the sphere fits; at 0.45 its
            // centre is just high enough to clear a floor at 0. For side (0, 1) the check below
            // needs a reached point with Column equal to Inside and Row within 10 steps, or 1
            // unit, of the middle.
            var reached = Flood(
                (0, -Inside),
                (x, z) =>
                    Math.Max(Math.Abs(x), Math.Abs(z)) <= Inside
                    && !Physics.CheckSphere(new(x * Spacing, 0.45f, z * Spacing), Body)
            );
            // A hurdle may stand in the very middle of a side; a step beside it will do.
            foreach (var (x, z) in new[] { (0, 1), (0, -1), (1, 0), (-1, 0) })
                Assert.True(
                    reached.Count(at =>
                        at.Row * x + at.Column * z == Inside && Math.Abs(at.Row * z + at.Column * x) <= 10
                    ) > 0,
                    $"{template.Name} shuts the side ({x}, {z})."
                );
            // Destroyed at once, so its colliders aren't in the way when the next obstacle is
            // measured.
            cell.DestroyNow();
        }
    }

    [Fact]
    public void A_wall_faces_its_open_neighbours_and_its_top_faces_down()
    {
        var mesh = new MazeMeshGenerator { width = 4, height = 3 }.FromData(
            new[,]
            {
                { 2, 2, 2 },
                { 2, 1, 1 },
            }
        );
        // The two cells holding 1 have a top each, two quads of six indices, or 12. Each also has
        // three open sides, counting those past the grid's edge, as the face between them is left
        // out: six quads, or 36.
        Assert.Equal([12, 36, 0, 0, 0, 0], mesh.SubMeshes.Select(part => part.Length));
        (Vector3 Center, Vector3 Facing)[] first =
        [
            (new(4, 3, 4), Vector3.Down),
            (new(4, 1.5f, 2), Vector3.Back),
            (new(2, 1.5f, 4), Vector3.Left),
            (new(4, 1.5f, 6), Vector3.Forward),
        ];
        // Only the first cell's four quads are compared, as Zip stops at the shorter list. The
        // mean of two opposite corners is the quad's centre.
        foreach (var (quad, (center, facing)) in mesh.Vertices.Chunk(4).Zip(first))
        {
            Assert.True(Vector3.Distance(center, (quad[0].Position + quad[2].Position) / 2) < 1e-4f);
            Assert.True(Vector3.Distance(facing, quad[0].Normal) < 1e-4f);
        }
    }

    [Fact]
    public void A_new_maze_replaces_what_is_tagged_and_keeps_its_first_weights()
    {
        var maze = Make(HedgeGarden.Constructor());
        // Only "Gone" copies carry the generated tag, and the weights choose only them.
        maze.obstacle = [new("Kept", _ => { }), new("Gone", copy => copy.Tag = MazeConstructor.GeneratedTag)];
        maze.obstacleProbability = [0, 1];
        maze.dataGenerator.placementThreshold = -1;
        maze.GenerateNewMaze(5, 5);
        Assert.Equal((1, 1, 3, 3), (maze.startRow, maze.startCol, maze.goalRow, maze.goalCol));
        Assert.Equal(
            ["Procedural Maze", .. Enumerable.Repeat("Gone(Clone)", 5)],
            maze.Self.Children.Select(child => child.Name)
        );
        // Cells are 4 wide, so the ray falls on cell (2, 2), which must be a wall that can be hit
        // from above.
        Assert.True(Physics.Raycast(new Ray(new(8, 9, 8), Vector3.Down), out var top, 20) && top.Point.Y > 3);

        // The changed weights would now choose "Kept", but those of the first maze still hold. The
        // 3 by 7 maze has five inner cells; without start and goal three are left, one for each
        // obstacle.
        maze.obstacleProbability = [1, 0];
        maze.GenerateNewMaze(3, 7);
        // Destroyed objects leave at the end of the frame, so the old maze's children are counted
        // only after a step.
        Step();
        Assert.Equal(
            ["Procedural Maze", .. Enumerable.Repeat("Gone(Clone)", 3)],
            maze.Self.Children.Select(child => child.Name)
        );

        // Even sizes only log an error here, and the goal is still that of the 3 by 7 maze.
        maze.GenerateNewMaze(2, 2);
        Assert.Equal(["Odd numbers work better for dungeon size."], TakeErrors());
        Assert.Equal((1, 5), (maze.goalRow, maze.goalCol));
        maze.DisposeOldMaze();
        Step();
        Assert.Empty(maze.Self.Children);
    }

    /// <summary>
    /// Takes the start without asking isFree, so callers must choose one that is free. Moves go to
    /// the four side neighbours, never diagonally. A cell is marked before it is pushed, so none is
    /// visited twice, but isFree must bound the area or the search won't end.
    /// </summary>
    private static HashSet<(int Row, int Column)> Flood((int, int) start, Func<int, int, bool> isFree)
    {
        HashSet<(int, int)> reached = [start];
        var open = new Stack<(int Row, int Column)>([start]);
        while (open.TryPop(out var at))
            foreach (
                var (row, column) in new[]
                {
                    (at.Row + 1, at.Column),
                    (at.Row - 1, at.Column),
                    (at.Row, at.Column + 1),
                    (at.Row, at.Column - 1),
                }
            )
                if (!reached.Contains((row, column)) && isFree(row, column) && reached.Add((row, column)))
                    open.Push((row, column));
        return reached;
    }
}
