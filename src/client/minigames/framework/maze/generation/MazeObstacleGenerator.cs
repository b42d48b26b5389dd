using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Puts one obstacle, drawn by weight and turned by quarters, on every open cell.</summary>
public sealed class MazeObstacleGenerator
{
    public readonly List<SceneObject> obstacle = [];
    public float width;
    public float height;
    public List<Template> templates = [];
    public List<int> probability = [];

    // Filled once: later changes of the weights are not seen.
    private readonly List<int> bag = [];

    public void FromData(int[,] grid, SceneObject parent)
    {
        if (bag.Count == 0)
        {
            bag.AddRange(templates.SelectMany((_, index) => Enumerable.Repeat(index, probability[index])));
            Log.Info(string.Join(", ", bag));
        }
        if (bag.Count == 0)
            return;
        obstacle.RemoveAll(copy => copy == null);
        var earlier = obstacle.Count;
        foreach (var (row, column) in grid.Holding(MazeCell.Open))
        {
            var turn = Quaternion.Euler(0, Rng.Range(0, 4) * 90f, 0);
            obstacle.Add(templates[Rng.Pick(bag)].Create(new Vector3(column, 0, row) * width, turn, parent));
        }
        foreach (var copy in obstacle[earlier..])
            copy.Get<ReflectionProbeBake>()?.BakeProbe();
    }
}
