/*
 * Hands its unstretched size to AddBox, which applies the object's stretch.
 */
namespace Qelvora.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void AddShapes() => AddBox(Size);
}
