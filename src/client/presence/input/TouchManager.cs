namespace Qelvora.Presence;

/// <summary>Turns a drag over the world into look input and a pinch into zoom input.</summary>
public sealed class TouchManager : Component
{
    public required InputManager _input;

    /// <summary>Real seconds within which a second finger makes a pinch.</summary>
    private const float PinchWindow = 0.1f;
    private const float LookPerPixel = 5f;
    private const float ReferenceFrame = 1f / 30f;
    private const int None = -1;

    private int lookTouchID = None;
    private int zoomTouch1ID = None;
    private int zoomTouch2ID = None;
    private int lastTouchID = None;
    private float lastTouchTime;
    private float lastDistance;
    private float zoomDistance;
    private float deltaDistance;
    private bool touching;

    public bool zooming { get; private set; }
    public bool looking { get; private set; }

    /// <summary>
    /// The look input for a movement in this frame. The camera multiplies by the frame time, so that is divided out
    /// here: a drag turns the view equally far at any frame rate.
    /// </summary>
    public static Vector2 LookFor(Vector2 pixels) =>
        Time.Delta > 0f ? pixels * new Vector2(LookPerPixel, -LookPerPixel) * (ReferenceFrame / Time.Delta) : default;

    /// <summary>Fingers that spread give a negative value, which narrows the view.</summary>
    public static float ZoomFor(float spreadPixels) => spreadPixels * -0.5f;

    /// <summary>The place of a touch among this frame's, or -1.</summary>
    public static int FindActiveTouch(int id)
    {
        var index = Input.Touches.Count - 1;
        while (index >= 0 && Input.Touches[index].Id != id)
            index--;
        return index;
    }

    /// <summary>Where a touch is on the heads-up display.</summary>
    public Vector2 ScreenPos(Touch touch) => Self.Rect.FromScreen(touch.Position);

    /// <summary>Begins a look drag.</summary>
    public void Look1(Touch touch) => (lookTouchID, _input.camLock, looking) = (touch.Id, false, true);

    /// <summary>Ends a look drag.</summary>
    public void Look3() => (_input.look, _input.camLock, looking) = (default, true, false);

    public void ResetZoom() => (lastDistance, zoomDistance, deltaDistance, _input.zoom) = (0f, 0f, 0f, 0f);

    public void VirtualMoveInput(Vector2 value) => _input.move = value;

    public void VirtualActionInput(int value) => _input.action = value;

    protected override void OnUpdate()
    {
        lastDistance = zoomDistance;
        var touches = Input.Touches;
        if (touches.Count == 0 && touching)
            EndGestures();
        for (var i = 0; i < touches.Count; i++)
        {
            touching = true;
            if (touches[i].Phase == TouchPhase.Began)
                Begin(touches[i]);
            else if (touches[i].IsOver)
                End(touches[i]);
            else
                Drag(touches[i]);
        }
    }

    // The fingers' ends go unseen from here on, and the last values would turn or zoom for ever.
    protected override void OnDisable() => EndGestures();

    private static Touch? Find(int id) =>
        FindActiveTouch(id) is >= 0 and var index && Input.Touches[index] is { IsOver: false } touch ? touch : null;

    private void Begin(Touch touch)
    {
        if (touch.StartedOverUi)
            return;
        if (Time.RealNow - lastTouchTime < PinchWindow && Find(lastTouchID) is not null)
        {
            if (!zooming)
                BeginPinch(touch);
            return;
        }
        if (!zooming)
            (lastTouchTime, lastTouchID) = (Time.RealNow, touch.Id);
        if (!looking)
            Look1(touch);
    }

    private void BeginPinch(Touch second)
    {
        (zoomTouch1ID, zoomTouch2ID) = (lastTouchID, second.Id);
        if (zoomTouch1ID == lookTouchID)
        {
            Look3();
            lookTouchID = None;
        }
        ResetZoom();
        zooming = true;
    }

    private void Drag(Touch touch)
    {
        if (looking && touch.Id == lookTouchID)
            _input.look = LookFor(touch.Delta);
        else if (IsPinching(touch))
            Pinch();
    }

    private void Pinch()
    {
        if (Find(zoomTouch1ID) is not { } first || Find(zoomTouch2ID) is not { } second)
        {
            EndPinch();
            return;
        }
        zoomDistance = Vector2.Distance(first.Position, second.Position);
        if (lastDistance > 0f)
            deltaDistance = zoomDistance - lastDistance;
        _input.zoom = ZoomFor(deltaDistance);
    }

    private void End(Touch touch)
    {
        if (looking && touch.Id == lookTouchID)
            Look3();
        else if (IsPinching(touch))
            EndPinch();
    }

    private bool IsPinching(Touch touch) => zooming && (touch.Id == zoomTouch1ID || touch.Id == zoomTouch2ID);

    private void EndPinch()
    {
        ResetZoom();
        zooming = false;
    }

    private void EndGestures()
    {
        Look3();
        EndPinch();
        touching = false;
    }
}
