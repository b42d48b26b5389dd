/*
 * Gives text-keyed dictionaries a named type for each kind of value, and one lookup with fallbacks
 * for them all.
 */
using Qel.Api;

namespace Qelvora.Shell;

public sealed class StringIntDictionary : OrderedDictionary<string, int>;

public sealed class StringSpriteDictionary : OrderedDictionary<string, Picture>;

public sealed class StringSceneTypeDictionary : OrderedDictionary<string, EnumSceneType>;

public sealed class StringSpawnPointInfoDictionary : OrderedDictionary<string, StageObj.SpawnPointInfo>;

public sealed class StringVideoClipDictionary : OrderedDictionary<string, VideoClip>;

public static class TextDictionaries
{
    /// <summary>The entry of the first key that has one, else of "default", else the first entry.</summary>
    public static T? Choose<T>(this OrderedDictionary<string, T> table, params string?[] keys)
    {
        // Null keys are skipped and the earliest match wins: keys "a" and null on a table of "b"
        // and "default" give the default entry.
        foreach (var key in keys.Append("default"))
            if (key != null && table.TryGetValue(key, out var entry))
                return entry;
        // An empty table gives null, or 0 where the values are numbers.
        return table.Values.FirstOrDefault();
    }
}
