/*
 * Makes the two materials and the crowns that hedges are built from. Side is painted once, in
 * code, by PaintLeaves: leaves first, then flowers, then a course of stones along the foot, each
 * covering what came before. Crown gives a low mound, one cell wide, to set on top of a wall. The
 * dice have fixed seeds, so the look does not hang on the run.
 */
using Qelvora.Art;
using SkiaSharp;

namespace Qelvora.Minigames;

/// <summary>The look of the maze's walls: flat faces painted with leaves, under a crown that breaks their outline.</summary>
public static class HedgeArt
{
    private const int Pixels = 512;

    /// <summary>
    /// Deep and Fresh must stay above Side and Top: static initializers run from top to bottom, and
    /// both of those read these colours.
    /// </summary>
    private static readonly Color Deep = 0x2C8A4E;
    private static readonly Color Fresh = 0x74CB5E;

    public static Material Side { get; } = new() { Picture = PixelPicture.Paint(Pixels, Pixels, PaintLeaves) };
    public static Material Top { get; } = new() { Color = Deep, TwoSided = true };

    /// <summary>
    /// The key and the dice both take seed % 6, so that one key stands for one shape: seeds 7 and
    /// 13 both give shape 1.
    /// </summary>
    public static Prop Crown(int seed) =>
        Prop.Make(
            seed % 6,
            m =>
            {
                // The widest layer is 4.3 against a cell of 4, so crowns on neighbouring cells
                // overlap and leave no gap. The lowest lies 0.42 under the origin, inside the
                // wall.
                const float Width = HedgeGarden.CellWidth;
                var dice = new Dice(seed % 6);
                m.Gradient(Color.Lerp(Deep, Fresh, 0.7f), Fresh, -0.3f, 0.3f)
                    .Stack(
                        default,
                        (new(Width), -0.42f),
                        (new(Width + 0.3f), -0.12f),
                        (new(Width + 0.1f), 0.16f),
                        (new(Width - 0.9f), 0.36f)
                    );
                m.Around(
                    4,
                    _ =>
                        m.Paint(dice.Vary(Fresh))
                            .Dome(
                                new(dice.Range(0.6f, 1.1f), 0.15f, 1.05f),
                                new(1.05f, dice.Range(0.45f, 0.75f), 0.95f),
                                5
                            )
                );
            }
        );

    private static void PaintLeaves(SKCanvas canvas)
    {
        const int Columns = 16,
            Rows = 24;
        const float Step = (float)Pixels / Columns;
        var dice = new Dice(3);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Deep.Darker(0.25f).ToSkia());
        // Goes from the bottom row up, so that each row laps over the one below it. Odd rows are
        // shifted by half a leaf.
        for (var row = Rows; row >= 0; row--)
        for (var column = 0; column < Columns; column++)
        {
            var (x, y) = (
                (column + row % 2 * 0.5f + dice.Range(-0.25f, 0.25f)) * Step,
                (row + dice.Range(-0.3f, 0.3f)) * Pixels / Rows
            );
            // Leaves pale towards the top: the light is about 0.8 in row 0 and 0.18 in row 24.
            // Rolled before the loop over shifts, so that the three copies are alike.
            var (tilt, light) = (dice.Range(-35f, 35f), 0.8f - 0.62f * row / Rows + dice.Range(-0.14f, 0.14f));
            // Drawn again a picture's width to either side, so that neighbouring faces join.
            foreach (var shift in (int[])[-Pixels, 0, Pixels])
            {
                canvas.Save();
                canvas.Translate(x + shift, y);
                canvas.RotateDegrees(tilt);
                paint.Color = Color.Lerp(Deep, Fresh, light).Darker(0.16f).ToSkia();
                canvas.DrawOval(0, 4, Step * 0.52f, Step * 0.72f, paint);
                paint.Color = Color.Lerp(Deep, Fresh, light).ToSkia();
                canvas.DrawOval(0, 0, Step * 0.5f, Step * 0.68f, paint);
                canvas.Restore();
            }
        }
        for (var i = 0; i < 9; i++)
        {
            // Each flower keeps to its own ninth of the width, at least 14 pixels from the edge;
            // petals reach 11.5, so none needs drawing again at the other side.
            var (x, y) = ((i + dice.Range(0.25f, 0.75f)) * Pixels / 9f, dice.Range(0.18f, 0.8f) * Pixels);
            paint.Color = (i % 3 == 0 ? Hues.Blossom : Hues.White).ToSkia();
            // Taller than wide by about 4 to 3.1, so that a flower looks round where the picture
            // fills a face 4 wide and 3.1 high.
            for (var petal = 0; petal < 5; petal++)
                canvas.DrawOval(x + Maths.Sin(petal * 72f) * 6.5f, y + Maths.Cos(petal * 72f) * 8.4f, 5f, 6.4f, paint);
            paint.Color = Hues.Gold.ToSkia();
            canvas.DrawOval(x, y, 3.8f, 4.9f, paint);
        }
        paint.Color = Hues.Stone.Darker(0.25f).ToSkia();
        canvas.DrawRect(0, Pixels - 44, Pixels, 44, paint);
        for (var stone = 0; stone < 6; stone++)
        {
            paint.Color = dice.Vary(Hues.Cream.Darker(0.06f), 0.05f).ToSkia();
            // Runs 8 pixels past the picture's foot, which hides the lower rounded corners.
            canvas.DrawRoundRect(stone * Pixels / 6f + 2, Pixels - 42, Pixels / 6f - 4, 50, 7, 7, paint);
        }
    }
}
