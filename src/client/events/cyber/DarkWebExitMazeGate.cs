/*
 * Carries the own avatar from the maze's goal back to a shared room. The gate's trigger shows the
 * goal portal and the exit room; entering that portal stops the run in GoalReached and opens the
 * goal panel, whose button calls CreatePopup. Under black the room changes and the maze is
 * cleared, then Arrive places the avatar in the exit portal, whose enter event ends the crossing
 * in BackInRoom.
 */
using Game;
using Qelvora.Minigames;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The maze's goal, and the way from it back into the shared room, before the firewall.</summary>
public sealed class DarkWebExitMazeGate : Component
{
    /// <summary>The portal at the goal, and its partner in the exit room.</summary>
    public required DarkWebNewPortal inPortal;
    public required DarkWebNewPortal outPortal;
    public required TimerController timer;
    public required SceneObject ExitRoom;
    public required DarkWebMazeController controller;
    public DarkWebEntranceMazeGate entranceMazeGate = null!;
    public DarkWebPanelManager darkWebPanelManager = null!;

    /// <summary>
    /// Equal to the delegate given to ChangeRoom, being the same method on the same instance, and
    /// kept so that OnDestroy can name it to RoomHop.Forget.
    /// </summary>
    private Action? awaitedArrival;
    /// <summary>
    /// Set by CreatePopup and cleared in Arrive, so a second press in between starts no second fade
    /// or room change.
    /// </summary>
    private bool leaving;

    public ControlInputUI? controlInputUI => ControlInputUI.Current;

    /// <summary>From the goal's panel: back to the shared room, to the firewall.</summary>
    public void CreatePopup()
    {
        if (leaving)
            return;
        leaving = true;
        ExitRoom.SetActive(true);
        GameController.instance.FadeInBlack(() =>
        {
            StartPlayerSendOffMaze();
            RoomHop.ShowSocialControls(true);
            inPortal.Self.SetActive(false);
            // Must be active by the time Arrive stands the avatar in it, because its enter event
            // runs BackInRoom.
            outPortal.Self.SetActive(true);
            controller.generator.DisposeOldMaze();
            controller.CleanMazeObstacle();
        });
    }

    /// <summary>To be called with the screen black.</summary>
    public void StartPlayerSendOffMaze()
    {
        awaitedArrival = Arrive;
        StartRoutine(
            RoomHop.ChangeRoom(rooms => rooms.EnterRoom(Scenes.Active.Name, RelayaController.RoomSize), Arrive)
        );
    }

    public void Teleport()
    {
        Log.Info("ExitTeleport");
        DarkWebNewPortal.Carry(inPortal, outPortal);
    }

    protected override void OnStart()
    {
        inPortal.Self.SetActive(false);
        outPortal.Self.SetActive(false);
    }

    protected override void OnEnable()
    {
        inPortal.OnEnterPortal += GoalReached;
        outPortal.OnEnterPortal += BackInRoom;
    }

    protected override void OnDisable()
    {
        inPortal.OnEnterPortal -= GoalReached;
        outPortal.OnEnterPortal -= BackInRoom;
    }

    protected override void OnDestroy() => RoomHop.Forget(awaitedArrival);

    protected override void OnTriggerEnter(Collider other)
    {
        // The && binds first: the own avatar passes unless portal and room are both showing, so
        // either one alone still gets the other shown.
        if (!LocalAvatar.Is(other) || inPortal.Self.ActiveSelf && ExitRoom.ActiveSelf)
            return;
        inPortal.Self.SetActive(true);
        ExitRoom.SetActive(true);
    }

    private void GoalReached()
    {
        // StartNewMaze clears the flag, so reaching the goal counts once per maze.
        if (controller.goalReached)
            return;
        controller.goalReached = true;
        LocalAvatar.Controller?.StopMove();
        timer.StopTimer();
        darkWebPanelManager.goalTime.Text = timer.TimerText.Text;
        entranceMazeGate.timer.SetActive(false);
        SoundManager.instance.PlaySFX("mazeFinish");
        ParticleEffects.Confetti().BurstAt(inPortal.Self.Position + Vector3.Up * 2.5f, 120);
        darkWebPanelManager.OpenPanel(DarkWebPanelManager.GoalPanel);
    }

    private void Arrive()
    {
        leaving = false;
        inPortal.traveller = LocalAvatar.Controller?.Self;
        GameController.instance.FadeOutBlack();
        StageSceneManager.instance.InstantiateMiniMap(DarkWebMazeController.ExitMap);
        Teleport();
        // Told once the picture is back, rather than under the black.
        if (!controller.WallOpen)
        {
            darkWebPanelManager.OpenPanel(DarkWebPanelManager.WallClosedPanel);
            // A total of 0 also leaves WallOpen false: the panel opens, but no share shows over
            // the wall. With 30 of 100 passes it does.
            controller.percent_text.Self.SetActive(controller.KnowsTotal);
        }
    }

    private void BackInRoom()
    {
        LocalAvatar.Controller?.Enabled = true;
        LocalAvatar.Controller?.Remove();
        inPortal.Self.SetActive(false);
        outPortal.Self.SetActive(false);
    }
}
