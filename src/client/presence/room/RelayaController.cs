/*
 * Chooses how a stage's room is entered, alone or shared, and leaves the session itself to a
 * launcher object in the scene. EnterRoom, Rejoin and EnterSingleMode all end in Start, which
 * closes a session under way, obtains a launcher and gives it OnConnectionStatusUpdate as its
 * callback. The launcher reports back through that callback, and the status kept here decides
 * whether the next Start has to shut down first.
 */
using Qelvora.Services;
using Qelvora.Shell;
using static Qelvora.Presence.RelayaLauncher;

namespace Qelvora.Presence;

/// <summary>The way into, and out of, the room that a scene's users share.</summary>
public sealed class RelayaController : Singleton<RelayaController>
{
    public const int RoomSize = 50;

    /// <summary>The spawned players by their input authority.</summary>
    public readonly Dictionary<int, Player> playerList = [];
    public LumexMode lumexMode;
    public string _playerPrefab = PlayerTemplate.Key;
    public RelayaLauncher? launcher;

    /// <summary>Runs once, when the next local body has been set up.</summary>
    public Action? OnSelfPlayerSpawned;

    /// <summary>
    /// Written by EnterRoom alone, before the mode is looked at; while it is null, Rejoin falls
    /// back on the active scene's name.
    /// </summary>
    private string? lastRoom;

    public enum LumexMode
    {
        CloudShared,
        Single,
    }

    /// <summary>Carries the chat client too.</summary>
    public static Template Template { get; } =
        new(
            nameof(RelayaController),
            root =>
            {
                root.Add(new RelayaController());
                root.Add(new ChatController());
            }
        );

    public ConnectionStatus status { get; private set; }

    public void EnterRoom(string stageName, int maxPlayer)
    {
        Log.Info($"Enter {stageName} {lumexMode}");
        lastRoom = stageName;
        var properties = new Dictionary<string, string> { [StageProperty] = stageName };
        if (lumexMode == LumexMode.Single)
            Start(GameMode.Single, properties, 1);
        else if (lumexMode == LumexMode.CloudShared)
            Start(GameMode.Shared, properties, maxPlayer);
    }

    /// <summary>Goes back to the room last entered, which for a house is not named after its scene.</summary>
    public void Rejoin() => EnterRoom(lastRoom ?? Scenes.Active.Name, RoomSize);

    public void EnterSingleMode() => Start(GameMode.Single, [], 1);

    public void Shutdown(bool destroyObject = false, ShutdownReason reason = ShutdownReason.Ok)
    {
        Log.Info($"Shutdown {launcher != null}");
        if (launcher != null)
            launcher.Shutdown(destroyObject, reason);
    }

    public RelayaLauncher GetCurrentLauncher() =>
        launcher =
            SceneObject.FindFirst<RelayaLauncher>() ?? new SceneObject("RelayaLauncher").Add(new RelayaLauncher());

    public void OnConnectionStatusUpdate(RoomRunner? runner, ConnectionStatus status, string reason)
    {
        // A launcher may still report after this controller is gone, and such a report is dropped.
        if (IsDestroyed)
            return;
        this.status = status;
        Log.Info(status.ToString());
    }

    protected override void OnCreateInstance() => OnConnectionStatusUpdate(null, ConnectionStatus.Disconnected, "");

    private void Start(GameMode mode, Dictionary<string, string> properties, int maxPlayer)
    {
        // Shutdown's default reason is Ok, which keeps the launcher from putting up its disconnect
        // popup while one room is changed for another.
        if (status is ConnectionStatus.Connecting or ConnectionStatus.Connected)
            Shutdown();
        // Only a shared session waits behind the loading layer; the launcher takes it down when
        // connecting fails or is shut down midway.
        if (mode == GameMode.Shared)
            PopupManager.instance.ShowLoadingLayer();
        GetCurrentLauncher().StartGame(mode, properties, maxPlayer, OnConnectionStatusUpdate);
    }
}
