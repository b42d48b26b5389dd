/*
 * Ends a run by the time limit or the give-up button, both through TryEndRun, so that just the
 * first ending counts. Each fades to black and uploads the limit as the score; a time-out then
 * shows a popup whose button fades again into SendOff, while giving up goes there at once. SendOff
 * clears the maze and hands over to the exit gate, whose Arrive does the rest.
 */
using Game;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Ends a run that does not reach the goal. Running out of time and giving up both score the time limit.</summary>
public sealed class MazeTimer : Component
{
    public required TimerController timer;
    public SceneObject? traveller;

    /// <summary>The portal at the goal; its parent carries the gate.</summary>
    public required NewPortal exitPortal;
    public required SceneObject exitRoom;
    public required MazeController controller;
    public required Button giveUpButton;

    public ControlInputUI? controlInputUI => ControlInputUI.Current;

    protected override void OnEnable()
    {
        traveller = Player.Local?.Self;
        timer.OnTimesUp += TimeOut;
    }

    /// <summary>
    /// OnStart runs once, whereas OnEnable runs at each showing and would add the handler again.
    /// </summary>
    protected override void OnStart() => giveUpButton.Clicked += GiveUp;

    protected override void OnDisable() => timer.OnTimesUp -= TimeOut;

    private void TimeOut()
    {
        if (!controller.TryEndRun())
            return;
        SoundManager.instance.PlaySFX("mazeTimeUp");
        GameController.instance.FadeInBlack(() =>
        {
            // The limit, not the elapsed time: with a maxTime of 300, the score is sent as
            // "300.00".
            controller.Upload(timer.maxTime);
            if (traveller != null)
                traveller.Require<ThirdPersonController>().StopMove();
            controller.ShowEnding(
                Localization.Get("Game/Pollenbay_Timeout"),
                popup =>
                {
                    popup.ClosePopup();
                    GameController.instance.FadeInBlack(SendOff);
                }
            );
            GameController.instance.FadeOutBlack();
            exitRoom.SetActive(true);
        });
    }

    private void GiveUp()
    {
        if (!controller.TryEndRun())
            return;
        GameController.instance.FadeInBlack(() =>
        {
            controller.Upload(timer.maxTime);
            SendOff();
        });
    }

    /// <summary>
    /// To be called with the screen black, as the maze vanishes here and the room change starts.
    /// </summary>
    private void SendOff()
    {
        StageSceneManager.instance.PlayerStopMove();
        controller.generator.DisposeOldMaze();
        exitRoom.SetActive(true);
        exitPortal.Self.Parent!.Require<ExitMazeGate>().StartPlayerSendOffMaze();
        MazeController.ShowSocialControls(true);
        exitPortal.Self.SetActive(true);
        Self.SetActive(false);
    }
}
