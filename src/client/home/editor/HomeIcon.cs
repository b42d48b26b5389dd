using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>A piece of furniture in the inventory bar, or one of the bar's tabs.</summary>
public sealed class HomeIcon : Component
{
    public string? UID;

    /// <summary>The furniture's key, or a tab's number.</summary>
    public string ID = "";
    public HomeManager? parent;
    public required Button interacter;
    public required Image icon;
    public required Graphic selector;

    /// <summary>The number on the item's badge, which is hidden when any number may be placed.</summary>
    public required Label count;

    /// <param name="left">How many more copies may be placed; -1 for any number.</param>
    public void Boot(HomeManager editor, string id, Picture? picture, string? uid, int left)
    {
        (parent, ID, icon.Picture, UID) = (editor, id, picture, uid);
        count.Text = left == -1 ? "" : $"{left}";
        var badge = count.Self.Parent!;
        badge.SetActive(left != -1);
        badge.Require<Box>().Color = left == 0 ? Theme.Muted : Theme.Violet;
        interacter.Interactable = left != 0;
    }

    protected override void OnCreate() => interacter.Clicked += () => parent?.PickCategoryOrItem(ID, selector, UID);
}
