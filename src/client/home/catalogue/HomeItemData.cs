namespace Qelvora.Home;

/// <summary>The furniture that can be shown in a house, and the tabs that the editor sorts it into.</summary>
public sealed class HomeItemData
{
    public List<Category> categories = [];
    public List<Item> items = [];

    /// <summary>Stands a copy of a piece of furniture; none, with a logged error, for a key that is not listed.</summary>
    public HomeItem? Create(string? key, Vector3 position, Quaternion rotation)
    {
        if (items.Find(item => item.ID == key) is { } entry)
            return entry.model.Create(position, rotation);
        Log.Error($"There is no furniture \"{key}\".");
        return null;
    }

    public sealed record Category(string tag, Picture icon);

    /// <param name="ID">The backend's key. Never a number: the inventory bar takes those for tabs.</param>
    public sealed record Item(string ID, Template<HomeItem> model);
}
