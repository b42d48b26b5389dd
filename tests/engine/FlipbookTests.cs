/*
 * Checks which frame a Flipbook puts on its sprite or image as time passes, and how a sheet is cut
 * into frames. Book sets up a sprite with a flipbook at ten frames a second, so a step of 0.1
 * seconds moves it on by one frame.
 */
using SkiaSharp;

namespace Qelvora.Tests;

public class FlipbookTests : EngineTest
{
    /// <summary>
    /// The four look alike; the tests tell them apart as objects, not by colour.
    /// </summary>
    private static readonly Picture[] Frames =
    [
        .. Enumerable.Range(0, 4).Select(_ => PixelPicture.Paint(2, 2, canvas => canvas.Clear(SKColors.Red))),
    ];

    [Theory]
    [InlineData(FlipbookMode.Loop, new[] { 0, 1, 2, 3, 0, 1, 2, 3, 0 })]
    [InlineData(FlipbookMode.Once, new[] { 0, 1, 2, 3, 3, 3, 3, 3, 3 })]
    [InlineData(FlipbookMode.PingPong, new[] { 0, 1, 2, 3, 2, 1, 0, 1, 2 })]
    public void The_frames_follow_game_time_in_the_chosen_order(FlipbookMode mode, int[] expected)
    {
        var (book, sprite) = Book(mode);
        var finished = 0;
        book.Finished += () => finished++;
        var seen = new List<int>();
        // Each frame is noted before the step, so the first entry is what shows before any time
        // has passed.
        for (var i = 0; i < expected.Length; i++)
        {
            seen.Add(Array.IndexOf(Frames, sprite.Picture));
            Step(seconds: 0.1f);
        }
        Assert.Equal(expected, seen);
        // Only Once comes to an end; it then holds frame 3 and reports finishing a single time,
        // though steps go on.
        Assert.Equal(mode == FlipbookMode.Once ? 1 : 0, finished);
        Assert.Equal(mode != FlipbookMode.Once, book.IsPlaying);
    }

    [Fact]
    public void It_waits_while_time_stands_still_unless_it_keeps_real_time_and_it_drives_images_too()
    {
        var (book, sprite) = Book(FlipbookMode.Loop);
        var image = Make(new Image())
            .Self.Add(
                new Flipbook
                {
                    Frames = Frames,
                    FramesPerSecond = 10,
                    RealTime = true,
                }
            );
        Assert.Same(Frames[0], image.Get<Image>()!.Picture);

        Time.Scale = 0f;
        // With the scale at zero the sprite stays on frame 0, while the image, keeping real time,
        // moves on three frames.
        Step(3, 0.1f);
        Assert.Same(Frames[0], sprite.Picture);
        Assert.Same(Frames[3], image.Get<Image>()!.Picture);

        Time.Scale = 1f;
        book.Stop();
        Step(2, 0.1f);
        Assert.Same(Frames[0], sprite.Picture);
        // Show acts at once without a step, and Resume goes on from there to frame 3, whereas Play
        // starts over at frame 0.
        book.Show(2);
        Assert.Same(Frames[2], sprite.Picture);
        book.Resume();
        Step(seconds: 0.1f);
        Assert.Same(Frames[3], sprite.Picture);
        book.Play();
        Assert.Same(Frames[0], sprite.Picture);
    }

    [Fact]
    public void A_sheet_cut_into_cells_shows_each_cell_whole()
    {
        var sheet = PixelPicture.Paint(
            32,
            16,
            canvas =>
            {
                string[] colours =
                [
                    "#FF0000",
                    "#00FF00",
                    "#0000FF",
                    "#FFFF00",
                    "#00FFFF",
                    "#FF00FF",
                    "#000000",
                    "#FFFFFF",
                ];
                // Fills the cells row by row: number 5 is in column 1 of row 1, with its corner at
                // (8, 8).
                for (var i = 0; i < 8; i++)
                    canvas.DrawRect(i % 4 * 8, i / 4 * 8, 8, 8, new SKPaint { Color = SKColor.Parse(colours[i]) });
            }
        );
        var cells = Flipbook.Cut(sheet, columns: 4, rows: 2, count: 6);
        Assert.Equal(6, cells.Length);
        Assert.Equal(new Vector2(8, 8), cells[5].Size);
        using var pixels = cells[5].Rasterize(8, 8);
        using var bitmap = SKBitmap.FromImage(pixels);
        // The sixth colour proves that cells are cut in the same row order; the middle pixel keeps
        // clear of blending at the edges.
        Assert.Equal(new SKColor(0xFF, 0x00, 0xFF), bitmap.GetPixel(4, 4));
    }

    private static (Flipbook, SpriteRenderer) Book(FlipbookMode mode)
    {
        // The flipbook is added to the object that already holds the sprite renderer, which is how
        // it comes to drive it.
        var sprite = Make(new SpriteRenderer());
        return (
            sprite.Self.Add(
                new Flipbook
                {
                    Frames = Frames,
                    FramesPerSecond = 10,
                    Mode = mode,
                }
            ),
            sprite
        );
    }
}
