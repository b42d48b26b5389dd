using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qelvora.Harness;

/// <summary>An X server of this process's own, so that tests which open a window also run where there is no display.</summary>
public static class PrivateDisplay
{
    private static Process? server;

    /// <summary>Starts one and points DISPLAY at it, unless a display is set already. It ends with this process.</summary>
    public static void EnsureOne()
    {
        if (
            server != null
            || !OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            return;
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            // Without Xvfb the window's own message says that there is no display, which is the better report.
            return;
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        if (server.StandardOutput.ReadLine() is not { Length: > 0 } number)
            return;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Kill();
        // Both copies of the environment: the managed one for the processes that a test starts, and the C library's for SDL.
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        SetVariable("DISPLAY", $":{number}", 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
