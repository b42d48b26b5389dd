using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR;

namespace Qelvora.Server;

/// <summary>
/// Keeps each open connection of a hub by its id, so that a message can be written to it as bytes that were made once
/// for a whole room, instead of once for each reader.
/// </summary>
internal sealed class HubConnections<THub>(ILogger<DefaultHubLifetimeManager<THub>> logger)
    : DefaultHubLifetimeManager<THub>(logger)
    where THub : Hub
{
    private readonly ConcurrentDictionary<string, HubConnectionContext> open = [];

    public HubConnectionContext this[string connectionId] => open[connectionId];

    public override Task OnConnectedAsync(HubConnectionContext connection)
    {
        open[connection.ConnectionId] = connection;
        return base.OnConnectedAsync(connection);
    }

    public override Task OnDisconnectedAsync(HubConnectionContext connection)
    {
        open.TryRemove(connection.ConnectionId, out _);
        return base.OnDisconnectedAsync(connection);
    }
}
