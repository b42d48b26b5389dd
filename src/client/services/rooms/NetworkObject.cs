/*
 * Holds one shared object's state and works out what to send of it. On the owner's client, writes
 * to the indexer mark slots in changedFields, Write sends them with the pose and animator values
 * that differ from sent, and TellChanges then notifies the components and clears the marks. On
 * other clients the runner feeds fields in through Receive and motion through Playback. RoomRunner
 * calls Join first, then Begin, and End last.
 */
using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>An object that all players of a room see: its fields, and its pose or its animation.</summary>
public sealed class NetworkObject : Component
{
    public const int Nobody = -1;

    // A parameter that only trembles is not worth a message.
    private const float NoticeableChange = 0.2f;

    private string[] fields = [];
    /// <summary>
    /// Bit n marks slot n, so changes in slots 0 and 2 give binary 101.
    /// </summary>
    private int changedFields;
    /// <summary>
    /// Everything sent so far, merged; the next measurement is compared with it.
    /// </summary>
    private ObjectMotion sent;
    private MotionNumbers lastSeen;

    /// <summary>The fields' first values. Slots 0 and 1 are kept for the owner's user name and id.</summary>
    public string[] InitialFields
    {
        init => fields = value;
    }
    public bool SharesPose { get; init; }

    /// <summary>The animator whose parameters are shared.</summary>
    public Animator? Animator { get; init; }
    /// <summary>
    /// Null until Join, so the authority checks and writing through the indexer need a joined
    /// object.
    /// </summary>
    public RoomRunner Runner { get; private set; } = null!;
    public ushort Id { get; private set; }

    /// <summary>The player who spawned it, and who alone may write it.</summary>
    public int InputAuthority { get; private set; } = Nobody;
    public bool HasInputAuthority => InputAuthority == Runner.LocalPlayer;
    /// <summary>
    /// True on every client while the owner is among the runner's players, not only on the owner's.
    /// </summary>
    public bool HasStateAuthority => Runner.Holds(InputAuthority);

    internal string TemplateKey { get; private set; } = "";
    internal MotionPlayback? Playback { get; private set; }
    /// <summary>
    /// Set by the first Write. Until then the room does not know the object, and despawning it
    /// sends nothing.
    /// </summary>
    internal bool Announced { get; private set; }

    public string this[int slot]
    {
        get => fields[slot];
        set
        {
            if (!HasInputAuthority)
                throw new InvalidOperationException($"Only its owner writes {Self}.");
            Receive(slot, value);
        }
    }

    internal void Join(RoomRunner runner, ushort id, string key)
    {
        (Runner, Id, InputAuthority, TemplateKey) = (runner, id, RoomWire.OwnerOf(id), key);
        if (!HasInputAuthority)
            Playback = new(this);
        foreach (var part in Parts())
            part.Network = this;
    }

    /// <summary>
    /// A slot past the end or an equal value is ignored and leaves no mark.
    /// </summary>
    internal void Receive(int slot, string value)
    {
        if (slot >= fields.Length || fields[slot] == value)
            return;
        fields[slot] = value;
        changedFields |= 1 << slot;
    }

    internal void Begin()
    {
        // First values do not count as changes: Spawned finds them in place, and the spawn message
        // carries all fields.
        changedFields = 0;
        foreach (var part in Parts())
            Log.Guard(part.Spawned);
    }

    internal void End()
    {
        foreach (var part in Parts())
            Log.Guard(part.Despawned);
        Self.SetActive(false);
        Self.Destroy();
    }

    /// <summary>Writes what changed. Smooth values wait until they are <paramref name="due"/>; switches never do.</summary>
    internal void Write(RoomWriter changes, ushort stamp, bool due)
    {
        var motion = new ObjectMotion { Stamp = stamp };
        if (SharesPose && (due || !Announced))
            MeasurePose(ref motion);
        if (Animator != null)
            MeasureNumbers(Animator, ref motion, due);
        // Merged before sending, for both the spawn and later moves, so the next call measures
        // only what is new.
        sent.Merge(motion);
        if (!Announced)
        {
            Announced = true;
            changes.Spawn(Id, TemplateKey, fields, motion);
            return;
        }
        // Ends once no higher bit is left: with only slot 2 marked it looks at 0, 1 and 2.
        for (var slot = 0; changedFields >> slot != 0; slot++)
            if ((changedFields >> slot & 1) != 0)
                changes.Field(Id, slot, fields[slot]);
        if (!motion.IsEmpty)
            changes.Move(Id, motion);
    }

    internal void TellChanges()
    {
        // Copied and cleared first, so a write made inside FieldChanged sets a fresh mark, which
        // the next frame sends and tells.
        var changed = changedFields;
        changedFields = 0;
        for (var slot = 0; changed >> slot != 0; slot++)
            if ((changed >> slot & 1) != 0)
                Tell(slot);
    }

    private void Tell(int slot)
    {
        foreach (var part in Parts())
            Log.Guard(() => part.FieldChanged(slot));
    }

    private NetworkComponent[] Parts() => [.. Self.Components.OfType<NetworkComponent>()];

    private void MeasurePose(ref ObjectMotion motion)
    {
        // Compared after Snap, because sent holds snapped positions. A position that is not finite
        // is left out.
        if (PosePacking.IsFinite(Self.Position) && PosePacking.Snap(Self.Position) is var at && at != sent.Position)
            motion.Position = at;
        // Compared as packed, so a turn too small to survive packing sends nothing.
        if (sent.Rotation is not { } old || PosePacking.PackRotation(old) != PosePacking.PackRotation(Self.Rotation))
            motion.Rotation = Self.Rotation;
    }

    private void MeasureNumbers(Animator animator, ref ObjectMotion motion, bool due)
    {
        var values = animator.Values;
        for (var slot = 0; slot < Math.Min(values.Length, RoomWire.MaxNumbers); slot++)
        {
            var value = (Half)values[slot];
            var news = !sent.HasNumber(slot) || value != sent.Numbers[slot];
            // Floats already sent once wait until due. Switches and first values go out at once.
            if (sent.HasNumber(slot) && animator.Parameters[slot].Kind == ParameterKind.Float)
            {
                if (!due)
                    continue;
                // A float goes out when it moved by more than 0.2 or has come to rest. With 1.0
                // sent, a first reading of 1.125 is held back; a second equal reading counts as
                // settled and is sent, so the others end on the exact value.
                var settled = value == lastSeen[slot];
                news &= settled || MathF.Abs(values[slot] - (float)sent.Numbers[slot]) > NoticeableChange;
                lastSeen[slot] = value;
            }
            if (news && Half.IsFinite(value))
                motion.SetNumber(slot, value);
        }
    }
}
