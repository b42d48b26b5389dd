namespace Qelvora.Engine;

/// <summary>
/// This frame's pointers and keys. No press is lost: a touch is seen to begin in one frame and to end in a later
/// one, however short it was. Keys read as up while a text field has the focus.
/// </summary>
public static class Input
{
    private const long MouseFinger = long.MinValue;
    private const float GyroRadiansPerPixel = 0.004f;

    private static readonly Queue<InputEvent> queue = [];
    private static readonly List<Touch> touches = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> pressed = [];
    private static readonly HashSet<Key> released = [];
    private static readonly List<string> dropped = [];
    private static int nextTouchId;

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The paths of files dropped on the window in this frame.</summary>
    public static IReadOnlyList<string> Dropped => dropped;

    /// <summary>Where the mouse or the last finger is, in screen pixels from the lower left.</summary>
    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerDown => touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>Pixels that a press may wander from where it came down and still be a tap; beyond, it is a drag.</summary>
    public const float TapSlop = 8f;

    /// <summary>The first pointer was let go in this frame without having wandered: a tap, not a drag to look about.</summary>
    public static bool PointerTapped => touches is [{ Phase: TouchPhase.Ended, Wandered: false }, ..];

    /// <summary>Notches turned in this frame, away from the user positive; 0 when a scroll view took them.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>Pixels dragged with the right button in this frame, y up.</summary>
    public static Vector2 RightDrag { get; private set; }

    /// <summary>Pixels that the pointer moved in this frame, y up, the held mouse's included; a press or release moves it none.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>
    /// While true the window hides and holds the mouse, and reports only how far it moves (<see cref="PointerDelta"/>),
    /// so that aiming is not stopped by the window's edge. Whoever sets it clears it again.
    /// </summary>
    public static bool PointerHeld { get; set; }

    /// <summary>The device's rate of turn in radians a second. On a desktop, right-dragging turns the device.</summary>
    public static Vector3 GyroRate =>
        Time.RealDelta > 0f
            ? new Vector3(-RightDrag.Y, RightDrag.X, 0f) * GyroRadiansPerPixel / Time.RealDelta
            : default;

    /// <summary>Whoever takes typed text now. While there is one, the window shows the input method.</summary>
    public static ITextReceiver? TextFocus { get; internal set; }

    /// <summary>Whether all reported events have been handed to a frame.</summary>
    public static bool IsIdle => queue.Count == 0;

    public static bool KeyDown(Key key) => pressed.Contains(key);

    public static bool KeyHeld(Key key) => pressed.Contains(key) || (TextFocus == null && held.Contains(key));

    public static bool KeyUp(Key key) => released.Contains(key);

    /// <summary>Reports a device's event; it takes effect in the next frame.</summary>
    public static void Send(InputEvent input) => queue.Enqueue(input);

    internal static bool IsModifierHeld(Key key) => held.Contains(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        dropped.Clear();
        (Wheel, RightDrag, PointerDelta) = (0f, default, default);
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in touches)
            (touch.Phase, touch.Delta) = (TouchPhase.Stationary, default);

        // A press or release ends the frame's share of events, so that what follows it meets what it caused.
        while (queue.TryDequeue(out var input))
        {
            Apply(input);
            if (input.Kind is InputKind.MouseDown or InputKind.MouseUp or InputKind.FingerDown or InputKind.FingerUp)
                break;
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        touches.Clear();
        held.Clear();
        TextFocus = null;
        PointerHeld = false;
        BeginFrame();
    }

    private static void Apply(InputEvent input)
    {
        var finger = input.Kind is InputKind.MouseDown or InputKind.MouseMove or InputKind.MouseUp
            ? MouseFinger
            : input.Finger;
        switch (input.Kind)
        {
            case InputKind.MouseDown or InputKind.FingerDown:
                if (Move(finger, input.Position) is { } lost)
                    lost.Phase = TouchPhase.Canceled;
                // Two fingers at once are a pinch or a turn, and neither of them a tap.
                var together = false;
                foreach (var other in touches)
                    if (!other.IsOver)
                        (other.Wandered, together) = (true, true);
                touches.Add(
                    new()
                    {
                        Id = nextTouchId++,
                        Finger = finger,
                        Position = PointerPosition,
                        StartPosition = PointerPosition,
                        StartTime = Time.RealNow,
                        Wandered = together,
                    }
                );
                break;
            case InputKind.MouseMove or InputKind.FingerMove:
                var from = PointerPosition;
                Move(finger, input.Position);
                PointerDelta += PointerPosition - from;
                break;
            case InputKind.MouseUp or InputKind.FingerUp:
                Move(finger, input.Position)?.Phase = TouchPhase.Ended;
                break;
            case InputKind.MouseDelta:
                PointerDelta += input.Position * new Vector2(1, -1);
                break;
            case InputKind.RightDrag:
                RightDrag += input.Position * new Vector2(1, -1);
                break;
            case InputKind.Wheel:
                Wheel += input.Position.Y;
                break;
            case InputKind.KeyDown:
                var isNew = held.Add(input.Key);
                if (TextFocus != null)
                    Deliver(input);
                else if (isNew)
                    pressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                if (held.Remove(input.Key))
                    released.Add(input.Key);
                break;
            case InputKind.Text or InputKind.Composition:
                Deliver(input);
                break;
            case InputKind.FileDropped:
                dropped.Add(input.Text);
                break;
            case InputKind.FocusLost:
                released.UnionWith(held);
                held.Clear();
                foreach (var touch in touches)
                    touch.Phase = TouchPhase.Canceled;
                break;
        }
    }

    private static void Deliver(InputEvent input) => Log.Guard(() => TextFocus?.Receive(input));

    private static Touch? Move(long finger, Vector2 windowPosition)
    {
        PointerPosition = Screen.FromWindow(windowPosition);
        foreach (var touch in touches)
        {
            if (touch.Finger != finger || touch.IsOver)
                continue;
            touch.Delta += PointerPosition - touch.Position;
            touch.Position = PointerPosition;
            touch.Wandered |= Vector2.Distance(PointerPosition, touch.StartPosition) > TapSlop;
            if (touch.Delta != default)
                touch.Phase = TouchPhase.Moved;
            return touch;
        }
        return null;
    }
}
