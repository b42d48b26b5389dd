using Qel.Api;

namespace Qelvora.Shell;

/// <summary>The scenes that the backend knows as venues, where entry can be refused. Any other is a plain scene.</summary>
internal static class SceneKinds
{
    private static readonly string[] Venues =
    [
        "HallScene",
        "BellomyScene",
        "SkarowScene",
        "CrumbitScene",
        "BrasslanceScene",
        "MazeScene",
        "OrvennaCastle",
        "OrvennaCastleTenshu",
        "OrvennaQuillgardNew",
        "OrvennaEmberveil",
        "Orvenna_Talsundura_TalsundmachiScene",
        "DovraMainHubScene",
        "DovraGameHub",
        "DovraGameCenter",
        "DovraMainBuilding",
        "Dovra_RewardBuilding",
        "Tamberlow",
        "Ostrel",
        "Drennick",
        "Velliport",
        "Casino",
        "ForestScene",
        "OfficeScene",
        "DarkWebScene",
        "marzipoScene",
    ];

    public static StringSceneTypeDictionary Table()
    {
        StringSceneTypeDictionary table = [];
        foreach (var scene in Scenes.Names.Union(Venues))
            table[scene] = Venues.Contains(scene) ? EnumSceneType.VENUE : EnumSceneType.SCENE;
        return table;
    }
}
