/*
 * Builds a small scene with SceneryBuilder and checks the geometry that results. The constructor
 * loads the scene and runs one frame, so each test inspects finished objects by name, by mesh or
 * by raycast. The expected numbers below follow from the sizes and positions in Sample.Build and
 * must change with them.
 */
using Qelvora.Art;

namespace Qelvora.Tests;

public class SceneryTests : EngineTest
{
    private static readonly Vector2[] Yard = Outlines.Rectangle(20, 20);

    public SceneryTests()
    {
        Scenes.Load(nameof(Sample));
        Step();
    }

    [Fact]
    public void Scattered_props_keep_off_paving_and_buildings()
    {
        var trees = SceneObject
            .FindByName("Scenery")!
            .Children.Where(prop => prop.Name == "Tree")
            .Select(tree => tree.Position.XZ)
            .ToArray();
        // The exact count shows that no tree was dropped for want of room, and keeps the next
        // check from passing on an empty list. The point (0, 16) is where the house stands.
        Assert.Equal(30, trees.Length);
        Assert.DoesNotContain(trees, tree => Yard.Contains(tree) || Vector2.Distance(tree, new(0, 16)) < 3f);
    }

    [Fact]
    public void Dropping_hidden_ground_leaves_no_hole()
    {
        var triangles = SceneObject
            .FindAll<MeshRenderer>()
            .Where(piece => piece.Self.Name == "Ground")
            .SelectMany(piece =>
                piece.Mesh.SubMeshes[0].Select(index => piece.Mesh.Vertices[index].Position.XZ).Chunk(3)
            )
            .ToArray();
        // Sample points spiral outwards, with the radius growing from 0.1 to 20.
        var layers = Enumerable
            .Range(0, 200)
            .Select(i => Shapes.Polar(i * 137.5f + 1, 0.1f + i * 0.1f).XZ)
            .Select(point => triangles.Count(triangle => triangle.Contains(point)))
            .ToArray();
        Assert.DoesNotContain(0, layers);
        // The first point lies on the paving, 0.1 from the centre; grass left beneath it would
        // make the count 2.
        Assert.Equal(1, layers[0]);
    }

    /// <summary>
    /// The stairs rise 1 over a length of 4 centred on z = 0, so z = -1 is a quarter of the way up
    /// and z = 1 three quarters. Stairs facing the wrong way would swap the two heights.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.25f)]
    [InlineData(1f, 0.75f)]
    public void Stairs_rise_the_way_they_are_drawn(float z, float height)
    {
        Assert.True(Physics.Raycast(new(new(5, 3, z), Vector3.Down), out var hit, 10f, Layers.All));
        Assert.Equal(height, hit.Point.Y, 0.05f);
    }

    [Scene(nameof(Sample))]
    private sealed class Sample : SceneryBuilder
    {
        protected override void Build()
        {
            Ground(Paving.Grass);
            Pave(Paving.Flagstones, default, Yard);
            Place(Props.House(), new(0, 0, 16));
            Place(Props.Stairs(2, 1, 4), new(5, 0, 0));
            Scatter(i => Props.Tree(i), default, 26, 30);
        }
    }
}
