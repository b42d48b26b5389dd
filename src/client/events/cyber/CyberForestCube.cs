/*
 * Takes the local player from touching the gate to loading the next scene. A touch first meets the
 * checks made here; only a player who passes them causes a server request, and its reply either
 * starts the load or puts up a notice. While a request is out, the asking flag turns further
 * touches away.
 */
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The forest's gate to the dark web. It lets through only after the event's opening, only those who passed the quiz,
/// and only when the server agrees.
/// </summary>
public sealed class CyberForestCube : Component
{
    public const string Destination = "DarkWebScene";

    public required ForestManager forestManager;

    private bool asking;

    protected override void OnTriggerEnter(Collider other)
    {
        // The dates and the quiz result below are read only once isFinishedGet is true. An earlier
        // touch is dropped without a notice, and the player has to enter again.
        if (!LocalAvatar.IsReady(other) || !forestManager.isFinishedGet || asking)
            return;
        if (Common.timestamp < forestManager.open_date_time)
            Popup("General/ComingSoon");
        else if (forestManager.isCleared)
            Ask();
        else
            Popup("Game/CyberForest_notClear");
    }

    private static void Popup(string term) => PopupManager.instance.ShowNotice(Localization.Get(term));

    private void Ask()
    {
        var popups = PopupManager.instance;
        // Set before the request leaves and cleared in both callbacks, or the gate would ignore
        // every later touch.
        asking = true;
        popups.ShowLoadingLayer();
        StageSceneManager.instance.PlayerStopMove();
        ApiManager.instance.CheckGameVenueAccessRight(
            Destination,
            StageSceneManager.instance.KindOf(Destination),
            reply =>
            {
                // The reply can arrive after the gate was destroyed, and then nothing here may be
                // touched.
                if (this == null)
                    return;
                asking = false;
                if (reply.nonPublic || reply.isClosed || !reply.isAuth)
                {
                    popups.HideLoadingLayer();
                    Popup(
                        reply.nonPublic ? "General/ComingSoon"
                        : reply.isClosed ? "Menu/EventEnd_Text"
                        : "Menu/NoAccess_text"
                    );
                }
                else if (
                    !SceneLoadingManager.instance.LoadScene(Destination, SceneLoadingManager.LoadingSceneMode.ImageLoad)
                )
                {
                    // The load did not start, so the player stays and gets the view and movement
                    // back. When it does start, the loading layer is left up.
                    popups.HideLoadingLayer();
                    StageSceneManager.instance.PlayerReMove();
                }
            },
            error =>
            {
                if (this == null)
                    return;
                asking = false;
                popups.HideLoadingLayer();
                popups.ShowNotice(error.message ?? "");
            }
        );
    }
}
