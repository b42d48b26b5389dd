using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// One of a pair of portals of the dark web. It only tells when the own avatar comes and goes; its gate decides when to
/// carry it over, and an avatar sent to it takes its yaw.
/// </summary>
public sealed class DarkWebNewPortal : Component
{
    public delegate void PortalEnterDelegate();
    public delegate void PortalLeaveDelegate();

    public event PortalEnterDelegate? OnEnterPortal;
    public event PortalLeaveDelegate? OnLeavePortal;

    /// <summary>The own avatar, once it has been seen here.</summary>
    public SceneObject? traveller;

    /// <summary>The pair that the avatar is crossing by: the portal it entered and the one it is to come out of.</summary>
    public static (DarkWebNewPortal? In, DarkWebNewPortal? Out) Crossing { get; set; }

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

    /// <summary>Stands the own avatar in a portal, on the ground, stopped and facing the portal's way.</summary>
    public static void Carry(DarkWebNewPortal from, DarkWebNewPortal to)
    {
        if (LocalAvatar.Controller is not { } avatar)
            return;
        Crossing = (from, to);
        avatar.StopMove();
        avatar.PlaceAt(to.Self);
        avatar.Self.Position = to.Self.Position with { Y = 0f };
        Log.Info("Teleport");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.Is(other))
            return;
        traveller = other.Self;
        if (Crossing.In == null)
            Crossing = (this, linkedPortal);
        OnEnterPortal?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!LocalAvatar.Is(other))
            return;
        if (Crossing.Out == this)
            Crossing = (null, null);
        OnLeavePortal?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Crossing.In == this || Crossing.Out == this)
            Crossing = (null, null);
    }
}
