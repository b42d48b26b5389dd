/*
 * Checks the friend list's received requests against recorded server answers: a row goes only when
 * the server accepts, and a failed read shows its reason.
 */
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;

namespace Qelvora.Tests;

public sealed class FriendListTests(RecordingEndpoint endpoint) : FrameworkTest(endpoint)
{
    private static FriendListObj? Row => SceneObject.FindFirst<FriendListObj>();

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData(null, true)]
    public void Only_an_accepted_answer_takes_the_row_away(string? answer, bool stays)
    {
        // The answer is set for both methods, so the test does not depend on which one the button
        // uses.
        foreach (var method in new[] { "POST", "PUT" })
            On(method + " /friend", answer);
        ShowRequests("""{"list":[{"userId":"7","nickname":"Bo","avatar":"Avatar/../../../etc/passwd"}]}""");
        // A path that climbs out of the avatar folder must yield no icon.
        Assert.Null(Row!.friendData.icon);
        Row.acceptBtn.Click();
        SettleAll();
        Assert.Contains(Sent, line => !line.StartsWith("GET") && line.Contains("/friend"));
        Assert.Equal(stays, Row != null);
    }

    [Fact]
    public void A_failed_read_says_why_and_leaves_no_loading_layer()
    {
        ShowRequests(null);
        Assert.Contains("The server says no", Shown);
        Assert.True(PopupManager.instance.loadingLayer == null);
    }

    private void ShowRequests(string? list)
    {
        // The answer has to be in place before the page is built, because opening it triggers the
        // read; null makes that read fail.
        On("GET /friend/request", list);
        MenuTemplate.Build(ViewController.instance.popupViewLayer_T).ShowFriends(FriendListView.ReceivedPage);
        SettleAll();
    }
}
