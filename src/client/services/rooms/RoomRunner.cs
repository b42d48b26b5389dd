/*
 * Runs a session from StartGame to Shutdown. Each frame OnUpdate takes in the room's batches,
 * which come back through the IRoomChanges methods, builds a few waiting objects and plays the
 * others' motion; OnLateUpdate then writes the own objects and flushes one batch. Another player's
 * object waits in arrivals first, then sits in both objects and others, while own ones are only in
 * objects. In Single mode connection stays null: nothing is sent or received, but spawning and
 * field changes work the same.
 */
using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>One session in a room: keeps the scene's networked objects and the room in step.</summary>
public sealed class RoomRunner : Component, IRoomChanges
{
    // A full room arrives in one batch; building it in one frame would stall the picture.
    private const int ArrivalsPerFrame = 4;

    private readonly List<NetworkObject> objects = [];
    private readonly Dictionary<ushort, NetworkObject> others = [];
    /// <summary>
    /// Objects announced but not yet built. Changes to them are folded into the waiting entry.
    /// </summary>
    private readonly List<Arrival> arrivals = [];
    private readonly HashSet<int> players = [];
    private RoomConnection? connection;
    /// <summary>
    /// Seconds of real time spent connected; it paces the reports and stamps the motion.
    /// </summary>
    private double clock;
    private double nextReport;
    private byte serial;

    public required IRoomCallbacks Callbacks { get; init; }

    /// <summary>Makes the object that a key names. Keys come from other players too: an unknown one gives null.</summary>
    public required Func<string, Vector3, Quaternion, NetworkObject?> Factory { get; init; }
    public string UserId { get; private set; } = "";
    public GameMode Mode { get; private set; }
    public int LocalPlayer { get; private set; } = NetworkObject.Nobody;
    public bool IsServer => Mode == GameMode.Single;
    public bool IsConnected { get; private set; }
    public bool IsShutdown { get; private set; }

    /// <summary>Starts or joins a session. <paramref name="done"/> gets the outcome, unless a shutdown comes first.</summary>
    public void StartGame(
        GameMode mode,
        string stage,
        int maxPlayers,
        (string Id, string Token) user,
        Action<ShutdownReason> done
    )
    {
        (Mode, UserId) = (mode, user.Id);
        var link = connection = IsServer ? null : new RoomConnection(Settings.ServerUrl, user.Token);
        MainThread.Await(
            link == null ? Task.FromResult<ConnectFailure?>(null) : Task.Run(() => link.Join(stage, maxPlayers)),
            joined =>
            {
                // The outcome is dropped if a shutdown or another StartGame replaced this link
                // while it was joining.
                if (!IsShutdown && connection == link)
                    done(Conclude(joined.Result));
            }
        );
    }

    public bool Holds(int player) => players.Contains(player);

    /// <summary>Makes an object of the local player's. What is written to it in this frame arrives with it.</summary>
    public NetworkObject? Spawn(
        string key,
        Vector3 position,
        Quaternion rotation,
        Action<RoomRunner, NetworkObject>? beforeSpawn = null
    )
    {
        if (!IsConnected || Factory(key, position, rotation) is not { } made)
            return null;
        // The serial is a byte and wraps from 255 to 0, so it can come back to an object that
        // still lives. Ids in use are passed over.
        while (objects.Exists(other => other.Id == RoomWire.ObjectId(LocalPlayer, serial)))
            serial++;
        // Join comes before beforeSpawn, which needs the authority to write fields, and Begin
        // after it, so Spawned sees those values. The room hears of the object in OnLateUpdate.
        made.Join(this, RoomWire.ObjectId(LocalPlayer, serial++), key);
        objects.Add(made);
        beforeSpawn?.Invoke(this, made);
        made.Begin();
        return made;
    }

