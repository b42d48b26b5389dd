namespace TessraGames.DiceShaking;

/// <summary>
/// A button that acts as it goes down rather than when it is let go, so that quick taps count. With
/// <see cref="ignoreMultipleDown"/> a second press while it is held does nothing.
/// </summary>
public sealed class OnTouchButton : Component
{
    public bool ignoreMultipleDown = true;
    public Action? onTouchDown;
    public bool isTouchDown;

    protected override void OnCreate() => Self.Require<Button>().Held += OnHeld;

    private void OnHeld(bool down)
    {
        if (!down)
        {
            isTouchDown = false;
            return;
        }
        if (!(isTouchDown && ignoreMultipleDown))
            onTouchDown?.Invoke();
        isTouchDown = true;
    }
}
