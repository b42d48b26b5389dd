using Qelvora.Presence;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Shell;

/// <summary>What a tapped object of the world opens.</summary>
internal static class TapDispatch
{
    private const float Reach = 100f;

    private static SceneObject? Layer => PopupManager.instance.GetParentTransform();

    /// <summary>The item that a tap ending in this frame landed on, if the avatar stands near it; a drag is a look.</summary>
    public static DetectedItem? Tapped(int layerMask)
    {
        if (!Input.PointerTapped || Camera.Main is not { } camera || Helper.IsPointerOverGameObject())
            return null;
        Log.Info("buttonDown");
        var hits = Physics.RaycastAll(camera.ScreenToRay(Input.Touches[0].Position), Reach, layerMask, Triggers.Hit);
        // A button over another user is meant, even where the ray first crosses the unseen box round a shop beside them.
        if (hits.Exists(hit => PlayerTaps.IsButton(hit.Collider.Self)))
            return null;
        // A pin is drawn over everything, and may stand beside its object, so it is what the player means: while its
        // object is out of reach, or put out of use on the layer that taps pass through, the tap does nothing, rather
        // than use whatever the pin covers.
        if (ReachMarker.At(Input.Touches[0].Position, camera) is { } pin)
            return pin.Item is { isDetecting: > 0 } pinned && pinned.Self.Layer != Layers.IgnoreRaycast ? pinned : null;
        // The unseen box round a thing that is out of reach must not hide what stands behind it.
        var struck = hits.OrderBy(hit =>
            hit.Collider.IsTrigger && hit.Collider.Get<DetectedItem>() is { isDetecting: 0 }
        );
        var targets = struck.Select(hit => hit.Collider.Self).ToList();
        // Nor must the next seat of a bench hide the one that the avatar is to get up from.
        if ((targets.Find(IsTakenSeat) ?? targets.FirstOrDefault()) is not { } target)
            return null;
        Log.Info("Raycast");
        Log.Info(target.Name);
        Log.Info("Hit" + target.Name);
        if (target.Get<DetectedItem>() is not { } item)
            return null;
        Log.Info("DetectedItem");
        if (item.isDetecting < 1)
            return null;
        Log.Info("DetectedItem>0");
        return item;
    }

    public static void Open(DetectedItem item, EventItemType type, string id)
    {
        switch (type)
        {
            case EventItemType.Event:
                item.OnDetectedClick();
                break;
            case EventItemType.Dialogue:
                item.Self.Parent?.Get<CharDialogue>()?.OnClickBubbleBtn();
                break;
            case EventItemType.SitSleep:
                UseSeat(item);
                break;
            case EventItemType.Game:
                Guarded(item, () => PopupManager.instance.CreateTeamUI(Layer, item.boolCase, id));
                break;
            case EventItemType.AR:
                Guarded(item, () => OpenAr(id));
                break;
            case EventItemType.ChangeScene:
                SceneLoadingManager.instance.LoadScene(id, SceneLoadingManager.LoadingSceneMode.ImageLoad);
                if (item.infoString != "")
                    SoundManager.instance.PlaySFX(item.infoString);
                break;
            case EventItemType.Popup:
                OpenPopup(item, id);
                break;
            case EventItemType.ActiveObj:
                Activate(item);
                break;
        }
    }

    private static bool IsTakenSeat(SceneObject target) =>
        target.Get<DetectedItem>() != null && target.Parent?.Get<Sit>() is { sitting: true } or { sleeping: true };

    private static void Guarded(DetectedItem item, Action action)
    {
        if (item.infoString == "")
            action();
        else
            VenueAccess.Check(item.infoString, action);
    }

    private static void OpenAr(string id)
    {
        if (
            SceneLoadingManager.instance.LoadScene(
                "AR",
                SceneLoadingManager.LoadingSceneMode.BlackLayer,
                new() { [""] = id }
            )
        )
            PopupManager.instance.ShowLoadingLayer();
    }

    private static void UseSeat(DetectedItem item)
    {
        if (
            LocalAvatar.Controller is not { } player
            || item.Self.Parent?.Get<Sit>() is not { } seat
            || item.transformCase is not { } pose
        )
            return;
        if (item.boolCase)
            seat.Sleep(player.Self, pose);
        else
            seat.Sitdown(player.Self, pose);
    }

    private static void OpenGallery(DetectedItem item, string id)
    {
        var view = PopupManager.instance.sketchViewUIPrefab.Create(Layer);
        (view.isPlayVideo, view.ArtNum, view.SketchNum) = (item.boolCase, id, item.intCase);
    }

    private static void Activate(DetectedItem item)
    {
        var shown = item.boolCase ? item.popupObj?.Create(Layer) : item.popupSceneObj;
        if (shown == null)
            return;
        if (!item.boolCase)
            shown.SetActive(true);
        shown.Get<DetectedItemPopupManager>()?.Boot(item.Self, intCase: item.intCase);
    }

    private static void OpenPopup(DetectedItem item, string id)
    {
        switch (item.popupType)
        {
            case EventPopupType.PopupGame:
                OpenPopupGame(item, id);
                break;
            case EventPopupType.PictureVideo:
                Guarded(item, () => OpenGallery(item, id));
                break;
            case EventPopupType.Leaderboard:
                PopupManager.instance.CreateLeaderboard(
                    Layer,
                    id,
                    vert: false,
                    moveOnClose: true,
                    ifUseID: item.boolCase
                );
                break;
            case EventPopupType.WebView:
                PopupManager.instance.CreateWebviewUI(id, isFullScreen: item.boolCase);
                break;
            case EventPopupType.ExpoPopup:
                PopupManager.instance.CreateExpoPopup(id, Layer, item.args);
                break;
            case EventPopupType.Shop:
                PopupManager.instance.shopUI.Create(Layer).Boot(id, "white", "");
                break;
            case EventPopupType.InfoPopup:
                OpenInfo(item, id);
                break;
        }
    }

    private static void OpenPopupGame(DetectedItem item, string id)
    {
        item.popupObj?.Create(Layer)
            .Get<DetectedItemPopupManager>()
            ?.Boot(
                item.Self,
                id,
                item.infoString,
                false,
                item.intCase,
                item.transformCase,
                null,
                item.onEnaleAction,
                item.onDisaleAction,
                item.onDestroyAction
            );
        TapHandlers.PopupGame(item, id);
    }

    private static void OpenInfo(DetectedItem item, string id)
    {
        switch (item.infoPopupPanel)
        {
            case EventInfoPopupPanel.Intro:
                PopupManager.instance.intro.Create(Layer).Boot(id, item.boolCase);
                break;
            case EventInfoPopupPanel.ItemPopup:
                GuiItemControl.Open(item, Layer);
                break;
            default:
                TapHandlers.InfoPanel(item, id);
                break;
        }
    }
}
