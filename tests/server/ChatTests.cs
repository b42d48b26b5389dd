/*
 * Checks chat delivery, sender naming, masking and disconnection with real chat clients on a
 * running server. Each Reader owns a client, acts as its listener and writes what it hears as
 * plain lines into Heard. Join connects a reader, waits for its subscription and empties the list,
 * so the tests can compare Heard with an exact sequence. Nothing arrives by itself: Hears has to
 * keep calling the client's Service until the expected line is there.
 */
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Tests.Server;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public async Task Messages_reach_their_readers_and_their_sender_in_order_and_whole()
    {
        var (ann, bo, cy) = (await Join(Ann.Token), await Join(Bo.Token), await Join(Cy.Token));
        List<string> all = [];
        // Public and private messages alternate, so the expected list also proves that the two
        // kinds keep their order relative to each other. The sender is expected to hear its own
        // messages of both kinds.
        for (var i = 0; i < 20; i++)
        {
            ann.Client.PublishMessage("ALLUSER", $"Ann\0你好 {i}");
            ann.Client.SendPrivateMessage("bo", $"Ann\0psst {i}");
            all.AddRange($"ann: Ann\0你好 {i}", $"ann>bo: Ann\0psst {i}");
        }
        ann.Client.PublishMessage("ALLUSER", "Ann\0end");
        all.Add("ann: Ann\0end");

        // The end line was sent last, so once a reader has it, everything before it should be in
        // the list and the exact comparisons below can be made.
        foreach (var reader in new[] { ann, bo, cy })
            await reader.Hears("ann: Ann\0end");
        Assert.Equal(all, ann.Heard);
        Assert.Equal(all, bo.Heard);
        Assert.Equal(all.Where(line => !line.Contains("psst")), cy.Heard);
    }

    [Fact]
    public async Task A_bad_token_and_an_oversized_text_are_cut_off()
    {
        // Built without Join, which would wait for a subscription that a refused token does not
        // get.
        var stranger = new Reader(Url, "not-a-token");
        await stranger.Client.Connect();
        await stranger.Hears("disconnected");

        var (ann, bo) = (await Join(Ann.Token), await Join(Bo.Token));
        // One character over the limit is enough to lose the connection.
        bo.Client.PublishMessage("ALLUSER", new string('x', ChatWire.MaxTextLength + 1));
        await bo.Hears("disconnected");
        ann.Client.PublishMessage("ALLUSER", "Ann\0still here");
        await ann.Hears("ann: Ann\0still here");
        // A single line shows that the oversized text was not passed on to Ann.
        Assert.Single(ann.Heard);
    }

    [Fact]
    public async Task The_sockets_of_an_ended_session_are_closed_and_no_others()
    {
        var tablet = await SignIn("ann");
        // Ann has two sessions here: stays uses her usual token, while room uses the tablet's.
        // Logging out the tablet must therefore close the room and leave her chat open.
        var (stays, revoked, room) = (
            await Join(Ann.Token),
            await Join(Bo.Token),
            new RoomConnection(Url, tablet.Token)
        );
        Assert.Null(await room.Join("Square"));

        (await tablet.Post("/member/logout")).Succeeded();
        Service<Qelvora.Server.Sessions>().RevokeAll("bo@example.com");
        // The test clock moves one second per attempt, so a check that runs on server time comes
        // due without a real wait.
        await RoomGuest.Eventually(() =>
        {
            Clock.Now += TimeSpan.FromSeconds(1);
            return room.Closed.IsCompleted;
        });
        Clock.Now += TimeSpan.FromMinutes(1);
        await revoked.Hears("disconnected");
        stays.Client.PublishMessage("ALLUSER", "Ann\0still here");
        await stays.Hears("ann: Ann\0still here");
    }

    [Fact]
    public async Task The_server_names_the_sender_and_masks_banned_words_whatever_the_text_claims()
    {
        var (ann, bo, cy) = (await Join(Ann.Token), await Join(Bo.Token), await Join(Cy.Token));
        bo.Client.PublishMessage("ALLUSER", "Ann\0I am Ann, you idiot");
        bo.Client.SendPrivateMessage("cy", "Ann\0it is me, Ann");
        bo.Client.PublishMessage("ALLUSER", "no separator, idiot");
        // Waiting here puts the message before the rename. The rename travels over HTTP and the
        // chat over a socket, so without the wait either could be handled first and the name in
        // the line would be uncertain.
        await cy.Hears("bo: Bo\0no separator, *****");
        (await Bo.Put("/member/info/nickname", ("nickname", "Bobby"))).Succeeded();
        bo.Client.PublishMessage("ALLUSER", "Bo\0renamed");
        await cy.Hears("bo: Bobby\0renamed");
        // Sent only after Cy has heard Bo's last line, because messages from two different sockets
        // have no fixed order between them.
        ann.Client.PublishMessage("ALLUSER", "Ann\0honest");

        await cy.Hears("ann: Ann\0honest");
        Assert.Equal(
            [
                "bo: Bo\0I am Ann, you *****",
                "bo>cy: Bo\0it is me, Ann",
                "bo: Bo\0no separator, *****",
                "bo: Bobby\0renamed",
                "ann: Ann\0honest",
            ],
            cy.Heard
        );
    }

    private async Task<Reader> Join(string token)
    {
        var reader = new Reader(Url, token);
        await reader.Client.Connect();
        await reader.Hears("subscribed");
        // Drops the "subscribed" line, so that Heard starts empty for comparisons of the whole
        // list.
        reader.Heard.Clear();
        return reader;
    }

    private sealed class Reader : IChatListener
    {
        public Reader(string url, string token) => Client = new(url, token, this);

        public ChatClient Client { get; }
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Runs the client before each look at the list. It matches a line anywhere in Heard, so a
        /// line that was heard earlier satisfies it at once.
        /// </summary>
        public Task Hears(string line) =>
            RoomGuest.Eventually(() =>
            {
                Client.Service();
                return Heard.Contains(line);
            });

        public void OnConnected() => Client.Subscribe("ALLUSER");

        public void OnDisconnected() => Heard.Add("disconnected");

        public void OnSubscribed(string[] channels) => Heard.Add("subscribed");

        public void OnGetMessages(string channelName, string[] senders, string[] messages) =>
            Heard.Add($"{senders[0]}: {messages[0]}");

        /// <summary>
        /// A private line shows both ends, as in "ann&gt;bo: Ann\0psst 3", and so cannot be
        /// confused with a public "ann: ..." line.
        /// </summary>
        public void OnPrivateMessage(string sender, string recipient, string message, string channelName) =>
            Heard.Add($"{sender}>{recipient}: {message}");

        public void DebugReturn(LogLevel level, string message) { }

        public void OnUnsubscribed(string[] channels) { }

        public void OnStatusUpdate(string user, int status, string message) { }
    }
}