    public void Despawn(NetworkObject own)
    {
        // Another player's object, or one already despawned, is left alone.
        if (!own.HasInputAuthority || !objects.Remove(own))
            return;
        if (own.Announced)
            connection?.Changes.Despawn(own.Id);
        own.End();
    }

    /// <summary>Despawns everything and calls back inside the call, in whatever state the session is.</summary>
    public void Shutdown(bool destroyObject = false, ShutdownReason reason = ShutdownReason.Ok)
    {
        if (IsShutdown)
            return;
        // Set before anything is called back, so a nested Shutdown returns at once and a pending
        // StartGame drops its outcome.
        IsShutdown = true;
        Close();
        // Each object leaves the list before its End, and the count is read anew, so a Despawned
        // handler may despawn others.
        while (objects.Count > 0)
        {
            var last = objects[^1];
            objects.Remove(last);
            if (last != null)
                last.End();
        }
        Callbacks.OnShutdown(this, reason);
        if (destroyObject)
            Self.Destroy();
    }

    void IRoomChanges.Joined(int player)
    {
        // Conclude has already added the local player, so a message about the same id does nothing
        // more.
        if (players.Add(player))
            Callbacks.OnPlayerJoined(this, player);
    }

    void IRoomChanges.Left(int player)
    {
        if (players.Remove(player))
            Callbacks.OnPlayerLeft(this, player);
    }

    void IRoomChanges.Spawned(ushort id, string template, string[] fields, in ObjectMotion motion)
    {
        // Batches also hold the own changes, and those objects exist already.
        if (RoomWire.OwnerOf(id) != LocalPlayer)
            arrivals.Add(new(id, template, fields) { Motion = motion });
    }

    void IRoomChanges.Despawned(ushort id)
    {
        // An object may leave before its turn to be built; it then never appears.
        if (Arriving(id) is { } arrival)
            arrivals.Remove(arrival);
        if (others.Remove(id, out var gone) && objects.Remove(gone) && gone != null)
            gone.End();
    }

    void IRoomChanges.FieldChanged(ushort id, int slot, string value)
    {
        // Own ids are in neither others nor arrivals, so the echo of an own write ends here. A
        // change to a waiting object goes into its first values and raises no FieldChanged.
        if (others.TryGetValue(id, out var other))
            other.Receive(slot, value);
        else if (Arriving(id) is { } arrival && slot < arrival.Fields.Length)
            arrival.Fields[slot] = value;
    }

    void IRoomChanges.Moved(ushort id, in ObjectMotion motion)
    {
        // A built object plays the report back with a delay; a waiting one only needs its latest
        // state.
        if (others.TryGetValue(id, out var other))
            other.Playback!.Add(motion);
        else
            Arriving(id)?.Motion.Merge(motion);
    }

    protected override void OnUpdate()
    {
        if (!IsConnected || connection == null)
            return;
        if (connection.Closed.IsCompleted)
        {
            // Closing first clears IsConnected, so the callback comes once and finds the runner
            // ready for Shutdown. Batches not yet read are dropped.
            Close();
            Callbacks.OnDisconnectedFromServer(this);
            return;
        }
        try
        {
            connection.Receive(this);
        }
        catch (InvalidDataException fault)
        {
            // Changes read before the fault have already been applied, so the session ends rather
            // than carry on from half a batch.
            Log.Warning($"The room sent a malformed batch: {fault.Message}");
            Shutdown(reason: ShutdownReason.Error);
            return;
        }
        // Ten waiting objects take three frames: 4, 4 and 2.
        for (var i = 0; i < ArrivalsPerFrame && arrivals.Count > 0; i++)
            BuildNextArrival();
        foreach (var other in others.Values)
            if (other != null)
                other.Playback!.Advance(Time.RealDelta);
    }

