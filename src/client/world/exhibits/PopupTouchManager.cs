/*
 * Sorts touches into one turning finger or a pinching pair, and writes the result to the viewer's
 * rotate and zoom. Each update first carries the last pinch distance over, then sends each touch
 * to Begin, End or Move by its phase. Begin decides the roles, which then hold by touch id until
 * the finger lifts. The flags rotating and zooming say whether the stored ids count.
 */
namespace Qelvora.World;

/// <summary>Turns touches on the exhibit's picture into turning (one finger) and zooming (two that land together).</summary>
public sealed class PopupTouchManager : Component
{
    private const int None = -1;
    /// <summary>
    /// Measured between the starts of two touches: 2.00 and 2.06 make a pinch, 2.00 and 2.25 do
    /// not.
    /// </summary>
    private const float TogetherSeconds = 0.1f;
    /// <summary>
    /// Negative, because spreading the fingers should narrow the field of view: 10 units further
    /// apart give a zoom of -5.
    /// </summary>
    private const float ZoomPerPixel = -0.5f;

    public required GuiItemControl control;
    public required Image image;
    public int rotateTouchID = None;
    public int zoomTouch1ID = None;
    public int zoomTouch2ID = None;
    public int lastTouchID = None;
    public float lastTouchTime;
    public float lastDistance;
    public float zoomDistance;
    public float deltaDistance;
    public bool zooming;
    public bool rotating;
    public bool touching;
    /// <summary>
    /// Checked only when a touch begins, so a finger that slides off the picture goes on turning or
    /// zooming.
    /// </summary>
    public bool pointerEnter;

    public void PointerEnter(bool inside) => pointerEnter = inside;

    public void VirtualRotateInput(Vector2 value) => control.rotate = value;

    public Vector2 ScreenPos(Touch touch) => image.Self.Rect.FromScreen(touch.Position);

    public Vector2 StartScreenPos(Touch touch) => image.Self.Rect.FromScreen(touch.StartPosition);

    /// <summary>
    /// Gives a position in the current list, or -1 if the touch is gone. The position can differ in
    /// the next frame, so the id is what gets stored.
    /// </summary>
    public int FindActiveTouch(int id) => Input.Touches.ToList().FindIndex(touch => touch.Id == id);

    public void Rotate1() => rotating = true;

    public void ResetZoom() => lastDistance = zoomDistance = deltaDistance = control.zoom = 0f;

    protected override void OnUpdate()
    {
        // Done once per frame, before the touches. Both fingers of a pinch reach Move, and each
        // must compare with the previous frame's distance, not with the one just written by the
        // other.
        lastDistance = zoomDistance;
        // Covers touches that vanish without reporting an end, which would otherwise leave the
        // model turning or zooming.
        if (Input.Touches.Count == 0 && touching)
        {
            StopRotating();
            StopZooming();
        }
        touching = Input.Touches.Count > 0;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.IsOver)
                End(touch);
            else
                Move(touch);
    }

    private Touch? InProgress(int id) =>
        FindActiveTouch(id) is >= 0 and var index && !Input.Touches[index].IsOver ? Input.Touches[index] : null;

    /// <summary>
    /// StopZooming leaves the two ids in place, so they mean nothing unless zooming is set.
    /// </summary>
    private bool Pinches(Touch touch) => zooming && (touch.Id == zoomTouch1ID || touch.Id == zoomTouch2ID);

    private void Begin(Touch touch)
    {
        if (!pointerEnter || zooming)
            return;
        if (lastTouchID == None || touch.StartTime - lastTouchTime >= TogetherSeconds)
        {
            (lastTouchTime, lastTouchID) = (touch.StartTime, touch.Id);
            // A late extra finger is remembered as a possible first half of a pinch, but does not
            // take the turning away from the finger that has it.
            if (rotating)
                return;
            rotateTouchID = touch.Id;
            Rotate1();
        }
        else if (InProgress(lastTouchID) is { } first)
        {
            if (first.Id == rotateTouchID)
                StopRotating();
            (zoomTouch1ID, zoomTouch2ID) = (first.Id, touch.Id);
            // ResetZoom clears lastDistance as well, so it has to run before the starting distance
            // is stored.
            ResetZoom();
            (lastDistance, zooming) = (Vector2.Distance(first.Position, touch.Position), true);
        }
    }

    private void Move(Touch touch)
    {
        if (touch.Id == rotateTouchID)
            control.rotate = touch.Delta;
        else if (Pinches(touch) && InProgress(zoomTouch1ID) is { } first && InProgress(zoomTouch2ID) is { } second)
        {
            zoomDistance = Vector2.Distance(first.Position, second.Position);
            // In the first frame of movement the carried distance is still 0. Without this test
            // the whole gap between the fingers would count as a change and the zoom would jump.
            if (lastDistance > 0f)
                deltaDistance = zoomDistance - lastDistance;
            control.zoom = deltaDistance * ZoomPerPixel;
        }
    }

    private void End(Touch touch)
    {
        if (touch.Id == rotateTouchID)
            StopRotating();
        else if (Pinches(touch))
            StopZooming();
    }

    private void StopRotating() => (control.rotate, rotating, rotateTouchID) = (Vector2.Zero, false, None);

    private void StopZooming()
    {
        ResetZoom();
        zooming = false;
    }
}
