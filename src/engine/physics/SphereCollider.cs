/*
 * Places one sphere at the centre's world position, its radius scaled by the largest absolute axis
 * of the object's scale.
 */
namespace Qelvora.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void PlacePieces()
    {
        var scale = Vector3.Abs(Self.Scale);
        Place(Convex.Sphere(Self.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}
