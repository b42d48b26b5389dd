namespace Qelvora.Shell;

public sealed class ItemUIData
{
    public List<ItemSpriteList> itemSpriteList = [];

    public Picture? IconOf(string? id) => itemSpriteList.Find(entry => entry.IDs.Contains(id!))?.icon;

    /// <param name="IDs">The items that share the icon.</param>
    public sealed record ItemSpriteList(List<string> IDs, Picture icon);
}
