using System.Diagnostics;
using Qelvora.Desktop;

namespace Qelvora.Dev;

/// <summary>A window, a throwaway server, and a device on it that has just been launched.</summary>
internal sealed class Session : IDisposable
{
    public Session(string language = "en", bool visible = true)
    {
        World = new();
        Guest = World.Launch("dev", language, inThisWindow: true);
        Window = new(visible: visible);
    }

    public Playground World { get; }
    public Guest Guest { get; }
    public GameWindow Window { get; }

    /// <summary>Runs this tool again, since a process can hold only one fresh client with a window. Gives the exit code.</summary>
    public static int InNewProcess(params string[] arguments)
    {
        using var process = Process.Start(Environment.ProcessPath!, [typeof(Session).Assembly.Location, .. arguments]);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        World.Dispose();
        Window.Dispose();
    }
}
