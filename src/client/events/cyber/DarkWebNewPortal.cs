using Qelvora.Minigames;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// One of a pair of portals of the dark web. It only tells who comes and goes; its gate decides when to carry them
/// over, and a traveller sent to it takes its yaw.
/// </summary>
public sealed class DarkWebNewPortal : Component
{
    public delegate void PortalEnterDelegate();
    public delegate void PortalLeaveDelegate();

    public event PortalEnterDelegate? OnEnterPortal;
    public event PortalLeaveDelegate? OnLeavePortal;

    /// <summary>The last traveller seen.</summary>
    public PortalTraveller? traveller;

    /// <summary>Setting it links the other portal back to this one.</summary>
    public DarkWebNewPortal? linkedPortal
    {
        get;
        set
        {
            field = value;
            if (value != null && value.linkedPortal != this)
                value.linkedPortal = this;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.Is(other) || other.Get<PortalTraveller>() is not { } entering)
            return;
        traveller = entering;
        entering.previousOffsetFromPortal = entering.Self.Position - Self.Position;
        if (entering.DWinPortal == null)
            entering.SetIsInDWPortal(this, linkedPortal);
        OnEnterPortal?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!LocalAvatar.Is(other) || other.Get<PortalTraveller>() is not { } leaving)
            return;
        leaving.ExitPortalThreshold();
        if (leaving.DWoutPortal == this)
            leaving.SetIsInDWPortal(null, null);
        OnLeavePortal?.Invoke();
    }
}
