namespace Qelvora.Server;

/// <summary>The open rooms by stage. A room lasts while somebody is in it.</summary>
internal sealed class Rooms
{
    private readonly Dictionary<string, Room> open = [];

    /// <summary>Null when the room is full.</summary>
    public RoomSeat? Join(string stage, int maxPlayers, Peer peer)
    {
        lock (open)
        {
            if (!open.TryGetValue(stage, out var room))
                open[stage] = room = new Room(stage);
            return room.Join(peer, Math.Max(1, maxPlayers));
        }
    }

    public void Leave(RoomSeat seat)
    {
        lock (open)
        {
            if (seat.Room.Leave(seat) == 0)
                open.Remove(seat.Room.Stage);
        }
    }
}
