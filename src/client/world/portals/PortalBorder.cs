namespace Qelvora.World;

/// <summary>The ground on which one arrives. Walking off it arms the portal again.</summary>
public sealed class PortalBorder : Component
{
    public required Portal portal;

    protected override void OnTriggerExit(Collider other)
    {
        if (LocalAvatar.Is(other))
            portal.canTransfer = true;
    }
}
