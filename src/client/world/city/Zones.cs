using Qelvora.Art;

namespace Qelvora.World.City;

internal static class Zones
{
    /// <summary>A trigger that stands on the ground and lets taps through.</summary>
    public static SceneObject Zone(this SceneryBuilder city, string name, Vector3 at, Vector3 size)
    {
        var zone = city.Spot(name, at);
        zone.Layer = Layers.IgnoreRaycast;
        return zone.Add(
            new BoxCollider
            {
                Center = Vector3.Up * size.Y / 2f,
                Size = size,
                IsTrigger = true,
            }
        ).Self;
    }
}
