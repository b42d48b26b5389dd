namespace Qelvora.World;

/// <summary>Moves its object along a closed round of points, turning gently into each leg.</summary>
public sealed class PathFollower : Component
{
    private const float TurnRate = 6f;

    public required Vector3[] path;
    public float speed = 1.3f;
    public float distanceTravelled;

    public float Length => DistanceTo(path.Length);

    /// <summary>The way from the first point to another.</summary>
    public float DistanceTo(int point)
    {
        var distance = 0f;
        for (var leg = 0; leg < point; leg++)
            distance += Leg(leg).Length();
        return distance;
    }

    protected override void OnUpdate()
    {
        if (speed == 0f)
            return;
        distanceTravelled += speed * Time.Delta;
        var (leg, along) = (0, Maths.Repeat(distanceTravelled, Length));
        while (leg < path.Length - 1 && along > Leg(leg).Length())
            along -= Leg(leg++).Length();
        Self.Position = path[leg] + Leg(leg).Normalized * along;
        Self.Angles = new(0, Maths.LerpAngle(Self.Angles.Y, Leg(leg).Yaw, TurnRate * Time.Delta), 0);
    }

    private Vector3 Leg(int index) => path[(index + 1) % path.Length] - path[index];
}
