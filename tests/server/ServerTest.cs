/*
 * Gives each test a server of its own, on a temporary home folder and a clock that the test
 * controls. xUnit makes a new instance per test and calls InitializeAsync before it and
 * DisposeAsync after it. Tests reach the server over HTTP through a Caller, or from within through
 * Service, which resolves from the same running instance.
 */
using Microsoft.Extensions.DependencyInjection;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

/// <summary>A fresh demo world on loopback, with its three accounts signed in. A logged error fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string DemoPassword = ServerOptions.DefaultDemoPassword;

    private LocalServer server = null!;

    protected ServerTest() =>
        Options = new() { Home = Directory.CreateTempSubdirectory("qelvora-").FullName, Time = Clock };

    protected TestClock Clock { get; } = new();
    protected ServerOptions Options { get; }
    protected string Url => server.Url;
    protected Caller Ann { get; private set; } = null!;
    protected Caller Bo { get; private set; } = null!;
    protected Caller Cy { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        server = await LocalServer.StartAsync(Options);
        (Ann, Bo, Cy) = (await SignIn("ann"), await SignIn("bo"), await SignIn("cy"));
    }

    public async Task DisposeAsync()
    {
        // The server is stopped before its log is read and its folder removed. The assertion comes
        // last so that a logged error does not leave the folder behind.
        await server.DisposeAsync();
        var log = await File.ReadAllLinesAsync(Options.LogPath);
        Directory.Delete(Options.Home, recursive: true);
        Assert.DoesNotContain(log, line => line.Contains(" Error: "));
    }

    protected T Service<T>()
        where T : notnull => server.Services.GetRequiredService<T>();

    /// <summary>
    /// The address is a function, not a string, so that callers made before a Restart find the new
    /// server.
    /// </summary>
    protected Caller Stranger() => new(() => server.Url);

    protected async Task<Caller> SignIn(string name, string password = DemoPassword)
    {
        var caller = Stranger();
        (await caller.SignIn($"{name}@example.com", password)).Succeeded();
        return caller;
    }

    /// <summary>Accounts of their own for a crowd, each signed in, named resident0 and on.</summary>
    protected Caller[] Residents(int count)
    {
        // Writes the accounts straight into the database and has Sessions issue the tokens, which
        // spares a sign-in request for each. Numbering starts at 0 on every call, so a second call
        // in one test would add the same ids again.
        Service<Database>()
            .Write(db =>
            {
                for (var i = 0; i < count; i++)
                    db.Accounts.Add(
                        new Account
                        {
                            Id = $"u-resident{i}",
                            Email = $"resident{i}@example.com",
                            Name = $"resident{i}",
                            Nickname = $"Resident {i}",
                            PasswordHash = "",
                        }
                    );
                return count;
            });
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Caller(() => server.Url)
                {
                    Token = Service<Sessions>().Issue($"resident{i}@example.com"),
                }),
        ];
    }

    protected void Give(string name, string good, long quantity) =>
        Service<Belongings>().Give($"{name}@example.com", good, quantity);

    protected async Task Restart()
    {
        // The same Options mean the same home folder, so only what was stored there outlives the
        // restart.
        await server.DisposeAsync();
        server = await LocalServer.StartAsync(Options);
    }
}
