using System.Text.RegularExpressions;

namespace Qelvora.Shell;

/// <summary>Keeps one web page open at a time; the others wait their turn, oldest first.</summary>
internal sealed class WebPageQueue(PopupManager popups)
{
    private readonly Queue<(WebviewPanel.WebviewData Page, Scene Scene)> waiting = [];
    private WebviewPanel? open;

    public WebviewPanel? Open => open != null ? open : null;
    public IEnumerable<WebviewPanel.WebviewData> Waiting => waiting.Select(entry => entry.Page);

    public void Request(WebviewPanel.WebviewData page)
    {
        Log.Info("CreateWebviewUI " + Regex.Replace(page.url, "([?&]secret=)[^&#]*", "$1***"));
        Log.Info($"{waiting.Count} {open != null}");
        waiting.Enqueue((page, Scenes.Active));
        ShowNext();
    }

    public void CloseAll()
    {
        waiting.Clear();
        if (open != null)
            open.Self.Hidden().Destroy();
        open = null;
    }

    public void OnClosed(WebviewPanel panel)
    {
        // A panel that was replaced reports its end only at the end of the frame.
        if (!ReferenceEquals(panel, open))
            return;
        open = null;
        Log.Info("pendingWebviews " + waiting.Count);
        if (waiting.Count > 0)
            // Next frame, when it is plain whether the panel was closed or went down with its scene.
            MainThread.Post(ShowNext);
    }

    private void ShowNext()
    {
        while (open == null && waiting.TryDequeue(out var next))
            if (next.Scene == Scenes.Active && next.Page.parent is not { IsDestroyed: true })
                Show(next.Page);
    }

    private void Show(WebviewPanel.WebviewData page)
    {
        var template =
            page.isFullScreen ? popups.webViewUIPrefab_Full
            : page.isVertical ? popups.webViewUIPrefab_Vertical
            : popups.webViewUIPrefab;
        var (opened, closed) = (page.onWebViewOpened, page.onWebViewClosed);
        if (page.isFullScreen && Camera.Main is { } camera)
        {
            // Nothing of the world can be seen, so it need not be drawn.
            var mask = camera.CullingMask;
            opened = (() => (camera.CullingMask, camera.Background) = (Layers.Mask(Layers.UI), Color.Black)) + opened;
            closed = (() => (camera.CullingMask, camera.Background) = (mask, null)) + closed;
        }
        open = template.Create(popups.GetParentTransform(page.parent));
        open.Gone += popups.onLastWebViewClosed;
        open.Setup(page.url, closed, page.onReceiveMessage, opened);
    }
}
