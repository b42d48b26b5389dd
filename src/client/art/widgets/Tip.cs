namespace Qelvora.Art;

/// <summary>
/// Names what a control does, in a small label beside it, once the pointer has rested on it a moment: below it in the
/// upper half of the screen, above it in the lower half.
/// </summary>
public sealed class Tip : Component
{
    private const float Delay = 0.35f;
    private const float Gap = 12f;

    public required Control control;
    public required SceneObject pill;

    private float rested;

    protected override void OnUpdate()
    {
        rested = control.IsHovered && control.Responds ? rested + Time.RealDelta : 0f;
        var show = rested >= Delay;
        if (show == pill.ActiveSelf)
            return;
        if (show)
            Place();
        pill.SetActive(show);
    }

    protected override void OnDisable()
    {
        rested = 0f;
        pill.SetActive(false);
    }

    private void Place()
    {
        var below = UiEvents.ScreenCenter(control.Self).Y > Screen.Size.Y / 2f;
        var rect = pill.Rect;
        rect.AnchorMin = rect.AnchorMax = new(0.5f, below ? 0f : 1f);
        rect.Pivot = new(0.5f, below ? 1f : 0f);
        rect.AnchoredPosition = new(0f, below ? -Gap : Gap);
    }
}
