/*
 * Paints the running screen canvases into one bitmap and tells what changed and where anything
 * lies. Paint drives it: it gathers the canvases' items in a display list, repaints the areas that
 * the list reports as damaged, and then has FindCovered rebuild the covered rectangles from coarse
 * tiles. Pixels, Dirty and Covered hold the result until the next Paint.
 */
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The screen canvases as pixels. Only what changed is painted again, so a still interface costs next to nothing.</summary>
public static class UiSurface
{
    private const int Tile = 24;

    private static readonly DisplayList items = new();
    private static readonly List<SKRectI> covered = [];
    private static SKCanvas? canvas;
    private static bool[] tiles = [];

    /// <summary>Premultiplied RGBA at the screen's size, top row first.</summary>
    public static SKBitmap Pixels { get; private set; } = new();

    /// <summary>What the last <see cref="Paint"/> changed; empty if nothing.</summary>
    public static SKRectI Dirty { get; private set; }

    /// <summary>Areas that do not overlap and together hold all that is not clear.</summary>
    public static IReadOnlyList<SKRectI> Covered => covered;

    public static void Paint()
    {
        if (canvas == null || Pixels.Width != Screen.Width || Pixels.Height != Screen.Height)
        {
            canvas?.Dispose();
            Pixels.Dispose();
            Pixels = new(
                Math.Max(Screen.Width, 1),
                Math.Max(Screen.Height, 1),
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            );
            canvas = new(Pixels);
        }
        items.Begin(Screen.Size);
        foreach (var root in Canvas.Running)
        {
            if (root is WorldCanvas)
                continue;
            ref readonly var m = ref root.Self.Matrix;
            // The canvases count y upwards and the bitmap downwards, so the y terms are negated
            // and the offset is taken from the screen's height: on a screen 1080 high, a y of 1000
            // becomes 80.
            items.Collect(root.Self, new(m.M11, -m.M12, m.M21, -m.M22, m.M41, Screen.Height - m.M42));
        }
        Dirty = SKRectI.Empty;
        // Without a change the covered areas of the last paint still hold, so they stay.
        if (!items.End())
            return;
        foreach (var area in items.Damage)
        {
            // The clip confines Clear to this area. Without the restore, the next area would
            // shrink to its overlap with this one.
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear();
            items.Draw(canvas, area);
            canvas.Restore();
            Dirty = Dirty.IsEmpty ? area : SKRectI.Union(Dirty, area);
        }
        FindCovered();
    }

    private static void FindCovered()
    {
        // The extra tile holds a partial one at the edge, or a bound right on it: a width of 48
        // gives 3 columns, and a right side of 48 falls in column 2.
        int columns = Pixels.Width / Tile + 1,
            rows = Pixels.Height / Tile + 1;
        if (tiles.Length != columns * rows)
            tiles = new bool[columns * rows];
        Array.Clear(tiles);
        foreach (ref readonly var item in items.Items)
        {
            int left = (int)item.Bounds.Left / Tile,
                right = (int)item.Bounds.Right / Tile;
            for (var row = (int)item.Bounds.Top / Tile; row <= (int)item.Bounds.Bottom / Tile; row++)
                tiles.AsSpan(row * columns + left, right - left + 1).Fill(true);
        }
        covered.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && tiles[row * columns + column])
                    column++;
                if (column > first)
                    Cover(
                        new(
                            first * Tile,
                            row * Tile,
                            Math.Min(column * Tile, Pixels.Width),
                            Math.Min((row + 1) * Tile, Pixels.Height)
                        )
                    );
            }
        }
    }

    private static void Cover(SKRectI run)
    {
        // Runs arrive from the top row down, so one that continues a rectangle with the same left
        // and right sides extends it instead of adding another.
        for (var i = 0; i < covered.Count; i++)
        {
            if (covered[i].Left != run.Left || covered[i].Right != run.Right || covered[i].Bottom != run.Top)
                continue;
            covered[i] = covered[i] with { Bottom = run.Bottom };
            return;
        }
        covered.Add(run);
    }
}
