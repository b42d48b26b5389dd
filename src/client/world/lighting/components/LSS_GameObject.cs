using LSS;

namespace LSS_Components;

/// <summary>Lets a scenario show or hide its object.</summary>
public sealed class LSS_GameObject : LSS_ComponentBase
{
    public SceneObject component => Self;

    public void SetComponentInfo(LSS_Models.GameObjectModel record) => component.SetActive(record.enabled);
}
