namespace Qelvora.Scripting;

/// <summary>
/// A row of pages that snaps to one after a drag, or turns a page at a flick. It sits on the object of a horizontal
/// <see cref="ScrollView"/>, added before the scroll view, so that it hears the drag first and hands it on.
/// </summary>
public class PageViewComponent : Component, IDragHandler
{
    private const float FlickSeconds = 0.13f;
    private const float FlickDistance = 15f;
    private const float Glide = 0.2f;

    public ScrollView? scrollRect;
    public int pageCount;
    public readonly List<float> posList = [];
    public int currentPageIndex;
    public float targethorizontal;
    public bool isDrag;
    public float dragBeginTime;
    public float dragBeginX;
    public float startime;
    public float delay = 0.1f;

    /// <summary>Told the new page's index whenever the page changes.</summary>
    public Action<int>? OnPageChanged;

    public int GetPageCount()
    {
        SetUp();
        return pageCount;
    }

    /// <summary>The page shown, counting from 1.</summary>
    public int GetCurrentPage() => currentPageIndex + 1;

    protected override void OnCreate() => startime = Time.Now;

    // The scroll view may be added after the pager, which must come first to hear the drag: the pages are measured
    // once both are there, before the first frame or when a caller first asks.
    protected override void OnStart() => SetUp();

    private bool setUp;

    private void SetUp()
    {
        scrollRect ??= Self.Get<ScrollView>();
        if (setUp || scrollRect == null)
            return;
        setUp = true;
        var content = scrollRect.Content;
        content.Rect.LayOut();
        pageCount = content.Children.Count;
        // Each page starts where the one before it ends; the scroll runs from the first page's left edge to the last's.
        // A single page, or pages no wider than the view, have nowhere to scroll: all of them sit at 0.
        var (width, view) = (content.Rect.Width, Self.Rect.Width);
        for (var i = 0; i < pageCount; i++)
            posList.Add(width - view > 0f ? Math.Clamp(view * i / (width - view), 0f, 1f) : 0f);
    }

    protected override void OnUpdate()
    {
        if (Time.Now < startime + delay || isDrag || posList.Count == 0 || scrollRect == null)
            return;
        var at = scrollRect.Normalized;
        if (MathF.Abs(targethorizontal - at) < 0.0005f)
        {
            scrollRect.Normalized = targethorizontal;
            return;
        }
        scrollRect.Stop();
        scrollRect.Normalized = at + (targethorizontal - at) * Glide;
    }

    public void OnBeginDrag(Touch touch) => OnBeginDrag(touch.Position.X, touch);

    public void OnDrag(Touch touch) => (scrollRect as IDragHandler)?.OnDrag(touch);

    public void OnEndDrag(Touch touch) => OnEndDrag(touch.Position.X, touch);

    /// <summary>A drag starts at a point of the screen.</summary>
    public void OnBeginDrag(float screenX, Touch? touch = null)
    {
        isDrag = true;
        dragBeginTime = Time.RealNow;
        dragBeginX = screenX;
        if (touch != null)
            (scrollRect as IDragHandler)?.OnBeginDrag(touch);
    }

    /// <summary>A drag ends at a point of the screen: a quick one turns a page, a slow one snaps to the nearest.</summary>
    public void OnEndDrag(float screenX, Touch? touch = null)
    {
        if (touch != null)
            (scrollRect as IDragHandler)?.OnEndDrag(touch);
        scrollRect?.Stop();
        var moved = screenX - dragBeginX;
        if (Time.RealNow - dragBeginTime < FlickSeconds && MathF.Abs(moved) > FlickDistance)
        {
            GoTo(moved > 0 ? currentPageIndex - 1 : currentPageIndex + 1);
            isDrag = false;
            return;
        }
        var at = scrollRect?.Normalized ?? 0f;
        var nearest = 0;
        for (var i = 1; i < posList.Count; i++)
            if (MathF.Abs(posList[i] - at) < MathF.Abs(posList[nearest] - at))
                nearest = i;
        GoTo(nearest);
        isDrag = false;
    }

    /// <summary>Turns to a page; the view glides there over the next frames.</summary>
    public void GoTo(int index)
    {
        SetUp();
        if (index < 0 || index == currentPageIndex || index >= posList.Count)
            return;
        currentPageIndex = index;
        targethorizontal = posList[index];
        OnPageChanged?.Invoke(index);
    }
}

/// <summary>A row of marks under a pager, one per page, the current one lit.</summary>
public class PageViewMarkComponent : Component
{
    public PageViewComponent? pageView;

    /// <summary>Makes one mark under the given object.</summary>
    public Func<SceneObject, Toggle>? togglePrefab;

    /// <summary>The object under which the marks stand.</summary>
    public SceneObject? toggleGroup;

    public int count;
    public readonly List<Toggle> toggleList = [];

    protected override void OnStart()
    {
        if (pageView == null)
        {
            Log.Error("PageViewMarkComponent: the page view must be set.");
            return;
        }
        count = pageView.GetPageCount();
        var under = toggleGroup ?? Self;
        for (var i = 0; i < count && togglePrefab != null; i++)
        {
            var mark = togglePrefab(under);
            mark.Self.SetActive(true);
            (mark.Self.LocalScale, mark.Self.LocalPosition) = (Vector3.One, Vector3.Zero);
            var page = i;
            mark.Changed += on =>
            {
                if (on)
                    pageView.GoTo(page);
            };
            toggleList.Add(mark);
        }
        Show(0);
        pageView.OnPageChanged = Show;
    }

    private void Show(int index)
    {
        if (index < 0 || index >= toggleList.Count)
            return;
        for (var j = 0; j < toggleList.Count; j++)
            toggleList[j].SetSilently(j == index);
    }
}
