namespace Qelvora.Minigames;

/// <summary>What a cell of a maze's grid holds.</summary>
public static class MazeCell
{
    /// <summary>Floor that gets an obstacle.</summary>
    public const int Open = 0;
    public const int Wall = 1;

    /// <summary>Left empty: the outer ring, the start and the goal.</summary>
    public const int Reserved = 2;

    /// <summary>Rows ascending, and columns ascending within a row.</summary>
    public static IEnumerable<(int Row, int Column)> Holding(this int[,] grid, int value) =>
        from row in Enumerable.Range(0, grid.GetLength(0))
        from column in Enumerable.Range(0, grid.GetLength(1))
        where grid[row, column] == value
        select (row, column);
}
