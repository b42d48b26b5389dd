/*
 * Runs each change of scene and keeps the state that the stage's features share.
 * Scenes.ActiveChanged calls ChangedActiveScene, which logs the leave and the entry, finds the
 * scene's StageObj and lets Arrive place the camera, join the room and open the arrival pages,
 * then starts the token timer and the scene's music. stageObj is null in a scene without a stage,
 * and the hold on the avatar then does nothing. Taps are polled in OnUpdate and passed to
 * TapDispatch through detectingObj. isTestingMode is read on each arrival, so it must be set
 * before one.
 */
using System.Collections;
using Qel.Api;
using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>The stage hub: what happens at every change of scene, and the shared hold on the avatar, the map and the music.</summary>
public sealed class StageSceneManager : Singleton<StageSceneManager>
{
    private const float CameraLift = 3f;

    public readonly List<string> bgmPauser = [];

    /// <summary>For working on a scene alone: no visit log, room, chat or token timers, and a local test avatar.</summary>
    public bool isTestingMode;

    /// <summary>The map suffix of the arrival, until a mini map has used it.</summary>
    public string? overrideMapID;
    public MapData MapDB = Resources.Load<MapData>(nameof(MapData)) ?? new();
    public MapData.Map? currentMapData;
    public Template<MapMini> mapMini = MapMini.Template;
    public MapMini? miniMap;

    /// <summary>Keeps the mini map closed until the next arrival.</summary>
    public bool disableMap;
    public int layerMaskInt = 737;
    public StringSceneTypeDictionary sceneTypeDict = SceneKinds.Table();
    public bool isRespawn;
    public Vector3 lastSpawnPos;
    public Quaternion lastSpawnRot = Quaternion.Identity;

    /// <summary>The item that was tapped last.</summary>
    public DetectedItem? detectingObj;

    /// <summary>
    /// The suffix that the open map was built with, kept because overrideMapID is cleared on use.
    /// </summary>
    private string? shownMapSuffix;

    public StageObj? stageObj { get; set; }

    public StageObj? GetCurrentStage() => SceneObject.FindByTag(StageObj.Tag)?.Get<StageObj>();

    public SceneObject? GetSpawnPointTransform() =>
        stageObj == null ? null : stageObj.GetSpawnPointInfo(SceneLoadingManager.instance.prevScene).spawnPointT;

    public EnumSceneType KindOf(string scene) => sceneTypeDict.GetValueOrDefault(scene, EnumSceneType.SCENE);

    public void InstantiateMiniMap(string? index = null)
    {
        // The suffix of the arrival wins over index: in a scene "Plaza", "_B" looks up "Plaza_B".
        // Without a record nothing changes, and an open map stays.
        var suffix = string.IsNullOrEmpty(overrideMapID) ? index : overrideMapID;
        if (MapDB.Find(Scenes.Active.Name + suffix) is not { } record)
            return;
        // Comes before the assignments below, since it clears currentMapData.
        DestroyMiniMap();
        (overrideMapID, currentMapData, shownMapSuffix) = (null, record, suffix);
        miniMap = mapMini.Create(ControlInputUI.Current?.miniMap ?? ViewController.instance.viewLayer_T);
        miniMap.Boot(record);
    }

    public void DestroyMiniMap()
    {
        if (miniMap != null)
            miniMap.CloseMapPopUp(isDestroyCompletely: true);
        (miniMap, currentMapData) = (null, null);
    }

    /// <summary>Closes the mini map, and has the avatar that spawns next on this spot open the same one.</summary>
    public void CloseMiniMapUntilRespawn()
    {
        // Has to come first, as DestroyMiniMap clears miniMap and this test would then fail.
        if (miniMap != null)
            (overrideMapID, disableMap) = (shownMapSuffix, false);
        DestroyMiniMap();
    }

    public void PlayerStopMove()
    {
        if (stageObj == null)
            return;
        Player.Local?.Controller.StopMove();
        if (OnScreen<TouchManager>() is { } touch)
        {
            touch.Look3();
            touch.Enabled = false;
        }
        OnScreen<Joystick>()?.Release();
    }

    /// <summary>
    /// No holders are counted here, unlike in ToggleBGMOnOff: one call turns touch back on however
    /// many stops came before. HoldsAvatarStill therefore stops the avatar again when it finds it
    /// free to move.
    /// </summary>
    public void PlayerReMove()
    {
        if (stageObj == null)
            return;
        Player.Local?.Controller.Remove();
        OnScreen<TouchManager>()?.Enabled = true;
    }

    /// <summary>Pauses the music for one holder. It plays again when every holder has switched it back on.</summary>
    public void ToggleBGMOnOff(string id, bool on)
    {
        // With A and B both off, switching A on leaves the music paused and switching B on resumes
        // it. A repeated off counts once, and an on from an id that holds nothing is ignored.
        if (!on && !bgmPauser.Contains(id))
        {
            bgmPauser.Add(id);
            SoundManager.instance.PauseBGM(true);
        }
        else if (on && bgmPauser.Remove(id) && bgmPauser.Count == 0)
            SoundManager.instance.PauseBGM(false);
    }

    public void ResetStage()
    {
        DestroyMiniMap();
        // Until stageObj is set again, PlayerStopMove and PlayerReMove do nothing.
        stageObj = null;
        Addressable_Handle.instance.ReleaseSketch();
    }

