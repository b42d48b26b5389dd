/*
 * Holds a walking character by setting the follower's speed to zero and the animator's "stop"
 * flag, and undoes both to let it go on. OnUpdate tests only the next entry of stopDatas, so these
 * must be in ascending order of stopMoveLength; at the end of the round the distance and the count
 * start again. StopWalk holds the character separately, on a timer.
 */
namespace Qelvora.World;

/// <summary>Makes a walking character rest at set points of its round, and when somebody stops it.</summary>
public sealed class NPCWalkingManager : Component
{
    public required Animator animator;
    public required PathFollower pathFollower;

    /// <summary>Seconds for which <see cref="StopWalk"/> holds the character.</summary>
    public float bubbleTime = 4f;
    public float speed;
    public float nowTime;
    public float stopTime;
    public List<StopData> stopDatas = [];
    public int stopCount;
    public bool stopMoving;

    public void StopWalk()
    {
        // Without this, a second call would be cut short by the first one's timer.
        CancelTimers();
        Walk(false);
        After(bubbleTime, ContinueWalk);
    }

    public void ContinueWalk() => Walk(true);

    /// <summary>
    /// Walk restores this value, so a later change to the follower's own speed lasts only until the
    /// next Walk.
    /// </summary>
    protected override void OnStart() => speed = pathFollower.speed;

    protected override void OnUpdate()
    {
        nowTime += Time.Delta;
        if (stopCount < stopDatas.Count)
            Rest(stopDatas[stopCount]);
        if (pathFollower.distanceTravelled >= pathFollower.Length)
            (nowTime, pathFollower.distanceTravelled, stopCount) = (0f, 0f, 0);
    }

    private void Rest(StopData stop)
    {
        if (!stopMoving && pathFollower.distanceTravelled >= stop.stopMoveLength)
        {
            stopMoving = true;
            Walk(false);
        }
        // stopTime grows only during a rest. A stop of (12, 3) halts at a distance of 12 and walks
        // on after 3 seconds.
        if (!stopMoving || (stopTime += Time.Delta) < stop.stopWalkingTime)
            return;
        (stopCount, stopMoving, stopTime) = (stopCount + 1, false, 0f);
        Walk(true);
    }

    private void Walk(bool on)
    {
        pathFollower.speed = on ? speed : 0f;
        animator.SetBool("stop", !on);
    }

    public readonly record struct StopData(float stopMoveLength, float stopWalkingTime);
}
