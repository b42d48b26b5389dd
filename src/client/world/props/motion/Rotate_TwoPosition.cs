/*
 * Sets the local angles afresh each frame from a sine of the time, so they swing evenly about zero
 * and replace any angles set elsewhere.
 */
namespace Qelvora.World;

/// <summary>Rocks between two turns.</summary>
public sealed class Rotate_TwoPosition : Component
{
    public float maxAngleDeflectionX;
    public float maxAngleDeflectionY;
    public float maxAngleDeflectionZ;
    public float speed = 1f;

    protected override void OnUpdate() =>
        Self.LocalAngles =
            new Vector3(maxAngleDeflectionX, maxAngleDeflectionY, maxAngleDeflectionZ) * MathF.Sin(Time.Now * speed);
}
