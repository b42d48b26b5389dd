/*
 * Passes contacts, pointer events, drags and slider changes on to lists of callbacks, which can be
 * script functions or plain delegates. Each handler component keeps one list per event, and the
 * method for that event runs its list through Relay.Call. ScriptRelays.As wraps a LuaCallback in a
 * delegate of the list's type and remembers it, so that a later removal finds an equal one. When
 * the script function fails, the wrapper throws ScriptFailed, and Relay.Call ends the round there
 * instead of letting the exception reach whoever raised the event. DragEventHandler also looks for
 * another handler under the released pointer and gives it the drop.
 */
namespace Qelvora.Scripting;

public delegate void OnCollisionEnterCallback(Collision collision);

public delegate void OnCollisionStayCallback(Collision collision);

public delegate void OnCollisionExitCallback(Collision collision);

public delegate void OnTriggerEnterCallback(Collider other);

public delegate void OnTriggerStayCallback(Collider other);

public delegate void OnTriggerExitCallback(Collider other);

/// <summary>
/// The touch is null when the event comes from OnHover, so a callback must check it before reading
/// a position.
/// </summary>
public delegate void OnPointerEnterCallback(Touch? touch);

public delegate void OnPointerExitCallback(Touch? touch);

public delegate void OnPointerDownCallback(Touch touch);

public delegate void OnPointerUpCallback(Touch touch);

public delegate void OnPointerClickCallback(Touch touch);

public delegate void OnBeginDragCallback(Touch touch);

public delegate void OnDragCallback(Touch touch);

public delegate void OnEndDragCallback(Touch touch);

public delegate void OnDropCallback(Touch touch);

/// <summary>
/// Carries no value: a callback that wants the slider's new position has to read it from the
/// slider.
/// </summary>
public delegate void onValueChangedCallback();

/// <summary>
/// The lists of callbacks that a relay keeps: added at the end, the last of equal ones removed, called in order. A
/// callback that fails ends that notification; the failure goes to the log.
/// </summary>
public static class Relay
{
    /// <summary>
    /// Compares with Delegate.Equals, so a separately made delegate for the same method and target
    /// also matches. Searching from the end means that removing a from [a, b, a] leaves [a, b]. A
    /// callback that is not in the list is ignored.
    /// </summary>
    public static void Remove<T>(List<T> list, T callback)
        where T : Delegate
    {
        var at = list.FindLastIndex(held => held.Equals(callback));
        if (at >= 0)
            list.RemoveAt(at);
    }

    /// <summary>
    /// The list's delegates differ in their parameters, so the caller passes in a lambda that
    /// supplies the arguments; this one loop then serves every kind of event.
    /// </summary>
    public static void Call<T>(List<T> list, Action<T> call)
        where T : Delegate
    {
        // Walks a copy, because a callback may add or remove callbacks while it runs, and changing
        // a list during its own foreach throws. A callback removed in mid-round is therefore still
        // called in that round, and one added waits for the next event.
        foreach (var callback in list.ToArray())
        {
            try
            {
                call(callback);
            }
            catch (ScriptFailed)
            {
                // Ends the round without a second log entry. With [a, b, c] and a failing b, a has
                // run and c is not called; the list itself is unchanged, so the next event starts
                // again from a.
                return;
            }
            catch (Exception error)
            {
                Log.Error($"A relay's callback failed: {error.Message}");
                return;
            }
        }
    }
}

/// <summary>A script callback that raised; its error is in the log already.</summary>
public sealed class ScriptFailed() : Exception("The script's callback failed.");

/// <summary>
/// Script functions as relay callbacks. The same function gives the same delegate, so a script removes what it added.
/// Contacts reach the script as the other object's name, and the pointer as a screen point.
/// </summary>
public static class ScriptRelays
{
    /// <summary>
    /// Keyed by the LuaCallback object itself and holding it weakly. The adapters capture their
    /// callback, so an ordinary dictionary would keep every callback alive for good; here the entry
    /// can go once nothing else refers to the callback. The inner dictionary has one adapter per
    /// delegate type, since one function may serve several events.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<
        LuaCallback,
        Dictionary<Type, Delegate>
    > made = [];

