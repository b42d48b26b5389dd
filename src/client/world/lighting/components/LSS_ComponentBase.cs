/*
 * Gives the scenario components a common base with default info methods, a colour conversion and
 * access to the front end. OnCreate calls GetComponentInfo, so a subclass that does not override
 * it logs a warning when created.
 */
using LSS;

namespace LSS_Components;

/// <summary>Opens one side of an object to lighting scenarios.</summary>
public abstract class LSS_ComponentBase : Component
{
    /// <summary>
    /// Null until an LSS_UID on the front end's object has recorded that object as the manager.
    /// </summary>
    public static LSS_FrontEnd? GetScenariosManager() =>
        LSS_UID.managerInstance == null ? null : LSS_UID.managerInstance.Get<LSS_FrontEnd>();

    public virtual object? GetComponentInfo()
    {
        WarnOfBaseCall();
        return null;
    }

    public virtual int UpdateComponentInfos(LSS_Models.LightingScenarioModel lightingScenariosModels, bool insert)
    {
        WarnOfBaseCall();
        return -1;
    }

    public void DestroyLightingScenarioComponent() => DestroyNow();

    protected static Color ToColor(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    protected override void OnCreate() => GetComponentInfo();

    private void WarnOfBaseCall() =>
        Log.Warning($"Attempted to run a non-overridden (empty) superclass: {GetType().Name}");
}
