/*
 * Turns a string into styled, positioned letters and lines, then draws them and converts between
 * points and string indices. Set comes first: Read parses the tags and fills the letters, Break
 * gives them their x and groups them into lines, and MendWidows may move a few to the next line.
 * Lines are ranges of the letter list, while each letter keeps its index in the source string, so
 * carets and selections survive removed tags. Break leaves at least one line, even for an empty
 * text, and the queries rely on that.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A text broken into lines, measured from its upper left corner with y down.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    private const string NeverStartALine = "、。，．！？：；）」』】》〉ーぁぃぅぇぉっゃゅょァィゥェォッャュョ…・!?,.)";
    private const string NeverEndALine = "（「『【《〈(";

    /// <summary>The fewest characters, not counting punctuation, that a wrapped paragraph leaves on its last line.</summary>
    private const int WidowLetters = 3;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private int textLength;
    /// <summary>
    /// The height of a line without letters, taken from the style in force at the text's end.
    /// </summary>
    private float emptyLineHeight;

    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Whether a last line of one or two Chinese or Japanese characters takes a few from the line before.</summary>
    public bool MendsWidows { get; init; } = true;

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitAWord { get; private set; }

    /// <summary>
    /// Rich text knows b, u, br, color=#RRGGBB and its short forms (see <see cref="RichColor"/>) and size=N; any other
    /// tag is shown as it stands.
    /// </summary>
    public void Set(string text, float size, bool bold, bool rich, float maxWidth, float scale = 1f)
    {
        Read(text, new(size, bold, false, null), rich, scale);
        Break(maxWidth);
    }

    /// <summary>Drops the lines that do not fit a height and ends the last one with an ellipsis.</summary>
    public void Cut(float maxWidth, float maxHeight)
    {
        // The first line is kept even if it is too tall itself.
        var kept = Math.Max(lines.FindLastIndex(line => line.Top + line.Height <= maxHeight), 0);
        // Nothing is cut if the last line fits, and without letters there is none to lend the
        // ellipsis its style.
        if (kept == lines.Count - 1 || lines[kept].End == 0)
            return;
        var (start, end) = (lines[kept].Start, lines[kept].End);
        var dots = letters[end - 1] with { Code = '…', Glyph = Fonts.GlyphOf('…', letters[end - 1].Style.Bold) };
        // Takes letters away until the ellipsis fits: at a width of 100 with dots of 20, a letter
        // that ends at 85 goes and one that ends at 78 stays. A newline has to go as well, or the
        // dots would land on the next line.
        while (
            end > start
            && (letters[end - 1].Code == '\n' || letters[end - 1].X + letters[end - 1].Width + dots.Width > maxWidth)
        )
            end--;
        letters.RemoveRange(end, letters.Count - end);
        letters.Add(dots);
        // The ellipsis still has the x of the letter it copied, so all is placed again.
        Break(maxWidth);
    }

    /// <summary>The colour that a rich span gives the character at an index, or none.</summary>
    internal Color? ColorAt(int index) => letters.Find(letter => letter.Index == index).Style.Color;

    /// <summary>The caret's rectangle before the character at an index; here y is the top.</summary>
    public Rect CaretAt(int index)
    {
        // Tags and most control characters have no letter, so the next letter at or after the
        // index is taken: in rich "<b>a", index 0 finds the letter at 3. Past the last letter the
        // caret stands behind it, or at 0 on an empty last line.
        var at = letters.FindIndex(letter => letter.Index >= index);
        var line = at < 0 ? lines[^1] : lines.Find(line => at < line.End);
        var x =
            at >= 0 ? letters[at].X
            : line.End > line.Start ? letters[^1].X + letters[^1].Width
            : 0f;
        return new(x, line.Top, 0f, line.Height);
    }

    public int IndexAt(Vector2 point)
    {
        // A point above the first line counts as on it, one below the last as on the last.
        var number = Math.Max(lines.FindLastIndex(line => line.Top <= point.Y), 0);
        var line = lines[number];
        // The left half of a letter gives its own index, the right half the next one. The last
        // letter of a line that is not the final one gives its own index in both halves, since the
        // index after it belongs to the next line.
        for (var i = line.Start; i < line.End; i++)
            if (point.X < letters[i].X + letters[i].Width / 2f || (i == line.End - 1 && number < lines.Count - 1))
                return letters[i].Index;
        return textLength;
    }

    /// <summary>Draws a box behind each letter of a range, or only the box's lowest part.</summary>
    public void Mark(SKCanvas canvas, int from, int to, SKPaint paint, float share = 1f)
    {
        // Smoothed edges would show as seams where the boxes of neighbouring letters meet.
        paint.IsAntialias = false;
        foreach (var line in lines)
            for (var i = line.Start; i < line.End; i++)
                if (letters[i].Index >= from && letters[i].Index < to)
                    canvas.DrawRect(
                        letters[i].X,
                        line.Top + line.Height * (1f - share),
                        letters[i].Width,
                        line.Height * share,
                        paint
                    );
    }

    /// <summary><paramref name="align"/> is 0 for left, 0.5 for centred, 1 for right. An outline is one colour throughout.</summary>
    public void Draw(SKCanvas canvas, float width, float align, Color color, float outline = 0f)
    {
        foreach (var line in lines)
        {
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = letters[start];
                // A run ends where the style or the font changes, as DrawRun draws with a single
                // font, size and paint.
                for (
                    end = start + 1;
                    end < line.End && letters[end].Style == first.Style && letters[end].Glyph.Font == first.Glyph.Font;

                )
                    end++;
                var origin = new SKPoint((width - line.Width) * align, line.Top + line.Height * 0.77f);
                var paint = Graphic.Brush(
                    outline == 0f && first.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color
                );
                // A stroke lies half inside the letter's edge, so it takes twice the width to
                // stand out by the outline. The fill is kept so that no gap is left inside.
                if (outline > 0f)
                    (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                        SKPaintStyle.StrokeAndFill,
                        outline * 2f,
                        SKStrokeJoin.Round
                    );
                DrawRun(canvas, CollectionsMarshal.AsSpan(letters)[start..end], origin, paint);
            }
        }
    }

    private static void DrawRun(SKCanvas canvas, ReadOnlySpan<Letter> run, SKPoint origin, SKPaint paint)
    {
        // A newline can only be the last letter of its line, so looking at the run's end is
        // enough. It has the glyph of a space but is not drawn or underlined.
        if (run[^1].Code == '\n')
            run = run[..^1];
        if (run.IsEmpty)
            return;
        var (font, style) = (run[0].Glyph.Font, run[0].Style);
        // The font is shared and may still have the size of another run, or the 100 that GlyphOf
        // measures at, so it is set before each run.
        font.Size = style.Size;
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateRawHorizontalRun(font, run.Length, 0f);
        for (var i = 0; i < run.Length; i++)
            (buffer.Glyphs[i], buffer.Positions[i]) = (run[i].Glyph.Id, run[i].X);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
        if (style.Underline)
            canvas.DrawRect(
                origin.X + run[0].X,
                origin.Y + style.Size * 0.12f,
                run[^1].X + run[^1].Width - run[0].X,
                style.Size / 16f,
                paint
            );
    }

    /// <summary>
    /// No break comes before a space, so spaces stay at the end of the upper line. Letters with
    /// codes below 0x2E80 part only after a space, hyphen or slash: "a-b" may break before the b,
    /// "ab" may not.
    /// </summary>
    private static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && (before is ' ' or '-' or '/' || before >= 0x2E80 || after >= 0x2E80)
        && !NeverStartALine.Contains((char)after)
        && !NeverEndALine.Contains((char)before);

    /// <summary>
    /// Gives null for a tag it does not know or whose value cannot be read; Read then shows the tag
    /// as text. The tag br also gives null and is handled there.
    /// </summary>
    private static Style? Open(ReadOnlySpan<char> tag, Style style) =>
        tag switch
        {
            "b" => style with { Bold = true },
            "u" => style with { Underline = true },
            _ when RichColor.TryRead(tag, out var color) => style with { Color = color },
            _ when tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size) =>
                style with
                {
                    Size = size,
                },
            _ => null,
        };

    private void Read(string text, Style style, bool rich, float scale)
    {
        letters.Clear();
        textLength = text.Length;
        Stack<Style>? outer = rich ? [] : null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            var code = rune.Value;
            if (outer != null && code == '<' && text.IndexOf('>', index) is > 0 and var close)
            {
                var tag = text.AsSpan(index + 1, close - index - 1);
                // A closing tag returns to the style before the latest opening one, whichever it
                // names: in "<b><u>x</b>y", the y is still bold. With none open, the style stays
                // and the tag is swallowed.
                var next = tag is "/b" or "/u" or "/color" or "/size"
                    ? outer.TryPop(out var popped)
                        ? popped
                        : style
                    : Open(tag, style);
                // A known tag is skipped with both brackets, so "b" takes 3 characters, and code 0
                // adds no letter below. An unknown tag keeps the length of its "<", which becomes
                // an ordinary letter.
                if (next != null || tag is "br")
                    (length, code) = (tag.Length + 2, next == null ? '\n' : 0);
                // Runs before the style changes, so the stack holds what the closing tag has to
                // restore.
                if (next != null && tag[0] != '/')
                    outer.Push(style);
                style = next ?? style;
            }
            // Control characters other than the newline are left out. The newline gets a letter
            // with the glyph of a space, so a caret or a selection has a place for it.
            if (code >= ' ' || code == '\n')
                letters.Add(
                    new(
                        index,
                        code,
                        Fonts.GlyphOf(Math.Max(code, ' '), style.Bold),
                        style with
                        {
                            Size = style.Size * scale,
                        },
                        0f
                    )
                );
        }
        emptyLineHeight = style.Size * scale * LineHeight;
    }

    private void Break(float maxWidth)
    {
        lines.Clear();
        (Size, SplitAWord) = (default, false);
        // The span points into the list itself, so writing x changes the stored letters. The list
        // must not grow or shrink while it is in use.
        var all = CollectionsMarshal.AsSpan(letters);
        var (start, lastChance, x) = (0, 0, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            if (i > start && MayBreakBetween(all[i - 1].Code, all[i].Code))
                lastChance = i;
            // A space does not cause a wrap and may hang over the edge. Because i must exceed
            // start, each line takes at least one letter and the loop ends even at a width of 0.
            if (i > start && all[i].Code > ' ' && x + all[i].Width > maxWidth + 0.05f)
            {
                SplitAWord |= lastChance <= start;
                // Goes back to the last allowed break and places the letters from there again.
                // With letters 10 wide and a limit of 45, the second b of "aa bb" would end at 50,
                // so the line ends after the space and both b's move down. Without such a break
                // the word is split right here.
                i = lastChance > start ? lastChance : i;
                AddLine(start, i);
                (start, x) = (i, 0f);
            }
            all[i].X = x;
            x += all[i].Width;
            if (all[i].Code != '\n')
                continue;
            AddLine(start, i + 1);
            (start, x) = (i + 1, 0f);
        }
        // Added even when empty, so a text that ends in a newline has a last line for the caret.
        AddLine(start, all.Length);
        if (MendsWidows)
            MendWidows(maxWidth);
    }

    /// <summary>
    /// A paragraph of Chinese or Japanese that wraps onto one or two characters of a last line ("計 / 時。") reads as a
    /// stray; the line before gives up characters until the last holds <see cref="WidowLetters"/>.
    /// </summary>
    private void MendWidows(float maxWidth)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        for (var n = 1; n < lines.Count; n++)
        {
            var (before, last) = (lines[n - 1], lines[n]);
            // Lines inside a paragraph are passed over, and so is a last line that did not come
            // from wrapping.
            var endsParagraph = last.End == all.Length || all[last.End - 1].Code == '\n';
            if (!endsParagraph || before.End == before.Start || all[before.End - 1].Code == '\n')
                continue;
            var shown = 0;
            for (var i = last.Start; i < last.End; i++)
                if (all[i].Code > ' ' && !NeverStartALine.Contains((char)all[i].Code))
                    shown++;
            if (shown == 0 || shown >= WidowLetters || all[last.Start].Code < 0x2E80)
                continue;
            var at = before.End;
            // Moves the break back by one allowed place for each missing character: with one shown
            // on the last line, two are wanted. The line before keeps at least three letters.
            for (var wanted = WidowLetters - shown; wanted > 0 && at > before.Start + WidowLetters; wanted--)
            {
                var earlier = at - 1;
                while (
                    earlier > before.Start + WidowLetters && !MayBreakBetween(all[earlier - 1].Code, all[earlier].Code)
                )
                    earlier--;
                // Stops at a letter below 0x2E80, so that no words of other scripts are pulled
                // down.
                if (all[earlier].Code < 0x2E80 || !MayBreakBetween(all[earlier - 1].Code, all[earlier].Code))
                    break;
                at = earlier;
            }
            var x = 0f;
            for (var i = at; i < last.End; i++)
                x += all[i].Width;
            if (at == before.End || x > maxWidth + 0.05f)
                continue;
            x = 0f;
            // The right side is evaluated first, so each letter gets the x from before its own
            // width is added.
            for (var i = at; i < last.End; i++)
                (all[i].X, x) = (x, x + all[i].Width);
            lines[n - 1] = Measure(before.Start, at, before.Top);
            lines[n] = Measure(at, last.End, before.Top + lines[n - 1].Height);
            // Letters of another size may have changed the heights, so the tops below are stacked
            // anew.
            for (var later = n + 1; later < lines.Count; later++)
                lines[later] = lines[later] with { Top = lines[later - 1].Top + lines[later - 1].Height };
            Size = new(lines.Max(line => line.Width), lines[^1].Top + lines[^1].Height);
        }
    }

    private void AddLine(int start, int end)
    {
        // The height so far is the top of the new line, so lines must be added from the top down.
        var line = Measure(start, end, Size.Y);
        lines.Add(line);
        Size = new(MathF.Max(Size.X, line.Width), Size.Y + line.Height);
    }

    /// <summary>
    /// The letters need their x before this. The width ends at the last letter that is not a space
    /// or newline, so trailing spaces do not shift centred or right-aligned text. The tallest
    /// letter sets the height: a size of 30 gives 39.
    /// </summary>
    private Line Measure(int start, int end, float top)
    {
        float width = 0f,
            height = start == end ? emptyLineHeight : 0f;
        for (var i = start; i < end; i++)
        {
            height = MathF.Max(height, letters[i].Style.Size * LineHeight);
            if (letters[i].Code > ' ')
                width = letters[i].X + letters[i].Width;
        }
        return new(start, end, top, width, height);
    }

    private readonly record struct Style(float Size, bool Bold, bool Underline, Color? Color);

    /// <summary>
    /// Index is the UTF-16 position in the source string, tags included; X counts from the left end
    /// of the letter's line and is 0 until Break sets it.
    /// </summary>
    private record struct Letter(int Index, int Code, Fonts.Glyph Glyph, Style Style, float X)
    {
        public readonly float Width => Glyph.Advance * Style.Size;
    }

    /// <summary>
    /// Start and End are positions in the letter list, not in the string, and End is the first
    /// letter after the line.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Top, float Width, float Height);
}
