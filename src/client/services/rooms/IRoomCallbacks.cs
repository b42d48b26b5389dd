namespace Qelvora.Services;

/// <summary>What a <see cref="RoomRunner"/> reports, always on the main thread.</summary>
public interface IRoomCallbacks
{
    void OnPlayerJoined(RoomRunner runner, int player);

    void OnPlayerLeft(RoomRunner runner, int player);

    /// <summary>Comes once, after every object has been despawned.</summary>
    void OnShutdown(RoomRunner runner, ShutdownReason reason);

    void OnConnectedToServer(RoomRunner runner);

    /// <summary>The runner has stopped, but keeps its objects until it is shut down.</summary>
    void OnDisconnectedFromServer(RoomRunner runner);

    /// <summary>The runner may be started again or shut down.</summary>
    void OnConnectFailed(RoomRunner runner, ConnectFailure reason);
}
