using Microsoft.AspNetCore.SignalR;

namespace Qelvora.Server;

/// <summary>
/// Makes the room hub for each call straight from the singletons it needs. The framework's own activator is resolved
/// from the call's scope, which costs a table of scoped services for every step that every player sends.
/// </summary>
internal sealed class RoomHubActivator(Rooms rooms, HubConnections<RoomHub> connections, ILogger<RoomHub> log)
    : IHubActivator<RoomHub>
{
    public RoomHub Create() => new(rooms, connections, log);

    public void Release(RoomHub hub) => hub.Dispose();
}
