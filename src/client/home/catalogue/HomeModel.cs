namespace Qelvora.Home;

/// <summary>A house: what can be painted, and what stands in the editor's way from each viewpoint.</summary>
public sealed class HomeModel : Component
{
    /// <summary>Marks the children that only the editor needs.</summary>
    public const string EditorOnlyTag = "Finish";

    public required SceneObject door;

    /// <summary>The strip colour goes to the second material of each.</summary>
    public required List<MeshRenderer> strips;
    public required List<MeshRenderer> colorableWalls;
    public required HideObjectListByFloor[] hideObjectListByFloorList;

    public void PaintStrips(Color color) => strips.ForEach(strip => strip.Materials[1].Color = color);

    public void PaintWalls(IEnumerable<Color> colors)
    {
        foreach (var (wall, color) in colorableWalls.Zip(colors))
            wall.Material.Color = color;
    }

    /// <param name="hideObjectListBySideList">Entry 0 is for furnishing the floor grid.</param>
    public sealed record HideObjectListByFloor(HideObjectListBySide[] hideObjectListBySideList);

    public sealed record HideObjectListBySide(List<SceneObject> hideObjectList);
}
