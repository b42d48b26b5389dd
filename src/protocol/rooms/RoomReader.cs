/*
 * Walks a batch from front to back and tells the listener each change once it is decoded. Read
 * loops over Change, which takes a kind byte and a two-byte subject, then that kind's payload. The
 * helpers draw their bytes through Next, which moves the shared span forward, so the order of the
 * calls is the wire format: a read added, dropped or swapped shifts everything after it.
 */
using System.Numerics;
using System.Text;

namespace Qelvora.Protocol;

/// <summary>Unpacks a batch. Motion, which is nearly all of the traffic, is read without allocating.</summary>
public ref struct RoomReader
{
    private ReadOnlySpan<byte> rest;

    /// <exception cref="InvalidDataException">The batch is malformed; the changes before the fault were told.</exception>
    public static void Read(ReadOnlySpan<byte> batch, IRoomChanges listener)
    {
        var reader = new RoomReader { rest = batch };
        while (!reader.rest.IsEmpty)
            reader.Change(listener);
    }

    private void Change(IRoomChanges listener)
    {
        var (change, subject) = ((RoomChange)Bytes(1), (ushort)Bytes(2));
        switch (change)
        {
            case RoomChange.Joined:
                listener.Joined(subject);
                break;
            case RoomChange.Left:
                listener.Left(subject);
                break;
            case RoomChange.Spawn:
                var template = Text();
                // The limit of Below is exclusive, so the + 1 admits a full set of 8 fields.
                var fields = new string[Below(RoomWire.MaxFields + 1)];
                for (var slot = 0; slot < fields.Length; slot++)
                    fields[slot] = Text();
                listener.Spawned(subject, template, fields, Body());
                break;
            case RoomChange.Despawn:
                listener.Despawned(subject);
                break;
            case RoomChange.Field:
                listener.FieldChanged(subject, Below(RoomWire.MaxFields), Text());
                break;
            case RoomChange.Motion:
                listener.Moved(subject, Body());
                break;
            default:
                throw new InvalidDataException("Unknown change.");
        }
    }

    private ObjectMotion Body()
    {
        // Twice the flag, as an exclusive limit, turns away bytes with a bit above HasNumbers.
        var pieces = Below(RoomWriter.HasNumbers * 2);
        var motion = new ObjectMotion { Stamp = (ushort)Bytes(2) };
        if ((pieces & RoomWriter.HasPosition) != 0)
            motion.Position = new Vector3(Coordinate(), Coordinate(), Coordinate());
        if ((pieces & RoomWriter.HasRotation) != 0)
            motion.Rotation = PosePacking.UnpackRotation((uint)Bytes(4));
        if ((pieces & RoomWriter.HasNumbers) != 0)
            motion.NumberMask = (ushort)Bytes(2);
        // Stops after the highest set bit; a mask of 5 reads slots 0 and 2.
        for (var slot = 0; motion.NumberMask >> slot != 0; slot++)
        {
            if (!motion.HasNumber(slot))
                continue;
            motion.Numbers[slot] = BitConverter.UInt16BitsToHalf((ushort)Bytes(2));
            // A half can encode NaN or infinity, so it needs a check that the packed pose does
            // not.
            if (!Half.IsFinite(motion.Numbers[slot]))
                throw new InvalidDataException("A number is not finite.");
        }
        return motion;
    }

    /// <summary>
    /// Shifting up and back copies bit 23 into the top byte, so 0xFFFFFF becomes -1 and unpacks to
    /// -1/512.
    /// </summary>
    private float Coordinate() => PosePacking.UnpackCoordinate(Bytes(3) << 8 >> 8);

    /// <summary>
    /// One length byte comes first, and malformed UTF-8 is decoded to replacement characters
    /// instead of throwing.
    /// </summary>
    private string Text() => Encoding.UTF8.GetString(Next(Bytes(1)));

    private int Below(int limit) =>
        Bytes(1) is var value && value < limit ? value : throw new InvalidDataException("A value is out of range.");

    /// <summary>
    /// Low byte first: 0x34, 0x12 gives 0x1234. Four bytes can come out negative, which the
    /// caller's cast to uint undoes.
    /// </summary>
    private int Bytes(int count)
    {
        var value = 0;
        var bytes = Next(count);
        for (var i = 0; i < count; i++)
            value |= bytes[i] << 8 * i;
        return value;
    }

    private ReadOnlySpan<byte> Next(int count)
    {
        // Checked before slicing, so a truncated batch raises the documented exception and not a
        // range error.
        if (count > rest.Length)
            throw new InvalidDataException("The batch ends in the middle of a change.");
        var next = rest[..count];
        rest = rest[count..];
        return next;
    }
}
