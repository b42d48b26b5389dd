/*
 * Leads the avatar from the entrance room into a maze of its own, or past it into the exit room.
 * Walking into the in-portal raises OnEnter, which asks only while no maze stands. Accepting goes
 * through the team page and Depart to a fade, and SendToMaze runs in the black. The room change
 * then calls Arrive, which carries the avatar through the in-portal and starts the clock, after
 * the tutorial where one is shown. Declining moves the avatar to the exit room with no run begun.
 */
using Game;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>The way from the entrance room to the start of a maze of one's own.</summary>
public sealed class EntranceMazeGate : MazeGate
{
    public required ExitMazeGate exitMazeGate;
    public required SceneObject exitRoom;
    public required SceneObject entranceRoom;

    /// <summary>Holds the run's clock and the button to give up; showing it starts the clock.</summary>
    public required SceneObject timer;
    public ControlInputUI? control;

    private PopupWindows? prompt;
    /// <summary>
    /// True from the accepted prompt until SendToMaze runs, so that touching the portal during the
    /// fade does not ask again once the popup is gone.
    /// </summary>
    private bool departing;

    /// <summary>To be called with the screen black.</summary>
    internal void SendToMaze()
    {
        StartRoutine(ChangeRoom(rooms => rooms.EnterSingleMode(), Arrive));
        // Builds the maze and arms TryEndRun, so that one ending of the new run can count.
        controller.BeginRun();
        entranceRoom.SetActive(false);
        outPortal.Self.SetActive(true);
        inPortal.Self.SetActive(false);
        StageSceneManager.instance.DestroyMiniMap();
        departing = false;
    }

    protected override void OnEnter()
    {
        if (departing || prompt != null)
            return;
        LocalAvatar.Controller?.StopMove();
        // The portal stores its traveller before it raises the event, so this one is current; the
        // exit gate falls back on it when its own in-portal has none.
        exitMazeGate.traveller = inPortal.traveller;
        if (!controller.HasMaze)
        {
            Ask();
            return;
        }
        StageSceneManager.instance.DestroyMiniMap();
        EnablePlayer();
    }

    protected override void OnLeave() => inPortal.Self.SetActive(false);

    private void Ask()
    {
        control = ControlInputUI.Current;
        var window = prompt = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("Game/Pollenbay_Enter"),
            2,
            [Localization.Get("General/O0"), Localization.Get("General/O1")],
            crossButtonIsOn: true
        );
        window.SetBtnCallbacks([
            () =>
                PopupManager.instance.CreateTeamUI(
                    null,
                    isQPlaza: false,
                    Self.Scene.Name,
                    window,
                    () => Depart(window)
                ),
            () => Decline(window),
        ]);
        // The cross changes no room and only gives control back, unlike the second button.
        window.closeFunction = () =>
        {
            EnablePlayer();
            window.ClosePopup();
        };
        window.ShowPopup();
    }

    private void Depart(PopupWindows window)
    {
        departing = true;
        window.ClosePopup();
        GameController.instance.FadeInBlack(SendToMaze);
    }

    private void Decline(PopupWindows window)
    {
        exitRoom.SetActive(true);
        exitMazeGate.outPortal.Self.SetActive(true);
        EnablePlayer();
        // TeleportOut throws without a traveller, and the exit's in-portal may have none yet.
        exitMazeGate.traveller = LocalTraveller;
        exitMazeGate.TeleportOut();
        // From full black, or the jump would be seen.
        GameController.instance.overlay_Black.Color = Color.Black;
        GameController.instance.FadeOutBlack();
        entranceRoom.SetActive(false);
        StageSceneManager.instance.InstantiateMiniMap(MazeController.ExitMap);
        window.ClosePopup();
    }

    private void Arrive()
    {
        LocalTraveller.PassThrough(inPortal);
        GameController.instance.FadeOutBlack(() =>
        {
            if (!GameTutorial.ShowOnFirstVisit(MazeController.GameId, null, vertical: false, StartClock))
                StartClock();
        });
    }

    private void StartClock()
    {
        // The tutorial page also closes when the scene goes.
        if (this == null)
            return;
        timer.SetActive(true);
        StageSceneManager.instance.PlayerReMove();
        SoundManager.instance.PlaySFX("mazeStart");
    }
}
