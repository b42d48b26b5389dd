/*
 * Builds two pieces of tile-link's interface and hands their live components back to the caller.
 * Help lays the entries of Pages in a clipped scroll view, where one pager serves the arrows, the
 * drags and the dots. Page sets a picture beside each text, drawn by MiniBoard or ToolsArt.
 * Champions makes an empty, waiting list, which the caller then passes to AddChampion once for
 * each row. No state is kept between calls.
 */
using Qelvora.Art;
using SkiaSharp;

namespace Qelvora.Scripting;

/// <summary>
/// Tile-link's own pages: the help, four pages that slide by drag or by the arrows, with a mark for each; and the tea
/// house's champions, a list that the script fills.
/// </summary>
public static class LinkPages
{
    public const string SeenKey = "LINK_HELP_SEEN";
    private const float Width = 1240;
    private const float PageWidth = Width - 64;
    private const float PageHeight = 540;
    private const float MiniCell = 92;

    /// <summary>
    /// Tiles and Line count cells from the board's top left, X 0 to 3 and Y 0 to 2. A line's corner
    /// may lie outside: (0, -1) is the cell above the first column, so the second page's line can
    /// run round the table.
    /// </summary>
    private static readonly (
        string Title,
        string Body,
        (int X, int Y, int Kind)[] Tiles,
        (int X, int Y)[] Line
    )[] Pages =
    [
        ("Link/Help_PairTitle", "Link/Help_Pair", [(0, 1, 3), (3, 1, 3), (1, 0, 5), (2, 2, 7)], [(0, 1), (3, 1)]),
        (
            "Link/Help_BendsTitle",
            "Link/Help_Bends",
            [(0, 2, 2), (3, 0, 2), (1, 2, 6), (2, 0, 8), (1, 1, 4), (2, 1, 9)],
            [(0, 2), (0, -1), (3, -1), (3, 0)]
        ),
        ("Link/Help_ToolsTitle", "Link/Help_Tools", [], []),
        ("Link/Help_ClockTitle", "Link/Help_Clock", [(0, 0, 1), (1, 0, 1), (2, 2, 10), (3, 2, 10)], [(2, 2), (3, 2)]),
    ];

    private static readonly (string Icon, string Term)[] ToolLines =
    [
        ("search", "Link/Help_Hint"),
        ("retry", "Link/Help_Shuffle"),
        ("clock", "Link/Help_Time"),
        ("star", "Link/Help_Clear"),
    ];

    /// <summary>The help card, hidden. Its cross, or Escape, closes it.</summary>
    public static (SceneObject Root, LLK.PageViewComponent Pager) Help(SceneObject layer, Action close)
    {
        var dialog = layer.Dialog("Link/HowTo", Width, PageHeight + 320, close, LinkArt.Accent, "help");
        var root = dialog.Self.Named("Help");
        var body = dialog.Body.AsColumn(20);

        var view = body.Area("Pages").Tall(PageHeight).Sized(PageWidth, PageHeight);
        view.Add(new UiClip());
        // The pager hears a drag before the scroll view, which it hands the drag on to.
        var pager = view.Add(new LLK.PageViewComponent());
        var content = view.Area("Content").Add(new StackLayout { FitsContent = true }).Self;
        content.Rect.Pivot = Anchor.TopLeft;
        content.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft);
        view.Add(new ScrollView { Content = content, Horizontal = true });
        foreach (var (i, page) in Pages.Index())
            Page(
                content.Area($"Page {i + 1}").Sized(PageWidth, PageHeight),
                page.Title,
                page.Body,
                i,
                page.Tiles,
                page.Line
            );

