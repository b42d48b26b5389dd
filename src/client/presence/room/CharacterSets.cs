using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>Reads a character id. Ids come from other users too, so one is only ever looked up among the known names.</summary>
public static class CharacterSets
{
    public static bool IsCustomisable(string id) => id.Contains("Avatar");

    /// <summary>The name of the id's asset set.</summary>
    public static string KeyOf(string id) => IsCustomisable(id) ? "AvatarSettings/" + id : id.Split('_')[0];

    public static AvatarScriptableObject? Find(string id) => Resources.Load<AvatarScriptableObject>(KeyOf(id));

    public static CharacterAssets? EntryOf(AvatarScriptableObject set, string id) =>
        IsCustomisable(id)
            ? set.assets.FirstOrDefault()
            : set.assets.Find(entry => entry.id == id[(id.IndexOf('_') + 1)..]);

    public static Template? BodyOf(string id)
    {
        if (Find(id) is not { } set || EntryOf(set, id) is not { } entry)
            return null;
        return IsCustomisable(id) ? set.NetworkPrefabOf(entry) : Resources.Load<Template>(set.BodyKeyOf(entry) ?? "");
    }

    /// <summary>Where the set's picture sits in a profile icon.</summary>
    public static OffsetData ProfilePlacement(AvatarScriptableObject set) =>
        set.offsetDatas.ElementAtOrDefault(1) ?? new(Vector3.Zero, 1f);
}
