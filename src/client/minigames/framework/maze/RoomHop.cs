using System.Collections;
using Game;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Moves the own avatar from the room it is in to another of the same scene, behind a black screen, for a run alone.</summary>
public static class RoomHop
{
    private const float PauseBetweenRooms = 1f;

    /// <summary>Leaves the room, enters another, and runs <paramref name="arrive"/> once the avatar stands there.</summary>
    public static IEnumerator ChangeRoom(Action<RelayaController> enter, Action arrive)
    {
        var rooms = RelayaController.instance;
        StageSceneManager.instance.disableMap = true;
        rooms.Shutdown();
        yield return Wait.Until(() =>
            rooms.status == RelayaLauncher.ConnectionStatus.Disconnected && Player.Local == null
        );
        yield return Wait.RealSeconds(PauseBetweenRooms);
        rooms.OnSelfPlayerSpawned = arrive;
        enter(rooms);

        // A room that cannot be entered says so in a popup, which must not be left under the black.
        var popups = ViewController.instance.popupViewLayer_T;
        yield return Wait.Until(() =>
            rooms.OnSelfPlayerSpawned != arrive || popups.GetInChildren<PopupWindows>() != null
        );
        if (rooms.OnSelfPlayerSpawned == arrive)
            GameController.instance.FadeOutBlack();
    }

    /// <summary>The profile icon and the chat, which a run alone has no use for.</summary>
    public static void ShowSocialControls(bool shown)
    {
        var controls = ControlInputUI.Current!;
        // An open chat has moved the stick and hidden its own buttons, and selfie mode has hidden all the controls.
        ChatBoxController.Current?.OnClickCollapse();
        if (!controls.Self.ActiveSelf)
            controls.Self.GetInParents<PlayerInputUI>()?.SelfieMode(false);
        foreach (var control in new[] { controls.icon, controls.chatBtns, controls.chatBox })
            control.SetActive(shown);
    }

    /// <summary>An arrival that never came must not run for the avatar of the next scene.</summary>
    public static void Forget(Action? arrive)
    {
        if (
            arrive != null
            && RelayaController.instance != null
            && RelayaController.instance.OnSelfPlayerSpawned == arrive
        )
            RelayaController.instance.OnSelfPlayerSpawned = null;
    }
}
