using Qelvora.Art;

namespace Qelvora.Avatar;

/// <summary>The card that a click on an inventory tile opens: the thing's picture, its name, and where it is worn or used.</summary>
public sealed class InventoryDetail : Component
{
    public required Dialog dialog;
    public required Image picture;
    public required Label words;

    /// <summary>The id of the thing shown, while the card is open.</summary>
    public string? Shown => Self.ActiveSelf ? shown : null;

    private string? shown;

    public void Show(string id, Picture? icon)
    {
        var (name, description) = Goods.Words(id);
        (dialog.Title.Text, picture.Picture, words.Text) = (name, icon, description);
        shown = id;
        Self.SetActive(true);
    }

    public void Close() => Self.SetActive(false);
}
