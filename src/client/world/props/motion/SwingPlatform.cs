/*
 * Turns a body by adding up the angle swung in each physics step. OnStart lists a step for each
 * axis that is to move; OnFixedUpdate runs them, and each writes its own axis of nowRotation,
 * which then goes to the body as a whole.
 */
namespace Qelvora.World;

/// <summary>Swings a kinematic body between two sets of angles.</summary>
public sealed class SwingPlatform : Component
{
    public Body rb = null!;
    public Vector3 posRotationDir;
    public Vector3 negRotationDir;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;
    public Vector3 nowRotation;
    public List<Action> AddToFixedUpdate = [];

    private float swung;

    protected override void OnStart()
    {
        rb = Self.Require<Body>();
        if (posRotationDir.X > 0f)
            AddToFixedUpdate.Add(() => Swing(0));
        if (posRotationDir.Y > 0f)
            AddToFixedUpdate.Add(() => Swing(1));
        if (posRotationDir.Z - negRotationDir.Z > 0f)
            AddToFixedUpdate.Add(() => Swing(2));
    }

    protected override void OnFixedUpdate()
    {
        swung += rotateSpeed * Time.FixedDelta;
        foreach (var step in AddToFixedUpdate)
            step();
        rb.Self.Angles = nowRotation;
    }

    private void Swing(int axis)
    {
        var span = posRotationDir[axis] - negRotationDir[axis];
        // From -20 to 30 the span is 50, so 70 degrees swung fold back to 30 and give an angle of
        // 10. Without a positive span the axis rests at its negative end.
        nowRotation[axis] = negRotationDir[axis] + (span > 0f ? Maths.PingPong(swung, span) : 0f);
    }
}
