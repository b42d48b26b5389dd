namespace Qelvora.Engine;

/// <summary>A shape in the world. Without a <see cref="Engine.Body"/> on it or above it, only code moves it.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }
    public bool IsTrigger { get; set; }
}
