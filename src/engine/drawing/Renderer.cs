namespace Qelvora.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> running = [];

    /// <summary>What the graphics device remembers about this renderer from frame to frame.</summary>
    internal object? deviceState;

    private int slot;

    /// <summary>Orders transparent things: a higher one is drawn later; equal ones go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Left out when the camera is farther away than this.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    public abstract Bounds LocalBounds { get; }
    public virtual Bounds Bounds => LocalBounds.Transformed(Self.Matrix);

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