    /// <summary>Leaves the world. With <paramref name="resetToken"/> it also signs the device out.</summary>
    public void ResetAll(bool resetToken = false)
    {
        ApiManager.instance.StopRenewRepeat();
        RelayaController.instance.Shutdown();
        ChatController.instance.Disconnect();
        if (!resetToken)
            return;
        ApiGlobalSession.Instance.UserInfo = null;
        GameSaveManager.instance.Reset();
    }

    public void OnEventItemObjectDetected(Enums.EventItemType type, string itemID)
    {
        // Opens the item in detectingObj, so that must be set before the call; type and itemID
        // come from the caller and need not be the item's own.
        if (detectingObj != null)
            TapDispatch.Open(detectingObj, type, itemID);
    }

    public void CheckActionPermission(string venueName, Action action) => VenueAccess.Check(venueName, action);

    public void ChangedActiveScene(Scene previous, Scene next)
    {
        if (next.Name == SceneLoadingManager.TitleScene)
            Log.Info("At the title");
        // A move from A to B by way of the loading scene comes as two events: the first logs LEAVE
        // for A and stops below, the second skips the LEAVE and arrives in B.
        if (previous.Name is not ("" or SceneLoadingManager.LoadingScene))
            LogVisit(previous.Name, EnumActionType.LEAVE);
        if (next.Name == SceneLoadingManager.LoadingScene)
            return;
        Log.Info($"OnSceneLoaded: {previous.Name} {next.Name}");
        stageObj = GetCurrentStage();
        if (stageObj != null)
            Arrive(stageObj, next.Name);
        LogVisit(next.Name, EnumActionType.ENTER);
        // The chooser is the title in its second form: nobody need be signed in there either.
        if (next.Name is SceneLoadingManager.TitleScene or Login.ChooseScene)
            return;
        if (!isTestingMode)
            ApiManager.instance.StartRenewTokenRepeat(OnTokenRefused);
        StartRoutine(SoundManager.instance.GetBGMCoroutine(next.Name));
    }

    protected override void OnCreateInstance() => Scenes.ActiveChanged += ChangedActiveScene;

    protected override void OnUpdate()
    {
        if (TapDispatch.Tapped(layerMaskInt) is not { } item)
            return;
        detectingObj = item;
        OnEventItemObjectDetected(item.itemType, item.itemID);
    }

    /// <summary>
    /// The event would otherwise keep calling a hub that is destroyed.
    /// </summary>
    protected override void OnDestroy() => Scenes.ActiveChanged -= ChangedActiveScene;

    /// <summary>
    /// Looks through inactive objects too, so controls that are hidden at the moment are still
    /// found. Gives null without a ViewController or a match.
    /// </summary>
    private static T? OnScreen<T>()
        where T : class =>
        ViewController.instance != null
            ? ViewController.instance.viewLayer_T.GetInChildren<T>(includeInactive: true)
            : null;

    private static string RoomName(string scene)
    {
        if (scene != "HomePlay")
            return scene;
        // Homes share one scene, so the land keeps their visitors apart: LandUID 42 gives the room
        // HomeSystem_42.
        if (SceneLoadingManager.instance.GetLoadSceneData()?.GetValueOrDefault("LandUID") is { } land)
            return $"HomeSystem_{land}";
        Log.Warning("HomePlay was opened without a LandUID.");
        return scene;
    }

    private void Arrive(StageObj stage, string scene)
    {
        isRespawn = false;
        // prevScene is used instead of the event's previous scene, which may be the loading scene.
        var spawn = stage.GetSpawnPointInfo(SceneLoadingManager.instance.prevScene);
        overrideMapID = spawn.mapSuffix;
        spawn.portal?.Get<Portal>()?.canTransfer = false;
        // Without a spawn point the arrival is at (0, 1, 0), which puts the camera at height 4.
        var (position, rotation) =
            spawn.spawnPointT != null
                ? (spawn.spawnPointT.Position, spawn.spawnPointT.Rotation)
                : (Vector3.UnitY, Quaternion.Identity);
        if (Camera.Main?.Self is { } camera)
            (camera.Position, camera.Rotation) = (position + Vector3.Up * CameraLift, rotation);
        if (isTestingMode)
        {
            Resources.Load<Template>("TestPlayer")?.Create(position, rotation);
            SoundManager.instance.mainListener.Enabled = false;
            ThirdPersonCamera.instance.brain.Enabled = true;
        }
        else
        {
            disableMap = false;
            var room = RoomName(scene);
            Log.Info("EnterRoom name : " + room);
            RelayaController.instance.EnterRoom(room, RelayaController.RoomSize);
            ChatController.instance.Connect();
        }
        ArrivalPages.Open(stage, scene);
    }

    private void LogVisit(string scene, EnumActionType action)
    {
        if (isTestingMode || !ApiManager.instance.isAvaliable())
            return;
        var line = $"InsertkGameVenueAccessLog {KindOf(scene)} {action} {scene}";
        ApiManager.instance.InsertkGameVenueAccessLog(
            scene,
            KindOf(scene),
            action,
            reply => Log.Info($"{line} isLogged? {reply.isLogged}"),
            error => Log.Info($"{line} Failed {error.message}")
        );
    }

    private void OnTokenRefused() => StartRoutine(SignOut());

    private IEnumerator SignOut()
    {
        // In the middle of a load the notice would go down with the old scene, and the new one would join its room.
        var loader = SceneLoadingManager.instance;
        while (loader.isLoading)
            yield return null;
        // Room, chat and session are closed first, so they are already down while the notice waits
        // for the player.
        ResetAll(resetToken: true);
        PopupManager.instance.ShowNotice(Localization.Get("Menu/Renew_Fail_Text"), loader.BackToTitle, cross: false);
    }
}
