namespace Qelvora.Engine;

/// <summary>Raw pointer events for a rectangle: a stick, a colour map, a turntable.</summary>
public sealed class PointerArea : Component, IPressHandler, IDragHandler
{
    public Action<Touch>? Pressed { get; set; }
    public Action<Touch>? Dragged { get; set; }
    public Action<Touch>? Released { get; set; }
    public Action<Touch>? Clicked { get; set; }

    void IPressHandler.OnPress(Touch touch) => Pressed?.Invoke(touch);

    void IPressHandler.OnRelease(Touch touch) => Released?.Invoke(touch);

    void IPressHandler.OnClick(Touch touch) => Clicked?.Invoke(touch);

    void IDragHandler.OnDrag(Touch touch) => Dragged?.Invoke(touch);
}
