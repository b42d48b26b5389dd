/*
 * Gives the blending, wrapping and easing that other code builds on. Clamp01 bounds the blend
 * factors, and Repeat underlies PingPong and the angle helpers, which go through DeltaAngle to
 * take the shorter way round. Nothing is stored here: SmoothDamp keeps its velocity in the
 * caller's variable, which must be passed back each frame.
 */
namespace Qelvora.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from one value to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends give 0 rather than a division by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => (t = Clamp01(t)) * t * (3f - 2f * t);

    /// <summary>
    /// Lands exactly on the target once it is within one step, so it does not swing around it.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>
    /// Floor wraps negatives upward: -90 in 360 gives 270. Rounding can make a tiny negative come
    /// out as the length itself.
    /// </summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// Rises to the length and falls back: with length 2, the values 1, 2, 3 and 4 give 1, 2, 1 and
    /// 0.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it is 340, which
        // becomes -20.
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The tolerance grows with the larger magnitude, so next to 0 only a minute difference passes.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        // The floor on the time keeps a smoothTime of 0 from dividing by zero.
        var omega = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var offset = current - target;
        var push = (velocity + omega * offset) * delta;
        velocity = (velocity - omega * push) * decay;
        var remaining = (offset + push) * decay;
        // A change of sign means the step went past the target, so it stops there and drops its
        // speed.
        if (remaining * offset >= 0f)
            return target + remaining;
        velocity = 0f;
        return target;
    }

    /// <summary>
    /// Aims at the target's nearest equivalent, so the result may leave 0..360: from 350 towards 10
    /// it heads for 370.
    /// </summary>
    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float delta
    ) => SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, delta);
}
