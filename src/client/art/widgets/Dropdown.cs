namespace Qelvora.Art;

/// <summary>A button that shows one of some texts, and unfolds the others to choose from.</summary>
public sealed class Dropdown : Component
{
    private const float RowHeight = 64f;

    public required Label Caption { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value { get; private set; }

    /// <summary>Raised when the user chooses, with the option's index.</summary>
    public event Action<int>? Changed;

    public static Dropdown AddTo(SceneObject parent, string name)
    {
        var self = parent.Tile().Named(name).Sized(280, RowHeight);
        self.Icon("down", 32, Theme.Violet).At(Anchor.Right, 20);
        var dropdown = self.Add(new Dropdown { Caption = self.Text(align: Anchor.Left).Fill(24, 0, 60, 0) });
        self.Clickable(dropdown.Unfold);
        return dropdown;
    }

    /// <summary>Replaces the options and shows the first.</summary>
    public void SetOptions(IEnumerable<string> options) =>
        (Options, Value, Caption.Text) = ([.. options], 0, options.FirstOrDefault() ?? "");

    private void Unfold()
    {
        // On the canvas itself, so that nothing of the panel is drawn over the list.
        var veil = Self.GetInParents<Canvas>()!.Self.Veil(Color.Clear).Named("Options");
        veil.Clickable(veil.Destroy).OnKey(Key.Escape).ShowsState = false;
        var list = veil.Card().Wide(Self.Rect.Width).AsColumn(4, 12).Snug();
        list.Rect.Pivot = Anchor.Top;
        list.Position = Self.ToWorld(new(Self.Rect.Area.Center.X, Self.Rect.Area.Y - 8, 0));
        foreach (var (index, option) in Options.Index())
        {
            var row = list.Tile(index == Value ? Theme.Mist : Theme.Paper).Named("Option " + index).Tall(RowHeight);
            row.Text(option, align: Anchor.Left).Fill(16, 0, 16, 0);
            row.Clickable(() =>
            {
                veil.Destroy();
                (Value, Caption.Text) = (index, option);
                Changed?.Invoke(index);
            });
        }
    }
}
