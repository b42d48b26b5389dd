/*
 * Keeps a list of the objects in the trigger and moves the leaves by it. An arrival cancels any
 * pending close and slides them open; when the list runs empty, through an exit or the sweep in
 * OnUpdate, a timer of waitTime starts that slides them shut.
 */
namespace Qelvora.World;

/// <summary>Two leaves that slide open for whoever comes near, and shut a while after the last has left.</summary>
public sealed class AutomaticDoor : Component
{
    public required SceneObject doorL;
    public required SceneObject doorR;
    public Vector3 closeL;
    public Vector3 closeR;
    public Vector3 openL;
    public Vector3 openR;
    public float moveTime = 1f;
    public float waitTime = 1f;
    public float moveDistanceL;
    public float moveDistanceR;
    public List<SceneObject> targets = [];

    protected override void OnStart()
    {
        (doorL.Position, doorR.Position) = (closeL, closeR);
        (moveDistanceL, moveDistanceR) = (Vector3.Distance(closeL, openL), Vector3.Distance(closeR, openR));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        targets.Add(other.Self);
        // Otherwise a close that is still waiting would shut the door on the newcomer.
        CancelTimers();
        if (!doorL.Position.SamePlace(openL) && !doorR.Position.SamePlace(openR))
            Slide(openL, openR);
    }

    protected override void OnTriggerExit(Collider other)
    {
        targets.Remove(other.Self);
        CloseIfEmpty();
    }

    // Somebody who leaves the stage from the doorway is never reported as leaving the trigger.
    protected override void OnUpdate()
    {
        // Acts only when something was removed; with an empty list it would otherwise restart the
        // closing timer each frame, and the door would stay open.
        if (targets.RemoveAll(static target => target == null || !target.ActiveInHierarchy) > 0)
            CloseIfEmpty();
    }

    private void CloseIfEmpty()
    {
        if (targets.Count > 0)
            return;
        CancelTimers();
        After(waitTime, () => Slide(closeL, closeR));
    }

    private void Slide(Vector3 left, Vector3 right)
    {
        Slide(doorL, left, moveDistanceL);
        Slide(doorR, right, moveDistanceR);
    }

    private void Slide(SceneObject leaf, Vector3 to, float fullDistance)
    {
        leaf.KillTweens();
        // The time shrinks with the distance left, so the average speed stays the same: with a
        // moveTime of 1 and a full distance of 2, a leaf 0.5 away takes 0.25 seconds.
        if (fullDistance > 0f)
            leaf.TweenPosition(to, moveTime * Vector3.Distance(leaf.Position, to) / fullDistance);
    }
}
