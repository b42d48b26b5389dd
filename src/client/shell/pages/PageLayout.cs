/*
 * Walks one sheet of a page's HTML and builds a matching tree of widgets. Fill is the way in:
 * AddChildren passes each child element to Add, which picks a widget by tag, and containers call
 * AddChildren again for their own contents. The walk also notes rows of cards and pictures held
 * short, which Fill uses once the layout has measured everything, to even out the cards and hand
 * spare height back to pictures. These lists are not emptied, so an instance serves one sheet, and
 * PageView makes a new one for each drawing.
 */
using AngleSharp.Dom;
using Qelvora.Art;
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>Turns a page's elements into widgets. What it does not know it treats as a plain container.</summary>
internal sealed class PageLayout(Page page, PageView view, bool narrow)
{
    /// <summary>
    /// Bounds the recursion: depth is raised before the test, so containers are filled at levels 1
    /// to 31 and whatever lies deeper is left out.
    /// </summary>
    private const int DeepestNesting = 32;
    private const float Gap = 24f;
    private const float TallestWhenNarrow = 520f;

    private readonly List<StackLayout> cardRows = [];

    // Pictures held below their own shape to leave room for the words, each with its width over its height.
    private readonly List<(SceneObject Figure, float Aspect)> shortened = [];
    private int depth;

    public void Fill(SceneObject column, IElement sheet)
    {
        AddChildren(column, sheet);
        // Once each row has found its tallest card, the others are stretched to match.
        column.Rect.LayOut();
        foreach (var row in cardRows)
            (row.FitsAcross, row.Stretch) = (false, true);
        // This also runs the second layout pass, which applies the stretch set above even when no
        // picture was shortened.
        GiveSpareHeightToPictures(column);
    }

    /// <summary>A narrow page that does not fill its view lets its pictures grow back towards their own shape.</summary>
    private void GiveSpareHeightToPictures(SceneObject column)
    {
        // Below 1 when the sheet already fills its view, and then no picture grows. Otherwise the
        // pictures are served in order: one 400 wide with an aspect of 0.5 could be 800 tall, so
        // at 520 with 100 to spare it grows to 620 and leaves nothing for the next.
        var spare = column.Parent!.Rect.Height - column.Rect.Height;
        foreach (var (figure, aspect) in shortened)
        {
            if (spare < 1f)
                break;
            var grown = MathF.Min(figure.Rect.Height + spare, figure.Rect.Width / aspect);
            // A picture that already has its full shape at this width takes nothing, and the spare
            // height passes to the next.
            if (grown <= figure.Rect.Height)
                continue;
            spare -= grown - figure.Rect.Height;
            figure.Tall(grown);
        }
        column.Rect.LayOut();
    }

