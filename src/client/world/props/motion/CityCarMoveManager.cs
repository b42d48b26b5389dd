namespace Qelvora.World;

/// <summary>Halts a car for a moment at set distances along its route, and for anyone who stands in its way.</summary>
public sealed class CityCarMoveManager : Component
{
    private const float HaltSeconds = 2f;

    /// <summary>The stretch ahead of the car's middle that must be clear of people for it to drive on.</summary>
    private const float ClearFrom = 1.2f;
    private const float ClearTo = 5.5f;
    private const float ClearWidth = 1.1f;

    /// <summary>From the middle of one car to the middle of the one ahead, when it queues.</summary>
    private const float Spacing = 7.5f;

    private static readonly int People = Layers.Mask(Layers.Player, Layers.NonControlPlayer);

    public PathFollower follower = null!;
    public float stopTime;

    /// <summary>In rising order.</summary>
    public float[] stopMoveLength = [];
    public int stopCount;
    public float moveSpeed;
    public bool stopMoving;

    /// <summary>The cars that drive the same route, this one among them, so that one queues behind another.</summary>
    public PathFollower[] lane = [];

    /// <summary>Someone stands in front of it, or a car that waits.</summary>
    public bool givingWay;

    protected override void OnStart()
    {
        follower = Self.Require<PathFollower>();
        moveSpeed = follower.speed;
    }

    protected override void OnUpdate()
    {
        if (!stopMoving && stopCount < stopMoveLength.Length && follower.distanceTravelled >= stopMoveLength[stopCount])
            (stopMoving, stopCount) = (true, stopCount + 1);
        if (stopMoving && (stopTime += Time.Delta) >= HaltSeconds)
            (stopMoving, stopTime) = (false, 0f);
        if (follower.distanceTravelled >= follower.Length)
            (follower.distanceTravelled, stopCount) = (0f, 0);
        givingWay = SomeoneAhead() || lane.Any(IsJustAhead);
        follower.speed = stopMoving || givingWay ? 0f : moveSpeed;
    }

    private bool SomeoneAhead()
    {
        var waist = Self.Position + Vector3.Up * 0.9f;
        var (from, to) = (waist + Self.Forward * ClearFrom, waist + Self.Forward * ClearTo);
        return Physics.CheckCapsule(from, to, ClearWidth, People, Triggers.Ignore);
    }

    private bool IsJustAhead(PathFollower other) =>
        other != follower
        && Maths.Repeat(other.distanceTravelled - follower.distanceTravelled, follower.Length) is > 0f and < Spacing;
}
