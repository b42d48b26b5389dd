using LSS;

namespace Qelvora.World;

/// <summary>Loads a lighting scenario when its object first appears.</summary>
public sealed class ChangeLightingOnEnable : Component
{
    public required string loadFloader;

    protected override void OnCreate() =>
        Self
            .Scene.Roots.SelectMany(root => root.GetAllInChildren<LSS_FrontEnd>(includeInactive: true))
            .FirstOrDefault()
            ?.Load(loadFloader);
}