    /// <summary>
    /// T must be one of the relay delegates named in the switch; any other type throws
    /// ArgumentException. Asking twice with the same LuaCallback object and the same T returns the
    /// same instance, which is what lets Relay.Remove find it.
    /// </summary>
    public static T As<T>(LuaCallback callback)
        where T : Delegate
    {
        var byType = made.GetOrCreateValue(callback);
        if (byType.TryGetValue(typeof(T), out var known))
            return (T)known;
        // Picks the adapter by the type's simple name. A new relay delegate needs its own arm
        // here, and that arm must create exactly that type or the cast at the end fails. Collision
        // arms pass the other object's name and the length of the relative velocity, so (3, 4, 0)
        // arrives as 5; trigger arms pass the name alone.
        Delegate adapter = typeof(T).Name switch
        {
            nameof(OnCollisionEnterCallback) => new OnCollisionEnterCallback(c =>
                Call(callback, Name(c.Collider), (double)c.RelativeVelocity.Length())
            ),
            nameof(OnCollisionStayCallback) => new OnCollisionStayCallback(c =>
                Call(callback, Name(c.Collider), (double)c.RelativeVelocity.Length())
            ),
            nameof(OnCollisionExitCallback) => new OnCollisionExitCallback(c =>
                Call(callback, Name(c.Collider), (double)c.RelativeVelocity.Length())
            ),
            nameof(OnTriggerEnterCallback) => new OnTriggerEnterCallback(other => Call(callback, Name(other))),
            nameof(OnTriggerStayCallback) => new OnTriggerStayCallback(other => Call(callback, Name(other))),
            nameof(OnTriggerExitCallback) => new OnTriggerExitCallback(other => Call(callback, Name(other))),
            nameof(OnPointerEnterCallback) => new OnPointerEnterCallback(touch => Call(callback, Point(touch))),
            nameof(OnPointerExitCallback) => new OnPointerExitCallback(touch => Call(callback, Point(touch))),
            nameof(OnPointerDownCallback) => new OnPointerDownCallback(touch => Call(callback, Point(touch))),
            nameof(OnPointerUpCallback) => new OnPointerUpCallback(touch => Call(callback, Point(touch))),
            nameof(OnPointerClickCallback) => new OnPointerClickCallback(touch => Call(callback, Point(touch))),
            nameof(OnBeginDragCallback) => new OnBeginDragCallback(touch => Call(callback, Drag(touch))),
            nameof(OnDragCallback) => new OnDragCallback(touch => Call(callback, Drag(touch))),
            nameof(OnEndDragCallback) => new OnEndDragCallback(touch => Call(callback, Drag(touch))),
            nameof(OnDropCallback) => new OnDropCallback(touch => Call(callback, Drag(touch))),
            nameof(onValueChangedCallback) => new onValueChangedCallback(() => Call(callback)),
            _ => throw new ArgumentException($"{typeof(T).Name} is no relay callback"),
        };
        // Stored only once the switch has succeeded, so an unsupported type leaves no adapter
        // behind.
        byType[typeof(T)] = adapter;
        return (T)adapter;
    }

    /// <summary>
    /// Point and Drag return an object array, which becomes the argument list itself, so the script
    /// receives x and y as two separate arguments. A callback that is no longer alive is skipped
    /// and counts as success, so the callbacks after it still run; only a false result from Invoke
    /// ends the round.
    /// </summary>
    private static void Call(LuaCallback callback, params object?[] arguments)
    {
        if (callback.IsAlive && !callback.Invoke(arguments))
            throw new ScriptFailed();
    }

    /// <summary>
    /// A missing collider gives an empty name, so the script still receives a string.
    /// </summary>
    private static string Name(Collider? other) => other?.Self.Name ?? "";

    /// <summary>
    /// Without a touch the script function is called with no arguments at all, not with a made-up
    /// point such as 0, 0.
    /// </summary>
    private static object?[] Point(Touch? touch) =>
        touch == null ? [] : [(double)touch.Position.X, (double)touch.Position.Y];

    /// <summary>
    /// Drag events send the offset from the touch's start position, not a screen point. A touch
    /// that started at (100, 200) and is now at (130, 180) gives 30 and -20. The offset is the
    /// whole distance so far, so a script that adds up successive values would count movement
    /// twice.
    /// </summary>
    private static object?[] Drag(Touch touch) =>
        [(double)(touch.Position.X - touch.StartPosition.X), (double)(touch.Position.Y - touch.StartPosition.Y)];
}

/// <summary>Hands the contacts of its object's body and triggers to script callbacks.</summary>
public sealed class CollisionEventHandler : Component
{
    public readonly List<OnCollisionEnterCallback> onCollisionEnterList = [];
    public readonly List<OnCollisionStayCallback> onCollisionStayList = [];
    public readonly List<OnCollisionExitCallback> onCollisionExitList = [];
    public readonly List<OnTriggerEnterCallback> onTriggerEnterList = [];
    public readonly List<OnTriggerStayCallback> onTriggerStayList = [];
    public readonly List<OnTriggerExitCallback> onTriggerExitList = [];

