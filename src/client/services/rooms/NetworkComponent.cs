namespace Qelvora.Services;

/// <summary>A component that lives beside a <see cref="NetworkObject"/> and follows its life in the room.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>Null before the spawn.</summary>
    public NetworkObject? Network { get; internal set; }

    /// <summary>On another player's copy, the values that its owner wrote at spawn are already there.</summary>
    protected internal virtual void Spawned() { }

    protected internal virtual void Despawned() { }

    /// <summary>Runs on the owner's client too, in the frame after the write at the latest.</summary>
    protected internal virtual void FieldChanged(int slot) { }
}
