using System.Collections;
using LSS_Components;

namespace LSS;

/// <summary>The id by which a lighting scenario addresses an object.</summary>
public sealed class LSS_UID : Component
{
    public static readonly Dictionary<string, LSS_UID> allGuids = [];
    public static SceneObject? managerInstance;

    public string m_uniqueId = "";

    public string uniqueId => GenerateUniqueID();

    /// <summary>A tag that was never active gets no notice of its end, so a destroyed one may still be listed.</summary>
    public static LSS_UID? Find(string id) => allGuids.GetValueOrDefault(id) is { IsDestroyed: false } tag ? tag : null;

    public string GenerateUniqueID()
    {
        if (m_uniqueId != "" && Find(m_uniqueId) == null)
            allGuids[m_uniqueId] = this;
        return m_uniqueId;
    }

    public bool ObjectHasScenariosComponents() => Get<LSS_ComponentBase>() != null;

    public IEnumerator DestroyLightingScenarioComponent()
    {
        yield return null;
        if (ObjectHasScenariosComponents())
            DestroyNow();
    }

    protected override void OnCreate()
    {
        GenerateUniqueID();
        RecordManager(Self.Scene);
        Scenes.SceneLoaded += RecordManager;
    }

    protected override void OnDestroy()
    {
        Scenes.SceneLoaded -= RecordManager;
        allGuids.Remove(m_uniqueId);
    }

    private void RecordManager(Scene loaded)
    {
        if (Get<LSS_FrontEnd>() != null)
            managerInstance = Self;
    }
}
