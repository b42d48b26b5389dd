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

    private const float PauseBetweenRooms = 1f;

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
        var rooms = RelayaController.instance;
        StageSceneManager.instance.disableMap = true;
        rooms.Shutdown();
        yield return Wait.Until(() =>
            rooms.status == RelayaLauncher.ConnectionStatus.Disconnected && Player.Local == null
        );
        yield return Wait.RealSeconds(PauseBetweenRooms);
        rooms.OnSelfPlayerSpawned = awaitedArrival = arrive;
        enter(rooms);

        // A room that cannot be entered says so in a popup, which must not be left under the black.
        var popups = ViewController.instance.popupViewLayer_T;
        yield return Wait.Until(() =>
            rooms.OnSelfPlayerSpawned != arrive || popups.GetInChildren<PopupWindows>() != null
        );
        if (rooms.OnSelfPlayerSpawned == arrive)
            GameController.instance.FadeOutBlack();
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
    protected override void OnDestroy()
    {
        if (RelayaController.instance != null && RelayaController.instance.OnSelfPlayerSpawned == awaitedArrival)
            RelayaController.instance.OnSelfPlayerSpawned = null;
    }
}