        var foot = body.Row(28, Anchor.Center).Tall(88);
        // The index is read at the click, not when the button is built. No range is checked here:
        // page 0 asks for -1 and the last page for Pages.Length, so GoTo has to cope with both.
        foot.IconButton("left", () => pager.GoTo(pager.currentPageIndex - 1), Theme.Mist, 80)
            .Tip("Icon/previous")
            .Named("Previous page");
        var marks = foot.Row(18, Anchor.Center).Sized(240, 40).Named("Marks");
        marks.Add(
            new LLK.PageViewMarkComponent
            {
                pageView = pager,
                toggleGroup = marks,
                togglePrefab = Mark,
            }
        );
        foot.IconButton("right", () => pager.GoTo(pager.currentPageIndex + 1), Theme.Mist, 80)
            .Tip("Icon/next")
            .Named("Next page");
        return (root.Hidden(), pager);
    }

    /// <summary>A dot: wide and in the game's colour when it is the page shown.</summary>
    private static Toggle Mark(SceneObject under)
    {
        var dot = under.Area("Mark").Sized(28);
        var box = dot.Box(Theme.Muted.WithAlpha(0.35f), 14).Fill();
        return dot.Add(
            new Toggle
            {
                Look = on =>
                {
                    // The box fills the dot and widens with it: a corner of 14 is half of 28,
                    // which gives a circle when off and a 56 by 28 pill when on.
                    dot.Sized(on ? 56 : 28, 28);
                    box.Color = on ? LinkArt.Accent : Theme.Muted.WithAlpha(0.35f);
                },
            }
        );
    }

    private static void Page(
        SceneObject page,
        string title,
        string text,
        int index,
        (int X, int Y, int Kind)[] tiles,
        (int X, int Y)[] line
    )
    {
        page.AsRow(48, 24);
        // 464 wide and 492 tall. The centred board is 368 by 276, which leaves 108 above it,
        // enough for a line through row -1, whose middle is 46 above the board.
        var art = page.Box(LinkArt.Felt, 32).Sized(4 * MiniCell + 96, PageHeight - 48).Self;
        // Ties the tools picture to the third entry of Pages, whose tiles and line are ignored:
        // reordering that table means changing this number.
        if (index == 2)
            ToolsArt(art);
        else
            MiniBoard(art.Area("Board").Sized(4 * MiniCell, 3 * MiniCell).At(Anchor.Center), tiles, line);
        var words = page.Column(20, Anchor.Left).Grow().Tall(PageHeight - 48);
        words.Text($"{index + 1} / {Pages.Length}", Theme.Small, Theme.Muted, Anchor.Left).Named("Step");
        words.Label(title, Theme.Title, LinkArt.Accent.Darker(0.2f), Anchor.Left).Strong();
        words.Label(text, Theme.Heading, Theme.Ink, Anchor.Left).Sized(600, 300);
    }

    private static void ToolsArt(SceneObject art)
    {
        var column = art.Column(14, Anchor.Center).Fill(28);
        foreach (var (icon, term) in ToolLines)
        {
            // Four rows of 88 with three gaps of 14 take 394 of the 436 inside the margins, so a
            // fifth row would not fit.
            var row = column.Tile(Theme.Paper).Tall(88).AsRow(16, 16, Anchor.Left);
            row.Icon(icon, 48, LinkArt.Accent);
            row.Label(term, Theme.Body, Theme.Ink, Anchor.Left).Grow();
        }
    }

    /// <summary>A few tiles of a four by three table, and the line that joins a pair.</summary>
    private static void MiniBoard(SceneObject board, (int X, int Y, int Kind)[] tiles, (int X, int Y)[] line)
    {
        // The empty cells come first so that the tiles lie over them: a box of 82 set in by 5 is
        // wholly covered by a tile of 84 set in by 4.
        for (var x = 0; x < 4; x++)
        for (var y = 0; y < 3; y++)
            board
                .Box(Color.White.WithAlpha(0.06f), 16)
                .Sized(MiniCell - 10)
                .At(Anchor.TopLeft, x * MiniCell + 5, y * MiniCell + 5);
        foreach (var (x, y, kind) in tiles)
        {
            var tile = board
                .Area($"Tile {x},{y}")
                .Sized(MiniCell - 8)
                .At(Anchor.TopLeft, x * MiniCell + 4, y * MiniCell + 4);
            tile.Box(LinkArt.Face, 18).Fill();
            tile.Image(LinkArt.Tile(kind)).Fill(5);
        }
        if (line.Length < 2)
            return;
        // Turns cells into pixels at their middles, plus one cell because the drawing starts a
        // cell above and left of the board. Corner (0, -1) becomes (46 + 92, -46 + 92) = (138,
        // 46), still inside the drawing.
        var corners = line.Select(c => new SKPoint(
                (c.X + 0.5f) * MiniCell + MiniCell,
                (c.Y + 0.5f) * MiniCell + MiniCell
            ))
            .ToArray();
        // The negative margin spreads the area one cell past the board on each side. It must match
        // the extra MiniCell in the corners, or the line slides off the tiles.
        board
            .Area("Line")
            .Fill(-MiniCell)
            .Add(
                new Drawing(
                    (canvas, _) =>
                    {
                        using var paint = new SKPaint
                        {
                            Color = new SKColor(0xFF, 0xE0, 0x5C),
                            StrokeWidth = 11,
                            IsStroke = true,
                            IsAntialias = true,
                            StrokeCap = SKStrokeCap.Round,
                            StrokeJoin = SKStrokeJoin.Round,
                        };
                        canvas.DrawPoints(SKPointMode.Polygon, corners, paint);
                        // The same path again, thinner and on top, leaves (11 - 4) / 2 = 3.5 of
                        // the first colour on either side.
                        paint.Color = SKColors.White;
                        paint.StrokeWidth = 4;
                        canvas.DrawPoints(SKPointMode.Polygon, corners, paint);
                    }
                )
                {
                    BlocksPointer = false,
                }
            );
    }

    /// <summary>The champions card, with the list that the script fills from the tea house's board.</summary>
    public static LLK.ListViewComponent Champions(SceneObject parent)
    {
        var card = parent.Card().Sized(420, 470).At(Anchor.Left, 40, 0).Named("Champions");
        var head = card.Row(12, Anchor.Left).Sized(372, 72).At(Anchor.Top, 0, 24);
        head.Icon("trophy", 52, Theme.Sun);
        head.Label("Link/Champions", Theme.Body, LinkArt.Accent.Darker(0.25f), Anchor.Left).Strong().Grow();
        var scroll = card.Area("ChampionList").Fill(24, 112, 24, 24).List("Link/NoChampions", spacing: 12);
        scroll.Self.Fill();
        scroll.Waiting = true;
        // Added after the scroll view and its column, because the component looks for both when it
        // is created. OnCreate then applies the _spacing set here.
        return scroll.Self.Add(new LLK.ListViewComponent { AnimationTime = 0.35f, _spacing = 12 });
    }

    private static readonly Color[] Medals = [0xC98A00, 0x8A96B0, 0xB5602E];

    /// <summary>One champion's row, added to the list with its grow.</summary>
    public static void AddChampion(LLK.ListViewComponent list, int rank, string name, string score)
    {
        // Without content the row would have no parent, so the champion is dropped silently.
        if (list._content == null)
            return;
        list._scrollRect?.Waiting = false;
        var row = list._content.Self.Tile(Theme.Paper).Tall(96).Named($"Champion {rank}");
        row.AsRow(16, 18, Anchor.Left);
        // Ranks 1 to 3 take Medals[0] to Medals[2]; the range test keeps 0, negative and later
        // ranks from indexing the table.
        var medal = row.Box(rank is >= 1 and <= 3 ? Medals[rank - 1] : Theme.Ink, 28).Sized(56).Self;
        medal.Text(Numbers.Text(rank), Theme.Body, Color.White).Strong().Fill();
        row.Text(name, Theme.Body, Theme.Ink, Anchor.Left).Strong().Grow().Named("Name");
        row.Text(score, Theme.Body, LinkArt.Accent.Darker(0.3f), Anchor.Right).Strong().Named("Score");
        // Comes last because AddItem measures the row and grows it to that height: a measured 96
        // with spacing 12 lengthens the content by 108.
        list.AddItem(row);
    }
}
