namespace Qelvora.Engine;

/// <summary>Where a ray or a swept shape met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's body, or the collider's own where it has none.</summary>
    public SceneObject Object => Collider.Body?.Self ?? Collider.Self;
}
