namespace Qelvora.Minigames;

/// <summary>
/// Stands a wall on most cells of even row and column, and extends each by one cell. A barrier from edge to edge would
/// need one extension more than it has such cells, so the corners are always connected.
/// </summary>
public sealed class MazeDataGenerator
{
    /// <summary>The share of candidate cells that stay open.</summary>
    public float placementThreshold = 0.1f;

    public int[,] FromDimensions(int sizeRows, int sizeCols)
    {
        var grid = new int[sizeRows, sizeCols];
        for (var row = 0; row < sizeRows; row++)
        for (var column = 0; column < sizeCols; column++)
        {
            if (row == 0 || column == 0 || row == sizeRows - 1 || column == sizeCols - 1)
                grid[row, column] = MazeCell.Reserved;
            else if (row % 2 == 0 && column % 2 == 0 && Rng.Value > placementThreshold)
            {
                var alongRow = Rng.Value < 0.5f;
                var step = Rng.Value >= 0.5f ? 1 : -1;
                grid[row, column] = MazeCell.Wall;
                grid[alongRow ? row : row + step, alongRow ? column + step : column] = MazeCell.Wall;
            }
        }
        return grid;
    }
}
