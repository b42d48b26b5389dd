using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>Asks the window to close, as its close button does. xdotool itself can only destroy a window.</summary>
    public void Close()
    {
        var display = OpenDisplay(null);
        if (display == 0)
            throw new JourneyException("The X display cannot be opened.");
        try
        {
            var request = new CloseRequest
            {
                Type = ClientMessage,
                Window = nuint.Parse(window),
                MessageType = InternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = (nint)InternAtom(display, "WM_DELETE_WINDOW", false),
            };
            if (SendEvent(display, request.Window, false, 0, ref request) == 0)
                throw new JourneyException("The window was not asked to close.");
            Flush(display);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    private const int ClientMessage = 33;

    /// <summary>The client message of the window manager's protocol, padded to the size of any X event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct CloseRequest
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string? name);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    private static extern nuint InternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static extern int SendEvent(nint display, nuint window, bool propagate, nint mask, ref CloseRequest e);

    [DllImport("libX11.so.6", EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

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
