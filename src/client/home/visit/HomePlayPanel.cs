/*
 * Runs a visit to a land. OnCreate starts swapping the user's character for the plain avatar and
 * asks the backend for the land; TakeLand stores the reply, fills the panel, lays the ground and
 * builds and furnishes the house. For the owner it also fetches balances and missions, which can
 * then be started and collected in batches. Replies go through WhileAlive and end in methods that
 * update the lists and then the controls. The character taken at the start has to be put back on
 * the ways out, unless the user has chosen another meanwhile.
 */
using System.Collections;
using System.Globalization;
using Qel.Api;
using QelGameSignature;
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Home;

/// <summary>A visit to a land: builds it for everybody, and gives its owner the balances, the missions and the way to the editor.</summary>
public sealed class HomePlayPanel : Component
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss.fff";

    public required SceneObject spawnPoint;
    public required SceneObject exitPoint;
    public required Label homeNameText;
    public required Label landIDText;
    public required SceneObject resourceItemGroup;

    /// <summary>Child 0 is the picture, child 1 the amount.</summary>
    public required Template resourceItem;
    public required SceneObject resourceRewardGroup;
    public required Template<HomePlayResourceReward> resourceReward;
    public required Button editBtn;
    public required Button createMissionBtn;
    public required Button completeMissionBtn;
    public required SceneObject resourceRewardPanel;
    public required SceneObject collectedPopup;
    public required SceneObject resourceCollectedGroup;

    /// <summary>Its own image is the picture, child 0 the amount.</summary>
    public required Template<Image> resourceCollectedObj;
    public required Label collectedText;
    public required Label noResourceText;
    public required HomeStarRingSpriteData spriteData;
    public required CurrencyUIData currencyUIData;
    public required HomeItemData homeItemData;
    public required HomeLandData homeLandData;
    public required HomeModelData homeModelData;
    public LandData landData = new();
    /// <summary>
    /// The amount labels by item key, so a later reply updates a row instead of adding a second
    /// one.
    /// </summary>
    public readonly Dictionary<string, Label> resourceItemDict = [];
    /// <summary>
    /// Goes in step with currentMissionList: AddMission fills both and ShowCollected clears both.
    /// CompleteMissionBtnFunc looks up every listed id here with First, which throws if one is
    /// missing.
    /// </summary>
    public readonly List<MissionData> missionDatas = [];
    public readonly List<int> currentMissionList = [];
    public string? myID;

    /// <summary>The character that the user came as; none until it has been swapped for the plain avatar, or once another is chosen.</summary>
    public string? currentCharacter;

    private static ApiManager Api => ApiManager.instance;

    /// <summary>
    /// False until TakeLand has set myID. The null test also keeps a user without a name from
    /// matching a land without an owner.
    /// </summary>
    private bool IsOwner => myID != null && landData.ownerID == myID;

    public void EditBtnFunc()
    {
        RestoreCharacter();
        SceneLoadingManager.instance.LoadScene(
            "HomeEdit",
            SceneLoadingManager.LoadingSceneMode.ImageLoad,
            HomeKeys.SceneData(landData.landUID, landData.size)
        );
    }

    /// <summary>
    /// Asks for one mission per activity type of the land. The reply's records take the same path
    /// as those of the mission list, through AddMission, and the controls are refreshed even when
    /// the reply holds no list.
    /// </summary>
    public void CreateMissionBtnFunc() =>
        Api.CreateHomeMissionBatch(
            new()
            {
                missionList =
                [
                    .. landData.activityTypes.Select(activity => new CreateHomeMissionInput(
                        landData.landUID,
                        activity
                    )),
                ],
            },
            this.WhileAlive<BatchCreateMissionReturn>(reply =>
            {
                reply.missionList?.ForEach(AddMission);
                ShowMissionControls();
            }),
            Logged
        );

    public void CompleteMissionBtnFunc()
    {
        var batch = new CompleteHomeMissionBatchInput();
        foreach (var id in currentMissionList)
        {
            // Decided mission by mission, so one batch can mix both actions: a mission due a
            // second ago is claimed, and one due in a second is cancelled. A completion date that
            // could not be read is DateTime.MinValue and therefore counts as due.
            var action =
                Time.LocalNow >= missionDatas.First(mission => mission.homeMissionUID == id).completeDateTime
                    ? "CLAIM"
                    : "CANCEL";
            Log.Info("home actionName: " + action);
            batch.missionList.Add(new(id, action));
        }
        Api.CompleteMissionBatch(batch, this.WhileAlive<CompleteMissionListReturn>(ShowCollected), Logged);
    }

    /// <summary>
    /// Clears the award rows as well as hiding the popup, since ShowCollected only adds rows and
    /// would otherwise show the previous ones again.
    /// </summary>
    public void CollectOKBtnFunc()
    {
        collectedPopup.SetActive(false);
        resourceCollectedGroup.Clear();
    }

    protected override void OnCreate()
    {
        StartRoutine(SwitchAvatar());
        // Both points lie on the negative z side, the exit a tenth of the reach farther out than
        // the spawn point. This uses the size in HomeKeys, as the land itself has not been fetched
        // yet.
        var reach = HomeKeys.Reach(HomeKeys.LandSize);
        (spawnPoint.Position, exitPoint.Position) = (new(0, 0, -0.7f * reach), new(0, 1.5f, -0.8f * reach));
        Api.GetLand(HomeKeys.LandUID, this.WhileAlive<GetHomeLandsReturn>(TakeLand), Logged);
        // Both events are static and outlive the panel, so OnDestroy has to take off the same two
        // handlers.
        Portal.OnEnterPortal += OnEnterPortal;
        AvatarSwitch.Chosen += ForgetCharacter;
    }

    protected override void OnDestroy()
    {
        Portal.OnEnterPortal -= OnEnterPortal;
        AvatarSwitch.Chosen -= ForgetCharacter;
        // The menu has ways out that pass neither the gate nor the edit button.
        RestoreCharacter();
    }

    /// <summary>
    /// The failure handler of most requests: it writes to the log and leaves the panel as it was.
    /// </summary>
    private static void Logged(Error error) => Log.Info(error.message ?? "");

    /// <summary>
    /// Accepts text in exactly DateFormat, with three digits of milliseconds. Missing or
    /// differently written text gives DateTime.MinValue instead of an exception, which later
    /// comparisons see as long past.
    /// </summary>
    private static DateTime ParseDate(string name, string? text)
    {
        var date = DateTime.TryParseExact(
            text,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var parsed
        )
            ? parsed
            : DateTime.MinValue;
        Log.Info($"home {name}: {date}");
        return date;
    }

    private IEnumerator SwitchAvatar()
    {
        // A room's avatar may come before its body; swapping then would build the body twice at once.
        while (SceneObject.FindByTag("Player") == null || Player.Local is not { ready: true })
            yield return null;
        // The right side is evaluated in full before anything is assigned, so the old character is
        // kept in the panel before the save is overwritten. ChangeCharacter comes after, once the
        // save names the plain avatar.
        var save = GameSaveManager.instance;
        (currentCharacter, save.currentCharacter) = (save.currentCharacter, save.GetAvatarCharacterString());
        Player.Local.ChangeCharacter();
    }

    /// <summary>
    /// Writes the character back only if one is still held and both the save manager and the user's
    /// session exist. It then forgets it in any case, so the second call, from OnDestroy after an
    /// edit or a portal, changes nothing.
    /// </summary>
    private void RestoreCharacter()
    {
        if (currentCharacter != null && GameSaveManager.instance != null && ApiGlobalSession.Instance.UserInfo != null)
            GameSaveManager.instance.currentCharacter = currentCharacter;
        ForgetCharacter();
    }

    /// <summary>
    /// Also handles AvatarSwitch.Chosen: once the user has picked a character, a later restore must
    /// not undo that choice.
    /// </summary>
    private void ForgetCharacter() => currentCharacter = null;

    private void OnEnterPortal()
    {
        RestoreCharacter();
        Portal.WipeEvents();
    }

    private void TakeLand(GetHomeLandsReturn land)
    {
        // Set before RefreshPanel and the mission request, because both depend on IsOwner.
        myID = ApiGlobalSession.Instance.UserInfo?.name;
        landData = new()
        {
            landUID = land.landId,
            landID = land.vantraKey,
            size = HomeKeys.SizeOfLand(land.vantraKey),
            landName = land.ownerName + Localization.Get("HomeSystem/HomeName"),
            ownerID = land.ownerName,
            houseID = land.house?.vantraKey,
            activityTypes = land.activityTypes ?? [],
        };
        RefreshPanel();
        // The order matters: the ground is created first and whatever else holds, and the house
        // follows only if that succeeded, the land has a house and its model is in the catalogue.
        if (
            homeLandData.Create(landData.landID)
            && land.house != null
            && homeModelData.Find(landData.houseID) is { } home
        )
        {
            VisitedHouse.Build(home, land.house.customAttributes);
            // Two requests: the first gives no page or size and serves for its total, and the
            // second asks for page 1 with that size. With 37 pieces placed, it asks for one page
            // of 37. If either fails, the house stays unfurnished and the error is logged.
            GetPlaced(
                null,
                null,
                count => GetPlaced(1, count.total, placed => VisitedHouse.Furnish(homeItemData, placed.list ?? []))
            );
        }
        if (IsOwner)
            Api.GetHomeMissionListByUser(
                landData.landUID,
                this.WhileAlive<GetHomeMissionListItemReturn>(TakeMissions),
                Logged
            );
    }

    private void GetPlaced(int? page, int? size, Action<GetPlacedFurnitureListItemReturn> then) =>
        Api.GetPlacedFurnitureByLandId(
            HomeKeys.LandUID,
            page,
            size,
            this.WhileAlive(then),
            error => Log.Error($"{error.code} {error.message}")
        );

    /// <summary>
    /// Called when the land arrives and again when the owner's missions do, so the owner's balances
    /// are requested both times. The owner sees the edit button even without a house, but cannot
    /// press it then.
    /// </summary>
    private void RefreshPanel()
    {
        (homeNameText.Text, landIDText.Text) = (landData.landName, "ID: " + landData.landUID);
        if (IsOwner)
            GetBalances(["RESOURCE"], null);
        resourceItemGroup.SetActive(IsOwner);
        editBtn.Self.SetActive(IsOwner);
        editBtn.Interactable = landData.houseID != null;
        ShowMissionControls();
    }

    /// <summary>
    /// Derives everything from missionDatas and ownership, so it must be called after each change
    /// to the list. The owner sees either the start button or the running missions with the collect
    /// button; a visitor sees none of them.
    /// </summary>
    private void ShowMissionControls()
    {
        var running = missionDatas.Count > 0;
        resourceRewardPanel.SetActive(IsOwner && running);
        completeMissionBtn.Self.SetActive(IsOwner && running);
        createMissionBtn.Self.SetActive(IsOwner && !running);
    }

    private void TakeMissions(GetHomeMissionListItemReturn reply)
    {
        if (reply.list == null)
            return;
        Array.ForEach(reply.list, AddMission);
        RefreshPanel();
    }

    private void AddMission(GetHomeMissionListItemViewModel record)
    {
        // Missions started before the list has arrived are in both replies.
        if (currentMissionList.Contains(record.homeMissionId))
            return;
        var mission = new MissionData(
            record.homeMissionId,
            record.activityType,
            ParseDate("startDateTime", record.startDateTime),
            ParseDate("completeDateTime", record.completeDateTime),
            ParseDate("expireDateTime", record.expireDateTime),
            HomeKeys.ResourceOf(record.activityType),
            record.amount
        );
        missionDatas.Add(mission);
        currentMissionList.Add(mission.homeMissionUID);
        // A resource without a sprite gives a row with no picture, not an exception. SetData
        // follows at once, because the row's countdown needs its dates before the first update.
        resourceReward
            .Create(resourceRewardGroup)
            .SetData(this, mission, spriteData.resourceSpriteData.GetValueOrDefault(mission.vantraGameItemID));
    }

    private void ShowCollected(CompleteMissionListReturn reply)
    {
        var awards = reply.awards?.FindAll(award => award.qty > 0) ?? [];
        // Stays in step with awards, one key for each, so that Zip pairs them correctly. The keys
        // keep their case for the balance request below and are put in lower case just for the
        // sprite lookup.
        List<string> keys = [.. awards.Select(award => award.vantraGameItemId ?? "")];
        foreach (var (award, key) in awards.Zip(keys))
        {
            var row = resourceCollectedObj.Create(resourceCollectedGroup);
            row.Picture = spriteData.resourceSpriteData.GetValueOrDefault(key.ToLowerInvariant());
            row.Self.Children[0].Require<Label>().Text = $"{award.qty}";
        }
        collectedText.Self.SetActive(awards.Count > 0);
        noResourceText.Term = "HomeSystem/NoResourceReturn";
        noResourceText.Self.SetActive(awards.Count == 0);
        collectedPopup.SetActive(true);

        // The batch named every listed mission, claimed or cancelled, so all of them go, and the
        // start button comes back.
        currentMissionList.Clear();
        missionDatas.Clear();
        resourceRewardGroup.Clear();
        ShowMissionControls();
        // Without awards no balance is fetched and no sound is played.
        if (awards.Count == 0)
            return;
        SoundManager.instance.PlaySFX("HomeDone");
        GetBalances(null, keys);
    }

    /// <summary>
    /// Callers narrow the request by tags or by keys and pass null for the other: tags for the
    /// first view of all resources, keys for the items just awarded.
    /// </summary>
    private void GetBalances(List<string>? tags, List<string>? keys) =>
        Api.GetGameInventory(
            "N",
            1,
            null,
            tags,
            false,
            "",
            "",
            keys,
            "",
            "",
            null,
            this.WhileAlive<GetUserGameInventoryReturn>(ShowBalances),
            Logged
        );

    /// <summary>
    /// Skips items without a key, an icon or a released sprite. A reply may cover just some items:
    /// labels it does not mention keep their amounts. Amounts are shown as whole numbers, so 12.4
    /// reads 12.
    /// </summary>
    private void ShowBalances(GetUserGameInventoryReturn reply)
    {
        foreach (var item in reply.list ?? [])
        {
            if (
                item.vantraGameItemId is not { } key
                || currencyUIData.IconOf(key) is not { } icon
                || !spriteData.IsReleased(key.ToLowerInvariant())
            )
                continue;
            if (!resourceItemDict.TryGetValue(key, out var amount))
            {
                var row = resourceItem.Create(resourceItemGroup);
                row.Children[0].Require<Image>().Picture = icon;
                resourceItemDict[key] = amount = row.Children[1].Require<Label>().Named(key);
            }
            amount.Text = $"{Maths.RoundToInt(item.qty)}";
        }
    }

    public sealed class LandData
    {
        public int landUID;
        public string? landID;
        public string landName = "";
        public string? houseID;
        /// <summary>
        /// Holds the owner's name, as TakeLand fills it from ownerName; IsOwner compares it with
        /// the name in the session.
        /// </summary>
        public string? ownerID;
        public int size;
        public List<string> activityTypes = [];
    }

    /// <param name="vantraGameItemID">The resource's key in lower case.</param>
    public sealed record MissionData(
        int homeMissionUID,
        string? activityType,
        DateTime startDateTime,
        DateTime completeDateTime,
        DateTime expireDateTime,
        string vantraGameItemID,
        double amount
    );
}
