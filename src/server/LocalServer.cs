/*
 * Builds, starts and stops the web application as one disposable object. StartAsync registers the
 * services, prepares the database, checks the demo password, maps the routes and only then opens
 * the port; the private constructor wraps an app that is already listening. A caller therefore
 * gets a running server or an exception, and must dispose the server to stop it.
 */
using System.Net;

namespace Qelvora.Server;

/// <summary>The running server: the REST API, rooms, chat, content and pages on one port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private LocalServer(WebApplication app, IPAddress address)
    {
        this.app = app;
        // Read from the bound address and not from the options, since port 0 lets the system
        // choose one. This works only after the app has started.
        Port = new Uri(app.Urls.First()).Port;
        var reachable =
            address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any) ? IPAddress.Loopback : address;
        // IPEndPoint puts an IPv6 address in the brackets a URL needs, as in [::1]:5000.
        Url = $"http://{new IPEndPoint(reachable, Port)}";
    }

    public int Port { get; }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Url { get; }

    public IServiceProvider Services => app.Services;

    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var address = IPAddress.Parse(options.BindAddress);
        Directory.CreateDirectory(options.Home);

        // The empty builder brings no server, logging or routing of its own, so each is added
        // below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(address, options.Port));
        builder.Services.AddSingleton<ILoggerProvider>(_ => new ServerLog(options));
        // Below warnings the framework logs whole addresses, and those can carry tokens.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        // Open connections can hold up a stop for two seconds at most.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddRouting().AddSingleton(options).AddSingleton(options.Time);
        Features.AddServices(builder.Services);

        var app = builder.Build();
        try
        {
            var database = app.Services.GetRequiredService<Database>();
            database.Prepare(app.Services.GetServices<IDemoSeed>());
            // Runs after Prepare, which receives the account seeds, and before the port opens. A
            // loopback address skips the check.
            if (!IPAddress.IsLoopback(address) && app.Services.GetRequiredService<Accounts>().DemoPasswordIsPublic())
                throw new InvalidOperationException(
                    "The demo accounts still have the default password, so the server stays on loopback. "
                        + "Set QELVORA_DEMO_PASSWORD to open it to the network."
                );

            // Routing goes first so that the optional middleware already sees the matched
            // endpoint.
            app.UseRouting();
            if (options.Middleware is { } middleware)
                app.Use(middleware);
            app.MapGet("/health", () => "ok");
            Features.MapRoutes(app, new ApiRoutes(app));
            try
            {
                await app.StartAsync();
            }
            // A port in use is already an IOException that says so; any other failure to bind is said as plainly.
            catch (System.Net.Sockets.SocketException problem)
            {
                throw new IOException(
                    $"The server cannot listen on {options.BindAddress}:{options.Port}: {problem.Message}",
                    problem
                );
            }
            return new LocalServer(app, address);
        }
        catch
        {
            // No LocalServer exists yet to own the app, so a failed start has to dispose it here.
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests and hosted services end before the services they use are disposed.
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
