namespace Qelvora.Engine;

/// <summary>
/// Tells when the renderer of its object comes into the view of a camera and when it leaves the view of every camera.
/// It is checked after the frame's updates; switching the object off forgets that it was seen, without a notice.
/// </summary>
public sealed class VisibilityNotice : Component
{
    private Renderer? renderer;

    /// <summary>Whether a camera saw it at the last check.</summary>
    public bool IsVisible { get; private set; }

    public event Action? BecameVisible;
    public event Action? BecameInvisible;

    protected override void OnCreate() => renderer = Self.Get<Renderer>();

    protected override void OnDisable() => IsVisible = false;

    protected override void OnLateUpdate()
    {
        var seen = renderer is { Enabled: true } shown && SeenByAny(shown);
        if (seen == IsVisible)
            return;
        IsVisible = seen;
        (seen ? BecameVisible : BecameInvisible)?.Invoke();
    }

    private static bool SeenByAny(Renderer shown)
    {
        var (bounds, layer) = (shown.Bounds, 1 << shown.Self.Layer);
        foreach (var camera in Camera.running)
            if ((camera.CullingMask & layer) != 0 && camera.Sees(bounds))
                return true;
        return false;
    }
}
