using Game;
using Qelvora.Minigames;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The way from the shared entrance room into a maze of one's own, in a room for one.</summary>
public sealed class DarkWebEntranceMazeGate : Component
{
    /// <summary>The portal of the entrance room, and its partner at the maze's start.</summary>
    public required DarkWebNewPortal inPortal;
    public required DarkWebNewPortal outPortal;
    public required DarkWebExitMazeGate exitMazeGate;
    public required SceneObject exitRoom;
    public required SceneObject entranceRoom;

    /// <summary>The run's clock; showing it starts the run.</summary>
    public required SceneObject timer;
    public required DarkWebMazeController controller;
    public ControlInputUI? control;

    /// <summary>Walking into the hall's portal opens their first page.</summary>
    public DarkWebPanelManager? panels;

    private Action? awaitedArrival;
    private bool departing;

    public void OnEnterGate()
    {
        if (departing)
            return;
        departing = true;
        LocalAvatar.Controller?.StopMove();
        control = ControlInputUI.Current;
        GameController.instance.FadeInBlack(SendToMaze);
    }

    /// <summary>Puts the avatar at the maze's start.</summary>
    public void Teleport() => DarkWebNewPortal.Carry(inPortal, outPortal);

    /// <summary>Straight to the exit room, past the maze.</summary>
    public void Exit()
    {
        exitRoom.SetActive(true);
        DarkWebNewPortal.Carry(exitMazeGate.inPortal, exitMazeGate.outPortal);
        GameController.instance.FadeOutBlack();
    }

    /// <summary>The avatar stands at the maze's start.</summary>
    public void OnLeaveGate()
    {
        LocalAvatar.Controller?.Enabled = true;
        LocalAvatar.Controller?.Remove();
        inPortal.Self.SetActive(false);
    }

    protected override void OnEnable()
    {
        inPortal.OnEnterPortal += Offer;
        outPortal.OnEnterPortal += OnLeaveGate;
    }

    protected override void OnDisable()
    {
        inPortal.OnEnterPortal -= Offer;
        outPortal.OnEnterPortal -= OnLeaveGate;
    }

    private void Offer()
    {
        if (!departing)
            panels?.OpenPanel(DarkWebPanelManager.StartPanel);
    }

    protected override void OnDestroy() => RoomHop.Forget(awaitedArrival);

    private void SendToMaze()
    {
        awaitedArrival = Arrive;
        StartRoutine(RoomHop.ChangeRoom(rooms => rooms.EnterSingleMode(), Arrive));
        RoomHop.ShowSocialControls(false);
        entranceRoom.SetActive(false);
        outPortal.Self.SetActive(true);
        inPortal.Self.SetActive(false);
        exitMazeGate.inPortal.Self.SetActive(true);
        exitMazeGate.outPortal.Self.SetActive(true);
        StageSceneManager.instance.DestroyMiniMap();
        controller.StartNewMaze();
    }

    private void Arrive()
    {
        departing = false;
        inPortal.traveller = LocalAvatar.Controller?.Self;
        Teleport();
        GameController.instance.FadeOutBlack();
        timer.SetActive(true);
        SoundManager.instance.PlaySFX("mazeStart");
    }
}
