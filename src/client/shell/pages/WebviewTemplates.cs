/*
 * Builds the page panel in landscape, portrait and full-screen form, all through Build. It makes a
 * dialog with a page view, a back button and two paging buttons, then adds the WebviewPanel that
 * drives them. A null size means full screen. The view's Changed event keeps the title, colour and
 * buttons in step with the page.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The three layouts of the page panel.</summary>
internal static class WebviewTemplates
{
    public static readonly Template<WebviewPanel> Landscape = new("WebviewUI", root => Build(root, new(1600, 920)));
    public static readonly Template<WebviewPanel> Portrait = new(
        "WebviewUI_Vertical",
        root => Build(root, new(920, 1500))
    );
    public static readonly Template<WebviewPanel> FullScreen = new("WebviewUI_Full", root => Build(root, null));

    private static void Build(SceneObject root, Vector2? wanted)
    {
        // A portrait page may be asked for in a landscape window, and the other way round.
        var room = root.Fill().Rect.Size;
        // The wanted size shrinks to the window less a margin, but that limit is at least 640 each
        // way. In a 1280 by 720 window the limit is 1152 by 656, so a portrait panel becomes 920
        // by 656.
        var size = wanted is { } full ? Vector2.Min(full, Vector2.Max(room - new Vector2(128, 64), new(640))) : room;
        var dialog = root.Dialog(null, size.X, size.Y, root.Destroy, icon: "globe");
        if (wanted == null)
            dialog.Card.Fill().Require<Box>().Radius = 0;
        var view = dialog.Body.Area("Page").Fill(28, 8, 8, 0).Add(new PageView());
        var back = dialog.Head.Self.IconButton("back", view.GoBack, Theme.Paper, 68).At(Anchor.Right, 104).Hidden();
        // A full-screen card has no space beside it, so its paging buttons sit inside the edge
        // instead of hanging over it.
        var overhang = wanted == null ? 4 : -40;
        var previous = dialog
            .Card.IconButton("left", null, Theme.Sun, 88)
            .Tip("Icon/previous")
            .At(Anchor.Left, overhang)
            .Named("LBtn")
            .OnKey(Key.Left)
            .Hidden();
        var next = dialog
            .Card.IconButton("right", null, Theme.Sun, 88)
            .Tip("Icon/next")
            .At(Anchor.Right, overhang)
            .Named("RBtn")
            .OnKey(Key.Right)
            .Hidden();
        // Wider side margins make room for the paging buttons that lie inside the card.
        if (wanted == null)
            view.Fill(88, 8, 68, 0);
        view.Changed += () =>
        {
            (dialog.Title.Text, dialog.Head.Color) = (view.Title, view.Accent);
            // Sheets count from 0: on sheet 0 of 3 only next works, on sheet 2 only previous, and
            // with one sheet neither.
            back.Self.SetActive(view.CanGoBack);
            (previous.Interactable, next.Interactable) = (view.Sheet > 0, view.Sheet < view.SheetCount - 1);
        };
        root.Add(
            new WebviewPanel
            {
                canvasWebView = view,
                closeBtn = dialog.Cross!,
                LBtn = previous,
                RBtn = next,
            }
        );
    }
}
