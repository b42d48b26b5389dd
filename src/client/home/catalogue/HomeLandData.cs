namespace Qelvora.Home;

/// <summary>The grounds of the lands, by land key.</summary>
public sealed class HomeLandData
{
    public List<Land> landList = [];

    /// <summary>Lays a land; false, with a logged error, for a key that is not listed.</summary>
    public bool Create(string? key)
    {
        if (landList.Find(land => land.ID == key) is not { } entry)
        {
            Log.Error($"There is no land \"{key}\".");
            return false;
        }
        entry.model.Create();
        return true;
    }

    public sealed record Land(string ID, Template model);
}
