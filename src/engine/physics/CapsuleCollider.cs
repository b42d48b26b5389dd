/*
 * Describes the capsule as a sphere stretched along an axis, sized from the object's scale
 * whenever pieces are placed.
 */
namespace Qelvora.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    private protected override void PlacePieces() => Place(Shape(Self.Up));

    private protected Convex Shape(Vector3 axis, float widenBy = 0f)
    {
        var scale = Vector3.Abs(Self.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var halfHeight = MathF.Max(Height * scale.Y / 2f, radius);
        // Widening leaves the tips where they are: at scale 1 the defaults with widenBy 0.08 give
        // radius 0.58 and Y length 0.42.
        radius = MathF.Min(radius + widenBy, halfHeight);
        return Convex.Sphere(Self.ToWorld(Center), radius) with { Y = axis * (halfHeight - radius) };
    }
}