    /// <summary>
    /// Duplicates are kept, here and in the other Add methods: a callback added twice runs twice
    /// per event and needs two removals.
    /// </summary>
    public void AddOnCollisionEnter(OnCollisionEnterCallback callback) => onCollisionEnterList.Add(callback);

    public void RemoveOnCollisionEnter(OnCollisionEnterCallback callback) =>
        Relay.Remove(onCollisionEnterList, callback);

    public void AddOnCollisionStay(OnCollisionStayCallback callback) => onCollisionStayList.Add(callback);

    public void RemoveOnCollisionStay(OnCollisionStayCallback callback) => Relay.Remove(onCollisionStayList, callback);

    public void AddOnCollisionExit(OnCollisionExitCallback callback) => onCollisionExitList.Add(callback);

    public void RemoveOnCollisionExit(OnCollisionExitCallback callback) => Relay.Remove(onCollisionExitList, callback);

    public void AddOnTriggerEnter(OnTriggerEnterCallback callback) => onTriggerEnterList.Add(callback);

    public void RemoveOnTriggerEnter(OnTriggerEnterCallback callback) => Relay.Remove(onTriggerEnterList, callback);

    public void AddOnTriggerStay(OnTriggerStayCallback callback) => onTriggerStayList.Add(callback);

    public void RemoveOnTriggerStay(OnTriggerStayCallback callback) => Relay.Remove(onTriggerStayList, callback);

    public void AddOnTriggerExit(OnTriggerExitCallback callback) => onTriggerExitList.Add(callback);

    public void RemoveOnTriggerExit(OnTriggerExitCallback callback) => Relay.Remove(onTriggerExitList, callback);

    /// <summary>
    /// Public, like its siblings below, so other code can raise the event by hand; the protected
    /// overrides further down route the component's own contact events through the same methods.
    /// </summary>
    public void CollisionEnter(Collision collision) => Relay.Call(onCollisionEnterList, c => c(collision));

    public void CollisionStay(Collision collision) => Relay.Call(onCollisionStayList, c => c(collision));

    public void CollisionExit(Collision collision) => Relay.Call(onCollisionExitList, c => c(collision));

    public void TriggerEnter(Collider other) => Relay.Call(onTriggerEnterList, c => c(other));

    public void TriggerStay(Collider other) => Relay.Call(onTriggerStayList, c => c(other));

    public void TriggerExit(Collider other) => Relay.Call(onTriggerExitList, c => c(other));

    protected override void OnCollisionEnter(Collision collision) => CollisionEnter(collision);

    protected override void OnCollisionStay(Collision collision) => CollisionStay(collision);

    protected override void OnCollisionExit(Collision collision) => CollisionExit(collision);

    protected override void OnTriggerEnter(Collider other) => TriggerEnter(other);

    protected override void OnTriggerStay(Collider other) => TriggerStay(other);

    protected override void OnTriggerExit(Collider other) => TriggerExit(other);
}

/// <summary>
/// Hands the pointer's comings and goings, presses and clicks on its element to script callbacks. The pointer's
/// entering and leaving come without a touch when a mouse merely passes over.
/// </summary>
public class PointerEventHandler : Component, IPressHandler
{
    public readonly List<OnPointerEnterCallback> onPointerEnterList = [];
    public readonly List<OnPointerExitCallback> onPointerExitList = [];
    public readonly List<OnPointerDownCallback> onPointerDownList = [];
    public readonly List<OnPointerUpCallback> onPointerUpList = [];
    public readonly List<OnPointerClickCallback> onPointerClickList = [];

    public void AddOnPointerEnter(OnPointerEnterCallback callback) => onPointerEnterList.Add(callback);

    public void RemoveOnPointerEnter(OnPointerEnterCallback callback) => Relay.Remove(onPointerEnterList, callback);

    public void AddOnPointerExit(OnPointerExitCallback callback) => onPointerExitList.Add(callback);

    public void RemoveOnPointerExit(OnPointerExitCallback callback) => Relay.Remove(onPointerExitList, callback);

    public void AddOnPointerDown(OnPointerDownCallback callback) => onPointerDownList.Add(callback);

    public void RemoveOnPointerDown(OnPointerDownCallback callback) => Relay.Remove(onPointerDownList, callback);

    public void AddOnPointerUp(OnPointerUpCallback callback) => onPointerUpList.Add(callback);

    public void RemoveOnPointerUp(OnPointerUpCallback callback) => Relay.Remove(onPointerUpList, callback);

    public void AddOnPointerClick(OnPointerClickCallback callback) => onPointerClickList.Add(callback);

