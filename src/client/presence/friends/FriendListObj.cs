/*
 * Shows one user and runs the actions that fit the list the row belongs to. SetData fills the
 * texts and wires the buttons for that list, and SetIcon may follow later with the picture; both
 * store what OnClickIcon needs for the info card. Deleting and cancelling ask through a popup
 * first, while accepting and rejecting go straight to Call. Call sends the request and, on
 * success, removes the row and updates matching players in the scene.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>One user in the friend list, with the buttons that fit the page.</summary>
public sealed class FriendListObj : Component
{
    public const string Friend = "Friend",
        Applied = "Applied",
        Pending = "Pending";

    /// <summary>
    /// Copy of what the row shows, kept so that the info card and the private chat can be opened
    /// without another request.
    /// </summary>
    public readonly FriendInfoData friendData = new();
    public required Template<FriendInfoPanel> friendInfoPopupObj;
    public required Image iconImg;
    public required Label userInitial,
        playerNameText;
    public required Box onlineStatus;

    /// <summary>Says in words what the dot says in colour.</summary>
    public required Label onlineText;
    public required Button chatBtn,
        deleteBtn,
        cancelBtn,
        acceptBtn,
        rejectBtn;

    /// <summary>
    /// True while a request of this row is unanswered; Call ignores further clicks until then.
    /// </summary>
    private bool calling;

    /// <summary>
    /// The common shape of the friend requests, which lets Confirm and Call take any of them as an
    /// argument.
    /// </summary>
    private delegate void FriendCall(string? userId, Action<bool>? success, Action<Error>? fail);

    /// <summary>
    /// playerUID identifies the user in the requests, while playerID is the user name used for the
    /// card and the chat. Null texts become empty strings.
    /// </summary>
    public void SetData(
        string? playerUID,
        string? playerID,
        string? playerName,
        string? playerBio,
        string listName,
        bool isOnline
    )
    {
        (friendData.id, friendData.name, friendData.bio) = (playerID ?? "", playerName ?? "", playerBio ?? "");
        (playerNameText.Text, userInitial.Text) = (friendData.name, HudWidgets.InitialOf(playerName));
        // Online state is shown for friends only. For a sent or received request the dot is
        // hidden, and the text below names the request's state, whatever isOnline says.
        onlineStatus.Self.SetActive(listName == Friend);
        onlineStatus.Color = isOnline ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        onlineText.Term =
            listName == Applied ? "Friends/Waiting"
            : listName == Pending ? "Friends/Asks"
            : isOnline ? "Friends/Online"
            : "Friends/Offline";

        var api = ApiManager.instance;
        Wire(chatBtn, Friend, OpenChat);
        Wire(deleteBtn, Friend, () => Confirm("General/DeleteFriend", "DELETE", api.DeleteFriend, playerUID));
        Wire(cancelBtn, Applied, () => Confirm("General/CancelApply", "CANCEL", api.CancelFriendRequest, playerUID));
        Wire(acceptBtn, Pending, () => Call("ACCEPT", api.AcceptFriendRequest, playerUID, linked: true));
        Wire(rejectBtn, Pending, () => Call("REJECT", api.DeclineFriendRequest, playerUID, linked: false));

        // Shows the button only on its own kind of list. Old click actions are removed first, so
        // calling SetData again does not make one click act twice.
        void Wire(Button button, string kind, Action click)
        {
            button.Self.SetActive(listName == kind);
            button.RemoveClickActions();
            button.Clicked += click;
        }
    }

    /// <summary>
    /// Runs only when a picture is found. Until then friendData keeps its defaults, so the card
    /// shows the initial at scale 1.
    /// </summary>
    public void SetIcon(Picture? sprite, bool isAvatar, float offsetX, float offsetY, float scale)
    {
        HudWidgets.ShowProfile(iconImg, userInitial, sprite, isAvatar, new(offsetX, offsetY), scale);
        (friendData.icon, friendData.isAvatar) = (sprite, isAvatar);
        (friendData.offsetX, friendData.offsetY, friendData.scale) = (offsetX, offsetY, scale);
    }

    public void OnClickIcon()
    {
        var data = friendData;
        friendInfoPopupObj
            .Create(ViewController.instance.popupViewLayer_T)
            .SetData(data.id, data.name, data.bio, data.icon, data.isAvatar, data.offsetX, data.offsetY, data.scale);
    }

    private void OpenChat()
    {
        // The menu gives the keys back as it closes, and the chat's field then takes them.
        MenuManager.Current?.CloseButton();
        ChatBoxController.Current?.OnShowPrivateChatClicked(friendData.id, friendData.name);
    }

    private void Confirm(string question, string verb, FriendCall call, string? userId)
    {
        var popup = PopupManager.instance.CreateGeneralPopup(
            Localization.Get(question),
            2,
            [Localization.Get("General/O0"), Localization.Get("General/O1")],
            crossButtonIsOn: false
        );
        // The first button sends the request and leaves the popup open until the answer; the
        // second only closes it.
        popup.SetBtnCallbacks([() => Call(verb, call, userId, linked: false, popup), () => popup.ClosePopup()]);
        popup.EscapeDeclines();
        popup.ShowPopup();
    }

    /// <summary>
    /// The row stays unless the server answers true. The linked argument is what matching players
    /// are told afterwards: true for accepting, false for the other three actions.
    /// </summary>
    private void Call(string verb, FriendCall call, string? userId, bool linked, PopupWindows? popup = null)
    {
        if (calling)
            return;
        calling = true;
        call(
            userId,
            done =>
            {
                calling = false;
                Log.Info($"{verb} {userId} : {done}");
                // The popup closes on any answer, even false. After an error it stays open with
                // calling reset, so the user can try again or decline.
                if (popup != null)
                    popup.ClosePopup();
                if (!done)
                    return;
                Self.Destroy();
                // Players present in the scene hold their own friend mark, so each one with this
                // UID is updated along with the list.
                foreach (var player in RelayaController.instance.playerList.Values)
                    if (player.playerUID == userId)
                        player.ShowAsFriend(linked);
            },
            error =>
            {
                calling = false;
                Log.Info(error.message ?? "");
            }
        );
    }

    public sealed class FriendInfoData
    {
        /// <summary>The user name.</summary>
        public string id = "";
        public string name = "";
        public string bio = "";
        public Picture? icon;

        /// <summary>The initial is shown in place of the picture.</summary>
        public bool isAvatar = true;
        public float offsetX,
            offsetY,
            scale = 1f;
    }
}
