namespace Qelvora.Minigames;

/// <summary>Something that a mission asks for, picked up by walking into it.</summary>
public sealed class DeliverItem : Component
{
    public required Template destoryFX;
    public DeliverGameManager? deliverGameManager;
    public int itemNo;
    public int itemKey;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"{other.Self.Tag} {other.Self.Layer}");
        // The avatar and its detector may both arrive in one step: only the first finds the item on the list.
        if (other.Self.Layer != Layers.Player || deliverGameManager?.itemObjectList.Remove(Self) != true)
            return;
        destoryFX.Create(Self.Position, Self.Rotation);
        deliverGameManager.CollectItem(itemKey, itemNo);
        Self.Destroy();
    }
}
