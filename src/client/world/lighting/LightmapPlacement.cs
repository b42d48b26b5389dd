namespace Qelvora.World;

/// <summary>Where an object lies in the scene's lightmaps. Kept as data: surfaces have no lightmap coordinates.</summary>
public sealed class LightmapPlacement : Component
{
    public int lightmapIndex = -1;
    public Vector4 lightmapScaleOffset = new(1, 1, 0, 0);

    public static LightmapPlacement Of(SceneObject lit) =>
        lit.Get<LightmapPlacement>() ?? lit.Add(new LightmapPlacement());
}
