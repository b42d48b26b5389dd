using System.Diagnostics;
using Qelvora.Server;

namespace Qelvora.Harness;

/// <summary>A throwaway server on loopback and the guests who play on it, on one stepped clock.</summary>
public sealed class Playground : IDisposable
{
    public const float FrameSeconds = 1f / 30f;
    public const string Password = "qelvora-demo";

    private static readonly TimeSpan LeastRealPatience = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Frames are stepped, but links keep their own clocks; on a machine shared with other builds a link can starve for
    /// longer than a player's would, so neither side gives it up before this.
    /// </summary>
    internal static readonly TimeSpan LinkTimeout = TimeSpan.FromMinutes(2);

    private readonly List<Guest> guests = [];
    private LocalServer? server;

    static Playground() => ThreadPool.SetMinThreads(64, 64);

    public Playground() => StartServer();

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Lets guests run in the copies of the client that earlier ones have left, for a test that needs hundreds.</summary>
    public bool ReusesClients { get; init; }
    public WireTap Tap { get; } = new();
    public string Home { get; } = Directory.CreateTempSubdirectory("qelvora-world-").FullName;
    public SteppedClock Clock { get; } = new();
    public int Port { get; private set; }
    public LocalServer Server => server ?? throw new JourneyException("The server is stopped.");

    /// <summary>One of the server's services, to arrange or to read its state.</summary>
    public T Service<T>() => (T)Server.Services.GetService(typeof(T))!;

    public void StartServer()
    {
        var options = new ServerOptions
        {
            Home = Home,
            Port = Port,
            Time = Clock,
            DemoPassword = Password,
            LinkTimeout = LinkTimeout,
            Middleware = Tap.Pass,
        };
        server = Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        Port = server.Port;
        Service<ContentPacks>().Prepare();
    }

    public void StopServer()
    {
        if (server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>
    /// Starts the application on the device of that name. It gets its own copy of the engine, unless it is to be the
    /// one that this process's window draws. <paramref name="settings"/> are this device's own, such as
    /// <c>["CAMERA"] = "denied"</c>.
    /// </summary>
    public Guest Launch(
        string name,
        string language = "en",
        bool inThisWindow = false,
        Line? over = null,
        IReadOnlyDictionary<string, string>? settings = null
    )
    {
        var guest = new Guest(this, name, language, inThisWindow, over?.Port ?? Port, settings);
        guests.Add(guest);
        return guest;
    }

    /// <summary>Launches a device and takes a demo account ("ann", "bo" or "cy") through the sign-in screen.</summary>
    public Guest SignIn(string name, string language = "en", IReadOnlyDictionary<string, string>? settings = null) =>
        Launch(name, language, settings: settings).SignIn(name);

    /// <summary>Runs frames on every device. Before each, requests in flight get a frame's time to be answered.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            foreach (var guest in guests)
                guest.Frame();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until something holds; false if it still does not after that many seconds of game time.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        var watch = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            // The stepped clock can outrun a message between two sockets, so the last stretch goes at the real pace.
            if (frame * FrameSeconds > seconds && watch.Elapsed < LeastRealPatience)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            else if (frame * FrameSeconds > seconds)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var guest in guests.ToArray())
            guest.Quit();
        StopServer();
        Directory.Delete(Home, recursive: true);
    }

    internal void Forget(Guest guest) => guests.Remove(guest);
}
