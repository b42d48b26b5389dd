using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>What the world's objects do with the user's own avatar.</summary>
public static class LocalAvatar
{
    public static ThirdPersonController? Controller =>
        Player.Local != null ? Player.Local.Get<ThirdPersonController>() : null;

    /// <summary>The avatar's own capsule; its detector is on the same layer, but reaches much farther.</summary>
    public static bool Is(Collider other) => other is CharacterController { Self.Layer: Layers.Player };

    public static bool IsReady(Collider other) => Is(other) && other.Get<Player>() is { ready: true };

    /// <summary>Puts an avatar at a point, facing its way, and makes the camera cut to behind it.</summary>
    public static void PlaceAt(this ThirdPersonController controller, SceneObject point)
    {
        var yaw = point.Angles.Y;
        (controller.Self.Position, controller.Self.Angles) = (point.Position, new(0, yaw, 0));
        controller._controller?.Stop();
        (controller._vistrelTargetYaw, controller.startRotationY) = (yaw, controller.Self.Rotation.Y);
        controller._cameraController?.PreviousStateIsValid = false;
    }
}
