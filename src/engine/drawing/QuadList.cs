using System.Runtime.InteropServices;

namespace Qelvora.Engine;

/// <summary>Reusable room for the quads of a <see cref="FacingRenderer"/>.</summary>
internal sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Adds two corners, one on each side of a point. A joined rung makes a quad with the one before it.</summary>
    public void Rung(Vector3 middle, Vector3 halfAcross, float u, Color color, bool joined)
    {
        var (next, rgba) = (vertices.Count, color.ToRgba());
        vertices.Add(
            new()
            {
                Position = middle - halfAcross,
                Uv = new(u, 0f),
                Color = rgba,
            }
        );
        vertices.Add(
            new()
            {
                Position = middle + halfAcross,
                Uv = new(u, 1f),
                Color = rgba,
            }
        );
        if (joined)
            indices.AddRange(next - 2, next - 1, next + 1, next - 2, next + 1, next);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}
