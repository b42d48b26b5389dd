/*
 * Checks that each kind of solid the mesh builder draws is closed, faces outwards and has the
 * right size, all through one sum over its triangles. The test receives only a name and looks up
 * the drawing and the expected volume in Solids, so a new entry there is a new case.
 */
namespace Qelvora.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Volumes are those of the ideal shapes, such as 3 x 3 x 3 / 3 = 9 for the pyramid. The
    /// mirrored block is there because a negative scale reverses the winding of its triangles.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6f),
        ["bevelled box"] = (m => m.Box(Vector3.One, new(2), 0.05f), 8f),
        ["mirrored block"] = (m => m.Push(scale: new(-1, 1, 1)).Block(default, new(1, 2, 3)), 6f),
        ["pyramid"] = (m => m.Taper(default, new(3), default), 9f),
        ["cylinder"] = (m => m.Cylinder(Vector3.One, 1, 2, sides: 48), MathF.Tau),
        ["smooth sphere"] = (m => m.Smooth().Sphere(Vector3.One, 1, 48), 4.19f),
        ["torus"] = (m => m.Torus(Vector3.One, 2, 0.5f, 48, 48), 9.87f),
        ["tube"] = (m => m.Tube([default, Vector3.UnitX, new(2, 0, 0)], 1, sides: 48), MathF.Tau),
        ["concave prism"] = (
            m => m.Prism(Vector3.One, 2, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
            6f
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_faces_outwards_and_encloses_its_volume(string name)
    {
        var mesh = Solids[name].Draw(new()).Build();
        var volume = 0f;
        foreach (var triangle in mesh.SubMeshes[0].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            // Smooth normals lean away from the flat triangle, so up to about 25 degrees is
            // allowed.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, Polygons.Normal([a, b, c])) > 0.9f));
            // The signed volume of the tetrahedron between the triangle and the origin. Triangles
            // facing the origin count negative, so the sum is right wherever the solid stands, and
            // an inverted solid comes out below zero.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
        }
        // The 2 percent leaves room for flat sides in place of round ones and for the bevel.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }
}
