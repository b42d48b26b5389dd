namespace Qelvora.World;

/// <summary>Takes an avatar along while it stands in the trigger.</summary>
public class SetChild : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsOnPlayerLayer)
            other.Self.SetParent(Self);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // It may already have stepped onto the next platform.
        if (other.IsOnPlayerLayer && other.Self.Parent == Self)
            other.Self.SetParent(null);
    }
}
