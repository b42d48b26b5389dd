namespace Qelvora.Minigames;

/// <summary>
/// The wall round a maze and its two yards. The generator leaves the maze's outer ring open; the fence closes it but
/// for the way in from the start yard, before the second column of the first row, and the way out to the goal yard,
/// past the last row's second column from the end.
/// </summary>
public static class MazeFence
{
    /// <summary>How many cells the yards and their walls reach beyond the maze's own grid.</summary>
    public const int Margin = 4;

    /// <summary>Whether a cell of the maze's grid, or of a yard beyond it, is walked on.</summary>
    public static bool IsWalked(int cells, int row, int column)
    {
        var last = cells - 1;
        return (row > 0 && row < last && column > 0 && column < last)
            || (row, column) == (0, 1)
            || (row, column) == (last, last - 1)
            || (row is >= -3 and < 0 && column is >= 0 and <= 2)
            || (row > last && row <= last + 3 && column >= last - 2 && column <= last);
    }

    /// <summary>
    /// The fence's walls on a grid <see cref="Margin"/> cells wider on every side than the maze's: each cell that is not
    /// walked on but touches one that is.
    /// </summary>
    public static int[,] Grid(int cells)
    {
        var grid = new int[cells + Margin * 2, cells + Margin * 2];
        foreach (var (row, column) in grid.Holding(MazeCell.Open).ToList())
            if (
                !IsWalked(cells, row - Margin, column - Margin)
                && Enumerable
                    .Range(0, 9)
                    .Any(i => IsWalked(cells, row - Margin + i / 3 - 1, column - Margin + i % 3 - 1))
            )
                grid[row, column] = MazeCell.Wall;
        return grid;
    }

    /// <summary>Raises the fence as a child of <paramref name="scenery"/>, solid, and gives back its grid.</summary>
    public static (SceneObject Fence, int[,] Grid) Raise(
        SceneObject scenery,
        string name,
        int cells,
        float cellWidth,
        float height,
        Material top,
        Material side
    )
    {
        var grid = Grid(cells);
        var mesh = new MazeMeshGenerator { width = cellWidth, height = height }.FromData(grid);
        var fence = scenery.AddChild(name, new Vector3(-Margin, 0, -Margin) * cellWidth);
        fence.Add(new MeshRenderer { Mesh = mesh, Materials = [top, side] });
        fence.Add(new MeshCollider { Mesh = mesh });
        return (fence, grid);
    }
}
