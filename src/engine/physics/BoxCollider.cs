namespace Qelvora.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override void PlacePieces()
    {
        // Measured along the box's own axes, since a turned child takes its parent's stretch on other ones.
        ref readonly var m = ref Self.Matrix;
        var stretch = new Vector3(
            new Vector3(m.M11, m.M12, m.M13).Length(),
            new Vector3(m.M21, m.M22, m.M23).Length(),
            new Vector3(m.M31, m.M32, m.M33).Length()
        );
        Place(Convex.Box(Self.ToWorld(Center), Size * stretch, Self.Rotation));
    }
}
