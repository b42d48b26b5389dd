/*
 * Places the object each frame at its start position plus an offset that follows a sine of the
 * frame number. At 0.1 radians a frame, a full swing takes about 63 frames.
 */
namespace Qelvora.World;

/// <summary>Bobs to and fro, in step with the frame count.</summary>
public sealed class circleLoopPosition : Component
{
    public float xForceDirection;
    public float yForceDirection;
    public float zForceDirection;

    /// <summary>Radians a frame.</summary>
    public float speedMultiplier = 1f;
    public float powerMultiplier;
    /// <summary>
    /// Offsets are added to this and not to the current position, so they do not pile up.
    /// </summary>
    public Vector3 pStartPosition;

    protected override void OnStart() => pStartPosition = Self.LocalPosition;

    protected override void OnUpdate() =>
        Self.LocalPosition =
            pStartPosition
            + new Vector3(xForceDirection, yForceDirection, zForceDirection)
                * powerMultiplier
                * MathF.Sin(speedMultiplier * Time.Frame);
}
