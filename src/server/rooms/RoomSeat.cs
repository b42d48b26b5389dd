/*
 * Turns one player's batches into checked room changes. Apply hands the batch to RoomReader with
 * this seat as the receiver; the IRoomChanges methods test ownership, limits and identity, update
 * the seat's object list and then write the step to changes. Describe replays that list into a
 * snapshot, and Vacate announces its end. A broken rule surfaces as InvalidDataException.
 */
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>A player in a room with the objects it owns. Checks each change before the room passes it on.</summary>
internal sealed class RoomSeat(Room room, int player, Peer peer, RoomWriter changes) : IRoomChanges
{
    private const int BytesPerSecond = 16 * 1024;

    // Every other player has to build what is spawned, so that costs far more than its bytes.
    private const int SpawnCost = 4 * 1024;
    private const int BatchCost = 8;

    private readonly List<SharedObject> objects = [];
    private bool brokeRule;
    private int spawns;

    public Room Room => room;
    public int Player => player;
    public Peer Peer => peer;
    public Throttle Throttle { get; } = new(BytesPerSecond, burst: 4 * BytesPerSecond);

    /// <summary>Returns what the batch costs against <see cref="Throttle"/>.</summary>
    public int Apply(byte[] batch)
    {
        // The flag goes up before reading and comes down only once the whole batch has passed, so
        // a batch that throws leaves it up and later ones are refused here.
        Require(!brokeRule, "It is being dropped.");
        (brokeRule, spawns) = (true, 0);
        RoomReader.Read(batch, this);
        brokeRule = false;
        // A batch of 100 bytes with two spawns costs 8 + 100 + 2 * 4096 = 8300, about an eighth of
        // the burst of 65536.
        return BatchCost + batch.Length + spawns * SpawnCost;
    }

    public void Describe(RoomWriter snapshot)
    {
        snapshot.Joined(player);
        foreach (var shared in objects)
            snapshot.Spawn(shared.Id, shared.Template, shared.Fields, shared.Motion);
    }

    public void Vacate()
    {
        for (var i = objects.Count - 1; i >= 0; i--)
            changes.Despawn(objects[i].Id);
        changes.Left(player);
    }

    void IRoomChanges.Joined(int other) => Require(false, "Only the room announces players.");

    void IRoomChanges.Left(int other) => Require(false, "Only the room announces players.");

    void IRoomChanges.Spawned(ushort id, string template, string[] fields, in ObjectMotion motion)
    {
        Require(RoomWire.OwnerOf(id) == player && Find(id) == null, "That id is not its own to give.");
        // The larger of the objects held and the spawns in this batch counts, so despawning in
        // between does not make room for endless spawns in one batch.
        Require(Math.Max(objects.Count, spawns++) < RoomWire.MaxObjectsPerPlayer, "It spawns too many objects.");
        for (var slot = 0; slot < fields.Length; slot++)
            CheckIdentity(slot, fields[slot]);
        objects.Add(new(id, template, fields) { Motion = motion });
        changes.Spawn(id, template, fields, motion);
    }

    void IRoomChanges.Despawned(ushort id)
    {
        objects.Remove(Own(id));
        changes.Despawn(id);
    }

    void IRoomChanges.FieldChanged(ushort id, int slot, string value)
    {
        var fields = Own(id).Fields;
        Require(slot < fields.Length, "The object has no such field.");
        CheckIdentity(slot, value);
        // The assignment also updates the object's own array, so a later Describe sends the new
        // value.
        changes.Field(id, slot, fields[slot] = value);
    }

    void IRoomChanges.Moved(ushort id, in ObjectMotion motion)
    {
        Own(id).Motion.Merge(motion);
        changes.Move(id, motion);
    }

    private static void Require(bool rule, string otherwise)
    {
        if (!rule)
            throw new InvalidDataException(otherwise);
    }

    private void CheckIdentity(int slot, string value)
    {
        var truth = slot switch
        {
            RoomWire.UserNameField => peer.Member.Name,
            RoomWire.UserIdField => peer.Member.Id,
            _ => value,
        };
        // An empty value passes in either identity slot. Other slots are compared with themselves
        // and pass.
        Require(value == "" || value == truth, "It claims to be somebody else.");
    }

    private SharedObject Own(ushort id) => Find(id) ?? throw new InvalidDataException("That object is not its own.");

    private SharedObject? Find(ushort id)
    {
        foreach (var shared in objects)
            if (shared.Id == id)
                return shared;
        return null;
    }

    private sealed record SharedObject(ushort Id, string Template, string[] Fields)
    {
        /// <summary>
        /// A field, so that Moved merges into the stored motion and not into a copy.
        /// </summary>
        public ObjectMotion Motion;
    }
}
