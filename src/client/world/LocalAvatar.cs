using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>What the world's objects do with the user's own avatar.</summary>
public static class LocalAvatar
{
    public static ThirdPersonController? Controller =>
        ThirdPersonCamera.instance?.followCamera.Follow?.GetInParents<ThirdPersonController>();

    public static bool IsReady(Collider other) =>
        other.Self.Layer == Layers.Player && other.Get<ThirdPersonController>() is { isInit: true };

    /// <summary>Puts an avatar at a point, facing its way, and makes the camera cut to behind it.</summary>
    public static void PlaceAt(this ThirdPersonController controller, SceneObject point)
    {
        var yaw = point.Angles.Y;
        (controller.Self.Position, controller.Self.Angles) = (point.Position, new(0, yaw, 0));
        (controller._vistrelTargetYaw, controller.startRotationY) = (yaw, controller.Self.Rotation.Y);
        controller._cameraController?.PreviousStateIsValid = false;
    }
}
