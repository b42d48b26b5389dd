/*
 * Fills one of three pages with rows from the server. Becoming visible calls SwitchList, which
 * empties the list, starts a read and, when the reply comes, adds a FriendListObj per entry and
 * looks for its picture. The reads counter ties a reply to the read that asked for it, so a slow
 * answer cannot fill a page that has since changed. Avatar sets loaded for the pictures are held
 * in cachedAvatar until the list is next emptied.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>The menu's page of friends, sent requests and received requests.</summary>
public sealed class FriendListView : Component
{
    public const int FriendsPage = 0,
        SentPage = 1,
        ReceivedPage = 2;

    public readonly List<AvatarScriptableObject> cachedAvatar = [];
    public required Template<FriendListObj> friendListObj;
    public required SceneObject listTransform;
    public required IReadOnlyList<Toggle> tabs;

    /// <summary>What stands in for an empty list; each page says something else.</summary>
    public required Label emptyText;

    /// <summary>The page to show when this becomes visible.</summary>
    public int pageNo;

    /// <summary>
    /// Raised by Empty, so any switch of page or closing makes earlier reads out of date.
    /// </summary>
    private int reads;

    /// <summary>
    /// The page is also the index into tabs, so it must be 0, 1 or 2 and the toggles must stand in
    /// that order.
    /// </summary>
    public void SwitchList(int page)
    {
        PopupManager.instance.ShowLoadingLayer();
        Empty();
        // Taken after Empty has raised the counter. If Friends is read 1 and the user moves to
        // Sent, read 2, the reply to 1 no longer matches and adds nothing.
        var read = reads;
        tabs[page].SetSilently(true);
        emptyText.Term = page switch
        {
            FriendsPage => "Friends/NoFriends",
            SentPage => "Friends/NoSent",
            _ => "Friends/NoReceived",
        };
        if (page == FriendsPage)
            ApiManager.instance.GetFriendList(
                reply => Answered("GetFriendList Success", () => Array.ForEach(reply.list ?? [], AddFriend)),
                Failed
            );
        else
            ApiManager.instance.GetFriendRequestList(
                page == SentPage ? "sent" : "received",
                reply =>
                    Answered(
                        $"GetFriendRequestList {(page == SentPage ? "Sent" : "Received")} Success",
                        () => Array.ForEach(reply.list ?? [], request => AddRequest(request, page))
                    ),
                Failed
            );

        void Failed(Error error) => Answered(error.message ?? "", () => Fail(error));

        // A later read owns the list and the loading layer by now.
        void Answered(string line, Action show)
        {
            Log.Info(line);
            // Closing the page also makes the read out of date, but then no later read will hide
            // the loading layer, so the late reply does it.
            if (read == reads || !IsRunning)
                PopupManager.instance.HideLoadingLayer();
            if (read == reads)
                show();
        }
    }

    public void Fail(Error error)
    {
        PopupManager.instance.HideLoadingLayer();
        PopupManager.instance.ShowNotice(error.message ?? "");
    }

    protected override void OnEnable() => SwitchList(pageNo);

    /// <summary>
    /// Resets the page, so the next opening starts on friends unless pageNo is set before this is
    /// enabled.
    /// </summary>
    protected override void OnDisable()
    {
        Empty();
        pageNo = FriendsPage;
    }

    private void Empty()
    {
        reads++;
        // Rows go before the avatar sets are released, because they show sprites from those sets.
        listTransform.Clear();
        cachedAvatar.ForEach(Catalogue.Release);
        cachedAvatar.Clear();
    }

    private void AddFriend(QelGameSignature.Friend friend)
    {
        var row = friendListObj.Create(listTransform);
        var online = friend.onlineStatus == "ONLINE";
        row.SetData(friend.friendUserId, friend.userName, friend.nickname, friend.bio, FriendListObj.Friend, online);
        ShowIcon(row, friend.avatar ?? "");
    }

    private void AddRequest(QelGameSignature.FriendRequest request, int page)
    {
        var row = friendListObj.Create(listTransform);
        var kind = page == SentPage ? FriendListObj.Applied : FriendListObj.Pending;
        // The online flag has no effect here, as SetData hides the dot for requests.
        row.SetData(request.userId, request.userName, request.nickname, request.bio, kind, false);
        ShowIcon(row, request.avatar ?? "");
    }

    private void ShowIcon(FriendListObj row, string avatar)
    {
        // An unknown avatar leaves the row with its initial.
        if (CharacterSets.Find(avatar) is not { } known)
            return;
        if (CharacterSets.IsCustomisable(avatar))
            Show(known);
        else
            Catalogue.Load<AvatarScriptableObject>(CharacterSets.KeyOf(avatar)).Completed += loaded =>
            {
                // A load that finishes after the list was emptied is still recorded, and the next
                // Empty releases it.
                cachedAvatar.Add(loaded.Result!);
                Show(loaded.Result!);
            };

        void Show(AvatarScriptableObject set)
        {
            var (offsets, scale) = CharacterSets.ProfilePlacement(set);
            if (row != null && CharacterSets.EntryOf(set, avatar) is { } entry)
                row.SetIcon(entry.profileSprite, CharacterSets.IsCustomisable(avatar), offsets.X, offsets.Y, scale);
        }
    }
}
