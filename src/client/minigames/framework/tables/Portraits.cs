using Qelvora.Shell;

namespace Qelvora.Minigames;

internal static class Portraits
{
    /// <summary>Loads a character's picture. The load joins <paramref name="handles"/>, which the owner releases when it goes.</summary>
    public static void Load(
        Entity holder,
        string key,
        string assetId,
        List<ContentHandle<AvatarScriptableObject>> handles,
        Action<Picture?> show
    ) =>
        Catalogue.Load<AvatarScriptableObject>(key).Completed += load =>
        {
            if (holder == null || load.Result?.assets.Find(asset => asset.id == assetId) is not { } found)
            {
                load.Release();
                return;
            }
            handles.Add(load);
            show(found.profileSprite);
        };
}
