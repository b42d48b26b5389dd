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
    public float timeLeft;
    public required int totalMissionCount;
    public int currentMissionCount = 1;
    public int currentLevel = 1;
    public int completedCount;
    public int currentMissionNo;
    public Dictionary<int, List<int>> missionLevelDict = [];
    public List<int> missionFinishList = [];
    public bool isGaming;
    public bool isInMission;

    /// <summary>A mission has been drawn and offered.</summary>
    public bool isFinishSetMission;
    public bool clientFinish;
    public bool itemFinish;

    /// <summary>The courier has left Dovra, and the clock waits for them.</summary>
    public bool isLeavePlanet;
    public bool onlyClient;
    public Dictionary<int, int> clientCountDict = [];
    public Dictionary<int, int> itemCountDict = [];
    public required ClientData[] clientDatas;
    public required ItemData[] itemDatas;
    public MissionData[] missionDatas = [];

    private string? courier;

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
        isGaming = isInMission = isFinishSetMission = clientFinish = itemFinish = isLeavePlanet = false;
        (currentMissionCount, currentLevel, completedCount) = (1, 1, 0);
        missionFinishList.Clear();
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
