/*
 * Copies a scenario's light record onto the Light of the same object, which must exist by then, as
 * LSS_Models.LightModel lets its caller check through component.
 */
using LSS;

namespace LSS_Components;

/// <summary>Lets a scenario set the light on its object.</summary>
public sealed class LSS_Light : LSS_ComponentBase
{
    public Light? component => Get<Light>();

    public void SetComponentInfo(LSS_Models.LightModel record)
    {
        var light = Self.Require<Light>();
        (light.Enabled, light.Intensity, light.Range) = (record.enabled, record.intensity, record.range);
        (light.Shadows, light.ShadowStrength, light.Color) = (
            record.shadows,
            record.shadowStrength,
            ToColor(record.color)
        );
    }
}
