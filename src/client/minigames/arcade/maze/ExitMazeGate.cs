/*
 * Ends a run at the goal and brings the avatar back to the shared room. Coming near opens the
 * in-portal; walking into it claims the ending, uploads the time and shows a popup whose button
 * calls Leave. Leave fades to black and starts the room change, and Arrive then places the avatar
 * and shows the result. MazeTimer calls StartPlayerSendOffMaze for its own endings, so Arrive
 * serves those too, while the entrance gate uses TeleportOut alone when a run is declined.
 */
using Game;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>The way from the goal back to the shared room. Its own trigger opens the portal when the avatar comes near.</summary>
public sealed class ExitMazeGate : MazeGate
{
    public required TimerController timer;
    public required SceneObject ExitRoom;

    /// <summary>Handed over by the entrance gate.</summary>
    public PortalTraveller? traveller;

    /// <summary>
    /// Set by the first press in Leave and cleared in Arrive, so a second press cannot start
    /// another fade and room change.
    /// </summary>
    private bool leaving;

    public ControlInputUI? controlInputUI => ControlInputUI.Current;

    /// <summary>To be called with the screen black.</summary>
    public void StartPlayerSendOffMaze() =>
        StartRoutine(ChangeRoom(rooms => rooms.EnterRoom(Scenes.Active.Name, RelayaController.RoomSize), Arrive));

    internal void TeleportOut()
    {
        // A traveller that the portal already knows wins over the one handed over; with neither,
        // the call below throws.
        if (inPortal.traveller == null && traveller != null)
        {
            inPortal.traveller = traveller;
            Log.Info(traveller.Self.Name);
        }
        inPortal.traveller!.PassThrough(inPortal);
    }

    protected override void OnStart()
    {
        base.OnStart();
        HidePortals();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.IsReady(other) || inPortal.Self.ActiveSelf)
            return;
        inPortal.Self.SetActive(true);
        ExitRoom.SetActive(true);
        SoundManager.instance.PlaySFX("portal");
        ParticleEffects.Sparkles().BurstAt(inPortal.screen.Bounds.Center, 60);
    }

    protected override void OnEnter()
    {
        // False once the time limit or giving up has claimed the run, so the portal then does
        // nothing, even while their fade still runs.
        if (!controller.TryEndRun())
            return;
        LocalAvatar.Controller?.StopMove();
        timer.StopTimer();
        controller.goalReached = true;
        controller.Upload(timer.timer);
        controller.ShowEnding(Localization.Get("Game/Pollenbay_Finish", timer.TimerText.Text), Leave);
        SoundManager.instance.PlaySFX("mazeFinish");
        ParticleEffects.Confetti().BurstAt(inPortal.Self.ToWorld(new(0, 2.5f, -1)), 120);
    }

    protected override void OnLeave() => HidePortals();

    private void Leave(PopupWindows popup)
    {
        // The popup stays up through the fade, and Enter still reaches its button.
        if (leaving)
            return;
        leaving = true;
        GameController.instance.FadeInBlack(() =>
        {
            StartPlayerSendOffMaze();
            MazeController.ShowSocialControls(true);
            outPortal.Self.SetActive(true);
            controller.generator.DisposeOldMaze();
            popup.ClosePopup();
        });
    }

    private void Arrive()
    {
        leaving = false;
        StageSceneManager.instance.PlayerStopMove();
        GameController.instance.FadeOutBlack(() => outPortal.Self.SetActive(false));
        inPortal.Self.SetActive(false);
        // Set outright, so that TeleportOut carries the present local avatar and not one
        // remembered from before the room change.
        inPortal.traveller = LocalTraveller;
        TeleportOut();
        StageSceneManager.instance.InstantiateMiniMap(MazeController.ExitMap);
        controller.BG.SetActive(true);
        // BeginRun clears data, so it is null here until the upload's reply has come.
        controller.team = PopupManager.instance.CreateTeamPrefab(null, controller.data, vert: false);
    }

    private void HidePortals()
    {
        inPortal.Self.SetActive(false);
        outPortal.Self.SetActive(false);
    }
}
