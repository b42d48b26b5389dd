/*
 * Keeps a view-projection's clip-space columns and tests boxes against the six planes they give; a
 * box outside near a corner can still pass.
 */
namespace Qelvora.Engine;

/// <summary>The space that a view and projection show.</summary>
public readonly struct Frustum
{
    private readonly Vector4 x,
        y,
        z,
        w;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points multiply from the left, so each clip coordinate is a dot product with a column.
        var columns = Matrix4x4.Transpose(viewProjection);
        (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1f),
            reach = new(bounds.Extents, 0f);
        // Takes the box's farthest corner along the plane's normal, so touching counts as inside.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0f;
        return Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y) && Inside(w + z) && Inside(w - z);
    }
}
