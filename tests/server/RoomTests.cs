/*
 * Plays rooms over live connections against the loopback server that the base class starts. Enter
 * brings a guest in: it joins, spawns one object at x = 1 and waits until that object shows in the
 * guest's own view. Tests then change the room through Write and wait through Sees until a guest's
 * view fits a condition, because changes arrive some time after they are sent. Where a test needs
 * a refusal, a crowd or a silent client, it uses RoomConnection or a raw socket instead.
 */
using System.Net.WebSockets;
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Tests.Server;

public sealed class RoomTests : ServerTest
{
    /// <summary>
    /// Each key doubles as the failure message. The action gets the offending guest and the id of
    /// an object that belongs to someone else.
    /// </summary>
    private static readonly Dictionary<string, Action<RoomGuest, ushort>> Offences = new()
    {
        ["garbage"] = (guest, _) => guest.Link.Send([0xFF, 0x13, 0x37, 0x00]),
        ["a cut-off change"] = (guest, _) => guest.Link.Send([6, (byte)guest.Own, (byte)(guest.Own >> 8), 1, 0, 0, 9]),
        ["an oversized batch"] = (guest, _) => guest.Link.Send(new byte[100_000]),
        ["a NaN"] = (guest, _) => guest.Write(changes => changes.Move(guest.Own, WithNumber(Half.NaN))),
        ["moving another's object"] = (guest, other) => guest.Write(changes => changes.Move(other, At(9))),
        ["writing another's field"] = (guest, other) => guest.Write(changes => changes.Field(other, 2, "mine")),
        ["despawning another's object"] = (guest, other) => guest.Write(changes => changes.Despawn(other)),
        ["spawning in another's name"] = (guest, other) =>
            guest.Write(changes => changes.Spawn((ushort)(other + 1), "Player", [], At(0))),
        ["claiming another's identity"] = (guest, _) =>
            guest.Write(changes => changes.Field(guest.Own, RoomWire.UserNameField, "ann")),
        ["announcing a leave"] = (guest, _) => guest.Write(changes => changes.Left(0)),
        ["too many objects"] = (guest, _) =>
        {
            // Enter has already spawned one object for the guest, so this many extra ones go
            // exactly one past the limit.
            for (var extra = 1; extra <= RoomWire.MaxObjectsPerPlayer; extra++)
                guest.Write(changes => changes.Spawn((ushort)(guest.Own + extra), "Player", [], At(0)));
        },
    };

    /// <summary>
    /// The second move carries a position only, so the late joiner must get it merged with the
    /// number and rotation of the first, not just the latest message.
    /// </summary>
    [Fact]
    public async Task A_late_joiner_gets_the_room_as_it_is_now_and_a_leaver_takes_its_objects_along()
    {
        var (ann, elsewhere) = (await Enter(Ann), await Enter(Cy, "Harbour"));
        var turn = Quaternion.Euler(20, 200, 0);
        ann.Write(changes => changes.Move(ann.Own, WithNumber((Half)3) with { Rotation = turn }));
        ann.Write(changes => changes.Move(ann.Own, At(-123.456f)));
        ann.Write(changes => changes.Field(ann.Own, 2, "小美"));
        // Bo may join only after the last of the three writes has come back, or he could meet a
        // room that lacks them.
        await ann.Sees(() => ann.Objects[ann.Own].Fields[2] == "小美");

        var bo = await Enter(Bo);
        var (fields, motion) = bo.Objects[ann.Own];
        Assert.Equal(("小美", (Half)3), (fields[2], motion.Numbers[5]));
        Assert.Equal(-123.456f, motion.Position!.Value.X, 0.002f);
        // A quaternion and its negative are the same turn, hence the absolute value. A dot product
        // of 0.9999 allows about 1.6 degrees of packing error.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, motion.Rotation!.Value)) > 0.9999f);

        await ann.Link.DisposeAsync();
        await bo.Sees(() => bo.Players.Count == 1 && !bo.Objects.ContainsKey(ann.Own));
        await elsewhere.Sees(() => elsewhere.Objects.Count == 1 && elsewhere.Players.Count == 1);
    }

    [Fact]
    public async Task A_bad_token_and_the_51st_player_are_refused_until_a_seat_is_free()
    {
        Assert.Equal(ConnectFailure.ServerRefused, await new RoomConnection(Url, "not-a-token").Join("Square"));
        var crowd = await Task.WhenAll(Residents(50).Select(resident => Enter(resident)));
        Assert.Equal(ConnectFailure.ServerFull, await new RoomConnection(Url, Bo.Token).Join("Square", 500));

        await crowd[7].Link.DisposeAsync();
        // Bo must not try before the leave has gone through, or he could still find the room full.
        // The 49 who stay and Bo then make the 50 objects counted below.
        await crowd[0].Sees(() => crowd[0].Players.Count == 49 && !crowd[0].Players.Contains(crowd[7].Link.Player));
        Assert.Equal(50, (await Enter(Bo)).Objects.Count);
    }

