/*
 * Handles taps in the world that miss the interface. OnUpdate casts a ray from the camera and acts
 * on the name of the button it hits: chat and friend open their views, while add asks for
 * confirmation and then calls Ask. The names must match those PlayerTemplate gives its tap
 * targets.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>On the own player: turns taps on the buttons over other users into a chat or a friend request.</summary>
public sealed class PlayerTaps : Component
{
    private const float RayLength = 100f;
    private const string DuplicateRequest = "Friend request already sent";

    protected override void OnUpdate()
    {
        if (!Input.PointerTapped || Helper.IsPointerOverGameObject() || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(Input.PointerPosition);
        // The buttons carry trigger colliders, so the ray must be told to hit triggers.
        if (!Physics.Raycast(ray, out var hit, RayLength, Layers.Mask(Layers.Avatar), Triggers.Hit))
            return;
        var target = hit.Collider.Self;
        // A tap on a body hits the same layer and ends here. Only the three button names get
        // through, so the last branch below means "add".
        if (!IsButton(target) || target.GetInParents<Player>() is not { } other)
            return;
        Log.Info("raycastHit = " + target.Name);
        if (target.Name == "chat")
            ChatBoxController.Current?.OnShowPrivateChatClicked(other.playerID, other.playerName);
        else if (target.Name == "friend")
            MenuManager.Current?.ShowFriends(FriendListView.FriendsPage);
        else
            PopupManager.instance.ShowPrompt(Localization.Get("General/AddFriend"), () => Ask(other), yesNo: true);
    }

    /// <summary>Whether an object is one of the buttons over another user, which a tap on the world must leave alone.</summary>
    public static bool IsButton(SceneObject target) =>
        target.Name is "chat" or "add" or "friend" && target.GetInParents<Player>() is not null;

    private void Ask(Player other) =>
        ApiManager.instance.InsertFriendRequest(
            other.playerUID,
            sent =>
            {
                Log.Info($"INSERT {other.playerUID} : {sent}");
                // The reply may come after this component is gone. The friend target appears only
                // once the request is accepted.
                if (!sent || IsDestroyed)
                    return;
                other.ShowAsFriend(true);
                MenuManager.Current?.ShowFriends(FriendListView.SentPage);
            },
            Refused
        );

    private void Refused(Error error)
    {
        Log.Info(error.message ?? "");
        // Matches the exact error text; other errors are only logged.
        if (error.message == DuplicateRequest && !IsDestroyed)
            PopupManager.instance.ShowNotice(Localization.Get("General/AlreadyRequest"));
    }
}
