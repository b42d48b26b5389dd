namespace Qelvora.Home;

/// <summary>For whoever draws a land map: lays a labelled button on each plot, and reads lists of plots.</summary>
public sealed class HomeStarRingCountCorr : Component
{
    private const int Columns = 100;
    private const int Rows = 60;

    /// <summary>Its first child is the label.</summary>
    public required Template button;
    public required SceneObject group;

    /// <summary>A heading, and then "x,y" on each line.</summary>
    public string textFile = "";
    public string[] lines = [];

    /// <summary>The y of each listed plot, by its x.</summary>
    public readonly Dictionary<int, List<int>> dict = [];

    public void ReadAllLine()
    {
        lines = textFile.Split('\n');
        foreach (
            var plot in lines.Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)).Select(line => line.Split(','))
        )
        {
            var x = int.Parse(plot[0]);
            dict.TryAdd(x, []);
            dict[x].Add(int.Parse(plot[1]));
        }
    }

    protected override void OnCreate()
    {
        for (var x = 0; x < Columns; x++)
        for (var y = 0; y < Rows; y++)
            button.Create(group).Children[0].Require<Label>().Text = $"{x},{y}";
    }
}
