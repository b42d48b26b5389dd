namespace Qelvora.World;

/// <summary>Halts a car for a moment at set distances along its route.</summary>
public sealed class CityCarMoveManager : Component
{
    private const float HaltSeconds = 2f;

    public PathFollower follower = null!;
    public float stopTime;

    /// <summary>In rising order.</summary>
    public float[] stopMoveLength = [];
    public int stopCount;
    public float moveSpeed;
    public bool stopMoving;

    protected override void OnStart()
    {
        follower = Self.Require<PathFollower>();
        moveSpeed = follower.speed;
    }

    protected override void OnUpdate()
    {
        if (!stopMoving && stopCount < stopMoveLength.Length && follower.distanceTravelled >= stopMoveLength[stopCount])
            (follower.speed, stopMoving, stopCount) = (0f, true, stopCount + 1);
        if (stopMoving && (stopTime += Time.Delta) >= HaltSeconds)
            (follower.speed, stopMoving, stopTime) = (moveSpeed, false, 0f);
        if (follower.distanceTravelled >= follower.Length)
            (follower.distanceTravelled, stopCount) = (0f, 0);
    }
}
