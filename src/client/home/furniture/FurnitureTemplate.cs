namespace Qelvora.Home;

/// <summary>
/// Makes furniture that can be put on a grid. Its root is turned as the grid is, with z pointing into the floor or the
/// wall. The editor uses the trigger; a visit switches that off and the solid box on.
/// </summary>
internal static class FurnitureTemplate
{
    // Neighbours on the grid must not touch, nor must a piece touch what it stands on.
    private const float Inset = 0.04f;
    private const float Lift = 0.02f;

    public static Template<HomeItem> Of(Furniture piece) =>
        new(
            piece.ID,
            root =>
            {
                root.Layer = Layers.IgnoreRaycast;
                var look = root.AddChild("Model").Add(new MeshRenderer { Mesh = piece.Prop.Mesh }).Self;
                look.LocalAngles = new(piece.OnWall ? 0 : -90, 0, 0);
                var (face, reach) = piece.OnWall ? (piece.Size.XY, piece.Size.Z) : (piece.Size.XZ, piece.Size.Y);
                var size = new Vector3(face - new Vector2(2 * Inset), reach - Lift);
                var center = new Vector3(0, 0, -(reach + Lift) / 2f);
                root.Add(new Body { IsKinematic = true, UseGravity = false });
                root.Add(
                    new BoxCollider
                    {
                        Center = center,
                        Size = size,
                        IsTrigger = true,
                    }
                );
                root.Add(
                    new BoxCollider
                    {
                        Center = center,
                        Size = size,
                        Enabled = false,
                    }
                );
                root.Add(new HomeItem());
            }
        );
}
