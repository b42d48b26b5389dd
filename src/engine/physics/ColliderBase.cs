namespace Qelvora.Engine;

/// <summary>
/// What the colliders of both simulations share: the trigger switch, the id by which triggers tell one stay from the
/// next, and changes that wait for the simulation's next refresh.
/// </summary>
public abstract class ColliderBase : Component, IToucher
{
    internal bool hasMoved;
    internal bool awaitsTriggerCheck;
    internal int checkedInStep;

    /// <summary>Set from a change until the simulation refreshes this.</summary>
    private protected bool changed;

    /// <summary>Set when the shape must be built again rather than only moved.</summary>
    private protected bool reshaped;

    private static int lastId;

    /// <summary>A trigger stops nothing; it reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value && IsRunning)
                TouchId = ++lastId;
            Reshape(ref field, value);
        }
    }

    /// <summary>Of two colliders that touch, the higher value counts.</summary>
    public float Bounciness
    {
        get;
        set => Reshape(ref field, value);
    }

    int IToucher.TouchId => TouchId;
    internal int TouchId { get; private set; }

    internal void MarkChanged()
    {
        if (changed || !IsRunning)
            return;
        changed = true;
        AwaitRefresh();
    }

    /// <summary>Puts this on its simulation's list of colliders to refresh.</summary>
    private protected abstract void AwaitRefresh();

    /// <summary>Takes this out of its simulation when it is switched off.</summary>
    private protected abstract void Withdraw();

    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (field, reshaped) = (value, true);
        MarkChanged();
    }

    protected override void OnEnable()
    {
        (TouchId, hasMoved, checkedInStep) = (++lastId, false, 0);
        Self.Moved += MarkChanged;
        MarkChanged();
    }

    protected override void OnDisable()
    {
        TouchId = 0;
        Self.Moved -= MarkChanged;
        Withdraw();
    }
}
