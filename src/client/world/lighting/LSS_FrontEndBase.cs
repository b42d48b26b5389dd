/*
 * Builds paths under the scenario's resource folder and reads JSON and pictures from them.
 * LoadJsonFile and the generic Read go through GetJsonResourcePath, which drops the extension,
 * while ReadPicture uses the name as given. A resource that is not found gives null, but malformed
 * JSON throws out of Read.
 */
using System.Text.Json;

namespace LSS;

/// <summary>Finds and reads the files of a lighting scenario.</summary>
public abstract class LSS_FrontEndBase : Component
{
    /// <summary>
    /// The models keep their data in public fields, which the serializer ignores unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public string m_jsonFileName = "mapconfig.txt";
    public string m_resourceStorageFolder = "LightMapData_1";
    public bool m_isVerbose;

    public string jsonFileName => m_jsonFileName;
    public bool isVerbose => m_isVerbose;

    public string resourceFolder
    {
        get => m_resourceStorageFolder;
        set => m_resourceStorageFolder = value;
    }

    public static void RegisterAllUIDs()
    {
        // Repeating this is harmless to existing entries: GenerateUniqueID leaves an id alone
        // while a live tag holds it.
        foreach (var root in Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots))
        foreach (var tag in root.GetAllInChildren<LSS_UID>(includeInactive: true))
            tag.GenerateUniqueID();
    }

    public static string? GetUniqueID(SceneObject tagged) => tagged.Get<LSS_UID>()?.uniqueId;

    /// <summary>
    /// With the default values "mapconfig.txt" becomes "LightMapData_1/mapconfig".
    /// </summary>
    public string GetJsonResourcePath(string fileName) => $"{resourceFolder}/{Path.ChangeExtension(fileName, null)}";

    /// <summary>None when the folder has no such file.</summary>
    public LSS_Models.LightingScenarioModel? LoadJsonFile() => Read<LSS_Models.LightingScenarioModel>(jsonFileName);

    protected T? Read<T>(string fileName)
        where T : class =>
        TextAt(GetJsonResourcePath(fileName)) is { } text ? JsonSerializer.Deserialize<T>(text, Json) : null;

    protected Picture? ReadPicture(string? name) =>
        name != null && TextAt($"{resourceFolder}/{name}") is { } svg ? new VectorPicture(svg) : null;

    private static string? TextAt(string path) => Resources.Load<string>(path) ?? Resources.Text(path);
}
