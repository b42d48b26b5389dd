namespace Qelvora.Art;

/// <summary>
/// Names what a control does, in a small label beside it, once the pointer has rested on it a moment: below it in the
/// upper half of the screen, above it in the lower half. It is laid on top of the whole canvas, so that neither a
/// scrolled list nor a neighbour cuts it off.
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
        if (show && !Place())
            return;
        pill.SetActive(show);
    }

    protected override void OnDisable()
    {
        rested = 0f;
        if (!pill.IsDestroyed)
            pill.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (!pill.IsDestroyed)
            pill.Destroy();
    }

    private bool Place()
    {
        if (control.Self.GetInParents<Canvas>() is not { } canvas)
            return false;
        var top = canvas.Self;
        if (pill.Parent != top)
            pill.SetParent(top, keepWorldPose: false);
        pill.SiblingIndex = int.MaxValue;
        var area = control.Self.Rect.Area;
        var below = UiEvents.ScreenCenter(control.Self).Y > Screen.Size.Y / 2f;
        var edge = Local(top, canvas, new(area.Center.X, below ? area.Min.Y : area.Max.Y));
        var rect = pill.Rect;
        rect.AnchorMin = rect.AnchorMax = new(0.5f);
        rect.Pivot = new(0.5f, below ? 1f : 0f);
        var room = top.Rect.Area;
        var half = rect.Size.X / 2f + Gap;
        var x = room.Width > 2f * half ? Math.Clamp(edge.X, room.Min.X + half, room.Max.X - half) : edge.X;
        pill.LocalPosition = new(x, edge.Y + (below ? -Gap : Gap), pill.LocalPosition.Z);
        return true;
    }

    private Vector2 Local(SceneObject top, Canvas canvas, Vector2 point) =>
        top.Rect.FromScreen(canvas.ToScreen(control.Self.ToWorld(point.WithZ(0))));
}
