/*
 * A press starts a timer that runs the hold action, and release cancels it. A click runs the tap
 * action only if the hold has not fired and the finger ended less than DragPixels from where it
 * went down.
 */
namespace Qelvora.Shell;

/// <summary>Tells a tap from a long press.</summary>
public sealed class ClickHold : Component, IPressHandler
{
    private const float DragPixels = 10f;

    /// <summary>Seconds before a press counts as held.</summary>
    public float time = 0.5f;
    public bool called;
    public Action? click;
    public Action? hold;

    public void SetActions(Action? clicked, Action? held) => (click, hold) = (clicked, held);

    public void Click() => click?.Invoke();

    public void Hold()
    {
        // With no hold action, called stays false, so a long press still counts as a tap.
        if (hold == null)
            return;
        called = true;
        hold();
    }

    void IPressHandler.OnPress(Touch touch)
    {
        called = false;
        After(time, Hold);
    }

    void IPressHandler.OnRelease(Touch touch) => CancelTimers();

    void IPressHandler.OnClick(Touch touch)
    {
        if (!called && Vector2.Distance(touch.Position, touch.StartPosition) < DragPixels)
            Click();
    }
}
