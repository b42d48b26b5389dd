/*
 * Keeps a single dome mesh and recolours it only when the top or horizon colour of the air
 * changes. For fills a grid of vertices, one row for each elevation, and sets them on the mesh
 * together with a fixed list of triangles.
 */
namespace Qelvora.Desktop;

/// <summary>A sphere whose vertex colours make the sky's gradient.</summary>
internal sealed class SkyDome
{
    private const int Segments = 24;

    // Close together near the horizon, which is all that a walking camera sees.
    private static readonly float[] Elevations = [-90, -30, 0, 2, 4.5f, 8, 12, 17, 23, 30, 40, 60, 90];

    /// <summary>
    /// One column more than there are segments: the last repeats the first, so triangles need no
    /// wrapping.
    /// </summary>
    private readonly Vertex[] vertices = new Vertex[Elevations.Length * (Segments + 1)];
    private readonly int[][] triangles =
    [
        [.. Triangles()],
    ];
    private readonly Mesh mesh = new([]);
    private (Color Top, Color Horizon)? painted;

    public Mesh For(Atmosphere air)
    {
        // Nothing is painted at first, so the first call always fills the mesh.
        if (painted == (air.SkyTop, air.SkyHorizon))
            return mesh;
        painted = (air.SkyTop, air.SkyHorizon);
        for (var i = 0; i < vertices.Length; i++)
        {
            var elevation = Elevations[i / (Segments + 1)];
            // At or below the horizon this is 0; at 15 degrees it is about 0.63.
            var height = 1f - MathF.Exp(-MathF.Pow(MathF.Max(elevation, 0f) / 15f, 1.15f));
            vertices[i].Position =
                Quaternion.Euler(-elevation, i % (Segments + 1) * 360f / Segments, 0f) * Vector3.UnitZ;
            vertices[i].Color = Color.Lerp(air.SkyHorizon, air.SkyTop, height).ToRgba();
        }
        mesh.Set(vertices, triangles);
        return mesh;
    }

    /// <summary>
    /// Two triangles for each cell between neighbouring rows; the first cell gives 0, 25, 26 and 0,
    /// 26, 1.
    /// </summary>
    private static IEnumerable<int> Triangles() =>
        from ring in Enumerable.Range(0, Elevations.Length - 1)
        from segment in Enumerable.Range(0, Segments)
        from corner in new[] { 0, Segments + 1, Segments + 2, 0, Segments + 2, 1 }
        select ring * (Segments + 1) + segment + corner;
}
