namespace Qelvora.Engine;

/// <summary>
/// A water ripple over the whole screen, the world and the interface on it: rings run out from a point and fade. The
/// renderer draws it; without a window it only keeps time.
/// </summary>
public static class ScreenRipple
{
    /// <summary>Seconds that one ripple lasts.</summary>
    public static float Duration { get; set; } = 1.2f;

    /// <summary>How far the picture is pushed at most, as a share of the screen's height.</summary>
    public static float Strength { get; set; } = 0.012f;

    /// <summary>Where the rings start, in shares of the screen from the lower left.</summary>
    public static Vector2 Centre { get; private set; } = new(0.5f);

    public static bool IsPlaying => Time.RealNow - started < Duration;

    /// <summary>0 as a ripple starts, 1 as it ends.</summary>
    public static float Progress => Maths.Clamp01((Time.RealNow - started) / Duration);

    private static float started = float.NegativeInfinity;

    public static void Play(Vector2? centre = null)
    {
        Centre = centre ?? new(0.5f);
        started = Time.RealNow;
    }

    public static void Stop() => started = float.NegativeInfinity;

    internal static void Reset()
    {
        Stop();
        (Duration, Strength, Centre) = (1.2f, 0.012f, new(0.5f));
    }
}
