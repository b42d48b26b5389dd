namespace Qelvora.Engine;

public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }
    public bool Convex { get; set; }
}
