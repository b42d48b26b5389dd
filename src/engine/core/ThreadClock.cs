using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qelvora.Engine;

/// <summary>
/// The processor time the calling thread has used. Unlike the wall clock it does not run on while the thread waits for a
/// core, so a limit measured with it does not trip just because the machine is busy. Where the system gives no thread
/// clock it falls back to the wall clock.
/// </summary>
public static partial class ThreadClock
{
    private static readonly int clockId =
        OperatingSystem.IsLinux() ? 3
        : OperatingSystem.IsMacOS() ? 16
        : -1;

    /// <summary>Whether <see cref="Now"/> is the thread's own time rather than the wall clock.</summary>
    public static bool IsThreadTime { get; } = Probe();

    /// <summary>The thread's processor time so far; only differences between two readings on one thread mean anything.</summary>
    public static TimeSpan Now => IsThreadTime ? Read() : Stopwatch.GetElapsedTime(0);

    /// <summary>
    /// The wall clock, which is cheap to read where <see cref="Now"/> is a system call. The thread's time never runs ahead
    /// of it, so a limit that the wall clock has not passed yet needs no reading of <see cref="Now"/>.
    /// </summary>
    public static TimeSpan Wall => Stopwatch.GetElapsedTime(0);

    private static bool Probe()
    {
        try
        {
            return (clockId >= 0 || OperatingSystem.IsWindows()) && Read() >= TimeSpan.Zero;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static TimeSpan Read()
    {
        if (OperatingSystem.IsWindows())
        {
            GetThreadTimes(GetCurrentThread(), out _, out _, out var kernel, out var user);
            return TimeSpan.FromTicks(kernel + user);
        }
        if (clock_gettime(clockId, out var time) != 0)
            throw new EntryPointNotFoundException("clock_gettime");
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentThread();

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetThreadTimes(
        nint thread,
        out long creation,
        out long exit,
        out long kernel,
        out long user
    );
}
