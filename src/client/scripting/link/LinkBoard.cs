/*
 * Joins the tile-link script to the objects on screen, in both directions. Expose registers the
 * functions through which the script draws tiles, paths, score and clock, and must run before the
 * sandbox opens; Begin, Click and Use pass the player's input back through GameMain.Call. Input
 * counts only while IsPlaying holds, which depends on the open pages and on finished, cleared by
 * Begin and set by Finish. The script numbers cells from 1 while tiles counts from 0, and TileAt
 * converts between them.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using SkiaSharp;

namespace Qelvora.Scripting;

/// <summary>
/// The front of tile-link: the grid of tiles, the clock, the score and the tools. The rules are the game's script; this
/// shows what the script says and hands it the player's clicks.
/// </summary>
public sealed class LinkBoard : Component
{
    public const string GameId = GameConstant.Name.LinkGame;
    public const float Cell = 124;
    private const float LinkSeconds = 0.45f;

    public required SceneObject area;
    public required Label meter;
    public required Label clock;
    public required SceneObject welcome;
    public required SceneObject session;
    public required SceneObject list;
    public required SceneObject rank;
    public required SceneObject result;
    public required Label resultTitle;
    public required PellivaneManager scores;
    public required Label[] toolCounts;
    public required FloatingText say;
    public required Label music;
    public required SceneObject help;
    public required LLK.ImageProgressSmoother cleared;
    public required LLK.UIFrameAnimation chainSpark;
    public required LLK.ListViewComponent champions;

    /// <summary>
    /// Corners in the coordinates of the Links drawing, whose origin lies one cell up and left of
    /// the board. Empty when there is no path to show.
    /// </summary>
    private readonly List<Vector2> line = [];
    /// <summary>
    /// Zero by zero until the script calls board.size, so TileAt refuses every cell before that.
    /// </summary>
    private SceneObject[,] tiles = new SceneObject[0, 0];
    private Drawing? drawing;
    private float lineLeft;
    private bool finished;

    public int Columns => tiles.GetLength(0);
    public int Rows => tiles.GetLength(1);

    /// <summary>What the script sees: the board, the heads-up display and the game's few services.</summary>
    public void Expose(LuaSandbox lua)
    {
        // The sandbox wraps each of these handlers: an exception, such as a ScriptError from a bad
        // cell, reaches the script as false and a message.
        lua.Expose("board", "size", call => Build(call.NeedInt(1), call.NeedInt(2)));
        lua.Expose("board", "set", call => Set(CellOf(call), call.NeedInt(3)));
        lua.Expose("board", "pick", call => Pick(CellOf(call), call.Flag(3)));
        lua.Expose("board", "hint", call => Hint(CellOf(call), CellOf(call, 3)));
        lua.Expose("board", "miss", call => TileAt(CellOf(call)).Punch(0.18f));
        lua.Expose("board", "link", call => Link(call));
        lua.Expose("board", "points", call => Points(CellOf(call), call.NeedInt(3)));
        lua.Expose("board", "shuffled", _ => SoundManager.instance.PlaySFX("linkShuffle"));
        lua.Expose("hud", "score", call => meter.Text = Numbers.Text(call.NeedInt(1)));
        lua.Expose("hud", "time", call => clock.Text = Clock(call.NeedNumber(1)));
        lua.Expose("hud", "tool", call => Tool(call.NeedInt(1), call.NeedInt(2)));
        lua.Expose("hud", "cleared", call => cleared.SetProgress((float)call.NeedNumber(1)));
        lua.Expose(
            "hud",
            "chain",
            _ =>
            {
                // The scene hides the spark's object when the burst has played, so it must be made
                // active again for each pair.
                chainSpark.Self.SetActive(true);
                chainSpark.Rewind();
            }
        );
        lua.Expose(
            "champions",
            "add",
            call => LinkPages.AddChampion(champions, call.NeedInt(1), call.NeedText(2), call.NeedText(3))
        );
        lua.Expose("champions", "clear", _ => champions.RemoveAllItems());
        lua.Expose("champions", "done", _ => champions._scrollRect?.Waiting = false);
        // Zero while a page is open or the round is over, so a script that counts time with this
        // stands still then.
        lua.Expose("game", "delta", call => call.Return(IsPlaying ? (double)Time.Delta : 0d));
        lua.Expose("game", "sound", call => SoundManager.instance.PlaySFX(call.NeedText(1)));
        lua.Expose("game", "say", call => Say(call.NeedText(1)));
        lua.Expose("game", "finish", call => Finish(call.NeedInt(1), call.Flag(2)));
        scores.Expose(lua);
        LLK.SDKAdapter.Expose(lua);
        Util.Expose(lua);
    }

    /// <summary>
    /// The result page needs no test of its own, because Finish sets finished before showing it.
    /// </summary>
    public bool IsPlaying =>
        session.ActiveSelf && !list.ActiveSelf && !rank.ActiveSelf && !help.ActiveSelf && !finished;

    public void Begin()
    {
        scores.Self.Require<MinigameManager>().BeginPlay();
        welcome.SetActive(false);
        session.SetActive(true);
        // Cleared before the script's Begin runs, as otherwise IsPlaying would stay false after a
        // finished round.
        finished = false;
        GameMain.Call("Begin");
    }

    /// <summary>
    /// Takes cell numbers from 1, as the script does. A click while a page is open is dropped, not
    /// kept for later.
    /// </summary>
    public void Click(int x, int y)
    {
        if (IsPlaying)
            GameMain.Call("OnCell", x, y);
    }

    public void Use(int tool)
    {
        if (IsPlaying)
            GameMain.Call("OnTool", tool);
    }

    public void Pause() => list.SetActive(true);

    public void Resume() => list.SetActive(false);

    /// <summary>Opens or closes the leaderboard, through the score board that keeps its state.</summary>
    public void Rank(bool on)
    {
        // The score board's Rank takes no direction, so it is called only when the page is not yet
        // as asked; asking for the same state twice does nothing.
        if (rank.ActiveSelf != on)
            scores.Rank();
    }

    /// <summary>Opens the help over everything, or closes it.</summary>
    public void Help(bool on)
    {
        help.SetActive(on);
        if (on)
            help.BringToFront();
    }

    public void Mute() => PlazaOptions.ToggleSound(music);

    public void Retry() => LaunchMainScene.Launch<LLK.LaunchMainScene>();

    public void Exit()
    {
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
        GameVisit.Leave();
    }

    protected override void OnStart()
    {
        music.Term = SoundManager.instance.GetBGMEnabled() ? PlazaOptions.SoundOn : PlazaOptions.SoundOff;
        // A device sees the help by itself once, on its first visit.
        if (GameSaveManager.instance.LoadKey(LinkPages.SeenKey, 0) == 0)
        {
            // Saved before the page opens, so the visit counts even if the player leaves with the
            // help still showing.
            GameSaveManager.instance.SaveKey(LinkPages.SeenKey, 1);
            Help(true);
        }
    }

    protected override void OnUpdate()
    {
        if (lineLeft <= 0)
            return;
        lineLeft -= Time.RealDelta;
        // The factor 1.6 holds the path opaque at first: alpha stays at 1 until about 0.28 of the
        // 0.45 seconds are left, then falls evenly to 0.
        drawing?.Color = Color.White.WithAlpha(Math.Clamp(lineLeft / LinkSeconds * 1.6f, 0, 1));
        // Emptied before the last repaint, so that PaintLine then draws nothing and the path is
        // gone.
        if (lineLeft <= 0)
            line.Clear();
        drawing?.Repaint();
    }

    /// <summary>
    /// Reads two arguments in a row starting at first; board.hint takes its second cell from
    /// arguments 3 and 4.
    /// </summary>
    private static (int x, int y) CellOf(LuaCall call, int first = 1) => (call.NeedInt(first), call.NeedInt(first + 1));

    private static string Clock(double seconds)
    {
        // Rounds up, so 59.2 seconds reads 01:00 and 0.3 reads 00:01; 00:00 appears only at zero
        // or below.
        var whole = (int)Math.Ceiling(Math.Max(0, seconds));
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    private void Build(int columns, int rows)
    {
        // Checked before anything is destroyed, so a refused size leaves the present board
        // standing.
        if (columns is < 2 or > 16 || rows is < 2 or > 10)
            throw new ScriptError("the board must be 2 to 16 cells wide and 2 to 10 high");
        // This removes the old Links drawing along with the tiles, since it is a child of area
        // too; a new one is added at the end.
        foreach (var child in area.Children.ToList())
            child.Destroy();
        // Ten by six cells give 1240 by 744, which leaves a margin of 24 on each side of the
        // scene's felt.
        area.Sized(columns * Cell, rows * Cell);
        tiles = new SceneObject[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            // Copies made inside the loop: the click handler would otherwise capture x and y
            // themselves and report their values after the loops ended.
            var (cx, cy) = (x + 1, y + 1);
            var tile = area.Area($"Tile {cx},{cy}").Sized(Cell - 8).At(Anchor.TopLeft, x * Cell + 4, y * Cell + 4);
            tile.Clickable(() => Click(cx, cy));
            tiles[x, y] = tile.Hidden();
        }
        // One cell wider on each side than the board, where a path may go round.
        drawing = area.Area("Links").Fill(-Cell).Add(new Drawing(PaintLine) { BlocksPointer = false });
    }

    private SceneObject TileAt((int x, int y) cell) =>
        cell.x >= 1 && cell.y >= 1 && cell.x <= Columns && cell.y <= Rows
            ? tiles[cell.x - 1, cell.y - 1]
            : throw new ScriptError($"there is no cell {cell.x},{cell.y}");

    private void Set((int x, int y) cell, int kind)
    {
        var tile = TileAt(cell);
        if (kind < 0 || kind > LinkArt.Kinds)
            throw new ScriptError($"there is no tile of kind {kind}");
        // Kind 0 empties the cell. One that is already hidden is left alone, so no second fade
        // starts.
        if (kind == 0)
        {
            if (tile.ActiveSelf)
                Vanish(tile);
            return;
        }
        // Only the children are replaced; the tile object stays, and with it the click handler
        // that Build gave it.
        foreach (var child in tile.Children.ToList())
            child.Destroy();
        tile.Box(LinkArt.Face, 22).Fill().Self.Named("Face");
        tile.Image(LinkArt.Tile(kind)).Fill(6).Named($"Kind {kind}");
        tile.SetActive(true);
        // Pick and Vanish change the scale and Vanish the alpha, so a tile that is used again is
        // set back to full size and opacity.
        tile.LocalScale = Vector3.One;
        tile.Get<UiGroup>()?.Alpha = 1;
    }

    /// <summary>The tile swells and fades, and is gone.</summary>
    private void Vanish(SceneObject tile)
    {
        // The group is added the first time a tile vanishes and found again after that.
        var fade = tile.Get<UiGroup>() ?? tile.Add(new UiGroup());
        Tween
            .Run(
                this,
                0.25f,
                t =>
                {
                    tile.LocalScale = Vector3.One * (1 + 0.3f * t);
                    fade.Alpha = 1 - t;
                }
            )
            .OnComplete(() =>
            {
                tile.SetActive(false);
                (tile.LocalScale, fade.Alpha) = (Vector3.One, 1);
            });
    }

    private void Pick((int x, int y) cell, bool on)
    {
        // A cell that has never been given a kind has no face, and then only its scale changes.
        // Unpicking also removes a hint's colour, as it always sets the plain face colour.
        var face = TileAt(cell).Find("Face")?.Get<Box>();
        face?.Color = on ? LinkArt.Picked : LinkArt.Face;
        TileAt(cell).LocalScale = Vector3.One * (on ? 1.08f : 1f);
    }

    private void Hint((int x, int y) a, (int x, int y) b)
    {
        // No timer ends a hint here: the colour stays until Pick recolours the face or Set
        // replaces it.
        foreach (var cell in (ReadOnlySpan<(int, int)>)[a, b])
        {
            TileAt(cell).Find("Face")?.Get<Box>()?.Color = LinkArt.Hinted;
            TileAt(cell).Punch(0.25f);
        }
    }

    /// <summary>The corners of the path, as x1, y1, x2, y2 and so on; a path may run one cell outside the board.</summary>
    private void Link(LuaCall call)
    {
        if (call.Count is < 4 or > 16 || call.Count % 2 != 0)
            throw new ScriptError("a link has two to eight corners");
        line.Clear();
        // The drawing starts one cell outside the board, so column 0 is the margin, centred at 62,
        // and column 1 is centred at 1.5 * 124 = 186. The same holds for rows.
        for (var i = 1; i < call.Count; i += 2)
            line.Add(new Vector2((call.NeedInt(i) + 0.5f) * Cell, (call.NeedInt(i + 1) + 0.5f) * Cell));
        // A new link replaces one still fading and starts the full time again.
        lineLeft = LinkSeconds;
        drawing?.Repaint();
    }

    private void PaintLine(SKCanvas canvas, Vector2 size)
    {
        if (line.Count < 2)
            return;
        using var paint = new SKPaint
        {
            Color = new SKColor(0xFF, 0xE0, 0x5C),
            StrokeWidth = 14,
            IsStroke = true,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var points = line.Select(point => new SKPoint(point.X, point.Y)).ToArray();
        // Polygon mode joins each point to the next without closing the shape. The wide gold
        // stroke goes first so that the thin white one lies on top as its core.
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
        paint.Color = SKColors.White;
        paint.StrokeWidth = 5;
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    }

    /// <summary>The pair's points rise from where it was and fly into the score.</summary>
    private void Points((int x, int y) cell, int points)
    {
        var from = TileAt(cell).Position;
        // The chip is wider from 100 points up, to hold the third digit.
        var chip = session.Box(Theme.Sun, 30).Sized(points >= 100 ? 150 : 124, 64).Named("Points").Self;
        chip.Text("+" + Numbers.Text(points), 40, Theme.Ink).Strong().Fill();
        LLK.AnimationHelper.TweenMove(
            chip,
            from,
            meter.Self.Position,
            0.55f,
            eased: true,
            () =>
            {
                // Landing only removes the chip and nudges the meter; the number itself changes
                // when the script calls hud.score.
                chip.Destroy();
                meter.Self.Punch(0.15f);
            }
        );
    }

    /// <summary>
    /// A text that is a known localization key is translated, and other text is shown as it came.
    /// </summary>
    private void Say(string text) => say.Show(Localization.Has(text) ? Localization.Get(text) : text);

    private void Tool(int id, int count)
    {
        if (id < 1 || id > toolCounts.Length)
            throw new ScriptError($"there is no tool {id}");
        toolCounts[id - 1].Text = Numbers.Text(count);
    }

    private void Finish(int score, bool cleared)
    {
        // A repeated call changes nothing, so the first outcome stands until Begin clears the
        // flag.
        if (finished)
            return;
        finished = true;
        // The script hands the score to its board next; the page is up by then, so the board finds it.
        resultTitle.Term = cleared ? "Link/Cleared" : "Link/TimeUp";
        result.SetActive(true);
        result.BringToFront();
        SoundManager.instance.PlaySFX(cleared ? "linkCleared" : "linkTimeUp");
    }
}
