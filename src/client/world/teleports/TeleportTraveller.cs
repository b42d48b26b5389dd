using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>On the local avatar: remembers the pad trip under way, so that the far pad does not send it back.</summary>
public sealed class TeleportTraveller : Component
{
    public SceneObject? inPortal;
    public SceneObject? outPortal;

    public void SetIsInPortal(SceneObject? from, SceneObject? to) => (inPortal, outPortal) = (from, to);

    public void Teleport(SceneObject to)
    {
        var controller = Self.Require<ThirdPersonController>();
        controller.StopMove();
        controller.PlaceAt(to);
        Log.Info("Teleport");
    }
}
