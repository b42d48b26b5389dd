using Qelvora.Server;

namespace Qelvora.Tests;

/// <summary>A fresh engine whose device talks to a real server of its own.</summary>
public abstract class ServedTest : EngineTest, IAsyncLifetime
{
    protected LocalServer Server { get; private set; } = null!;

    public virtual async Task InitializeAsync()
    {
        Server = await LocalServer.StartAsync(new() { Home = Home });
        UseSettings(("PORT", $"{Server.Port}"));
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    protected static ContentHandle<T> Finish<T>(ContentHandle<T> handle)
    {
        // The first request on a new checkout waits for the clips to be encoded.
        StepUntil(() => handle.IsDone, seconds: 120f);
        return handle;
    }
}
