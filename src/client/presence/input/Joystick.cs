namespace Qelvora.Presence;

/// <summary>An on-screen stick. It reports a direction of up to length 1 while held, and zero when let go.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    public required SceneObject knob;

    /// <summary>How far the knob travels from the middle, in layout units.</summary>
    public required float range;

    private Touch? finger;

    public event Action<Vector2>? Moved;

    /// <summary>Lets go as if the finger were lifted; that finger steers no more.</summary>
    public void Release()
    {
        finger = null;
        Report(default);
    }

    void IPressHandler.OnPress(Touch touch) => Steer(finger ??= touch);

    void IDragHandler.OnDrag(Touch touch)
    {
        if (touch == finger)
            Steer(touch);
    }

    void IPressHandler.OnRelease(Touch touch)
    {
        if (touch == finger)
            Release();
    }

    protected override void OnDisable()
    {
        if (finger is not null)
            Release();
    }

    private void Steer(Touch touch) =>
        Report(((Self.Rect.FromScreen(touch.Position) - Self.Rect.Area.Center) / range).ClampLength(1f));

    private void Report(Vector2 direction)
    {
        knob.Rect.AnchoredPosition = direction * range;
        Moved?.Invoke(direction);
    }
}
