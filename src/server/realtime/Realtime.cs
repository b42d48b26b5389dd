/*
 * Registers the services behind the room and chat hubs and wraps each hub's endpoint in a gate. A
 * request passes the token check, takes one of its account's sockets and then reaches SignalR with
 * the account stored in its HttpContext items, where Member finds it. The socket is given back
 * when the request ends. AddRealtime has to run before the app is built, and MapRealtime after.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>Hosts the room and chat hubs, and lets only a valid session token connect, a few sockets to an account.</summary>
internal static class Realtime
{
    public static void AddRealtime(this IServiceCollection services)
    {
        services
            .AddOptions<HubOptions>()
            .Configure<ServerOptions>((hub, options) => hub.ClientTimeoutInterval = options.LinkTimeout);
        // Each HubConnections is registered under its own type and forwarded as the hub's lifetime
        // manager, so that both lead to one instance. With two, a lookup by id would miss the
        // connections that SignalR reports.
        services
            .AddSingleton<Rooms>()
            .AddSingleton<IHubActivator<RoomHub>, RoomHubActivator>()
            .AddSingleton<AccountSockets>()
            .AddSingleton<HubConnections<RoomHub>>()
            .AddSingleton<HubLifetimeManager<RoomHub>>(provider =>
                provider.GetRequiredService<HubConnections<RoomHub>>()
            )
            .AddSingleton<HubConnections<ChatHub>>()
            .AddSingleton<HubLifetimeManager<ChatHub>>(provider =>
                provider.GetRequiredService<HubConnections<ChatHub>>()
            )
            .AddSingleton<ChatExchange>()
            .AddSingleton<SessionWatch>()
            .AddHostedService(provider => provider.GetRequiredService<SessionWatch>())
            .AddSignalR(hub =>
            {
                // The filter and the hosted service are the same SessionWatch singleton: the
                // filter fills the table of open connections that the background sweep reads.
                hub.AddFilter<SessionWatch>();
                hub.KeepAliveInterval = HubWire.KeepAlive;
                hub.MaximumReceiveMessageSize = RoomWire.MaxBatchBytes + 64;
                hub.SupportedProtocols = ["messagepack"];
            })
            .AddMessagePackProtocol();
    }

    public static void MapRealtime(this WebApplication app)
    {
        Map<RoomHub>(app, RoomWire.Path);
        Map<ChatHub>(app, ChatWire.Path);
    }

    /// <summary>The account whose token opened this connection.</summary>
    public static Account Member(this HubCallerContext context) =>
        (Account)context.GetHttpContext()!.Items[typeof(Account)]!;

    private static void Map<THub>(WebApplication app, string path)
        where THub : Hub
    {
        var sessions = app.Services.GetRequiredService<Sessions>();
        var sockets = app.Services.GetRequiredService<AccountSockets>();
        app.MapHub<THub>(path, options => options.Transports = HttpTransportType.WebSockets)
            .Finally(endpoint =>
            {
                var connect = endpoint.RequestDelegate!;
                endpoint.RequestDelegate = async http =>
                {
                    if (sessions.FindMember(http.Request.Headers[HubWire.TokenHeader]) is not { } member)
                    {
                        await Results.Unauthorized().ExecuteAsync(http);
                        return;
                    }
                    // Stands before the try, so that a refused socket, which was not counted, does
                    // not reach the finally and lower the account's count.
                    if (!sockets.TryOpen(member.Id))
                    {
                        await Results.StatusCode(StatusCodes.Status429TooManyRequests).ExecuteAsync(http);
                        return;
                    }
                    http.Items[typeof(Account)] = member;
                    // Over WebSockets the request lasts as long as the connection.
                    try
                    {
                        await connect(http);
                    }
                    finally
                    {
                        // Runs also when the connection ends with an exception; otherwise the
                        // account would lose one of its 8 sockets each time.
                        sockets.Close(member.Id);
                    }
                };
            });
    }
}
