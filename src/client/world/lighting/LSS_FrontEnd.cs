/*
 * Loads a lighting scenario and applies it to the loaded scenes. Load reads the JSON file, swaps
 * the baked lightmaps, registers the id tags, applies the object, terrain, renderer and light
 * records, and ends with materials and light probes. The records find their targets through
 * LSS_UID, so the tags must be registered before them. A missing scenario file stops the load
 * before the scene is touched, while a record that cannot be applied is passed over and the rest
 * go on.
 */
using LSS_Components;
using Qelvora.World;

namespace LSS;

/// <summary>Swaps a scene's lighting for the scenario in a resources folder.</summary>
public sealed class LSS_FrontEnd : LSS_FrontEndBase
{
    public LSS_Models.LightingScenarioModel? lightingScenariosData;
    public bool loadOnAwake;

    /// <summary>
    /// The folder is kept even if its file is missing, so a later Load() or scene load reads from
    /// there again.
    /// </summary>
    public void Load(string folder)
    {
        resourceFolder = folder;
        Load();
    }

    public void Load()
    {
        if (LoadJsonFile() is not { } scenario)
        {
            Log.Error($"The lighting scenario {GetJsonResourcePath(jsonFileName)} is missing.");
            return;
        }
        lightingScenariosData = scenario;
        var baked = Get<BakedLighting>();
        baked?.Lightmaps = [.. scenario.lightmaps.Select((_, slot) => ReadLightmap(scenario, slot))];
        // Tags on inactive objects are entered here too; without this their records would find no
        // target and be skipped.
        RegisterAllUIDs();
        Apply(scenario.gameObjectInfos);
        Apply(scenario.terrainInfos);
        Apply(scenario.rendererInfos);
        Apply(scenario.lightInfos);
        ApplyMaterials(scenario.materials);
        // Comparing with true also reports the error when the object has no BakedLighting, as the
        // result is then null.
        if (baked?.TryReplaceProbes([.. scenario.lightProbes.Select(probe => probe.coefficients)]) != true)
            Log.Error(
                "Error when trying to load lightprobes for scenario - Did you bake lighting before building the game?"
            );
    }

    public void OnSceneLoaded(Scene scene) => Load();

    protected override void OnCreate()
    {
        if (loadOnAwake)
            Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so loadOnAwake need not be checked.
    /// </summary>
    protected override void OnDestroy() => Scenes.SceneLoaded -= OnSceneLoaded;

    private Lightmap ReadLightmap(LSS_Models.LightingScenarioModel scenario, int slot)
    {
        // The name arrays may be shorter than lightmaps: with two lightmaps and one direction
        // name, slot 1 gets no direction picture.
        Picture? Directional(string?[] names) =>
            scenario.lightmapsMode == 0 ? null : ReadPicture(names.ElementAtOrDefault(slot));
        return new(
            ReadPicture(scenario.lightmaps[slot]),
            Directional(scenario.lightmapsDir),
            Directional(scenario.lightmapsShadow)
        );
    }

    private void Apply<T>(T[]? records)
        where T : LSS_Models.ModelsInterface
    {
        if (records == null)
            Complain($"Info array was null for type {nameof(MeshRenderer)}");
        // Both checks come before CustomFunction because it takes the tagged object and its
        // component for granted.
        foreach (var record in records ?? [])
            if (LSS_UID.Find(record.GetUniqueID()) == null)
                Complain($"The globla list of unique IDs did not contain: {record.GetUniqueID()}");
            else if (record.GetComponentObject() == null)
                Complain(
                    $"Error in ApplyRendererModel:{typeof(T).Name}\nThe object {record.GetUniqueID()} lacks the component."
                );
            else
                try
                {
                    record.CustomFunction();
                }
                catch (Exception error)
                {
                    Complain(
                        $"Error while applying custom function for: {typeof(T).Name} - Was an object removed without updating JSON file?\n{error.Message}"
                    );
                }
    }

    private void ApplyMaterials(string[] names)
    {
        if (Get<LSS_Material>() is not { } changeable)
        {
            if (isVerbose)
                Log.Info("Info array was null for type ChangeLightmapLightParams.MaterialInfo");
            return;
        }
        // Only the first material of that name is changed, and empty slots are passed over. A name
        // without a file leaves its material as it was.
        foreach (var name in names)
            if (Array.Find(changeable.materials, material => material?.Name == name) is { } target)
                Read<MaterialFile>(name)?.CopyTo(target);
    }

    private void Complain(string text)
    {
        if (isVerbose)
            Log.Error(text);
    }
}
