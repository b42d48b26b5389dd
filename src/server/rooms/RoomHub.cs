/*
 * Carries a player's calls from its SignalR connection to a room. Join takes a seat from Rooms and
 * keeps it in the connection's items, since a hub object serves a single call; Write and
 * OnDisconnectedAsync find it there. A batch sent without a seat drops the connection.
 */
using Microsoft.AspNetCore.SignalR;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>One connection sits in one room. A connection that breaks a rule is dropped.</summary>
internal sealed class RoomHub(Rooms rooms, HubConnections<RoomHub> connections, ILogger<RoomHub> log) : Hub
{
    private RoomSeat? Seat => Context.Items.TryGetValue(typeof(RoomSeat), out var seat) ? (RoomSeat?)seat : null;

    public int Join(string? stage, int maxPlayers)
    {
        if (Seat != null || stage is not { Length: > 0 and <= RoomWire.MaxStageLength })
        {
            Drop("It may not join that room.");
            return RoomWire.RoomFull;
        }
        var seat = rooms.Join(stage, maxPlayers, new Peer(Context, connections[Context.ConnectionId]));
        // A full room stores null here, which Seat reads as no seat, so the client may ask again
        // on the same connection.
        Context.Items[typeof(RoomSeat)] = seat;
        return seat?.Player ?? RoomWire.RoomFull;
    }

    public Task Write(byte[]? batch)
    {
        try
        {
            if (Seat is not { } seat || batch is not { Length: <= RoomWire.MaxBatchBytes })
                throw new InvalidDataException("It may not write that.");
            return seat.Throttle.Spend(seat.Room.Write(seat, batch), Context.ConnectionAborted);
        }
        catch (InvalidDataException fault)
        {
            Drop(fault.Message);
            return Task.CompletedTask;
        }
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Seat is { } seat)
            rooms.Leave(seat);
        return Task.CompletedTask;
    }

    private void Drop(string reason)
    {
        // A connection that is already aborted is not logged again when its remaining calls fail.
        if (!Context.ConnectionAborted.IsCancellationRequested)
            log.LogWarning("Dropped a room connection of {User}: {Reason}", Context.Member().Name, reason);
        Context.Abort();
    }
}
