using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// A floating stamp that the avatar walks into. The first contact collects it, and no later one in the same step
/// counts again.
/// </summary>
public sealed class Bubble : Component
{
    public required SphereCollider bubbleCollider;
    public required DetectedItem detectedItem;
    public Template? destoryFX;
    public MarzipoGame? controller;
    public int stampNumber;

    private bool collected;

    /// <summary>Lets the avatar pass into the bubble.</summary>
    public void Change() => bubbleCollider.IsTrigger = true;

    protected override void OnEnable() => detectedItem.DetectedCollision += Change;

    protected override void OnDisable() => detectedItem.DetectedCollision -= Change;

    // One avatar has a single reach, so a count of one is the avatar coming near.
    protected override void OnUpdate()
    {
        if (!bubbleCollider.IsTrigger && detectedItem.isDetecting > 0)
            Change();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || !LocalAvatar.Is(other))
            return;
        collected = true;
        Log.Info($"{other.Self.Tag} {other.Self.Layer}");
        destoryFX?.Create(Self.Position, Self.Rotation);
        if (controller != null)
        {
            controller.bubbleObjs.Remove(Self);
            controller.CollectStamp(stampNumber);
        }
        Self.Destroy();
    }
}
