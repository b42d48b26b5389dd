namespace Qelvora.World;

/// <summary>Puts each name on a free side of its icon. A name with no room waits until the map is zoomed in.</summary>
internal static class MapLabels
{
    private static readonly Vector2[] Sides = [new(0, -1), new(0, 1), new(1, 0), new(-1, 0)];

    /// <param name="labels">Each is a child of its icon.</param>
    /// <param name="first">The index of a name that is shown whatever it covers, or -1.</param>
    public static void Arrange(List<SceneObject> labels, float zoom, int first)
    {
        Rect Around(SceneObject icon, Vector2 offset, Vector2 size) =>
            new(icon.Rect.AnchoredPosition * zoom + offset - size / 2f, size);

        // The icons are round, so a name may cut their corners.
        var taken = labels.ConvertAll(label => Around(label.Parent!, default, label.Parent!.Rect.Size * 0.8f));
        foreach (var (index, label) in labels.Index().OrderBy(entry => entry.Index != first))
        {
            var (icon, size) = (label.Parent!, label.Rect.Size);
            var reach = (icon.Rect.Size + size) / 2f + new Vector2(6, 2);
            var side = Array.FindIndex(Sides, side => !taken.Exists(Around(icon, side * reach, size).Overlaps));
            var shown = side >= 0 || index == first;
            label.Require<Label>().Color = Color.White.WithAlpha(shown ? 1f : 0f);
            if (!shown)
                continue;
            label.Rect.AnchoredPosition = Vector2.Round(Sides[Math.Max(side, 0)] * reach);
            taken.Add(Around(icon, label.Rect.AnchoredPosition, size));
        }
    }
}
