using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

/// <summary>Where the colliders are. A change only marks a collider; the next query or step files it anew.</summary>
internal static class Space
{
    private static readonly List<Collider> changed = [];
    private static readonly List<Piece> found = [];
    private static DynamicTree? tree;

    private static DynamicTree Tree => tree ??= new(static (_, _) => false);

    public static void Changed(Collider collider) => changed.Add(collider);

    public static void Sync()
    {
        foreach (var collider in changed)
            collider.Refresh();
        changed.Clear();
    }

    public static void Place(Piece piece, in Convex shape)
    {
        var bounds = shape.Bounds;
        piece.Shape = shape;
        piece.WorldBoundingBox = new(bounds.Min, bounds.Max);
        if (piece.SetIndex < 0)
            Tree.AddProxy(piece, active: false);
        else if (!Tree.Nodes[piece.NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox))
            Tree.Update(piece);
    }

    public static void Remove(Piece piece) => Tree.RemoveProxy(piece);

    /// <summary>The pieces whose bounds reach into a box. The list is reused by the next search.</summary>
    public static List<Piece> Near(Bounds bounds, float margin = 0f)
    {
        var sink = Begin();
        tree?.Query(ref sink, new JBoundingBox(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin)));
        return found;
    }

    /// <summary>The pieces whose bounds a ray crosses. The list is reused by the next search.</summary>
    public static List<Piece> Along(Ray ray)
    {
        var sink = Begin();
        tree?.Query(ref sink, ray.Origin, ray.Direction);
        return found;
    }

    public static void Reset()
    {
        changed.Clear();
        found.Clear();
        tree = null;
    }

    private static Sink Begin()
    {
        Sync();
        found.Clear();
        return default;
    }

    private readonly struct Sink : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Piece)item);
    }
}
