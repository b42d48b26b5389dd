using System.Numerics;
using System.Runtime.CompilerServices;

namespace Qelvora.Protocol;

/// <summary>What changes often about an object. Only the pieces that are set travel.</summary>
public struct ObjectMotion
{
    /// <summary>The owner's clock in milliseconds; it wraps.</summary>
    public ushort Stamp;
    public Vector3? Position;
    public Quaternion? Rotation;

    /// <summary>One bit for each of <see cref="Numbers"/> that is set.</summary>
    public ushort NumberMask;
    public MotionNumbers Numbers;

    public readonly bool IsEmpty => Position == null && Rotation == null && NumberMask == 0;

    public readonly bool HasNumber(int slot) => (NumberMask >> slot & 1) != 0;

    public void SetNumber(int slot, Half value)
    {
        Numbers[slot] = value;
        NumberMask |= (ushort)(1 << slot);
    }

    /// <summary>Takes over whatever a later motion sets.</summary>
    public void Merge(in ObjectMotion later)
    {
        (Stamp, Position, Rotation) = (later.Stamp, later.Position ?? Position, later.Rotation ?? Rotation);
        for (var slot = 0; later.NumberMask >> slot != 0; slot++)
            if (later.HasNumber(slot))
                SetNumber(slot, later.Numbers[slot]);
    }
}

/// <summary>Animation parameters. Half precision is exact for switches and for whole numbers up to 2048.</summary>
[InlineArray(RoomWire.MaxNumbers)]
public struct MotionNumbers
{
    private Half first;
}
