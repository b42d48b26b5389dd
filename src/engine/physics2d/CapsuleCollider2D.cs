/*
 * Builds a capsule from a box and two circles, along whichever side is longer in the world.
 */
namespace Qelvora.Engine;

/// <summary>A box whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(1f, 2f);

    private protected override void AddShapes()
    {
        var size = Size * Stretch;
        var width = MathF.Min(size.X, size.Y);
        if (width <= 0f)
            return;
        // Back to local units, which AddBox and the circle offsets expect; an unstretched 1 by 2
        // capsule gives (0, 1).
        var straight = (size - new Vector2(width)) / Stretch;
        AddBox(size.X > size.Y ? Size with { X = straight.X } : Size with { Y = straight.Y });
        AddCircle(straight / 2f, width / 2f);
        AddCircle(-straight / 2f, width / 2f);
    }
}
