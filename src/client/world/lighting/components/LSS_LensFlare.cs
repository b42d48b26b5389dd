using LSS;
using Qelvora.World;

namespace LSS_Components;

/// <summary>Sets the flare on its object from a record. Loading a scenario leaves flares alone.</summary>
public sealed class LSS_LensFlare : LSS_ComponentBase
{
    public LensFlare? component => Get<LensFlare>();

    public void SetComponentInfo(LSS_Models.FlareModel record)
    {
        var flare = Self.Require<LensFlare>();
        (flare.Enabled, flare.color, flare.brightness, flare.fadeSpeed) = (
            record.enabled,
            ToColor(record.color),
            record.brightness,
            record.fadeSpeed
        );
    }
}
