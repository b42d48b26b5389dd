/*
 * Opens, stacks and closes a scene's screens on one canvas. The static methods pass to the
 * instance made last, so Build must have run before them. Opening creates a view from the template
 * declared for its id, parks it far away, runs PreSetup and Setup, and then reveals it through
 * LateSetup and Show. Closing runs Dismiss and AfterDismiss, then destroys the view. The views'
 * completion actions drive these steps, so a view that withholds one stalls its own opening or
 * closing.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>
/// The UI root of a scene: four full-screen layers, bottom to top, and the views on them. There is one current view,
/// a stack of popup views, and static views that stand side by side.
/// </summary>
public sealed class ViewController : Component
{
    public const float popupView_Gap = 200f;

    /// <summary>
    /// Static views step down in z by this much per slot: slot 0 stands at 0, slot 2 at -800.
    /// </summary>
    private const float StaticGap = 400f;
    private const float Parked = -10000f;

    /// <summary>The template of each view id. The first declaration of an id stays.</summary>
    public static readonly Dictionary<ViewIdentifier, string> PrefabMapping = [];

    /// <summary>
    /// In order of reveal. A popup joins only when it is shown, so lookups do not find one that is
    /// still being set up.
    /// </summary>
    public readonly List<View> popupViews = [];
    /// <summary>
    /// A view's index at opening sets its depth. Static views join at once, before their reveal;
    /// entries that equal null are destroyed views whose slot can be taken again.
    /// </summary>
    public readonly List<View> staticViews = [];
    public required SceneObject UIRoot;
    public required SceneObject viewLayer_T;
    public required SceneObject staticViewLayer_T;
    public required SceneObject popupViewLayer_T;
    public required SceneObject dialogLayer_T;

    /// <summary>The black cover that a scene is faded with.</summary>
    public Component? gameBase;

    private View? currentView;
    /// <summary>
    /// The view that the latest saving Show replaced; the field below keeps the object it was set
    /// up with.
    /// </summary>
    private ViewIdentifier lastViewId;
    private object? lastViewObj;

    /// <summary>The UI root made last. It equals null once its scene is gone.</summary>
    public static ViewController instance { get; private set; } = null!;

    public static ViewIdentifier CurrentViewId => GetCurrentView()?.viewIdentifier ?? ViewIdentifier.NONE;

    public static ViewController Build()
    {
        var root = Panels.Canvas("UIRoot");
        root.Add(new BackButtonManager());
        return root.Add(
            new ViewController
            {
                UIRoot = root,
                viewLayer_T = root.Area("ViewLayer").Fill(),
                staticViewLayer_T = root.Area("StaticViewLayer").Fill(),
                popupViewLayer_T = root.Area("PopupViewLayer").Fill(),
                dialogLayer_T = root.Area("DialogLayer").Fill(),
            }
        );
    }

    public static SceneObject GetUIRoot() => instance.UIRoot;

    /// <summary>
    /// A destroyed view compares equal to null without being a null reference, so it is turned into
    /// a real one here for callers that use ?. and ??.
    /// </summary>
    public static View? GetCurrentView() => instance.currentView != null ? instance.currentView : null;

    public static ViewIdentifier GetLastViewId() => instance.lastViewId;

    public static object? GetLastViewObj() => instance.lastViewObj;

    public static void Show(
        ViewIdentifier viewId,
        object? obj = null,
        bool saveLastViewId = true,
        bool waitAFrame = true
    ) => instance._Show(viewId, obj, saveLastViewId, waitAFrame);

    /// <summary>
    /// Leaves the view and its state alone if it is already current, where Show would close it and
    /// create it anew.
    /// </summary>
    public static void ShowDifferenceView(ViewIdentifier viewId, object? obj = null, bool saveLastViewId = true)
    {
        if (viewId != CurrentViewId)
            Show(viewId, obj, saveLastViewId);
    }

    /// <summary>
    /// Returns the view before its reveal, or null if it could not be created.
    /// </summary>
    public static View? ShowPopupView(ViewIdentifier viewId, object? obj = null) =>
        instance._ShowPopupView(viewId, obj, GameLayer.PopUpLayer);

    /// <summary>
    /// These views share the popup list, so the popup lookups and closing methods reach them too.
    /// </summary>
    public static void ShowPopupViewInDialogLayer(ViewIdentifier viewId, object? obj = null) =>
        instance._ShowPopupView(viewId, obj, GameLayer.DialogLayer);

    /// <summary>Closes the popup view that was opened last.</summary>
    public static void ClosePopupView() => instance._ClosePopupView();

    public static void ClosePopupView(ViewIdentifier viewId) => instance._ClosePopUpView(viewId);

    public static void CloseAllPopUpView() => instance._CloseAllPopUpView();

    public static bool IsPopupViewExist(ViewIdentifier viewId) => GetPopupView<View>(viewId) != null;

    public static T? GetPopupView<T>(ViewIdentifier viewId)
        where T : View => instance._GetPopupView(viewId) as T;

    public static void ShowStaticView(
        ViewIdentifier viewId,
        object? obj = null,
        bool atViewLayerBottom = false,
        bool waitAFrame = true
    ) => instance._ShowStaticView(viewId, obj, atViewLayerBottom, waitAFrame);

    /// <summary>
    /// The action runs after the view is destroyed and off the list; it does not run if no such
    /// view is open.
    /// </summary>
    public static void CloseStaticView(ViewIdentifier viewId, Action? closed = null) =>
        instance._CloseStaticView(viewId, closed);

    public static bool IsStaticViewExist(ViewIdentifier viewId) => GetStaticView<View>(viewId) != null;

    public static T? GetStaticView<T>(ViewIdentifier viewId)
        where T : View => instance._GetStaticView(viewId) as T;

    /// <summary>
    /// Hands out the live list, not a copy, and it may hold entries that equal null.
    /// </summary>
    public static List<View> GetAllStaticView() => instance.staticViews;

    public static void WalkInAllStaticView() => WalkInAllStaticView_Exclude([]);

    public static void WalkOutAllStaticView() => WalkOutAllStaticView_Exclude([]);

    /// <summary>
    /// No completion action is passed, so AfterShow does not run and the back button's listeners
    /// stay as they are.
    /// </summary>
    public static void WalkInAllStaticView_Exclude(ViewIdentifier[] skipped) =>
        StaticViewsBut(skipped).ForEach(view => view.Show());

    /// <summary>
    /// Only Dismiss runs, without a completion action, so the views stay alive and listed and can
    /// walk in again.
    /// </summary>
    public static void WalkOutAllStaticView_Exclude(ViewIdentifier[] skipped) =>
        StaticViewsBut(skipped).ForEach(view => view.Dismiss());

    /// <summary>Destroys every view without its dismissal steps.</summary>
    public static void ForceClearAllView()
    {
        foreach (var view in instance.staticViews.Concat(instance.popupViews).Append(instance.currentView))
            view?.Self.Destroy();
        // Concat reads the lists lazily, so they may be emptied only after the loop.
        instance.staticViews.Clear();
        instance.popupViews.Clear();
        instance.currentView = null;
    }

    public static void StartCoroutineAction(Action action) => instance.StartRoutine(RunAfter(null, action));

    public static void StartCoroutineAction(Action action, float seconds) =>
        instance.StartRoutine(RunAfter(Wait.Seconds(seconds), action));

    protected override void OnCreate()
    {
        instance = this;
        // A view that went down with its scene while it was being set up would have left the key blocked.
        BackButtonManager.isBlocked = false;
    }

    /// <summary>
    /// A null wait lasts one frame.
    /// </summary>
    private static System.Collections.IEnumerator RunAfter(Wait? wait, Action action)
    {
        yield return wait;
        action();
    }

    private static View? Find(List<View> views, ViewIdentifier id) =>
        views.Find(view => view != null && view.viewIdentifier == id);

    /// <summary>
    /// FindAll makes a new list, so a view may open or close static views while the result is
    /// walked.
    /// </summary>
    private static List<View> StaticViewsBut(ViewIdentifier[] skipped) =>
        instance.staticViews.FindAll(view => view != null && !skipped.Contains(view.viewIdentifier));

    private static void CloseIn(List<View> views, View? view, Action? closed = null)
    {
        // The view stays listed until its dismissal completes; it is then removed before the
        // caller's action runs.
        if (view != null)
            Close(view, (() => views.Remove(view)) + closed);
    }

    private static void Close(View view, Action? closed = null, int nextViewID = ViewIdentifier.NULL) =>
        view.Dismiss(
            () =>
            {
                // AfterDismiss still needs the view, to take it off the back button's listeners,
                // so destruction follows it. The closing action comes last, when a successor can
                // open without overlap.
                view.AfterDismiss();
                view.Self.Destroy();
                closed?.Invoke();
            },
            nextViewID
        );

    // The search through all types is left until a view is asked for, so that it costs no scene its first frame.
    private static string? TemplateOf(ViewIdentifier id)
    {
        // The first unknown id fills the mapping for all views. An id that no class declares
        // repeats the search on each request and ends as null.
        if (!PrefabMapping.ContainsKey(id))
            foreach (var info in AppDomain.CurrentDomain.GetAllDerivedTypes(typeof(View)).SelectMany(View.GetViewInfo))
                PrefabMapping.TryAdd(info.ViewID, info.ViewAssetPath);
        return PrefabMapping.GetValueOrDefault(id);
    }

    private static View? Create(ViewIdentifier id, SceneObject layer)
    {
        if (TemplateOf(id) is not { } path || ResourcesController.Create<View>(path) is not { } view)
            return null;
        view.Self.SetParent(layer, keepWorldPose: false);
        view.Fill().Self.LocalScale = Vector3.One;
        // Parked until Reveal, so that setup can work on the live view out of sight.
        view.Self.LocalPosition = new(Parked);
        view.viewIdentifier = id;
        return view;
    }

    /// <summary>
    /// The depth is a function because it must be read at the reveal: other popups may have
    /// appeared during the wait. The shown action runs once Show has been called, even if its
    /// animation goes on.
    /// </summary>
    private void SetUp(View view, object? obj, bool waitAFrame, Func<float> depth, Action? shown = null)
    {
        view.PreSetup(() =>
        {
            view.Setup(obj);
            if (waitAFrame)
                StartRoutine(RunAfter(null, Reveal));
            else
                Reveal();
        });

        void Reveal()
        {
            // The view may be destroyed during the wait, for instance by ForceClearAllView.
            // AfterShow will then not come to undo the block that PreSetup put on the back button.
            if (view == null)
            {
                BackButtonManager.isBlocked = false;
                return;
            }
            view.LateSetup();
            view.Self.LocalPosition = new(0, 0, depth());
            view.Show(view.AfterShow);
            shown?.Invoke();
        }
    }

    private void _Show(ViewIdentifier viewId, object? obj, bool saveLastViewId, bool waitAFrame)
    {
        if (currentView == null)
        {
            // With nothing to replace, the opening waits a frame whatever the caller asked for.
            Open(wait: true);
            return;
        }
        // Read now, since closing destroys the view that holds both values.
        if (saveLastViewId)
            (lastViewId, lastViewObj) = (currentView.viewIdentifier, currentView.setupObj);
        Close(currentView, () => Open(waitAFrame), viewId);

        void Open(bool wait)
        {
            // NONE only closes the old view. An id without a usable template also leaves no
            // current view.
            currentView = viewId.id == ViewIdentifier.NONE ? null : Create(viewId, viewLayer_T);
            if (currentView != null)
                SetUp(currentView, obj, wait, () => 0f);
        }
    }

    private View? _ShowPopupView(ViewIdentifier viewId, object? obj, GameLayer layer)
    {
        if (Create(viewId, layer == GameLayer.DialogLayer ? dialogLayer_T : popupViewLayer_T) is not { } view)
            return null;
        SetUp(view, obj, waitAFrame: true, NearestDepth, () => popupViews.Add(view));
        return view;

        // The first popup stands at -1. Two requested in the same frame still get -1 and -201, as
        // the first is listed before the second is revealed.
        float NearestDepth() =>
            popupViews.Count == 0 ? -1f : popupViews.Min(open => open.Self.LocalPosition.Z) - popupView_Gap;
    }

    private void _ShowStaticView(ViewIdentifier viewId, object? obj, bool atViewLayerBottom, bool waitAFrame)
    {
        if (Create(viewId, atViewLayerBottom ? viewLayer_T : staticViewLayer_T) is not { } view)
            return;
        var slot = staticViews.FindIndex(other => other == null);
        if (slot < 0)
        {
            // Without a freed slot the list grows by one, which makes the index valid for the
            // assignment below.
            slot = staticViews.Count;
            staticViews.Add(view);
        }
        staticViews[slot] = view;
        view.Self.SiblingIndex = atViewLayerBottom ? 0 : slot;
        SetUp(view, obj, waitAFrame, () => atViewLayerBottom ? -1f : -StaticGap * slot);
    }

    private View? _GetPopupView(ViewIdentifier viewId) => Find(popupViews, viewId);

    private View? _GetStaticView(ViewIdentifier viewId) => Find(staticViews, viewId);

    private void _ClosePopupView()
    {
        if (popupViews is not [.., var last])
            return;
        // Removed before its dismissal, so a second call during the animation closes the next
        // popup and not this one again.
        popupViews.Remove(last);
        Close(last);
    }

    private void _ClosePopUpView(ViewIdentifier viewId) => CloseIn(popupViews, _GetPopupView(viewId));

    /// <summary>
    /// Walks a copy, because a view that completes at once is removed from the list during the
    /// loop.
    /// </summary>
    private void _CloseAllPopUpView() => popupViews.ToList().ForEach(view => CloseIn(popupViews, view));

    private void _CloseStaticView(ViewIdentifier viewId, Action? closed) =>
        CloseIn(staticViews, _GetStaticView(viewId), closed);
}