    protected override void OnLateUpdate()
    {
        if (!IsConnected)
            return;
        clock += Time.RealDelta;
        // A frame up to 5 ms early counts as due, rather than leaving the report to a whole frame
        // later.
        var due = clock >= nextReport - 0.005;
        // Adding to the planned time keeps the pace steady. If the interval were 0.1 and the plan
        // 1.0, a frame at 1.02 would plan 1.1, not 1.12. After a stall until 1.5 it plans 1.5, so
        // missed reports are not made up one by one.
        if (due)
            nextReport = Math.Max(nextReport + RoomWire.SendInterval, clock);
        // An index, because a FieldChanged handler may spawn and so grow the list, which would
        // make foreach throw. The new object is then reached in this same pass.
        for (var i = 0; i < objects.Count; i++)
        {
            var member = objects[i];
            if (member == null)
                continue;
            // The stamp is the clock in milliseconds, cut to 16 bits: 70 s gives 70000 - 65536 =
            // 4464. MotionPlayback subtracts stamps in 16 bits too, so the wrap does no harm.
            if (connection != null && member.HasInputAuthority)
                member.Write(connection.Changes, (ushort)(long)(clock * 1000), due);
            // Must follow Write, which still needs the marks that this clears.
            member.TellChanges();
        }
        connection?.Flush();
    }

    protected override void OnDestroy()
    {
        // Unlike Shutdown, this calls nobody back and ends no objects; a later Shutdown does
        // nothing.
        IsShutdown = true;
        Close();
    }

    private ShutdownReason Conclude(ConnectFailure? failure)
    {
        if (failure == ConnectFailure.ServerFull)
        {
            // A full room shuts the runner down for good, whereas other failures only close the
            // link, so it can be started again.
            Shutdown(reason: ShutdownReason.GameIsFull);
            return ShutdownReason.GameIsFull;
        }
        if (failure is { } refusal)
        {
            Close();
            Callbacks.OnConnectFailed(this, refusal);
            // A timeout returns this as well; only OnConnectFailed gets the exact cause.
            return ShutdownReason.ConnectionRefused;
        }
        (IsConnected, LocalPlayer) = (true, connection?.Player ?? 0);
        ((IRoomChanges)this).Joined(LocalPlayer);
        // The player id is set and OnPlayerJoined has been called, so this callback may spawn at
        // once.
        Callbacks.OnConnectedToServer(this);
        return ShutdownReason.Ok;
    }

    private void Close()
    {
        IsConnected = false;
        // Disposing may wait about two seconds for the link, so it runs on a worker and not in the
        // frame.
        if (connection is { } open)
            MainThread.Await(Task.Run(() => open.DisposeAsync().AsTask()));
        connection = null;
    }

    private void BuildNextArrival()
    {
        var arrival = arrivals[0];
        arrivals.RemoveAt(0);
        var made = Factory(
            arrival.Template,
            arrival.Motion.Position ?? Vector3.Zero,
            arrival.Motion.Rotation ?? Quaternion.Identity
        );
        // The entry has already left arrivals, so later messages for this id find nothing and are
        // ignored.
        if (made == null)
            return;
        made.Join(this, arrival.Id, arrival.Template);
        // These marks are cleared by Begin, so first values raise no FieldChanged.
        for (var slot = 0; slot < arrival.Fields.Length; slot++)
            made.Receive(slot, arrival.Fields[slot]);
        // A full share puts pose and animator in place at once, before Spawned runs.
        made.Playback!.Apply(arrival.Motion, 1f);
        objects.Add(others[arrival.Id] = made);
        made.Begin();
    }

    private Arrival? Arriving(ushort id)
    {
        foreach (var arrival in arrivals)
            if (arrival.Id == id)
                return arrival;
        return null;
    }

    /// <summary>Another player's object that waits for its turn to be built.</summary>
    private sealed record Arrival(ushort Id, string Template, string[] Fields)
    {
        /// <summary>
        /// A field and not a property, so that Merge changes the stored struct and not a copy.
        /// </summary>
        public ObjectMotion Motion;
    }
}
