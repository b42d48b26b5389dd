using System.Diagnostics;

namespace Qelvora.Harness;

/// <summary>The real pointer and keyboard of an X display, aimed at one process's window.</summary>
public sealed class Xdotool(int processId)
{
    private readonly string window = Run("search", "--sync", "--onlyvisible", "--pid", $"{processId}").Split('\n')[0];

    public void Focus() => Run("windowfocus", "--sync", window);

    /// <summary>The point is in window pixels from the top left.</summary>
    public void Click(Vector2 point, int times = 1) =>
        Run(
            "mousemove",
            "--window",
            window,
            $"{(int)point.X}",
            $"{(int)point.Y}",
            "click",
            "--repeat",
            $"{times}",
            "--delay",
            "5",
            "1"
        );

    // A letter that is on no key is typed by remapping one, which the window needs time to learn of.
    public void Type(string text) => Run("type", "--delay", text.All(char.IsAscii) ? "20" : "600", text);

    public void Press(string key) => Run("key", key);

    public void Resize(int width, int height) => Run("windowsize", window, $"{width}", $"{height}");

    private static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["90", "xdotool", .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["LC_ALL"] = "C.UTF-8" },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new JourneyException($"xdotool {arguments[0]} failed.");
    }
}
