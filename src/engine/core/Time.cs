namespace Qelvora.Engine;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both advance once a frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // A long stall must not throw the world forward.
    private const float LongestStep = 1f / 3f;

    private static double now;
    private static double realNow;
    private static float frameDelta;

    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the application started.</summary>
    public static float Now => (float)now;
    public static float RealNow => (float)realNow;
    public static int Frame { get; private set; }
    public static bool InFixedStep { get; internal set; }

    /// <summary>The calendar's source; tests replace it.</summary>
    public static TimeProvider Clock { get; set; } = SystemClock;
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static double Precise(bool real) => real ? realNow : now;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        frameDelta = MathF.Min(seconds, LongestStep) * Scale;
        now += frameDelta;
        realNow += seconds;
    }

    internal static void Reset()
    {
        (now, realNow, frameDelta, RealDelta, Frame, Scale) = (0, 0, 0, 0, 0, 1f);
        Clock = SystemClock;
    }

    // The one place that reads the calendar; everything else asks Clock.
#pragma warning disable RS0030
    private static TimeProvider SystemClock => TimeProvider.System;
#pragma warning restore RS0030
}
