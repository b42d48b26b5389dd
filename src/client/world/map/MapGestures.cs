/*
 * Moves and scales the map from touches and the wheel. A drag and a pinch can act in the same
 * frame, and both end in MoveTo, which keeps the offset within limits that depend on the current
 * scale.
 */
namespace Qelvora.World;

/// <summary>Drags the enlarged map, and zooms it by pinch or wheel.</summary>
public sealed class MapGestures : Component
{
    private const float WheelStep = 0.25f;

    public required SceneObject mapRT;
    public int popUpMapMaximumZoomScale = 3;
    public float fingersDistanceOnPinchStart;

    private float Scale => mapRT.LocalScale.X;

    public void Zoom(float step)
    {
        var before = Scale;
        mapRT.LocalScale = new(Math.Clamp(before + step, 1f, popUpMapMaximumZoomScale));
        // The offset grows with the scale, so the same map point stays in the middle: 100 at scale
        // 2 becomes 150 at scale 3.
        MoveTo(mapRT.Rect.AnchoredPosition * Scale / before);
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [var finger, ..] && Self.Rect.Area.Contains(Self.Rect.FromScreen(finger.Position)))
        {
            // Both ends of the movement are converted and then subtracted, which turns a screen
            // delta into the rectangle's own units.
            var moved = Self.Rect.FromScreen(finger.Position) - Self.Rect.FromScreen(finger.Position - finger.Delta);
            MoveTo(mapRT.Rect.AnchoredPosition + moved);
        }
        if (Input.Touches is [var first, var second, ..])
        {
            var distance = Vector2.Distance(first.Position, second.Position);
            if (second.Phase is TouchPhase.Began or TouchPhase.Stationary)
                fingersDistanceOnPinchStart = distance;
            Zoom((distance - fingersDistanceOnPinchStart) / Screen.Height);
        }
        else if (Input.Wheel != 0f)
            Zoom(Input.Wheel * WheelStep);
    }

    /// <summary>
    /// At scale 1 the map is centred. A map 200 wide at scale 2 may move up to 200 from the centre.
    /// </summary>
    private void MoveTo(Vector2 offset) =>
        mapRT.Rect.AnchoredPosition = Scale > 1f ? offset.ClampLength(mapRT.Rect.Width / 2f * Scale) : Vector2.Zero;
}
