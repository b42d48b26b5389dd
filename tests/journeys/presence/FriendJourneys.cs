/*
 * Plays two signed-in guests against each other through a friendship's whole course, a late list
 * answer and a tap beside a shop. Ask sends a request from the button over the other player and
 * leaves the asker's friend window open on it, so a test can go on clicking there. OpenRequests
 * brings the receiving side to its list through the menu.
 */
using Qelvora.Avatar;
using Qelvora.Presence;

namespace Qelvora.Journeys;

public class FriendJourneys : Journey
{
    [Fact]
    public void A_request_is_taken_back_declined_accepted_and_the_friendship_ended()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.Press(Key.D, 0.4f);

        Ask(ann, bo);
        ann.Click("Friends/Cancel", beside: "Bo");
        ann.Click("General/O0");
        ann.Sees("Friends/NoSent");
        ann.Click("close");

        Ask(ann, bo);
        // Bo asks back while Ann's request still waits, so confirming brings a notice instead of a
        // second request.
        bo.TapOver(ann, "add");
        bo.Click("General/O0");
        bo.Sees("General/AlreadyRequest");
        bo.Click("General/O2");
        OpenRequests(bo);
        bo.Click("Friends/Decline", beside: "Ann");
        bo.StopsSeeing("Friends/Asks");
        bo.Click("close");
        ann.Click("close");

        // The roles swap here. Bo's window stays open from this request, which lets the loop below
        // click the friends tab for both.
        Ask(bo, ann);
        OpenRequests(ann);
        ann.Click("Friends/Accept", beside: "Bo");
        foreach (var guest in new[] { ann, bo })
        {
            guest.Click("Friends/Friends");
            guest.Sees("Friends/Online");
        }
        ann.Click("FriendIcon", beside: "Bo");
        ann.Sees("Always moving the furniture around.");
        ann.Click("Friends/Copy");
        // What is copied is the user name "bo", not the nickname "Bo" shown in the row.
        Assert.Equal("bo", ann.Read(() => Platform.ReadClipboard()));
        ann.Click("close");
        ann.Click("FriendChat", beside: "Bo");
        ann.Sees("With Bo");
        var at = ann.Position;
        ann.Press(Key.W, 0.5f);
        Assert.Equal(at.XZ, ann.Position.XZ);
        Assert.True(ann.Read(() => ChatBoxController.Current!.inputField.IsFocused));

        bo.Click("FriendDelete", beside: "Ann");
        bo.Click("General/O0");
        bo.StopsSeeing("Friends/Online");
    }

    [Fact]
    public void A_late_answer_for_another_tab_adds_no_row()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.Press(Key.D, 0.4f);
        Ask(ann, bo);
        // Both switches run in one step, so the sent list's answer can only come once the received
        // tab is showing.
        ann.Do(() =>
        {
            MenuManager.Current!.friendListView.SwitchList(FriendListView.SentPage);
            MenuManager.Current.friendListView.SwitchList(FriendListView.ReceivedPage);
        });
        ann.Wait(2f);
        Assert.False(ann.Shows("Friends/Waiting"));
        // Shows that the window is still open, so the missing row is not just a closed list.
        Assert.True(ann.CanClick("Friends/Sent"));
    }

    [Fact]
    public void The_button_over_a_player_by_a_shop_asks_for_a_friendship_and_leaves_the_shop_shut()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        ann.WalkTo("CityShop", within: 2.5f);
        bo.WalkTo("CityShop", within: 3f);
        bo.TapOver(ann, "add");
        bo.Sees("General/AddFriend");
        // Checked after the dialog is seen, when the tap has already taken effect.
        Assert.False(bo.Read(() => SceneObject.FindFirst<ShopUI>() != null));
    }

    private static void Ask(Guest asker, Guest other)
    {
        asker.TapOver(other, "add");
        asker.Click("General/O0");
        asker.Sees("Friends/Waiting");
    }

    private static void OpenRequests(Guest guest)
    {
        guest.Click("MenuButton");
        guest.Click("Menu/Friends");
        guest.Click("Friends/Received");
    }
}
