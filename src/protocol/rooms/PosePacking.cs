/*
 * Turns coordinates and unit quaternions into small integers and back, so both ends must use the
 * same step constants. A rotation travels without its largest component, which the unit length
 * restores.
 */
using System.Numerics;

namespace Qelvora.Protocol;

/// <summary>A coordinate in 24 bits and a rotation in 32. Every bit pattern unpacks to a finite pose.</summary>
public static class PosePacking
{
    private const float StepsPerUnit = 512f;
    /// <summary>
    /// Clamping to this bounds a coordinate to about ±16384 units, as 8388607 / 512 = 16383.998.
    /// </summary>
    private const int LargestCoordinate = (1 << 23) - 1;

    // The three smallest components of a unit quaternion lie within ±1/√2.
    private const float RotationSteps = 511f * 1.41421356f;

    /// <summary>
    /// NaN or infinity in one part carries into the sum; finite parts whose sum overflows are
    /// turned down too.
    /// </summary>
    public static bool IsFinite(Vector3 position) => float.IsFinite(position.X + position.Y + position.Z);

    public static int PackCoordinate(float value) =>
        (int)Math.Clamp(MathF.Round(value * StepsPerUnit), -LargestCoordinate, LargestCoordinate);

    public static float UnpackCoordinate(int packed) => packed / StepsPerUnit;

    /// <summary>The position as the others will read it.</summary>
    public static Vector3 Snap(Vector3 position) =>
        new Vector3(PackCoordinate(position.X), PackCoordinate(position.Y), PackCoordinate(position.Z)) / StepsPerUnit;

    public static uint PackRotation(Quaternion rotation)
    {
        var largest = 0;
        for (var i = 1; i < 4; i++)
            if (MathF.Abs(rotation[i]) > MathF.Abs(rotation[largest]))
                largest = i;
        // A quaternion and its negation are the same rotation, so flipping signs makes the dropped
        // component positive and its sign need not travel.
        var scale = rotation[largest] < 0 ? -RotationSteps : RotationSteps;
        var packed = (uint)largest;
        for (var i = 0; i < 4; i++)
            if (i != largest)
                packed = packed << 10 | (uint)(Math.Clamp((int)MathF.Round(rotation[i] * scale), -511, 511) + 511);
        return packed;
    }

    public static Quaternion UnpackRotation(uint packed)
    {
        var largest = (int)(packed >> 30);
        var rotation = Quaternion.Zero;
        // Runs backwards because the component packed last sits in the lowest ten bits.
        for (var i = 3; i >= 0; i--)
        {
            if (i == largest)
                continue;
            rotation[i] = ((int)(packed & 1023) - 511) / RotationSteps;
            packed >>= 10;
        }
        // Arbitrary bits can push the squared length above 1; without the Max the root would be
        // NaN.
        rotation[largest] = MathF.Sqrt(MathF.Max(0, 1 - rotation.LengthSquared()));
        return Quaternion.Normalize(rotation);
    }
}
