/*
 * Lives with the run's clock, so showing and hiding that object switches it on and off. OnEnable
 * listens for the limit and enables the avatar's controller; TimeOut then asks, under black, and
 * hides the object. Trying again leads through the controller's StartNewGame, which shows the
 * clock again; giving up loads the scene anew.
 */
using Game;
using Qelvora.Minigames;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>Watches the run's clock: at the limit it offers another maze or a fresh start of the scene.</summary>
public sealed class DarkWebMazeTimer : Component
{
    public required TimerController timer;
    public SceneObject? traveller;
    public required DarkWebMazeController controller;
    public required Button giveUpButton;

    public ControlInputUI? controlInputUI => ControlInputUI.Current;

    protected override void OnEnable()
    {
        timer.OnTimesUp += TimeOut;
        traveller = Player.Local?.Self;
        LocalAvatar.Controller?.Enabled = true;
        LocalAvatar.Controller?.Remove();
    }

    /// <summary>
    /// Hooked up at start rather than on each enabling, so another run does not add a second
    /// handler.
    /// </summary>
    protected override void OnStart() => giveUpButton.Clicked += StartOver;

    protected override void OnDisable() => timer.OnTimesUp -= TimeOut;

    private static void StartOver() =>
        SceneLoadingManager.instance.LoadScene("DarkWebScene", SceneLoadingManager.LoadingSceneMode.BlackLayer);

    private void TimeOut()
    {
        SoundManager.instance.PlaySFX("mazeTimeUp");
        GameController.instance.FadeInBlack(() =>
        {
            if (traveller != null)
                traveller.Get<ThirdPersonController>()?.StopMove();
            Ask();
            // Hiding runs OnDisable, which drops the TimeOut handler until the clock is shown for
            // the next maze.
            Self.SetActive(false);
            GameController.instance.FadeOutBlack();
            controller.exitRoom.SetActive(true);
        });
    }

    private void Ask()
    {
        var popup = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("Cyber/TimeOutPopup"),
            2,
            [Localization.Get("Game/Pollenbay_TryAgain"), Localization.Get("Game/Pollenbay_Exit")],
            crossButtonIsOn: false,
            popupPrefabNum: 0
        );
        // Matched to the two captions by position: try again first, exit second.
        popup.SetBtnCallbacks([
            () =>
            {
                controller.StartNewGame();
                if (controlInputUI is { } hud)
                {
                    hud.chatBox.SetActive(false);
                    hud.chatBtns.SetActive(false);
                }
                popup.ClosePopup();
            },
            StartOver,
        ]);
        popup.ShowPopup();
    }
}
