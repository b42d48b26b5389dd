using System.Collections;
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The delivery's tables and the state of its play, which outlive the scenes that the courier walks through.</summary>
public sealed class DeliverGameController : Singleton<DeliverGameController>
{
    public const int Levels = 5;

    public required DeliverClientsOutfitManager deliverClientsOutfitManager;
    public CurrencyUIData? currencyData;
    public required Template<DeliverPlayerMarker> playerMarker;
    public required Template<DeliverMissionObject> missionObject;

    /// <summary>Its second child carries the image.</summary>
    public required Template missionTargetObject;

    /// <summary>Its second child carries the image, and its third the text.</summary>
    public required Template missionRewardObject;
    public int remainPlayCount;
    public bool isMissionDataReady;
    public bool isDataReady;
    public Dictionary<int, List<int>> missionLevelDict = [];

    /// <summary>The round in play, which each scene's manager works on as it is.</summary>
    public DeliveryPlay play = new();

    /// <summary>The courier has left Dovra, and the clock waits for them.</summary>
    public bool isLeavePlanet;
    public bool onlyClient;
    public required ClientData[] clientDatas;
    public required ItemData[] itemDatas;
    public MissionData[] missionDatas = [];

    private string? courier;

    public float timeLeft
    {
        get => play.timeLeft;
        set => play.timeLeft = value;
    }

    public required int totalMissionCount
    {
        get => play.totalMissionCount;
        set => play.totalMissionCount = value;
    }

    public int currentMissionCount => play.currentMissionCount;
    public int currentLevel => play.currentLevel;
    public int completedCount => play.completedCount;
    public int currentMissionNo => play.currentMissionNo;
    public List<int> missionFinishList => play.missionFinishList;
    public bool isGaming => play.isGaming;
    public bool isInMission => play.isInMission;
    public bool isFinishSetMission => play.isFinishSetMission;
    public bool clientFinish => play.clientFinish;
    public bool itemFinish => play.itemFinish;
    public Dictionary<int, int> clientCountDict => play.clientCountDict;
    public Dictionary<int, int> itemCountDict => play.itemCountDict;

    public enum MissionType
    {
        client,
        item,
        mix,
    }

    /// <summary>Before the first reply a quota of 0 means nothing.</summary>
    public bool IsQuotaKnown { get; private set; }

    /// <summary>Drops a round that another account left behind, which the signed-in user could not upload.</summary>
    public void KeepOnlyOwnRound()
    {
        var user = ApiGlobalSession.Instance.UserInfo?.id;
        if (user == courier)
            return;
        courier = user;
        isLeavePlanet = false;
        play.Restart();
    }

    public void GetRemainCount() =>
        ApiManager.instance.GetPlayerRemainingPlayQuota(
            GameConstant.Name.DovraDeliver,
            reply => (remainPlayCount, IsQuotaKnown) = (reply.quota, true),
            error => Log.Info(error.message ?? "")
        );

    public IEnumerator GetCurrencyUIAsset()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        currencyData = ItemUIManager.instance.currencyuidata;
    }

    public void SetLevelDict()
    {
        missionLevelDict = Enumerable
            .Range(1, Levels)
            .ToDictionary(
                level => level,
                level =>
                    missionDatas.Where(mission => mission.level == level).Select(mission => mission.missionNo).ToList()
            );
        isDataReady = true;
    }

    public void ChangedActiveScene(Scene previous, Scene next)
    {
        if (previous.Name == SceneLoadingManager.LoadingScene || DeliverGameManager.Find() is not { } manager)
            return;
        manager.SetGameData();
        Log.Info("DeliverGameController change scene save data.");
    }

    protected override void OnCreateInstance()
    {
        Scenes.ActiveChanged += ChangedActiveScene;
        StartRoutine(Prepare());
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= ChangedActiveScene;

    private IEnumerator Prepare()
    {
        yield return GetCurrencyUIAsset();
        GetRemainCount();
        yield return Wait.Until(() => isMissionDataReady);
        SetLevelDict();
    }

    /// <param name="name">The name of the client's scene object.</param>
    /// <param name="clientName">The term of the name that is shown.</param>
    /// <param name="correctDialogue">Like the other two lines, a term under "Dovra/".</param>
    public sealed record ClientData(
        int clientNo,
        string name,
        string clientName,
        string correctDialogue,
        string wrongDialogue,
        string repeatedDialogue,
        Picture icon,
        string posSceneName
    )
    {
        /// <summary>Only of use while the client's scene is loaded.</summary>
        public DeliverClient? deliverClient;
    }

    /// <param name="itemName">The term of the name that is shown.</param>
    public sealed record ItemData(int itemNo, string itemName, Template<DeliverItem> itemObject, Picture icon);

    /// <param name="missionNPC">The client who gives the mission.</param>
    /// <param name="missionInfo">A term under "Dovra/".</param>
    public sealed record MissionData(
        int missionNo,
        MissionType missionType,
        int level,
        int[] missionClientNo,
        MissionItemData[] missionItemData,
        int missionNPC,
        string missionInfo,
        int timeLimit
    );

    /// <param name="itemKey">The entry's place in its mission's list, under which its items are counted.</param>
    public sealed record MissionItemData(int itemKey, int itemtNo, int itemTotalCount, string posSceneName);
}
