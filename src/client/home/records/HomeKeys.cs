using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>Reads the backend's keys ("Meadow_3", "Cottage_N_2", "GATHER_WOOD") and the home scenes' data.</summary>
public static class HomeKeys
{
    public static int LandUID => SceneValue("LandUID");

    public static int LandSize => SceneValue("LandSize");

    public static Dictionary<string, object> SceneData(int landUID, int landSize) =>
        new() { ["LandUID"] = landUID, ["LandSize"] = landSize };

    public static string NameOf(string? key) => Piece(key, 0);

    public static int SizeOfLand(string? key) => Number(Piece(key, 1));

    public static int SizeOfHouse(string? key) => Number(Piece(key, 2));

    public static string ResourceOf(string? activityType) => Piece(activityType, 1).ToLowerInvariant();

    /// <summary>A land type, a region or a house in the user's language, or as it is if it is not known here.</summary>
    public static string Translate(string name) => Localization.Find("HomeName/" + name) ?? name;

    /// <summary>Half the side of a land.</summary>
    public static float Reach(int landSize) => landSize * 5 + 2.5f;

    private static string Piece(string? key, int index) => key?.Split('_').ElementAtOrDefault(index) ?? "";

    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;

    private static int SceneValue(string key) =>
        SceneLoadingManager.instance.GetLoadSceneData()?.GetValueOrDefault(key) as int? ?? 0;
}
