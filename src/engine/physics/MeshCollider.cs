namespace Qelvora.Engine;

/// <summary>
/// The triangles of a mesh, solid from both sides and hollow within; or, when <see cref="Convex"/>, the solid hull
/// around it. Set <see cref="Mesh"/> again after changing the mesh. Boxes are far cheaper where they will do.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] hull = [];
    private int meshVersion;

    public required Mesh Mesh
    {
        get;
        set
        {
            Reshape(ref field, value);
            Reshape(ref meshVersion, value.Version);
        }
    }

    /// <summary>Needed on a body that physics moves, and on a trigger that should notice what is wholly inside.</summary>
    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void PlacePieces()
    {
        if (Convex)
            PlaceHull();
        else
            foreach (var indices in Mesh.SubMeshes)
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    Place(Engine.Convex.Triangle(Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2])));
    }

    private void PlaceHull()
    {
        if (Mesh.Vertices.Length == 0)
            return;
        if (hull.Length != Mesh.Vertices.Length)
            hull = new Vector3[Mesh.Vertices.Length];
        var center = Vector3.Zero;
        for (var i = 0; i < hull.Length; i++)
            center += (hull[i] = Corner(i)) / hull.Length;
        foreach (ref var point in hull.AsSpan())
            point -= center;
        Place(
            new()
            {
                Form = ConvexForm.Hull,
                Center = center,
                Points = hull,
            }
        );
    }

    private Vector3 Corner(int index) => Self.ToWorld(Center + Mesh.Vertices[index].Position);
}
