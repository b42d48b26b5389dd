/*
 * Moves the ship a step forward each frame and bends its course towards the current marker.
 * Touching a "UTurn" trigger suspends both until half a circle around that trigger has been flown;
 * touching a "Waypoint" picks the next marker.
 */
namespace Qelvora.World;

/// <summary>Flies ahead, steered by the triggers named "Waypoint" and "UTurn" that it meets.</summary>
public sealed class Airship : Component
{
    /// <summary>Units a frame.</summary>
    public float speed;

    /// <summary>Degrees a second in a U-turn.</summary>
    public float rotation;
    public SceneObject[] markers = [];
    public bool uTurn;
    public float turned;
    public float turnTime;
    public int index = -1;
    public Vector3 pivot;

    /// <summary>
    /// The time that half a circle takes: at 45 degrees a second, 4 seconds.
    /// </summary>
    protected override void OnCreate() => turnTime = 180f / rotation;

    protected override void OnUpdate()
    {
        if (uTurn && turned < turnTime)
        {
            Self.RotateAround(pivot, Vector3.Down, rotation * Time.Delta);
            turned += Time.Delta;
            return;
        }
        (turned, uTurn) = (0f, false);
        Self.Position += Self.Forward * speed;
        // No steering until the first waypoint raises the index from -1 to 0. With three markers
        // it then runs 1, 2 and back to 0.
        if (index >= 0 && index < markers.Length)
            Self.Rotation = Quaternion.Slerp(
                Self.Rotation,
                Quaternion.Look(markers[index].Position - Self.Position),
                Maths.Clamp01(Time.Delta)
            );
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Name == "UTurn")
            (uTurn, pivot) = (true, other.Self.Position);
        else if (other.Self.Name == "Waypoint")
            index = index + 1 < markers.Length ? index + 1 : 0;
    }
}
