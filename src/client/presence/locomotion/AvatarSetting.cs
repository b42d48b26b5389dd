/*
 * Holds a body's collision shape, camera height and movement values, and copies them to the
 * objects that use them. The three setting methods are independent of each other, and each
 * overwrites its target's values outright. ForHeight derives a set from the body's height alone.
 */
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>On an avatar body: the shape and the movement values that the controller takes over.</summary>
public sealed class AvatarSetting : Component
{
    public Enums.AvatarRarity rarity;
    /// <summary>
    /// ForHeight keeps this, the step offset and the minimum move distance, but narrows the radius
    /// to 0.28 and the skin to 0.03.
    /// </summary>
    public float slopeLimit = 45f;
    public float stepOffset = 0.3f;
    public float skinWidth = 0.08f;
    public float minMoveDistance = 0.001f;
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;
    /// <summary>
    /// ForHeight puts this 0.25 below the top but never under 1: a height of 1.8 gives 1.55, and a
    /// height of 1.1 gives 1.
    /// </summary>
    public Vector3 cameraRootPosition;
    public required float jumpHeight;
    public required float gravity;
    public required float runSpeed;

    /// <summary>The usual values for a body of that height whose feet are at its origin.</summary>
    public static AvatarSetting ForHeight(float height) =>
        new()
        {
            height = height,
            center = new(0, height / 2f, 0),
            radius = 0.28f,
            skinWidth = 0.03f,
            cameraRootPosition = new(0, MathF.Max(height - 0.25f, 1f), 0),
            jumpHeight = 1.1f,
            gravity = -20f,
            runSpeed = 5f,
        };

    public void CharacterControllerSetting(CharacterController controller)
    {
        // Switched off so that the shape changes as a whole, and switched on afterwards even if it
        // was off before the call.
        controller.Enabled = false;
        (controller.SlopeLimit, controller.StepOffset) = (slopeLimit, stepOffset);
        (controller.SkinWidth, controller.MinMoveDistance) = (skinWidth, minMoveDistance);
        (controller.Center, controller.Radius, controller.Height) = (center, radius, height);
        controller.Enabled = true;
    }

    public void CameraRootSetting(SceneObject cameraRoot) => cameraRoot.LocalPosition = cameraRootPosition;

    public void JumpAndMoveSetting(ThirdPersonController controller) =>
        (controller.JumpHeight, controller.Gravity, controller.MoveSpeed) = (jumpHeight, gravity, runSpeed);
}
