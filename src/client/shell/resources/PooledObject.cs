namespace Qelvora.Shell;

/// <summary>Marks a copy with the pool that it belongs to.</summary>
public sealed class PooledObject : Component
{
    public required SimpleObjectPooling pool;
}
