/*
 * Runs a trip from the moment the local avatar touches the trigger. CheckAccess asks the backend,
 * and OnAccessReply turns the answer into a notice, a question or TransferCoroutine. That waits a
 * moment and hands over to DownLoadComfirm, which leaves through Depart or first asks about the
 * download. CheckAccess puts up the loading layer; a refusal, a failure, the go-ahead question and
 * Stay take it down again. isTransfering is held from the start of a trip until Stay gives it up.
 */
using System.Collections;
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Takes the avatar to another scene, once the backend allows it and the user agrees to any download.</summary>
public sealed class Portal : Component
{
    public delegate void PortalEnterDelegate();
    public delegate void PortalLeaveDelegate();

    public required string scene;
    public float transferDelay = 0.5f;

    /// <summary>False from an arrival through this portal until the avatar has left its border.</summary>
    public bool canTransfer = true;
    public bool isComingSoon;
    public bool isShowGoPopup;
    public bool isTransfering;

    /// <summary>Raised when a trip goes ahead, just before the scene is loaded.</summary>
    public static event PortalEnterDelegate? OnEnterPortal;
    public static event PortalLeaveDelegate? OnLeavePortal;

    /// <summary>
    /// The events are static and so keep their subscribers after a portal is gone; this drops them
    /// all at once.
    /// </summary>
    public static void WipeEvents() => (OnEnterPortal, OnLeavePortal) = (null, null);

    public static void ShowComingSoon() => PopupManager.instance.ShowNotice(Localization.Get("General/ComingSoon"));

    public IEnumerator TransferCoroutine()
    {
        // A second trip started while one is under way ends here, so the scene is not loaded
        // twice.
        if (isTransfering)
            yield break;
        isTransfering = true;
        yield return Wait.Seconds(transferDelay);
        StartRoutine(DownLoadComfirm());
    }

    public IEnumerator DownLoadComfirm()
    {
        var (content, key) = (Addressable_Handle.instance, scene + "Preload");
        yield return content.IsKeyExists(key);
        Log.Info("0AAAA " + key);
        var bytes = 0L;
        if (content.refCount > 0)
        {
            yield return content.GetDownloadSize(key);
            bytes = content.downSize;
        }
        // The count stays 0 when refCount is not above 0, so both that case and a download size of
        // 0 leave at once, without a prompt.
        if (bytes <= 0)
        {
            Depart();
            yield break;
        }
        var size = DownloadText.Size(Catalogue.Megabytes(bytes));
        PopupManager.instance.ShowPrompt($"{Localization.Get("Menu/Download_WarningText")}{size} MB", Depart, Stay);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.Is(other))
            return;
        if (isComingSoon)
            ShowComingSoon();
        else if (canTransfer && LocalAvatar.IsReady(other))
            CheckAccess();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isComingSoon)
            OnLeavePortal?.Invoke();
    }

    private void CheckAccess()
    {
        PopupManager.instance.ShowLoadingLayer();
        StageSceneManager.instance.PlayerStopMove();
        // A scene that the dictionary lacks is still sent to the backend, with the kind NONE.
        var kind = StageSceneManager.instance.sceneTypeDict.GetValueOrDefault(scene, EnumSceneType.NONE);
        ApiManager.instance.CheckGameVenueAccessRight(scene, kind, OnAccessReply, OnAccessFailed);
    }

    private void OnAccessReply(CheckGameScenePermissionReturn reply)
    {
        Log.Info($"scene access {scene} {reply.isAuth} {reply.isClosed}");
        // The reply comes later, when the portal may already be gone and can no longer run a
        // routine.
        if (IsDestroyed)
            return;
        // The order decides which message wins: a scene that is both nonPublic and closed shows
        // only the coming-soon notice.
        if (reply.nonPublic)
            ShowComingSoon();
        else if (reply.isClosed)
            PopupManager.instance.ShowNotice(Localization.Get("Menu/EventEnd_Text"));
        else if (!reply.isAuth)
            VenueAccess.ShowRefusal(reply.saleEventStr);
        else if (isShowGoPopup)
        {
            var question = Localization.Get("General/TransferPlanet", Localization.Get("Planet/" + scene));
            PopupManager.instance.ShowPrompt(question, () => StartRoutine(TransferCoroutine()), yesNo: true);
        }
        else
        {
            // Returns before the layer is hidden, so that it covers the delay and the download
            // check.
            StartRoutine(TransferCoroutine());
            return;
        }
        PopupManager.instance.HideLoadingLayer();
    }

    private void OnAccessFailed(Error error)
    {
        Log.Info($"scene access {scene} {error.message}");
        if (IsDestroyed)
            return;
        PopupManager.instance.HideLoadingLayer();
        PopupManager.instance.ShowNotice(error.message ?? "");
    }

    private void Depart()
    {
        OnEnterPortal?.Invoke();
        SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.ImageLoad);
    }

    private void Stay()
    {
        PopupManager.instance.HideLoadingLayer();
        // Without this reset the guard in TransferCoroutine would refuse the next attempt after a
        // declined download.
        isTransfering = false;
    }
}
