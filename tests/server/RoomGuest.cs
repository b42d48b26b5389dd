/*
 * Joins a room over a RoomConnection and mirrors the players and objects it hears about, for tests
 * to inspect. Changes go out through Write, and incoming ones are applied when Sees calls Receive,
 * which hands them to the methods below.
 */
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Tests.Server;

/// <summary>A plain room client that keeps what it is told.</summary>
internal sealed class RoomGuest(string url, string token) : IRoomChanges
{
    public RoomConnection Link { get; } = new(url, token);
    public Dictionary<ushort, (string[] Fields, ObjectMotion Motion)> Objects { get; } = [];
    public HashSet<int> Players { get; } = [];
    public ushort Own => RoomWire.ObjectId(Link.Player, 0);

    public static async Task Eventually(Func<bool> condition)
    {
        // Polls in real time, whatever the test clock says, and fails after a minute instead of
        // hanging.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !condition(); await Task.Delay(5))
            Assert.True(watch.Elapsed.TotalSeconds < 60, "It did not happen.");
    }

    public void Write(Action<RoomWriter> change)
    {
        change(Link.Changes);
        Link.Flush();
    }

    public Task Sees(Func<bool> condition) =>
        Eventually(() =>
        {
            // Receiving before each check is what brings the mirrored state up to date.
            Link.Receive(this);
            return condition();
        });

    public void Joined(int player) => Players.Add(player);

    public void Left(int player) => Players.Remove(player);

    public void Spawned(ushort id, string template, string[] fields, in ObjectMotion motion) =>
        Objects.Add(id, (fields, motion));

    public void Despawned(ushort id) => Assert.True(Objects.Remove(id));

    public void FieldChanged(ushort id, int slot, string value) => Objects[id].Fields[slot] = value;

    public void Moved(ushort id, in ObjectMotion motion)
    {
        // The tuple is a value, so this is a copy and must be stored back after merging.
        var known = Objects[id];
        known.Motion.Merge(motion);
        Objects[id] = known;
    }
}