    public void RemoveOnPointerClick(OnPointerClickCallback callback) => Relay.Remove(onPointerClickList, callback);

    public void OnPointerEnter(Touch? touch) => Relay.Call(onPointerEnterList, c => c(touch));

    public void OnPointerExit(Touch? touch) => Relay.Call(onPointerExitList, c => c(touch));

    public void OnPointerDown(Touch touch) => Relay.Call(onPointerDownList, c => c(touch));

    public void OnPointerUp(Touch touch) => Relay.Call(onPointerUpList, c => c(touch));

    public void OnPointerClick(Touch touch) => Relay.Call(onPointerClickList, c => c(touch));

    void IPressHandler.OnPress(Touch touch) => OnPointerDown(touch);

    void IPressHandler.OnRelease(Touch touch) => OnPointerUp(touch);

    void IPressHandler.OnClick(Touch touch) => OnPointerClick(touch);

    /// <summary>
    /// Hover reports only inside or outside, so the enter and exit callbacks get null here, and
    /// script functions among them are called without arguments.
    /// </summary>
    void IPressHandler.OnHover(bool inside)
    {
        if (inside)
            OnPointerEnter(null);
        else
            OnPointerExit(null);
    }
}

/// <summary>Hands a drag on its element to script callbacks: its start, every move, its end, and a drop onto it.</summary>
public class DragEventHandler : Component, IDragHandler
{
    public readonly List<OnBeginDragCallback> onBeginDragList = [];
    public readonly List<OnDragCallback> onDragList = [];
    public readonly List<OnEndDragCallback> onEndDragList = [];
    public readonly List<OnDropCallback> onDropList = [];

    public void AddOnBeginDrag(OnBeginDragCallback callback) => onBeginDragList.Add(callback);

    public void RemoveOnBeginDrag(OnBeginDragCallback callback) => Relay.Remove(onBeginDragList, callback);

    public void AddOnDrag(OnDragCallback callback) => onDragList.Add(callback);

    public void RemoveOnDrag(OnDragCallback callback) => Relay.Remove(onDragList, callback);

    public void AddOnEndDrag(OnEndDragCallback callback) => onEndDragList.Add(callback);

    public void RemoveOnEndDrag(OnEndDragCallback callback) => Relay.Remove(onEndDragList, callback);

    public void AddOnDrop(OnDropCallback callback) => onDropList.Add(callback);

    public void RemoveOnDrop(OnDropCallback callback) => Relay.Remove(onDropList, callback);

    public void OnBeginDrag(Touch touch) => Relay.Call(onBeginDragList, c => c(touch));

    public void OnDrag(Touch touch) => Relay.Call(onDragList, c => c(touch));

    /// <summary>
    /// The end callbacks run before the hit test, so anything they move or hide can change where
    /// the drop lands. A failing end callback does not prevent the drop, because Relay.Call catches
    /// the failure.
    /// </summary>
    public void OnEndDrag(Touch touch)
    {
        Relay.Call(onEndDragList, c => c(touch));
        // The drop goes to the onDropList of the handler found from the element under the release
        // point, not to this one's, unless the search leads back here. With nothing hit, or no
        // DragEventHandler found from there, no drop is raised.
        if (UiEvents.HitTest(touch.Position)?.GetInParents<DragEventHandler>() is { } under)
            under.OnDrop(touch);
    }

    public void OnDrop(Touch touch) => Relay.Call(onDropList, c => c(touch));
}

/// <summary>Tells script callbacks whenever the slider on its object changes; they read its value themselves.</summary>
public class SliderEventHandler : Component
{
    public readonly List<onValueChangedCallback> onValueChangedList = [];
    /// <summary>
    /// Set in OnCreate and used again in OnDestroy to unsubscribe. Assigning another slider in
    /// between does not move the subscription.
    /// </summary>
    public Slider? slider;

    public void AddOnValueChanged(onValueChangedCallback callback) => onValueChangedList.Add(callback);

    public void RemoveOnValueChanged(onValueChangedCallback callback) => Relay.Remove(onValueChangedList, callback);

    protected override void OnCreate()
    {
        // The slider must already be on the object at this point, since it is looked up only once;
        // without one, nothing is subscribed and the callbacks stay silent.
        slider = Self.Get<Slider>();
        slider?.Changed += Changed;
    }

    /// <summary>
    /// Unsubscribes, because the slider's event would otherwise keep a reference to this handler
    /// and go on calling it after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => slider?.Changed -= Changed;

    private void Changed(float value) => Relay.Call(onValueChangedList, c => c());
}
