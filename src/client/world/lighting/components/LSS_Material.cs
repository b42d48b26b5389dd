namespace LSS_Components;

/// <summary>The materials that a scenario may change, found by their names.</summary>
public sealed class LSS_Material : Component
{
    public Material?[] materials = [null];
}
