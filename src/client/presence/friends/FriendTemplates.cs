/*
 * Builds the friend list page, one row of it and a friend's card out of scene objects. BuildPage
 * fills the page it is given and hands the row template to the list view; BuildRow hands the card
 * template to its row in the same way. Each builder makes the widgets first and adds the component
 * that owns them last, so the handlers look that component up when they run instead of capturing
 * it.
 */
using Qelvora.Art;

namespace Qelvora.Presence;

/// <summary>How the friend list, its rows and a friend's card look.</summary>
internal static class FriendTemplates
{
    private static readonly Template<FriendListObj> Row = new("FriendListObj", BuildRow);
    private static readonly Template<FriendInfoPanel> Card = new("FriendInfoPanel", BuildCard);

    public static FriendListView BuildPage(SceneObject page)
    {
        // SwitchList belongs to a view that is added only at the end of this method, so the
        // callback must find it on the page when a tab is chosen.
        var tabs = page.Area("Tabs")
            .Tall(72)
            .Tabs(
                ["Friends/Friends", "Friends/Sent", "Friends/Received"],
                tab => page.Require<FriendListView>().SwitchList(tab)
            );
        // The empty-state label may be inactive at this point, which is why the search for it
        // below includes inactive objects.
        var list = page.List("Friends/NoFriends").Grow();
        return page.Add(
            new FriendListView
            {
                friendListObj = Row,
                listTransform = list.Content,
                tabs = tabs,
                emptyText = list.EmptyState!.GetInChildren<Label>(includeInactive: true)!,
            }
        );
    }

    private static void BuildRow(SceneObject row)
    {
        row.Tall(120).Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        row.AsRow(16, 16, Anchor.Left);
        var (disc, picture, initial) = row.ProfileIcon(88);
        // Only the picture disc opens something here; the row's five buttons get no click handler
        // in this builder and are handed to FriendListObj as they are.
        disc.Named("FriendIcon").Clickable(() => row.Require<FriendListObj>().OnClickIcon());
        var dot = disc.Box(Theme.Mint, Theme.Round).Sized(26).At(Anchor.BottomRight);
        dot.BorderWidth = 4;
        var words = row.Column(0, Anchor.Left).Tall(88).Grow();
        // Initialisers run from top to bottom, and most of these create a child as they run.
        // Moving an entry therefore changes the order in which the texts and buttons are added to
        // the row, not just the order of the source.
        row.Add(
            new FriendListObj
            {
                friendInfoPopupObj = Card,
                iconImg = picture,
                userInitial = initial,
                playerNameText = words.Text("", 32, align: Anchor.Left).Strong().Tall(46),
                onlineStatus = dot,
                onlineText = words.Label(null, Theme.Small, Theme.Muted, Anchor.Left).Tall(34),
                chatBtn = row.IconButton("chat", null, Theme.Violet, 72).Named("FriendChat"),
                deleteBtn = row.IconButton("trash", null, Theme.Coral, 72).Named("FriendDelete"),
                cancelBtn = row.Button("Friends/Cancel", null, Theme.Paper).Tall(72),
                acceptBtn = row.Button("Friends/Accept", null, Theme.Mint, "check").Tall(72),
                rejectBtn = row.Button("Friends/Decline", null, Theme.Paper).Tall(72),
            }
        );
    }

    private static void BuildCard(SceneObject root)
    {
        // A function and not a variable, because the panel does not exist until the end of this
        // method; the close and copy handlers call it on use.
        FriendInfoPanel Panel() => root.Require<FriendInfoPanel>();
        var body = root.Fill().Dialog("Menu/Profile", 880, 680, () => Panel().Close(), icon: "user").Body.AsColumn(24);
        var head = body.Row(24, Anchor.Left).Tall(160);
        var (_, picture, initial) = head.ProfileIcon(160);
        var words = head.Column(4, Anchor.Left).Tall(160).Grow();
        var name = words.Text("", Theme.Heading, align: Anchor.Left).Strong().Tall(60);
        var id = words.Text("", Theme.Body, Theme.Muted, Anchor.Left).Tall(44);
        head.Button("Friends/Copy", () => Panel().Copy(), Theme.Mist);
        root.Add(
            new FriendInfoPanel
            {
                iconImg = picture,
                userInitial = initial,
                playerNameText = name,
                playerIDText = id,
                playerBioText = body.Tile().Grow().Text("", align: Anchor.TopLeft).Fill(24),
            }
        );
    }
}
