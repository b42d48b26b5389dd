namespace Qelvora.Engine;

/// <summary>A component that takes pointer events for its rectangle and for what lies below its object.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(Touch touch);

    /// <summary>Always follows a press, wherever the pointer is by then.</summary>
    void OnRelease(Touch touch) { }

    /// <summary>The pointer was released where it was pressed, and nothing else was dragged.</summary>
    void OnClick(Touch touch) { }

    void OnHover(bool inside) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(Touch touch) { }

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
