namespace Qelvora.World;

/// <summary>The names and icons of the stations' destinations.</summary>
public sealed class TeleportData
{
    public readonly List<TeleportAsset> teleportAssets = [];

    /// <summary>Filled by the scenes as they are built.</summary>
    public static TeleportData Shared { get; } = new();

    public TeleportAsset? Find(string sceneName) => teleportAssets.Find(asset => asset.sceneName == sceneName);

    public void Put(TeleportAsset asset)
    {
        teleportAssets.RemoveAll(old => old.sceneName == asset.sceneName);
        teleportAssets.Add(asset);
    }

    /// <summary>The shown name is the term "IP/" followed by <paramref name="iPName"/>.</summary>
    public sealed record TeleportAsset(string sceneName, string iPName, Picture? icon);
}
