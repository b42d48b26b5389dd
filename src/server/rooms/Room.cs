using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>Collects its players' changes and sends everybody the same batch each tick.</summary>
internal sealed class Room(string stage)
{
    // Batching pays in a crowd; two friends need not wait for it. A full room sends one batch for each interval at which
    // its players report motion, since every batch costs each reader a frame and the server a send to each.
    private const double TickMillisecondsPerPlayer = RoomWire.SendInterval * 1000.0 / RoomWire.MaxPlayers;

    private readonly RoomSeat?[] seats = new RoomSeat?[RoomWire.MaxPlayers];
    private readonly RoomWriter changes = new();
    private readonly Lock gate = new();
    private int players;
    private bool ticking;

    public string Stage => stage;

    /// <summary>
    /// Seats the peer, or gives null when the room is full. An account has one seat: its newer connection takes the
    /// place of the older, which is likely a device that lost its link and has not noticed yet.
    /// </summary>
    public RoomSeat? Join(Peer peer, int maxPlayers)
    {
        lock (gate)
        {
            if (Array.Find(seats, seat => seat?.Peer.Member.Id == peer.Member.Id) is { } older)
            {
                Vacate(older);
                older.Peer.Drop();
            }
            if (players >= Math.Min(maxPlayers, seats.Length))
                return null;
            var seat = new RoomSeat(this, Array.IndexOf(seats, null), peer, changes);
            changes.Joined(seat.Player);
            // The snapshot already holds the changes that wait, so the newcomer must not get them again.
            Broadcast();
            seats[seat.Player] = seat;
            players++;

            var snapshot = new RoomWriter();
            foreach (var other in seats)
                other?.Describe(snapshot);
            var batch = snapshot.Take();
            peer.Post(RoomWire.Tick, [batch], batch.Length);
            return seat;
        }
    }

    /// <summary>Returns how many players are left.</summary>
    public int Leave(RoomSeat seat)
    {
        lock (gate)
        {
            if (seats[seat.Player] == seat)
                Vacate(seat);
            return players;
        }
    }

    /// <summary>Returns what the batch costs against the writer's allowance.</summary>
    /// <exception cref="InvalidDataException">The batch is malformed or breaks a rule.</exception>
    public int Write(RoomSeat seat, byte[] batch)
    {
        lock (gate)
        {
            if (seats[seat.Player] != seat)
                return 0;
            Schedule();
            return seat.Apply(batch);
        }
    }

    private void Vacate(RoomSeat seat)
    {
        seats[seat.Player] = null;
        seat.Vacate();
        players--;
        Schedule();
    }

    private void Schedule()
    {
        if (ticking)
            return;
        ticking = true;
        _ = Task.Run(Tick);
    }

    private async Task Tick()
    {
        while (true)
        {
            TimeSpan rest;
            lock (gate)
            {
                ticking = Broadcast();
                if (!ticking)
                    return;
                rest = TimeSpan.FromMilliseconds(players * TickMillisecondsPerPlayer);
            }
            await Task.Delay(rest);
        }
    }

    private bool Broadcast()
    {
        if (changes.Length == 0)
            return false;
        var batch = changes.Take();
        var message = Peer.Message(RoomWire.Tick, [batch]);
        foreach (var seat in seats)
            seat?.Peer.Post(message, batch.Length);
        return true;
    }
}
