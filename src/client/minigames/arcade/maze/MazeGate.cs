using System.Collections;
using Game;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>A pair of portals, and the change of room that goes with passing them.</summary>
public abstract class MazeGate : Component
{
    public required NewPortal inPortal;
    public required NewPortal outPortal;
    public required MazeController controller;

    private Action? awaitedArrival;

    protected static PortalTraveller LocalTraveller => Player.Local!.Self.Require<PortalTraveller>();

    public void EnablePlayer()
    {
        LocalAvatar.Controller?.Enabled = true;
        LocalAvatar.Controller?.Remove();
    }

    public IEnumerator Transfer()
    {
        LocalAvatar.Controller?.StopMove();
        yield return Wait.Seconds(0f);
    }

    /// <summary>The avatar has walked into the in-portal.</summary>
    protected abstract void OnEnter();

    /// <summary>The avatar has touched the out-portal.</summary>
    protected abstract void OnLeave();

    /// <summary>Leaves the room, enters another, and runs <paramref name="arrive"/> once the avatar stands there.</summary>
    protected IEnumerator ChangeRoom(Action<RelayaController> enter, Action arrive)
    {
        awaitedArrival = arrive;
        return RoomHop.ChangeRoom(enter, arrive);
    }

    protected override void OnEnable()
    {
        inPortal.OnEnterPortal += OnEnter;
        outPortal.OnEnterPortal += OnLeave;
    }

    protected override void OnStart()
    {
        outPortal.portalCam.Self.SetActive(false);
        outPortal.screen.Self.SetActive(false);
    }

    protected override void OnDisable()
    {
        inPortal.OnEnterPortal -= OnEnter;
        outPortal.OnEnterPortal -= OnLeave;
    }

    // An arrival that never came must not run for the avatar of the next scene.
    protected override void OnDestroy() => RoomHop.Forget(awaitedArrival);
}
