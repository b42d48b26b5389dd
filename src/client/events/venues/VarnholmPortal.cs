/*
 * Takes the local avatar from a trigger to another scene. Entering it runs the checks, raises the
 * loading layer, stops the avatar and asks the server for access. A grant raises the enter event
 * and schedules the transfer; a refusal or an error lowers the layer and shows a notice. The two
 * events are static, so a subscriber hears every portal and has to unsubscribe itself.
 */
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// A portal into a partner's venue. Marked coming soon it only says so; otherwise it asks the server whether the user
/// may enter, and carries the user over after a short delay.
/// </summary>
public sealed class VarnholmPortal : Component
{
    public delegate void PortalEnterDelegate();
    public delegate void PortalLeaveDelegate();

    public static event PortalEnterDelegate? OnEnterPortal;
    public static event PortalLeaveDelegate? OnLeavePortal;

    public required string scene;
    public float transferDelay = 0.5f;
    public bool canTransfer = true;
    public bool isComingSoon;

    /// <summary>Clips to let go of once the user steps in.</summary>
    public SeravelOcean_Videos? oceanVideos;

    /// <summary>
    /// True from the request until its reply or error, so stepping out and in again meanwhile sends
    /// no second request.
    /// </summary>
    private bool asking;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.Is(other))
            return;
        oceanVideos?.Release();
        if (isComingSoon)
        {
            Notice(Localization.Get("General/ComingSoon2"));
            return;
        }
        if (!canTransfer || asking || other.Get<Player>() is not { ready: true })
            return;
        asking = true;
        PopupManager.instance.ShowLoadingLayer();
        StageSceneManager.instance.PlayerStopMove();
        ApiManager.instance.CheckGameVenueAccessRight(
            scene,
            StageSceneManager.instance.KindOf(scene),
            reply =>
            {
                Log.Info("scene access " + scene + " " + reply.isAuth);
                // The answer can arrive after the portal is destroyed. A destroyed component
                // equals null, so the callback ends before it touches the portal's state or starts
                // a timer on it.
                if (this == null)
                    return;
                asking = false;
                if (reply.isAuth)
                {
                    OnEnterPortal?.Invoke();
                    // The loading layer stays up through this delay; Transfer lowers it only when
                    // the load does not start.
                    After(transferDelay, Transfer);
                    return;
                }
                PopupManager.instance.HideLoadingLayer();
                Notice(Localization.Get("Menu/NoAccess_text"));
            },
            error =>
            {
                Log.Info("scene access " + scene + " " + error.message);
                if (this == null)
                    return;
                asking = false;
                PopupManager.instance.HideLoadingLayer();
                Notice(error.message ?? "");
            }
        );
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isComingSoon)
            OnLeavePortal?.Invoke();
    }

    private static void Notice(string text) => PopupManager.instance.ShowNotice(text);

    private void Transfer()
    {
        // A false result means that the user stays here, so the loading layer and the stopped
        // movement are both undone.
        if (!SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.ImageLoad))
        {
            PopupManager.instance.HideLoadingLayer();
            StageSceneManager.instance.PlayerReMove();
        }
    }
}
