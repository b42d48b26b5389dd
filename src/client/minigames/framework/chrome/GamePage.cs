using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>A game's modal card. Show and hide its <see cref="Root"/>; add to its <see cref="Column"/>.</summary>
public sealed class GamePage
{
    private readonly Color accent;
    private SceneObject? options;

    internal GamePage(SceneObject layer, string name, string titleTerm, Color accent, string? icon, float width)
    {
        this.accent = accent;
        var dialog = layer.Dialog(titleTerm, width, 100, null, accent, icon).Named(name);
        (Root, Title, Card) = (dialog.Self, dialog.Title, dialog.Card);
        Column = dialog.Card.AsColumn(16, 32).Snug();
        Column.Area("UnderHead").Tall(Dialog.HeadHeight - 24);
    }

    public SceneObject Root { get; }
    internal SceneObject Card { get; }
    public SceneObject Column { get; }
    public Label Title { get; }

    /// <summary>The large button in the game's colour; Enter presses it.</summary>
    public Button MainButton(string term, Action click, string? icon = null)
    {
        var button = Column.Button(term, click, accent, icon).Tall(104).OnKey(Key.Enter);
        button.Caption().Fill(72, 4, 72, 10).FontSize = Theme.Heading;
        return button;
    }

    /// <summary>A row of quiet buttons, without those that have no action.</summary>
    public void SideButtons(params (string Term, Action? Click, string Icon)[] buttons)
    {
        SceneObject? row = null;
        foreach (var (term, click, icon) in buttons)
            if (click != null)
                (row ??= Column.Row()).Button(term, click, Theme.Mist, icon).Grow().Caption().Fill(72, 4, 72, 10);
    }

    /// <summary>A setting at the foot of the card. The game keeps its state in the label that this returns.</summary>
    public Label Option(string name, string term, string icon, Action toggle)
    {
        var label = (options ??= Column.Row()).Button(null, toggle, Theme.Mist, icon).Named(name).Grow().Caption();
        (label.Term, label.FontSize) = (term, Theme.Small);
        return label;
    }

    internal GamePage Hidden()
    {
        Root.SetActive(false);
        return this;
    }
}
