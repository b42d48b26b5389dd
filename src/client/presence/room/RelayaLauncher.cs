/*
 * Runs one network session for the controller. StartGame puts a runner on this object, and the
 * runner answers through the room callbacks, which set the status, spawn the own player or offer a
 * retry. Changes of status go through SetConnectionStatus, which stores the value and passes it to
 * the callback given to StartGame. OnShutdown destroys the whole object, so a later session needs
 * another launcher, and Retry therefore goes back through RelayaController.
 */
using Qel.Api;
using Qelvora.Services;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>Owns one session's runner, spawns the own player, and offers a way on when the session is lost.</summary>
public sealed class RelayaLauncher : Component, IRoomCallbacks
{
    /// <summary>
    /// The key under which the controller hands over the room's name; StartGame reads it from
    /// customProps and passes it to the runner.
    /// </summary>
    public const string StageProperty = "stage";

    private Action<RoomRunner?, ConnectionStatus, string>? _connectionCallback;
    private ConnectionStatus _status;

    public enum ConnectionStatus
    {
        Disconnected,
        Connecting,
        Failed,
        Connected,
        Loading,
        Loaded,
    }

    public RoomRunner? runner { get; private set; }

    public void StartGame(
        GameMode mode,
        IReadOnlyDictionary<string, string> customProps,
        int maxPlayer,
        Action<RoomRunner?, ConnectionStatus, string> onConnect
    )
    {
        // Stored before the first status is set, or the controller would not hear of Connecting
        // and would not close this attempt when another room is entered.
        _connectionCallback = onConnect;
        SetConnectionStatus(ConnectionStatus.Connecting, "");
        // The runner is made once and kept for a repeated call. It is made after Connecting has
        // been reported, so that first report can carry a null runner.
        runner ??= Self.Add(new RoomRunner { Callbacks = this, Factory = PlayerTemplate.MakeNetworked });
        var user = ApiGlobalSession.Instance.UserInfo;
        runner.StartGame(
            mode,
            customProps.GetValueOrDefault(StageProperty, ""),
            maxPlayer,
            (user?.name ?? "", user?.token ?? ""),
            result =>
            {
                if (result != ShutdownReason.Ok)
                    Log.Warning($"Failed to Start: {result}");
            }
        );
    }

    public void Shutdown(bool destroyObject, ShutdownReason reason) => runner?.Shutdown(destroyObject, reason);

    public void OnPlayerJoined(RoomRunner runner, int player)
    {
        // A runner that is not the server spawns nothing here; in shared mode OnConnectedToServer
        // does the spawning.
        if (!runner.IsServer)
            return;
        Log.Info("Hosted Mode - Spawning Player " + runner.UserId);
        SpawnPlayer(runner);
    }

    public void OnPlayerLeft(RoomRunner runner, int player) => Log.Info($"OnPlayerLeft {runner.UserId} {player}");

    public void OnShutdown(RoomRunner runner, ShutdownReason reason)
    {
        var text = reason switch
        {
            ShutdownReason.Ok => "User terminated network session!",
            ShutdownReason.Error => "Unknown network error!",
            ShutdownReason.IncompatibleConfiguration => "This room already exist in a different game mode!",
            ShutdownReason.ServerInRoom => "There is already a server/host in this room",
            ShutdownReason.DisconnectedByPluginLogic => "The server plug-in terminated the network session!",
            ShutdownReason.GameIsFull => "Room max player exceeded!",
            _ => reason.ToString(),
        };
        Log.Info("OnShutdown " + text);
        // Has to be tested before the next status overwrites _status: the layer is taken down here
        // only if the session ended while still connecting.
        if (_status == ConnectionStatus.Connecting)
            PopupManager.instance.HideLoadingLayer();
        SetConnectionStatus(ConnectionStatus.Disconnected, text);
        // Ok marks a shutdown that was asked for, such as a change of room, and needs no popup.
        if (reason != ShutdownReason.Ok)
        {
            Log.Info("DIsconnect reason " + text);
            ShowDisconnectPopup();
        }
        // Hidden at once, so that a room entered in this same frame gets a fresh launcher.
        Self.Hidden().Destroy();
    }

    public void OnConnectedToServer(RoomRunner runner)
    {
        if (runner.Mode == GameMode.Shared)
        {
            Log.Info("Shared Mode - Spawning Player " + runner.UserId);
            SpawnPlayer(runner);
        }
        SetConnectionStatus(ConnectionStatus.Connected, "");
    }

    public void OnDisconnectedFromServer(RoomRunner runner)
    {
        Log.Info("OnDisconnectedFromServer " + runner.UserId);
        // Set before Shutdown, so that OnShutdown no longer finds a connection in the making. The
        // reason Ok then keeps OnShutdown from showing a popup of its own beside the one below.
        SetConnectionStatus(ConnectionStatus.Disconnected, "");
        Shutdown(false, ShutdownReason.Ok);
        ShowDisconnectPopup();
    }

    public void OnConnectFailed(RoomRunner runner, ConnectFailure reason)
    {
        Log.Info($"Connect failed {reason}");
        SetConnectionStatus(ConnectionStatus.Failed, reason.ToString());
        PopupManager.instance.HideLoadingLayer();
        ShowDisconnectPopup();
    }

    // A scene that goes without a shutdown takes its session along; the next load must not wait for that one.
    protected override void OnDestroy()
    {
        // After OnShutdown the status is already Disconnected and nothing is sent. A second report
        // from a dying launcher could otherwise overwrite the Connecting of the one that has
        // replaced it.
        if (_status != ConnectionStatus.Disconnected)
            SetConnectionStatus(ConnectionStatus.Disconnected, "");
    }

    private static void SpawnPlayer(RoomRunner runner)
    {
        var hub = StageSceneManager.instance;
        // A respawn place comes first, then the scene's spawn point. Failing both, players stand
        // in a row by number, two units apart: player 0 at x = 2, player 3 at x = 8.
        var (position, rotation) =
            hub.isRespawn ? (hub.lastSpawnPos, hub.lastSpawnRot)
            : hub.GetSpawnPointTransform() is { } point ? (point.Position, point.Rotation)
            : (new Vector3(2 * (runner.LocalPlayer + 1), 1, 0), Quaternion.Identity);
        runner.Spawn(RelayaController.instance._playerPrefab, position, rotation);
    }

    private static void ShowDisconnectPopup()
    {
        var popup = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("Menu/Disconnect_reason"),
            2,
            [Localization.Get("Menu/Back_To_Title"), Localization.Get("Menu/Retry_Text")],
            crossButtonIsOn: false
        );
        // The callbacks follow the order of the labels above, title first and retry second. With
        // the cross button off, the player has to take one of the two.
        popup.SetBtnCallbacks([SceneLoadingManager.instance.BackToTitle, () => popup.ClosePopup(Retry)]);
        popup.ShowPopup();
    }

    private static void Retry()
    {
        StageSceneManager.instance.CloseMiniMapUntilRespawn();
        ChatController.instance.Connect();
        RelayaController.instance.Rejoin();
    }

    private void SetConnectionStatus(ConnectionStatus status, string text)
    {
        _status = status;
        _connectionCallback?.Invoke(runner, status, text);
    }
}
