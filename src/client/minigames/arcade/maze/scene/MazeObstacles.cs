/*
 * Lists the kinds of obstacle with their weights. Kind wraps a build action in a template that
 * marks the cell's object before filling it, and HedgeGarden passes templates and weights on to
 * the maze's constructor.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What stands in the maze's open cells. However one is turned, a walker gets past it from any side to any other.</summary>
public static class MazeObstacles
{
    /// <summary>
    /// Offsets are from the middle of a cell, whose edges are 2 away. The hurdle, 2.3 wide and set
    /// at -0.8, blocks from -1.95 to 0.35 and leaves 1.65 free beside it.
    /// </summary>
    public static readonly (Template Template, int Weight)[] All =
    [
        (Kind("Flowers", cell => Flowers(cell, Hues.Pink)), 3),
        (Kind("Grass", cell => Props.Tuft().Create(cell, new(1.5f, 0, 1.3f), 0, 1.5f)), 4),
        (Kind("Sunflower", cell => MazeProps.Sunflower().Create(cell, new(1.4f, 0, 1.4f), 45)), 2),
        (Kind("Topiary", cell => MazeProps.Topiary().Create(cell)), 1),
        (Kind("Hive", cell => MazeProps.Hive().Create(cell, new(0.9f, 0, 0))), 2),
        (Kind("Hurdle", cell => MazeProps.Hurdle().Create(cell, new(-0.8f, 0, 0))), 3),
        (Kind("Honey pots", cell => MazeProps.HoneyPots().Create(cell, new(-1f, 0, 1f))), 1),
        (Kind("Toadstool", cell => Props.Mushroom().Create(cell, new(1.2f, 0, -1.2f))), 1),
    ];

    private static Template Kind(string name, Action<SceneObject> build) =>
        new(
            name,
            cell =>
            {
                (cell.Tag, cell.IsStatic) = (MazeConstructor.GeneratedTag, true);
                // Only kept in the template here: build runs when the template is given a cell.
                build(cell);
            }
        );

    private static void Flowers(SceneObject cell, Color petals)
    {
        Props.Flowers(0, petals).Create(cell, new(1.5f, 0, -1.4f), 0, 1.5f);
        Props.Flowers(1, Hues.Violet).Create(cell, new(-1.5f, 0, 1.4f), 70, 1.3f);
    }
}
