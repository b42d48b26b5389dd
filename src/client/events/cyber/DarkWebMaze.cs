/*
 * Holds the measures, materials and fixed scenery of the maze, while the walls inside are left to
 * a MazeConstructor. Middle turns a row and column into a world position, and floor, yards and
 * gates are placed through it, so they move together when the cell size changes. Lay builds the
 * surroundings; Constructor hands the same cell width, wall height and materials to the generator.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using SkiaSharp;

namespace Qelvora.Events;

/// <summary>The dark web's maze: walls of circuitry on a grid of light, fenced, with a yard at either end.</summary>
public static class DarkWebMaze
{
    public const int Cells = 11;
    public const float CellWidth = 4f;
    public const float WallHeight = 3.2f;

    private const int Last = Cells - 1;
    private const int Pixels = 256;

    /// <summary>
    /// Rows outside 0 to 10 lie beyond the board: row -2, column 1 gives (4, 0, -8), and the goal's
    /// row 13, column 9 gives (36, 0, 52).
    /// </summary>
    public static readonly Vector3 StartGate = Middle(-2, 1);
    public static readonly Vector3 GoalGate = Middle(Last + 3, Last - 1);

    /// <summary>
    /// Has to stay above Side: static initializers run in textual order, and painting Side's
    /// picture reads this colour.
    /// </summary>
    private static readonly Color Board = 0x101836;

    public static Material Side { get; } =
        new() { Picture = PixelPicture.Paint(Pixels, Pixels, PaintCircuit), Emission = 0x0B2E3A };

    public static Material Top { get; } =
        new()
        {
            Color = CyberProps.Cyan,
            Emission = 0x1C8A96,
            TwoSided = true,
        };

    public static Vector3 Middle(int row, int column) => new Vector3(column, 0, row) * CellWidth;

    public static MazeConstructor Constructor() =>
        new()
        {
            mazeMat1 = Top,
            WallMat = Side,
            hallWidth = CellWidth,
            hallHeight = WallHeight,
        };

    public static void Lay(StageBuilder stage)
    {
        var floor = new Paving(0x141D40, 0x18234C, Size: CellWidth);
        stage.Pave(floor, Middle(Last / 2, Last / 2), Cells * CellWidth, Cells * CellWidth, CyberProps.Cyan);
        Fence(stage);
        Yard(stage, StartGate, Middle(0, 1), "Maze/Start");
        Yard(stage, Middle(Last + 2, Last - 1), Middle(Last, Last - 1), "Maze/Goal");
        // Seen over the walls from anywhere, to steer by.
        stage.Place(CyberProps.GateCore(), GoalGate + new Vector3(0, 14, 10), 0, 4f);
    }

    private static void Fence(StageBuilder stage) =>
        MazeFence.Raise(stage.Scenery, "Outer wall", Cells, CellWidth, WallHeight, Top, Side);

    private static void Yard(StageBuilder stage, Vector3 middle, Vector3 passage, string term)
    {
        // Three cells, 12 units, a side. The start yard centred on z -8 ends at -2, just where the
        // board of 11 cells begins.
        stage.Pave(Paving.Soft(0x1B2A5A), middle, CellWidth * 3, CellWidth * 3, CyberProps.Cyan);
        stage.Place(Props.Sign(term, CyberProps.Cyan, 2.2f), passage + new Vector3(3.2f, 0, -2.2f), 0);
    }

    private static void PaintCircuit(SKCanvas canvas)
    {
        var dice = new Dice(7);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 3,
            Style = SKPaintStyle.Stroke,
        };
        canvas.Clear(Board.ToSkia());
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (dice.Range(0, Pixels), dice.Range(20, Pixels - 30));
            var across = dice.Range(30, 120);
            // Indices 0, 5, 10, 15, 20 and 25 take the alarm colour, 6 traces of 26.
            paint.Color = (i % 5 == 0 ? CyberProps.Alarm : CyberProps.Cyan).WithAlpha(0.85f).ToSkia();
            // Drawn again a picture's width to either side, so that neighbouring faces join.
            foreach (var shift in (float[])[-Pixels, 0, Pixels])
            {
                // With x 200 and across 100 the line runs to 300; the copy at -256 carries it on
                // from 0 to 44.
                canvas.DrawLine(x + shift, y, x + shift + across, y, paint);
                canvas.DrawLine(x + shift + across, y, x + shift + across + 14, y + 14, paint);
                canvas.DrawCircle(x + shift, y, 4, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = CyberProps.Cyan.ToSkia();
        canvas.DrawRect(0, Pixels - 10, Pixels, 10, paint);
    }
}
