using Qel.Api;

namespace Qelvora.Shell;

/// <summary>The scenes that the backend knows as venues, where entry can be refused, by their entries. Any other is a plain scene.</summary>
internal static class SceneKinds
{
    public static StringSceneTypeDictionary Table()
    {
        StringSceneTypeDictionary table = [];
        foreach (var scene in Scenes.Names)
            table[scene] = EnumSceneType.SCENE;
        foreach (var venue in Entries.Venues.Where(venue => venue.Guarded))
            table[venue.Scene] = EnumSceneType.VENUE;
        return table;
    }
}
