/*
 * Encodes room changes as binary records appended to one growing buffer. The public change methods
 * open a record through Begin, with a one-byte kind and a two-byte subject, and add what else the
 * kind needs through Text, Bytes and Body. Nothing separates the records, so a reader must know
 * each layout to find the next one. Take ends the batch.
 */
using System.Buffers;

namespace Qelvora.Protocol;

/// <summary>Packs changes into a batch. One writer is reused for batch after batch.</summary>
public sealed class RoomWriter
{
    /// <summary>
    /// Bits of the flag byte that Body writes: a motion with position and numbers but no rotation
    /// gives 1 | 4 = 5.
    /// </summary>
    internal const int HasPosition = 1,
        HasRotation = 2,
        HasNumbers = 4;

    private readonly ArrayBufferWriter<byte> buffer = new();

    public int Length => buffer.WrittenCount;

    public void Joined(int player) => Begin(RoomChange.Joined, player);

    public void Left(int player) => Begin(RoomChange.Left, player);

    public void Spawn(ushort id, string template, ReadOnlySpan<string> fields, in ObjectMotion motion)
    {
        Begin(RoomChange.Spawn, id);
        Text(template);
        Bytes(fields.Length, 1);
        foreach (var field in fields)
            Text(field);
        Body(motion);
    }

    public void Despawn(ushort id) => Begin(RoomChange.Despawn, id);

    public void Field(ushort id, int slot, string value)
    {
        Begin(RoomChange.Field, id);
        Bytes(slot, 1);
        Text(value);
    }

    public void Move(ushort id, in ObjectMotion motion)
    {
        Begin(RoomChange.Motion, id);
        Body(motion);
    }

    /// <summary>Hands the batch over and starts an empty one.</summary>
    public byte[] Take()
    {
        // The copy comes before the reset because the next batch overwrites the same memory.
        var batch = buffer.WrittenSpan.ToArray();
        buffer.ResetWrittenCount();
        return batch;
    }

    private void Begin(RoomChange change, int subject)
    {
        Bytes((int)change, 1);
        Bytes(subject, 2);
    }

    private void Body(in ObjectMotion motion)
    {
        Bytes(
            (motion.Position != null ? HasPosition : 0)
                | (motion.Rotation != null ? HasRotation : 0)
                | (motion.NumberMask != 0 ? HasNumbers : 0),
            1
        );
        Bytes(motion.Stamp, 2);
        if (motion.Position is { } position)
        {
            if (!PosePacking.IsFinite(position))
                throw new ArgumentException($"{position} is not a position.", nameof(motion));
            // Three bytes an axis, so a position takes nine.
            for (var axis = 0; axis < 3; axis++)
                Bytes(PosePacking.PackCoordinate(position[axis]), 3);
        }
        if (motion.Rotation is { } rotation)
            Bytes((int)PosePacking.PackRotation(rotation), 4);
        if (motion.NumberMask == 0)
            return;
        // The mask precedes the values because slots without a number are skipped: numbers in
        // slots 0 and 2 take 2 + 2 * 2 = 6 bytes.
        Bytes(motion.NumberMask, 2);
        for (var slot = 0; slot < RoomWire.MaxNumbers; slot++)
            if (motion.HasNumber(slot))
                Bytes(BitConverter.HalfToUInt16Bits(motion.Numbers[slot]), 2);
    }

    // A text that is too long is cut between two characters.
    private void Text(string text)
    {
        // The length byte is filled last, once the encoder has told how many bytes, not
        // characters, it wrote.
        var span = buffer.GetSpan(1 + RoomWire.MaxTextBytes);
        System.Text.Unicode.Utf8.FromUtf16(text, span.Slice(1, RoomWire.MaxTextBytes), out _, out var length);
        span[0] = (byte)length;
        buffer.Advance(1 + length);
    }

    private void Bytes(int value, int count)
    {
        var span = buffer.GetSpan(count);
        // Lowest byte first: 0x0102 in two bytes becomes 02 01. Bits above the count are dropped.
        for (var i = 0; i < count; i++)
            span[i] = (byte)(value >> 8 * i);
        buffer.Advance(count);
    }
}