    [Fact]
    public async Task An_account_holds_one_seat_in_a_room_and_a_few_sockets_in_all()
    {
        // A second join takes the place of the first, which is closed.
        var (bo, first) = (await Enter(Bo), await Enter(Ann));
        var again = await Enter(Ann);
        await first.Link.Closed.WaitAsync(TimeSpan.FromSeconds(30));
        await bo.Sees(() => bo.Players.Count == 2 && bo.Objects.Count == 2 && bo.Objects.ContainsKey(again.Own));
        var harbour = await Enter(Ann, "Harbour");
        await again.Sees(() => again.Players.Count == 2);

        // A hoarder's sockets run out, and nobody else's.
        var hoarder = Residents(1)[0];
        var sockets = new List<RoomConnection>();
        ConnectFailure? refused = null;
        // The cap of 20 turns a missing limit into a failed assertion instead of an endless loop.
        // Each join names another room, so the rule of one seat per room does not close the
        // earlier sockets.
        while (refused is null && sockets.Count < 20)
        {
            sockets.Add(new(Url, hoarder.Token, onTick: _ => { }));
            refused = await sockets[^1].Join($"Hoard{sockets.Count}");
        }
        // The refused connection is in the list too: nine were tried, so eight were held.
        Assert.Equal((ConnectFailure.ServerRefused, 8), (refused, sockets.Count - 1));
        Assert.Null(await new RoomConnection(Url, Cy.Token).Join("Hoard1"));
        Assert.False(again.Link.Closed.IsCompleted || harbour.Link.Closed.IsCompleted);
    }

    [Fact]
    public async Task An_offender_is_dropped_while_the_room_plays_on()
    {
        var ann = await Enter(Ann);
        foreach (var (offence, commit) in Offences)
        {
            var bo = await Enter(Bo);
            await ann.Sees(() => ann.Players.Count == 2);
            commit(bo, ann.Own);
            // WhenAny gives back whichever task ended first, so this holds only if the server
            // closed the link within ten seconds.
            Assert.True(await Task.WhenAny(bo.Link.Closed, Task.Delay(10_000)) == bo.Link.Closed, offence);
            await ann.Sees(() => ann.Players.Count == 1);
            // Ann's object must be just as Enter spawned it, with an empty field and x = 1; a 9 or
            // "mine" here would mean that an offence got through before the drop.
            var (fields, motion) = Assert.Single(ann.Objects).Value;
            Assert.Equal(("", 1f), (fields[2], motion.Position!.Value.X));
        }
        // No bit pattern of a packed position is a NaN, so the writer is where that one is refused.
        Assert.Throws<ArgumentException>(() => new RoomWriter().Move(0, At(float.NaN)));
    }

    [Fact]
    public async Task A_client_that_never_reads_is_dropped_and_holds_nobody_up()
    {
        var ann = await Enter(Ann);
        using var deaf = new ClientWebSocket();
        deaf.Options.SetRequestHeader(HubWire.TokenHeader, Bo.Token);
        await deaf.ConnectAsync(new(Url.Replace("http", "ws") + RoomWire.Path), default);
        byte[] join = [0x95, 1, 0x80, 0xC0, 0xA4, .. "Join"u8, 0x92, 0xA6, .. "Square"u8, 50];
        // The handshake is JSON ended by the byte 0x1E, and the binary message after it is led by
        // its length. One byte is enough for that length, 18, as it is below 128.
        byte[] opening = [.. "{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8, (byte)join.Length, .. join];
        await deaf.SendAsync(opening, WebSocketMessageType.Binary, true, default);
        // Ann came first as player 0, so the raw socket is player 1. Nothing is ever received on
        // it from here on.
        await ann.Sees(() => ann.Players.Contains(1));

        // It takes a loud crowd to fill the socket's buffers.
        var loud = new List<RoomConnection>();
        var residents = Residents(40);
        // Forty senders write 2000 fields of 250 characters each, 20 million characters in all,
        // which the server has to pass on to the silent client. With Ann and that client they fill
        // 42 of the 50 seats.
        for (var i = 0; i < 40; i++)
        {
            loud.Add(new(Url, residents[i].Token, onTick: _ => { }));
            await loud[i].Join("Square");
            var id = RoomWire.ObjectId(loud[i].Player, 0);
            loud[i].Changes.Spawn(id, "Player", ["", "", ""], At(0));
            for (var change = 0; change < 2000; change++)
            {
                loud[i].Changes.Field(id, 2, new string('x', 250));
                if (change % 20 == 0)
                    loud[i].Flush();
            }
        }
        await ann.Sees(() => !ann.Players.Contains(1));
        ann.Write(changes => changes.Move(ann.Own, At(5)));
        await ann.Sees(() => ann.Objects[ann.Own].Motion.Position!.Value.X == 5);
        Assert.DoesNotContain(loud, link => link.Closed.IsCompleted);
    }

    private static ObjectMotion At(float x) => new() { Position = new(x, 0, 0) };

    private static ObjectMotion WithNumber(Half value)
    {
        var motion = new ObjectMotion();
        motion.SetNumber(5, value);
        return motion;
    }

    /// <summary>
    /// Join gives null on success. Three fields are spawned because the tests write and read the
    /// one at index 2.
    /// </summary>
    private async Task<RoomGuest> Enter(Caller who, string stage = "Square")
    {
        var guest = new RoomGuest(Url, who.Token);
        Assert.Null(await guest.Link.Join(stage));
        guest.Write(changes => changes.Spawn(guest.Own, "Player", ["", "", ""], At(1)));
        await guest.Sees(() => guest.Objects.ContainsKey(guest.Own));
        return guest;
    }
}
