namespace Qelvora.Engine;

/// <summary>
/// The device's attitude, integrated from <see cref="Input.GyroRate"/>: on a desktop, dragging with the right button
/// turns the device. It turns only while enabled or while an AR session runs. Pitch stops short of straight up or down.
/// </summary>
public static class Gyroscope
{
    public const float MostPitch = 80f;

    public static bool IsAvailable => true;

    public static bool Enabled { get; set; }

    /// <summary>Degrees about the level axis, down positive.</summary>
    public static float Pitch { get; private set; }

    /// <summary>Degrees about the upright axis, clockwise from above positive.</summary>
    public static float Yaw { get; private set; }

    /// <summary>How the device is turned from where it started.</summary>
    public static Quaternion Attitude => Quaternion.Euler(Pitch, Yaw, 0f);

    /// <summary>Turns the device by degrees, as a right-drag would.</summary>
    public static void Turn(float pitch, float yaw)
    {
        Pitch = Math.Clamp(Pitch + pitch, -MostPitch, MostPitch);
        Yaw = Maths.Repeat(Yaw + yaw, 360f);
    }

    public static void Recentre() => (Pitch, Yaw) = (0f, 0f);

    internal static void Run()
    {
        if (!Enabled && !ArSession.IsRunning)
            return;
        var rate = Input.GyroRate * (180f / MathF.PI) * Time.RealDelta;
        if (rate != default)
            Turn(rate.X, rate.Y);
    }

    internal static void Reset() => (Enabled, Pitch, Yaw) = (false, 0f, 0f);
}
