/*
 * Adds one circle, its radius multiplied by the larger of the two stretches.
 */
namespace Qelvora.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void AddShapes() => AddCircle(default, Radius * MathF.Max(Stretch.X, Stretch.Y));
}
