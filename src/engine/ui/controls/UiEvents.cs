/*
 * Turns the frame's pointer state into calls on components. Run dispatches in a fixed order:
 * hover, wheel, new touches, gestures under way, then button shortcuts. HitTest walks the
 * canvases' trees to the topmost object that catches the pointer, and Nearest climbs from there to
 * a handler, so an image inside a button leads to the button. A touch that begins on such an
 * object becomes a Gesture, which keeps its press and drag handlers until the touch is over,
 * wherever the pointer goes.
 */
namespace Qelvora.Engine;

/// <summary>Finds what lies under the pointer, and hands it presses, drags, the wheel and shortcut keys.</summary>
public static class UiEvents
{
    private const float DragThreshold = Input.TapSlop;

    private static readonly List<Gesture> gestures = [];
    private static IPressHandler? hovered;

    /// <summary>While false, no pointer or shortcut reaches the user interface.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether a modal panel is open: its veil reaches into opposite corners of the screen.</summary>
    public static bool CoversScreen => IsOverUi(Vector2.One) && IsOverUi(Screen.Size - Vector2.One);

    public static bool IsOverUi(Vector2 screenPoint) => HitTest(screenPoint) != null;

    /// <summary>The topmost object that stops the pointer at a screen pixel.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        if (!Enabled)
            return null;
        // Goes from the last canvas to the first, so where two overlap, the later one in Running
        // wins.
        for (var i = Canvas.Running.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Running[i];
            if (canvas is not WorldCanvas { Interactive: false } && canvas.ToWorld(screenPoint) is { } point)
                if (Hit(canvas.Self, canvas.Self.ToLocal(point).XY) is { } hit)
                    return hit;
        }
        return null;
    }

    /// <summary>The screen pixel at the middle of an object's rectangle.</summary>
    public static Vector2 ScreenCenter(SceneObject piece) =>
        piece.GetInParents<Canvas>()?.ToScreen(piece.Rect.Center) ?? default;

    /// <summary>Whether a press at an object's middle would reach it.</summary>
    public static bool CanReach(SceneObject piece) => HitTest(ScreenCenter(piece))?.IsWithin(piece) == true;

    internal static void Run()
    {
        // An exception ends this call's dispatch, so the steps after it, shortcuts included, wait
        // for the next call.
        try
        {
            Dispatch();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal static void Reset()
    {
        Enabled = true;
        // Drops gestures without a release or an end of drag, so their handlers hear nothing of
        // it.
        gestures.Clear();
        hovered = null;
    }

    private static void Dispatch()
    {
        var under = HitTest(Input.PointerPosition);
        var handler = Nearest<IPressHandler>(under);
        if (handler != hovered)
        {
            Live(hovered)?.OnHover(false);
            (hovered = handler)?.OnHover(true);
        }
        if (Input.Wheel != 0f && Nearest<IWheelHandler>(under) is { } scroller)
        {
            scroller.OnWheel(Input.Wheel);
            // Uses the wheel up, so that code reading it later does not act on the same turn.
            Input.Wheel = 0f;
        }
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].Phase == TouchPhase.Began)
                Begin(Input.Touches[i]);
        // Runs backwards so that a removal does not shift the gestures yet to come. A finished one
        // leaves the list before Follow, so a handler that throws cannot keep it there.
        for (var i = gestures.Count - 1; i >= 0; i--)
        {
            var gesture = gestures[i];
            if (gesture.Touch.IsOver)
                gestures.RemoveAt(i);
            gesture.Follow();
        }
        Button.PressShortcut();
    }

    private static void Begin(Touch touch)
    {
        var hit = HitTest(touch.Position);
        touch.StartedOverUi = hit != null;
        var press = Nearest<IPressHandler>(hit);
        // Stands before the return below, so a press on empty space also takes the focus from a
        // text field.
        if (Input.TextFocus is TextField field && !ReferenceEquals(press, field))
            field.Blur();
        if (hit == null)
            return;
        // Added before OnPress, so the gesture is still followed to its release if OnPress throws.
        gestures.Add(new(touch, press, Nearest<IDragHandler>(hit)));
        press?.OnPress(touch);
    }

    /// <summary>
    /// Handlers are kept across frames and may stop running in between; this turns those into null,
    /// so the call is skipped.
    /// </summary>
    private static T? Live<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    private static T? Nearest<T>(SceneObject? from)
        where T : class
    {
        // A Control counts even when it is not running, so a press on a disabled one stops there
        // instead of passing to a parent.
        for (; from is not null; from = from.Parent)
            foreach (var component in from.components)
                if (component is T handler && (component.IsRunning || component is Control))
                    return handler;
        return null;
    }

    /// <summary>
    /// Takes the point in the object's own space. Children are tried even when it lies outside this
    /// rectangle, as they may reach beyond it, unless a running UiClip cuts them off.
    /// </summary>
    private static SceneObject? Hit(SceneObject self, Vector2 point)
    {
        var area = self.rect?.Area ?? default;
        var inside = area.Contains(point);
        var catches = false;
        foreach (var component in self.components)
        {
            if (
                component is UiGroup { IsRunning: true, BlocksPointer: false }
                || (component is UiClip { IsRunning: true } && !inside)
            )
                return null;
            catches |=
                component is Control
                || (component.IsRunning && component is IPointerHandler or Graphic { BlocksPointer: true });
            // In an area from (10, 10) to (110, 60), the point (60, 35) reaches the filter as
            // (0.5, 0.5).
            if (inside && component is Graphic { HitFilter: { } filter })
                inside = filter((point - area.Min) / area.Size);
        }
        // Later siblings are drawn on top, so they are asked first. A child scaled to zero has no
        // inverse matrix and cannot be hit.
        for (var i = self.children.Count - 1; i >= 0; i--)
        {
            var child = self.children[i];
            if (
                child.ActiveSelf
                && child.Get<Canvas>() is null
                && Matrix3x2.Invert(DisplayList.LocalMatrix(child), out var toChild)
            )
                if (Hit(child, Vector2.Transform(point, toChild)) is { } hit)
                    return hit;
        }
        return inside && catches ? self : null;
    }

    private sealed class Gesture(Touch touch, IPressHandler? press, IDragHandler? drag)
    {
        private bool dragging;

        public Touch Touch => touch;

        public void Follow()
        {
            // Once past the threshold, a drag handler other than the press handler, such as a
            // ScrollView around a button, takes the touch over and the button is released without
            // a click. A Slider is both, so it stays pressed, which its OnDrag requires.
            if (!dragging && drag != null && Vector2.Distance(touch.Position, touch.StartPosition) > DragThreshold)
            {
                dragging = true;
                if (!ReferenceEquals(press, drag))
                    Release(click: false);
                Live(drag)?.OnBeginDrag(touch);
            }
            if (dragging && touch.Delta != default)
                Live(drag)?.OnDrag(touch);
            if (!touch.IsOver)
                return;
            // With Enabled false, HitTest finds nothing, so a press already under way ends in a
            // release without a click.
            Release(
                click: !dragging
                    && touch.Phase == TouchPhase.Ended
                    && Nearest<IPressHandler>(HitTest(touch.Position)) == press
            );
            if (dragging)
                Live(drag)?.OnEndDrag(touch);
        }

        private void Release(bool click)
        {
            var pressed = press;
            // Cleared first, so that a press is released at most once: after a drag took over, the
            // call at the touch's end finds null and does nothing.
            press = null;
            if (pressed is Component { IsDestroyed: false })
                pressed.OnRelease(touch);
            if (click)
                Live(pressed)?.OnClick(touch);
        }
    }
}
