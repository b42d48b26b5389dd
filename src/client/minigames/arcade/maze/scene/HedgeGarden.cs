/*
 * Lays out the lasting part of the maze's scene and holds the measures the rest goes by. Middle
 * turns a cell of the grid into a position, and the gates, yards, paving and crowns are placed
 * through it. Lay builds the scenery in one go, while Constructor hands the same sizes, materials
 * and Crown to the maze that is built within, so that inner and outer hedges match.
 */
using Qelvora.Art;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Minigames;

/// <summary>What stays of the maze from run to run: its floor, the hedge round it, and a yard at either end.</summary>
public static class HedgeGarden
{
    public const int Cells = 21;
    public const float CellWidth = 4f;
    public const float HedgeHeight = 3.1f;

    private const int Last = Cells - 1;

    /// <summary>
    /// Two rows before the first, at (4, 0, -8); the goal's gate is three rows past the last, at
    /// (76, 0, 92).
    /// </summary>
    public static readonly Vector3 StartGate = Middle(-2, 1);
    public static readonly Vector3 GoalGate = Middle(Last + 3, Last - 1);

    /// <summary>
    /// Columns run along x and rows along z, so the arguments come in the opposite order to the
    /// coordinates. Cell (0, 0) is centred on the origin, and the grid covers -2 to 82 both ways.
    /// </summary>
    public static Vector3 Middle(int row, int column) => new Vector3(column, 0, row) * CellWidth;

    /// <summary>
    /// Both obstacle arrays are drawn from MazeObstacles.All in its order, so that a template and
    /// its weight share an index.
    /// </summary>
    public static MazeConstructor Constructor() =>
        new()
        {
            mazeMat1 = HedgeArt.Top,
            WallMat = HedgeArt.Side,
            hallWidth = CellWidth,
            hallHeight = HedgeHeight,
            obstacle = [.. MazeObstacles.All.Select(kind => kind.Template)],
            obstacleProbability = [.. MazeObstacles.All.Select(kind => kind.Weight)],
            decorate = Crown,
        };

    public static void Lay(StageBuilder stage)
    {
        var paths = new Paving(0xF6E3B8, 0xE6C993, Size: 2f);
        stage.Pave(paths, Middle(Last / 2, Last / 2), Cells * CellWidth, Cells * CellWidth);
        Fence(stage);
        Yard(stage, StartGate, StartGate, Middle(0, 1), "Maze/Start");
        Yard(stage, Middle(Last + 2, Last - 1), GoalGate, Middle(Last, Last - 1), "Maze/Goal");

        // Tall enough to be seen over the hedges from anywhere, and to steer by.
        stage.Place(MazeProps.Skep() with { CastsShadow = false }, GoalGate + new Vector3(0, 0, 19), 0, 17f);
        // The hive is 1.5 high and scaled by 17, so its top is at 25.5 and the flag's foot at 25
        // is sunk in it.
        stage.Place(Props.Flag(Hues.Coral), GoalGate + new Vector3(0, 25, 19), 30, 2f);
        stage.Circling(_ => MazeProps.Bee(3f), GoalGate + new Vector3(0, 20, 19), 14f, 5, 24f, 1.5f);
        for (var i = 0; i < 28; i++)
        {
            // Seven trees along each of four sides: i / 4 is the place along the side, i % 4 the
            // side. They stand 20, 23 or 26 beyond the outermost cell middles.
            var (along, side) = ((i / 4 + 0.5f) / 7f * Last * CellWidth, i % 4);
            var beyond = side < 2 ? -20f - i % 3 * 3f : Last * CellWidth + 20f + i % 3 * 3f;
            var at = side % 2 == 0 ? new Vector3(along, 0, beyond) : new(beyond, 0, along);
            // Keeps the gates clear. Tree 0 would stand at about (5.7, 0, -20), 12 from the start
            // gate, and is left out.
            if (MathF.Min(Vector3.Distance(at, StartGate), Vector3.Distance(at, GoalGate)) > 20f)
                stage.Place(i % 3 == 0 ? Props.BlossomTree(i) : Props.Tree(i), at, i * 40, 2.4f);
        }
        stage.Hills(190f);
    }

    private static void Fence(StageBuilder stage)
    {
        var (fence, grid) = MazeFence.Raise(
            stage.Scenery,
            "Outer hedge",
            Cells,
            CellWidth,
            HedgeHeight,
            HedgeArt.Top,
            HedgeArt.Side
        );
        Crown(fence, grid);
    }

    private static void Crown(SceneObject hedges, int[,] grid)
    {
        // Shape and quarter turn follow from the cell alone, so a cell gets the same crown each
        // time, while its neighbours are turned differently.
        foreach (var (row, column) in grid.Holding(MazeCell.Wall))
            HedgeArt
                .Crown((int)(Dice.At(row, column) * 100f))
                .Create(hedges, Middle(row, column) + Vector3.Up * HedgeHeight, (row + column * 3) % 4 * 90f);
    }

    private static void Yard(StageBuilder stage, Vector3 middle, Vector3 gate, Vector3 passage, string term)
    {
        stage.Pave(Paving.Soft(Hues.Grass.Lighter(0.1f)), middle, CellWidth * 3, CellWidth * 3);
        stage.Pave(HoneycombCourt.Tiles, middle, CellWidth, CellWidth * 3, Hues.Cream);
        stage.Place(MazeProps.Gate(null), gate);
        // Sets the arch at the near edge of the passage's cell, which reaches 2 from its middle,
        // so that it faces whoever comes along +z.
        stage.Place(MazeProps.Arbour(term), passage + Vector3.Back * 2.1f);
        foreach (var side in (int[])[-1, 1])
        {
            // At the goal the gate is 4 past the yard's middle, close before the sunflowers. Its
            // posts reach 3.3 to either side and would hide them at 3.1, hence 4.4.
            stage.Place(
                MazeProps.Sunflower(),
                middle + new Vector3(side * (gate == middle ? 3.1f : 4.4f), 0, 5.1f),
                side * 20
            );
            stage.Place(
                Props.FlowerBed(1f, side < 0 ? Hues.Pink : Hues.Violet),
                middle + new Vector3(side * 4.6f, 0, 2.4f)
            );
            stage.Place(MazeProps.Topiary(), middle + new Vector3(side * 4.8f, 0, -4.6f));
        }
    }
}
