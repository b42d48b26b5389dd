/*
 * Replaces a scene's maze: GenerateNewMaze destroys the tagged objects, draws a new grid, reserves
 * a start and a goal, then raises walls and obstacles from that same grid. Reserving has to come
 * before the obstacles, which go on cells still Open. The hall's sizes are handed to the
 * generators on each call, so a change to them shows in the next maze.
 */
namespace Qelvora.Minigames;

/// <summary>Owns a scene's maze. Cell [row, column] is centred at (column, 0, row) times the hall's width, in the world.</summary>
public sealed class MazeConstructor : Component
{
    /// <summary>What carries this tag goes with the maze.</summary>
    public const string GeneratedTag = "Generated";

    public readonly MazeDataGenerator dataGenerator = new();
    public readonly MazeMeshGenerator meshGenerator = new();
    public readonly MazeObstacleGenerator obstacleGenerator = new();

    /// <summary>The tops of the walls.</summary>
    public required Material mazeMat1;
    public required Material WallMat;
    public Material?[] OutsideMat = new Material?[4];
    public List<Template> obstacle = [];

    /// <summary>One weight for each of <see cref="obstacle"/>.</summary>
    public List<int> obstacleProbability = [];
    public required float hallWidth;
    public required float hallHeight;

    /// <summary>Gives the walls' object and their grid, for ornaments that are to go with them.</summary>
    public Action<SceneObject, int[,]>? decorate;

    public int startRow { get; private set; }
    public int startCol { get; private set; }
    public int goalRow { get; private set; }
    public int goalCol { get; private set; }
    public int[,] data { get; private set; } = new int[0, 0];

    public void GenerateNewMaze(int sizeRows, int sizeCols)
    {
        if (sizeRows % 2 == 0 && sizeCols % 2 == 0)
            Log.Error("Odd numbers work better for dungeon size.");
        DisposeOldMaze();
        // The start is the first open cell and the goal the last: (1, 1) and (3, 3) in a 5 by 5
        // grid. The start is marked before the goal is sought, so they cannot coincide. Without an
        // open cell the previous position is kept.
        data = dataGenerator.FromDimensions(sizeRows, sizeCols);
        (startRow, startCol) = Reserve(data.Holding(MazeCell.Open)) ?? (startRow, startCol);
        (goalRow, goalCol) = Reserve(data.Holding(MazeCell.Open).Reverse()) ?? (goalRow, goalCol);
        (meshGenerator.width, meshGenerator.height) = (hallWidth, hallHeight);
        (obstacleGenerator.width, obstacleGenerator.height) = (hallWidth, hallHeight);
        (obstacleGenerator.templates, obstacleGenerator.probability) = (obstacle, obstacleProbability);
        DisplayWalls();
        obstacleGenerator.FromData(data, Self);
    }

    /// <summary>Destroys what any constructor has generated.</summary>
    public void DisposeOldMaze()
    {
        // Listed in full before the first is destroyed, so the search does not run over objects
        // that are going.
        var generated = SceneObject.FindAllByTag(GeneratedTag).ToList();
        Log.Info(Numbers.Text(generated.Count));
        generated.ForEach(old => old.Destroy());
    }

    private (int, int)? Reserve(IEnumerable<(int Row, int Column)> candidates)
    {
        foreach (var (row, column) in candidates)
        {
            data[row, column] = MazeCell.Reserved;
            return (row, column);
        }
        return null;
    }

    private void DisplayWalls()
    {
        // The mesh holds cell positions as they are, so its object must stand unturned at the
        // world's origin, wherever this component is.
        var maze = new SceneObject("Procedural Maze", Self)
        {
            Tag = GeneratedTag,
            IsStatic = true,
            Position = Vector3.Zero,
            Rotation = Quaternion.Identity,
        };
        var mesh = meshGenerator.FromData(data);
        maze.Add(new MeshCollider { Mesh = mesh });
        // Materials follow the order of the mesh's sub-meshes: tops, sides, then the four empty
        // ones.
        maze.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = [mazeMat1, WallMat, .. OutsideMat.Select(outside => outside ?? Material.Standard)],
            }
        );
        decorate?.Invoke(maze, data);
    }
}