    /// <summary>
    /// Runs of spaces, tabs and line breaks shrink to one space, and blank text becomes an empty
    /// string, which AddChildren skips.
    /// </summary>
    private static string TextOf(INode node) =>
        string.Join(' ', node.TextContent.Split([' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Null when the attribute is missing, unreadable or out of range. Both bounds are excluded, so
    /// "0", "4000" and "50%" all count as no number.
    /// </summary>
    private static float? Number(IElement element, string attribute) =>
        float.TryParse(element.GetAttribute(attribute), out var value) && value is > 0f and < 4000f ? value : null;

    private static SceneObject Row(SceneObject parent, Vector2 align, float spacing = Gap)
    {
        var row = parent.Row(spacing, align);
        row.Require<StackLayout>().FitsAcross = true;
        return row;
    }

    private void AddChildren(SceneObject parent, IElement element)
    {
        // The depth rises even when the limit cuts the branch off, so the decrement below has to
        // run in both cases.
        if (++depth < DeepestNesting)
            foreach (var node in element.ChildNodes)
                if (node is IElement child)
                    Add(parent, child);
                else if (node is IText && TextOf(node) is { Length: > 0 } text)
                    parent.Text(text, align: Anchor.TopLeft);
        depth--;
    }

    /// <summary>
    /// Columns uses the returned object as a cell of its row; null means that the element shows
    /// nothing.
    /// </summary>
    private SceneObject? Add(SceneObject parent, IElement element)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "audio" or "template":
                return null;
            case "h1":
                return Paragraph(parent, element, Theme.Title, Theme.Ink);
            case "h2":
                return Paragraph(parent, element, Theme.Heading, Theme.Ink);
            case "h3":
                return parent.Text(TextOf(element), align: Anchor.TopLeft).Strong().Self;
            case "p":
                return Paragraph(parent, element, Theme.Body, Theme.Ink);
            case "small":
                return Paragraph(parent, element, Theme.Small, Theme.Muted);
            case "mark":
                var line = Row(parent, Anchor.Left);
                line.Chip(TextOf(element), view.Accent);
                return line;
            case "li":
                return ListItem(parent, element);
            case "img":
                return Figure(parent, element);
            case "a" or "button":
                return Link(parent, element);
            case "nav":
                var links = narrow ? parent.Column(16, stretch: false).Snug() : Row(parent, Anchor.Left, 16);
                AddChildren(links, element);
                return links;
            case "article":
                var card = parent.Tile().AsColumn(12, Gap).Snug();
                AddChildren(card, element);
                return card;
            // On a narrow page the guard fails and the row falls through to the default, which
            // stacks its children in a column.
            case "div" when element.ClassList.Contains("row") && !narrow:
                return Columns(parent, element);
            default:
                var column = parent.Column(Gap).Snug();
                AddChildren(column, element);
                return column;
        }
    }

    private SceneObject Paragraph(SceneObject parent, IElement element, float size, Color color)
    {
        // TextOf reads the whole element, so a link's words stay in the text as well as on its
        // button.
        var text = parent.Text(TextOf(element), size, color, Anchor.TopLeft).Self;
        // A label cannot be pressed in part, so the links inside a text follow it as buttons.
        foreach (var link in element.QuerySelectorAll("a[href]"))
            Link(Row(parent, Anchor.Left), link);
        return text;
    }

    private SceneObject ListItem(SceneObject parent, IElement element)
    {
        var row = Row(parent, Anchor.Left, 20);
        var badge = row.Box(view.Accent, Theme.Round).Self;
        // A picture inside the item wins, then the item's place in an ordered list, counted from
        // 1, and otherwise the badge is a small plain dot.
        if (page.MediaOf(element.QuerySelector("img")) is Picture icon)
            badge.Sized(72).Image(icon).Fill(15).Color = Theme.On(view.Accent);
        else if (element.ParentElement is { LocalName: "ol" } list)
            badge.Sized(56).Text($"{list.Children.Index(element) + 1}", color: Theme.On(view.Accent)).Strong().Fill();
        else
            badge.Sized(16);
        row.Text(TextOf(element), align: Anchor.Left).Grow();
        return row;
    }

    private SceneObject Figure(SceneObject parent, IElement element)
    {
        var image = parent.Image(null, ImageFit.Cover, Theme.TileRadius);
        // A clip is shown through a looping player's picture. Media that is missing or of another
        // kind leaves the picture null, and the tile with the alt text stands in.
        image.Picture = page.MediaOf(element) switch
        {
            VideoClip clip => image.Self.Add(new VideoPlayer { Clip = clip, Loop = true }).Picture,
            var other => other as Picture,
        };
        if (image.Picture == null)
            image.Self.Tile().Fill().Text(element.GetAttribute("alt") ?? "", color: Theme.Muted).Fill(16);
        // A missing size falls back to 640 by 360. On a narrow page a picture of 600 by 900 is
        // held to 520 and noted with its aspect of 0.667, taken from the full height, so that it
        // can grow back later.
        var (width, height) = (Number(element, "width") ?? 640f, Number(element, "height") ?? 360f);
        if (narrow && height > TallestWhenNarrow)
            shortened.Add((image.Self, width / height));
        return image.Self.Sized(width, narrow ? MathF.Min(height, TallestWhenNarrow) : height);
    }

    private SceneObject Link(SceneObject parent, IElement element)
    {
        var color = IsMainAction(element) ? view.Accent : Theme.Mist;
        var button = parent.Button(null, () => view.Activate(element), color);
        button.Caption().Text = TextOf(element);
        if (element.HasAttribute("autofocus"))
            button.OnKey(Key.Enter);
        return button.Self;
    }

    /// <summary>
    /// A button is the page's main action unless another beside it is focused first; that one stands out, and the
    /// others are drawn as quietly as links.
    /// </summary>
    private static bool IsMainAction(IElement element) =>
        element.LocalName == "button"
        && (
            element.HasAttribute("autofocus")
            || element.ParentElement?.Children.Any(other =>
                other.LocalName == "button" && other.HasAttribute("autofocus")
            ) != true
        );

    private SceneObject Columns(SceneObject parent, IElement element)
    {
        // Only a row made up entirely of articles is kept for stretching in Fill; a mixed one gets
        // twice the gap, 48 in place of 24.
        var cards = element.Children.All(child => child.LocalName == "article");
        var row = Row(parent, cards ? Anchor.TopLeft : Anchor.Left, cards ? Gap : 2 * Gap);
        if (cards)
            cardRows.Add(row.Require<StackLayout>());
        // Only child elements become cells, so loose text in the row is passed over. A child that
        // states a valid width keeps it, and the others are set to grow.
        if (++depth < DeepestNesting)
            foreach (var child in element.Children)
                if (Add(row, child) is { } cell && Number(child, "width") == null)
                    cell.Grow();
        depth--;
        return row;
    }
}
