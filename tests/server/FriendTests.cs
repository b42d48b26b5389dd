/*
 * Tests the life of a friend link between two players: invited, then accepted, declined or
 * cancelled, and finally deleted. Each step is made by one side and checked from the other,
 * because both read the same link. Invite and Befriend bring the link into the state that a test
 * starts from.
 */
namespace Qelvora.Tests.Server;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public async Task A_request_is_sent_once_and_only_its_receiver_can_accept_it()
    {
        // The expected messages below are in English although both callers ask for "zh", so this
        // text must not follow the language header.
        Ann.Language = Bo.Language = "zh";
        (await Invite(Ann, "u-ann")).RefusedWith("FRIEND_IS_SELF");
        (await Invite(Ann, "u-nobody")).RefusedWith("NO_SUCH_USER");
        (await Invite(Ann, "u-bo")).Succeeded();
        Assert.Equal("Friend request already sent", (await Invite(Ann, "u-bo")).Message);
        // An open request blocks the opposite direction too: Bo has to accept Ann's invitation and
        // cannot send his own.
        Assert.Equal("Friend request already sent", (await Invite(Bo, "u-ann")).Message);
        Assert.Equal(["bo"], (await Ann.Get("/friend/request?type=sent")).Column("userName"));
        Assert.Equal(["ann"], (await Bo.Get("/friend/request?type=received")).Column("userName"));

        (await Ann.Post("/friend", ("inviterUserId", "u-bo"))).RefusedWith("NO_SUCH_REQUEST");
        (await Cy.Post("/friend", ("inviterUserId", "u-ann"))).RefusedWith("NO_SUCH_REQUEST");
        Assert.True((bool)(await Bo.Post("/friend", ("inviterUserId", "u-ann"))).Data);
        Assert.Equal(["u-bo"], (await Ann.Get("/friend")).Column("friendUserId"));
        Assert.Equal(["u-ann"], (await Bo.Get("/friend")).Column("friendUserId"));
        Assert.Empty((await Ann.Get("/friend/request?type=")).Rows());
        (await Invite(Bo, "u-ann")).RefusedWith("ALREADY_FRIENDS");
    }

    [Fact]
    public async Task Declining_cancelling_and_deleting_each_end_the_link_for_both()
    {
        // Each invitation that succeeds below proves that the step before it removed the old
        // request; otherwise it would be refused as already sent. Deleting a friend is refused
        // while the request is merely pending.
        await Invite(Ann, "u-bo");
        (await Bo.Put("/friend/request", ("inviterUserId", "u-ann"))).Succeeded();
        (await Invite(Ann, "u-bo")).Succeeded();
        (await Ann.Delete("/friend", ("friendUserId", "u-bo"))).RefusedWith("NOT_FRIENDS");
        (await Ann.Delete("/friend/request", ("targetUserId", "u-bo"))).Succeeded();
        Assert.Empty((await Bo.Get("/friend/request?type=received")).Rows());

        await Befriend();
        (await Bo.Delete("/friend", ("friendUserId", "u-ann"))).Succeeded();
        Assert.Empty((await Ann.Get("/friend")).Rows());
    }

    [Fact]
    public async Task A_friend_goes_offline_by_silence_or_by_signing_out()
    {
        await Befriend();
        Assert.Equal("ONLINE", await Status());
        // Only Ann asks for the status, so Bo stays silent while the clock moves three minutes.
        // His preference write then brings him back online.
        Clock.Now += TimeSpan.FromMinutes(3);
        Assert.Equal("OFFLINE", await Status());
        await Bo.WritePreference("USER_INFO", "ONLINE_STATUS", "ONLINE");
        Assert.Equal("ONLINE", await Status());
        await Bo.Post("/member/logout");
        Assert.Equal("OFFLINE", await Status());

        // Single also checks that Ann has exactly one friend.
        async Task<string> Status() => (await Ann.Get("/friend")).Column("onlineStatus").Single();
    }

    private static Task<Reply> Invite(Caller caller, string id) => caller.Post("/friend/request", ("targetUserId", id));

    private async Task Befriend()
    {
        await Invite(Ann, "u-bo");
        (await Bo.Post("/friend", ("inviterUserId", "u-ann"))).Succeeded();
    }
}
