/*
 * Shows a delivery round in the current scene and feeds what the courier does back into its rules.
 * SetUp waits for the controller, takes over its round and resumes play or shows the idle panel.
 * GenerateMission then draws a mission, MissionStart accepts it, and CheckCorrect and CollectItem
 * record progress until the mission is complete or OnUpdate runs out of time. Both ends meet in
 * MissionFinish, after which Confirm draws the next mission or ends the round. Panels, rows and
 * markers are rebuilt from the round's counts, so a scene change loses no progress.
 */
using System.Collections;
using QelGameSignature;
using Qelvora.Shell;
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Minigames;

/// <summary>
/// Runs the delivery in one scene: its panels, the objectives on the ground, the markers and the clock. The rules are
/// <see cref="DeliveryMissions"/>'s, on the round that the kept controller holds.
/// </summary>
public sealed class DeliverGameManager : Component
{
    /// <summary>
    /// Find looks the manager up by this name, so the scene's object must carry it.
    /// </summary>
    public const string ObjectName = "DeliverGamePanel";

    /// <summary>
    /// Positions in the panels array, whose order must match. An index outside it, such as -1,
    /// closes them all.
    /// </summary>
    public const int InfoPanel = 0,
        MissionPanel = 1,
        CompletedPanel = 2,
        TimeOverPanel = 3,
        OfferPanel = 4,
        StartPanel = 5,
        ResultPanel = 6;

    /// <summary>
    /// As long as a client's own talking time, so that what follows a delivery waits until the line
    /// has been spoken.
    /// </summary>
    private const float TalkSeconds = 2f;
    private const float HintSeconds = 1.5f;

    public DeliverGameController controller = null!;

    /// <summary>The content key of the controller's template.</summary>
    public required string deliverGameController;
    /// <summary>
    /// Compared with the scene names in the client and item tables to decide what belongs here, so
    /// it must be spelled as it is there.
    /// </summary>
    public required string thisSceneName;
    public bool isMainScene;
    public required SceneObject[] panels;

    public required Label missionInfoText;

    public required Label timerText,
        info_missionInfoText,
        info_timeLeftText,
        hintTitle,
        hintText;
    public required SceneObject missionInfoPage,
        missionListTrans,
        hintObj,
        hintHelp;
    public required Image info_missionNPCIcon;

    public required Label completed_timeUsedText;
    public required SceneObject completed_comfirmBtn,
        completed_nextBtn,
        over_comfirmBtn,
        over_nextBtn;

    public required Image missionNPCIcon,
        have_missionNPCIcon;
    public required Label timeLimitText,
        have_missionNPCName,
        have_missionCountText;
    public required SceneObject missionTargetTrans,
        haveMissionPage,
        haveMissionBtn;

    /// <summary>The part of the offer panel that the mission giver opens, with the button that accepts.</summary>
    public required SceneObject offerCard;
    public required Label offerText;

    public required SceneObject startMissionPage,
        missionGameBtn,
        missionNotYet,
        startBtn,
        continueBtn;
    public required Label missionStartText;
    public required Image start_missionNPCIcon;

    public required Label completedCountText;
    public required SceneObject missionRewardTrans;

    /// <summary>Says that the finished round earned nothing.</summary>
    public SceneObject? noRewardsNote;

    public bool mapReady,
        playerReady;

    /// <summary>The round in play: the controller's own, once the scene has taken the play over.</summary>
    public DeliveryPlay play = new();

    public SceneObject? spawnPointGroup;
    public Dictionary<int, SceneObject> spawnPointGroupDict = [];
    public List<SceneObject> itemObjectList = [];
    /// <summary>
    /// Keyed by item number, whereas the round's counts are keyed by the entry's place in the
    /// mission. Entries for the same item share one row.
    /// </summary>
    public Dictionary<int, DeliverMissionObject> missionItemObjectDict = [];
    public Dictionary<int, DeliverMissionObject> missionClientObjectDict = [];
    /// <summary>
    /// Scene names, each with the numbers of the mission's clients there who are still unserved.
    /// The arrow is aimed from this.
    /// </summary>
    public Dictionary<string, List<int>> notFinishMissionClientDict = [];
    public DeliverGameChangeScene[] changeSceneList = [];
    public DeliverPlayerMarker? playerMarker;
    public List<SceneObject> objTransList = [];
    public SceneObject? playerTrans;

    /// <summary>
    /// Kept so that a second ResetGame can stop a resume that is still waiting for the player or
    /// the map.
    /// </summary>
    private Routine? resuming;
    private DeliveryMissions? missions;

    public float timeLeft
    {
        get => play.timeLeft;
        set => play.timeLeft = value;
    }

    public int totalMissionCount
    {
        get => play.totalMissionCount;
        set => play.totalMissionCount = value;
    }

    public int currentMissionCount => play.currentMissionCount;
    public int currentLevel => play.currentLevel;
    public int completedCount => play.completedCount;
    public int currentMissionNo => play.currentMissionNo;
    public bool isGaming => play.isGaming;
    public bool isFinishSetMission => play.isFinishSetMission;
    public bool isInMission => play.isInMission;
    public bool clientFinish => play.clientFinish;
    public bool itemFinish => play.itemFinish;
    public Dictionary<int, int> clientCountDict => play.clientCountDict;
    public Dictionary<int, int> itemCountDict => play.itemCountDict;
    public List<int> missionFinishList => play.missionFinishList;

    /// <summary>
    /// Made anew whenever play has been swapped for another object, so the rules can't go on
    /// working on an old round. The tables are passed as functions and looked up when needed.
    /// </summary>
    private DeliveryMissions Rules =>
        missions?.Play == play
            ? missions
            : missions = new(play, () => controller.missionDatas, () => controller.missionLevelDict);

    public bool IsSetUp { get; private set; }

    private MissionData Mission => Rules.Mission;
    /// <summary>
    /// The giver's number is used as an index, so clientDatas must be ordered by client number.
    /// </summary>
    private ClientData Giver => controller.clientDatas[Mission.missionNPC];
    private string MissionText => Localization.Get("Dovra/" + Mission.missionInfo);
    private bool HasMissionsLeft => Rules.HasMissionsLeft;
    /// <summary>
    /// Callers use each record's deliverClient without a null check, so a client whose table entry
    /// names this scene must really stand in it.
    /// </summary>
    private IEnumerable<ClientData> ClientsHere => controller.clientDatas.Where(IsHere);

    /// <summary>The loaded scene's manager, once it has taken the play over.</summary>
    public static DeliverGameManager? Find() =>
        SceneObject.FindByName(ObjectName)?.Get<DeliverGameManager>() is { IsSetUp: true } manager ? manager : null;

    /// <summary>
    /// Fractions are cut off and negative time counts as zero: 125.9 gives 02:05 and -3 gives
    /// 00:00. Minutes run on past 59, as there are no hours.
    /// </summary>
    public static string CountTime(float time)
    {
        var seconds = (int)MathF.Max(time, 0f);
        return $"{Numbers.Text(seconds / 60, "00")}:{Numbers.Text(seconds % 60, "00")}";
    }

    /// <summary>
    /// Switches every panel first and then fills the chosen one from the round's state. Panels that
    /// show mission text need a mission to have been drawn.
    /// </summary>
    public void OpenPanel(int index)
    {
        for (var i = 0; i < panels.Length; i++)
            panels[i].SetActive(i == index);
        switch (index)
        {
            case InfoPanel:
                missionInfoText.Text = MissionText;
                break;
            case MissionPanel:
                ShowMissionInfoPage(false);
                HideHint();
                break;
            case CompletedPanel:
                // Time used is the limit less what is left: 90 with 30.5 left gives 59.5, shown as
                // 00:59.
                completed_timeUsedText.Text = CountTime(Mission.timeLimit - timeLeft);
                // Exactly one of the two buttons shows: the next mission while some remain,
                // otherwise the way to the result.
                completed_nextBtn.SetActive(HasMissionsLeft);
                completed_comfirmBtn.SetActive(!HasMissionsLeft);
                break;
            case TimeOverPanel:
                over_nextBtn.SetActive(HasMissionsLeft);
                over_comfirmBtn.SetActive(!HasMissionsLeft);
                break;
            case OfferPanel:
                ShowHaveMissonPage(false);
                ShowOffer(false);
                break;
            case StartPanel:
                ShowStartMissonPage(false);
                startBtn.SetActive(!isGaming);
                continueBtn.SetActive(isGaming);
                // The giver is looked up only during a round, since before one there is no mission
                // to take it from.
                if (isGaming)
                    start_missionNPCIcon.Picture = Giver.icon;
                missionNotYet.SetActive(!isFinishSetMission && !isInMission);
                start_missionNPCIcon.Self.SetActive(isFinishSetMission || isInMission);
                break;
        }
    }

    /// <summary>
    /// Also switches off the clients here, so nobody can be talked to while no panel is open.
    /// </summary>
    public void CloseAllPanel()
    {
        OpenPanel(-1);
        HideDetectObject();
    }

    /// <summary>
    /// Folds the page to zero width instead of deactivating it, so the object stays active while
    /// out of sight.
    /// </summary>
    public void ShowMissionInfoPage(bool isShow)
    {
        missionInfoPage.LocalScale = missionInfoPage.LocalScale with { X = isShow ? 1f : 0f };
        if (isShow)
            info_missionInfoText.Text = MissionText;
    }

    public void ShowHaveMissonPage(bool isShow)
    {
        haveMissionPage.SetActive(isShow);
        haveMissionBtn.SetActive(!isShow);
        if (isShow)
            have_missionNPCName.Text = Localization.Get(Giver.clientName) + Localization.Get("Dovra/NeedHelp");
    }

    public void ShowOffer(bool isShow)
    {
        offerCard.SetActive(isShow);
        if (isShow)
            offerText.Text = MissionText;
    }

    public void ShowStartMissonPage(bool isShow)
    {
        startMissionPage.SetActive(isShow);
        missionGameBtn.SetActive(!isShow);
        if (isShow)
            missionStartText.Term = isGaming ? "Dovra/ContinueGame" : "Dovra/StartGame";
    }

    public void ShowHint(string name, string content)
    {
        // Drops the previous hint's timer, which would otherwise hide the new hint before its 1.5
        // seconds are up.
        CancelTimers();
        (hintTitle.Text, hintText.Text) = (name, content);
        hintObj.SetActive(true);
        hintHelp.SetActive(false);
        After(HintSeconds, HideHint);
    }

    public void HideHint()
    {
        hintObj.SetActive(false);
        hintHelp.SetActive(true);
    }

    /// <summary>
    /// A new round begins only when the team popup calls BeginPlay. A round already running skips
    /// the popup and carries on from its state.
    /// </summary>
    public void GameStart()
    {
        controller.isLeavePlanet = false;
        if (!isGaming)
            PopupManager.instance.CreateTeamUI(
                ViewController.instance.popupViewLayer_T,
                true,
                Self.Scene.Name,
                null,
                BeginPlay
            );
        else
        {
            ShowPanelOfPlay();
            ContinuePlay();
        }
    }

    /// <summary>
    /// Clears what the last mission left, then draws. SetMissionInfo must come after the draw, as
    /// it reads the current mission.
    /// </summary>
    public void GenerateMission()
    {
        ClearObjectives();
        objTransList.ForEach(container => container.Clear());
        Rules.Draw();
        SetMissionInfo();
    }

    /// <summary>
    /// Presents a mission that is drawn but not yet accepted, and is also the way back to such an
    /// offer after a scene change.
    /// </summary>
    public void SetMissionInfo()
    {
        missionNPCIcon.Picture = have_missionNPCIcon.Picture = Giver.icon;
        timeLimitText.Text = CountTime(Mission.timeLimit);
        missionTargetTrans.Clear();
        // Distinct shows an item once even if several entries ask for it: items 4, 4 and 7 give
        // two icons, followed by those of the clients.
        var items = Mission
            .missionItemData.Select(entry => entry.itemtNo)
            .Distinct()
            .Select(no => controller.itemDatas[no].icon);
        foreach (var icon in items.Concat(Mission.missionClientNo.Select(no => controller.clientDatas[no].icon)))
            controller.missionTargetObject.Create(missionTargetTrans).Children[1].Require<Image>().Picture = icon;
        // A giver in this scene gets the mission button and the arrow. Otherwise the portal
        // towards the giver's scene is marked.
        if (IsHere(Giver))
        {
            Giver.deliverClient!.CheckIsMissionNPC(true);
            SetPlayerMarker(Giver.deliverClient.Self);
        }
        else
            SetPortalMarker(true);
        have_missionCountText.Text = Localization.Get("Dovra/MissionNumber", Numbers.Text(currentMissionCount));
        OpenPanel(OfferPanel);
    }

    public void MissionStart()
    {
        OpenPanel(MissionPanel);
        if (IsHere(Giver))
            Giver.deliverClient!.CheckIsMissionNPC(false);
        HideArrow();
        // Must come before SetMissionInfoPage, because UpdateMissionData does nothing until the
        // round counts as in a mission.
        Rules.Accept();
        HideNPCCharDialogue(true);
        SetMissionInfoPage();
    }

    public void SetMissionInfoPage()
    {
        info_missionNPCIcon.Picture = Giver.icon;
        UpdateMissionData();
    }

    /// <summary>
    /// The common end for success and for time running out. The rules close the mission first, then
    /// the scene's objects, arrow and portal markers are cleared away.
    /// </summary>
    public void MissionFinish(bool isFinish)
    {
        Rules.Finish(isFinish);
        HideNPCCharDialogue(false);
        ClearObjectives();
        HideArrow();
        foreach (var way in changeSceneList)
            way.ShowMarker(false);
        if (isFinish)
        {
            OpenPanel(CompletedPanel);
            // The last client is still speaking, so the clients are switched off two seconds
            // later. When time runs out this happens at once.
            After(TalkSeconds, HideDetectObject);
        }
        else
        {
            OpenPanel(TimeOverPanel);
            HideDetectObject();
        }
        SoundManager.instance.PlaySFX(isFinish ? "dovraFanfare" : "deliverTimeUp", 0f);
    }

    /// <summary>
    /// Outside a round it returns to the idle panel. Within one it draws the next mission, or ends
    /// the round when none remain.
    /// </summary>
    public void Confirm()
    {
        if (!isGaming)
            ShowIdle();
        else if (HasMissionsLeft)
            GenerateMission();
        else
            GameOver();
    }

    public void GameOver()
    {
        // Fetches the currency icons that ShowResult needs. The routine runs on the controller,
        // which outlives this scene.
        controller.StartRoutine(controller.GetCurrencyUIAsset());
        completedCountText.Text = $"{Numbers.Text(completedCount)} / {Numbers.Text(totalMissionCount)}";
        CloseAllPanel();
        // Closing the round yields the score that is uploaded. ShowResult opens the result panel
        // from the reply, and the other callback falls back to the idle panel.
        var score = Numbers.Text(Rules.End());
        RankedPlay.End(this, GameConstant.Name.DovraDeliver, score, ShowResult, _ => ShowIdle());
        HideMapGuide(false);
        HideNPCCharDialogue(false);
    }

    /// <summary>Goes back to the panel that the play's state calls for.</summary>
    public void ResetGame()
    {
        controller.GetRemainCount();
        resuming?.Stop();
        // The quota is spent at the start, so the day's last play runs on none.
        if (isGaming || controller.remainPlayCount > 0)
            resuming = StartRoutine(Resume());
        else
            ShowIdle();
    }

    /// <summary>Hands the round to the controller, which keeps it while scenes change. It is one object, never a copy.</summary>
    public void SetGameData() => controller.play = play;

    /// <summary>Takes the controller's round to work on.</summary>
    public void GetGameData() => play = controller.play;

    /// <summary>
    /// Rebuilds the lists and targets from the round's counts, both on accepting a mission and on
    /// returning to one. The rows must be listed first, since serving and collecting look them up.
    /// </summary>
    public void UpdateMissionData()
    {
        if (!isInMission)
            return;
        ClearObjectives();
        ListItems();
        ListClients();
        // Item and mixed missions begin with the items. A mixed one reaches its clients through
        // CheckItemFinish.
        if (Mission.missionType == MissionType.client)
            SetClient();
        else
            GenerateItem();
    }

    public void SetClient()
    {
        // Besides the hint's timer, this drops the delayed HideDetectObject of a mission just
        // finished, which would switch off the new mission's clients.
        CancelTimers();
        HideHint();
        Rules.ExpectClients();
        foreach (var record in ClientsHere)
        {
            // All clients here can be talked to, but only a target with a count of 0 accepts a
            // delivery. A target already served keeps the correct line without the flag, and the
            // others get the wrong one.
            var isTarget = clientCountDict.TryGetValue(record.clientNo, out var served);
            record.deliverClient!.detectObject.Enabled = true;
            record.deliverClient.SetData(
                isTarget && served == 0,
                isTarget ? record.correctDialogue : record.wrongDialogue
            );
        }
        UpdatePlayerMarker();
    }

    /// <summary>
    /// Called by a client after each talk. Wrong clients, and talks outside a mission, leave the
    /// round untouched.
    /// </summary>
    public void CheckCorrect(bool isCorrect, int clientNo)
    {
        if (!isCorrect || !isInMission)
            return;
        var allServed = Rules.Serve(clientNo);
        missionClientObjectDict[clientNo].UpdateObjectStatus();
        HideArrow();
        // The entry exists because ListClients filed each unserved client under its scene, and the
        // one reporting stands in this scene.
        notFinishMissionClientDict[thisSceneName].Remove(clientNo);
        if (!allServed)
        {
            UpdatePlayerMarker();
            // The repeated line waits until the thanks have been spoken, as setting it now would
            // overwrite the text on show.
            After(TalkSeconds, UpdateClientStatus);
        }
        else
        {
            notFinishMissionClientDict.Clear();
            CheckMissionFinish();
        }
    }

    public void UpdateClientStatus()
    {
        foreach (var record in ClientsHere.Where(record => IsServed(record.clientNo)))
            record.deliverClient!.SetData(false, record.repeatedDialogue);
    }

    /// <summary>
    /// Clients are switched off while there are items to collect. In a mixed mission SetClient
    /// switches them on again afterwards.
    /// </summary>
    public void GenerateItem()
    {
        HideDetectObject();
        // A copy, from which each chosen point is removed so that two items never share a spot.
        // The scene needs at least as many points as there are items to place.
        var free = spawnPointGroupDict.Values.ToList();
        Rules.ExpectItems();
        foreach (var entry in Mission.missionItemData)
        {
            if (entry.posSceneName != thisSceneName)
                continue;
            // Starts from the number already collected: with 2 of 5 found, three are placed on
            // returning to the scene.
            for (var placed = itemCountDict[entry.itemKey]; placed < entry.itemTotalCount; placed++)
            {
                var point = Rng.Pick(free);
                free.Remove(point);
                var item = controller.itemDatas[entry.itemtNo].itemObject.Create(point.Position);
                (item.deliverGameManager, item.itemNo, item.itemKey) = (this, entry.itemtNo, entry.itemKey);
                itemObjectList.Add(item.Self);
            }
        }
        // Needed for a return with every item already collected, when no further pickup would move
        // the mission on.
        CheckItemFinish();
    }

    /// <summary>
    /// The entry's key advances the count, while the item number finds the row to update.
    /// </summary>
    public void CollectItem(int itemKey, int itemNo)
    {
        Rules.Collect(itemKey);
        missionItemObjectDict[itemNo].UpdateObjectStatus();
        CheckItemFinish();
    }

    public void CheckItemFinish()
    {
        if (!Rules.CheckItems())
            return;
        // A mixed mission opens its clients once the items are done. The check below then ends the
        // mission only if the rules call the whole of it complete.
        if (Mission.missionType == MissionType.mix)
            SetClient();
        CheckMissionFinish();
    }

    public void CheckMissionFinish()
    {
        if (Rules.IsComplete)
            MissionFinish(true);
    }

    /// <summary>
    /// Unserved clients in this scene come first. Only when none is left here does the arrow turn
    /// to the portals.
    /// </summary>
    public void UpdatePlayerMarker()
    {
        if (notFinishMissionClientDict.GetValueOrDefault(thisSceneName) is { Count: > 0 } open)
            PointAtNearest(open.Select(no => controller.clientDatas[no].deliverClient!.Self));
        else
            SetPortalMarker(false);
    }

    public void SetPortalMarker(bool isMissionNPC)
    {
        // Before acceptance only the giver is sought, afterwards every client still unserved.
        var wanted = isMissionNPC ? [Mission.missionNPC] : Mission.missionClientNo.Where(no => !IsServed(no));
        var ways = wanted
            .Select(no => controller.clientDatas[no])
            .Where(record => !IsHere(record))
            .Select(record => changeSceneList.FirstOrDefault(way => way.goToScene == record.posSceneName))
            .OfType<DeliverGameChangeScene>()
            .ToList();
        ways.ForEach(way => way.ShowMarker(true));
        PointAtNearest(ways.Select(way => way.Self));
    }

    public void SetPlayerMarker(SceneObject targetTrans)
    {
        if (playerMarker != null)
            playerMarker.SetTarget(targetTrans);
    }

    public void HideDetectObject()
    {
        foreach (var record in ClientsHere)
            record.deliverClient!.HideDetectObject();
    }

    public void HideNPCCharDialogue(bool isHide)
    {
        foreach (var record in ClientsHere)
            record.deliverClient!.NPCCharDialogue?.HideWhenIsGaming(isHide);
    }

    protected override void OnCreate() => StartRoutine(SetUp());

    /// <summary>
    /// Looks for the player until found, then keeps the clock. Nothing runs before SetUp has
    /// finished, since the rules need the controller.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!IsSetUp)
            return;
        if (playerTrans == null)
            FindPlayer();
        // Once true it stays true, even if the map goes away later.
        mapReady |= StageSceneManager.instance.miniMap != null;
        if (!isInMission)
            return;
        // Time passes only with the player present and the clock not halted for leaving the
        // planet. Otherwise the mission ends only if its time was already below zero.
        var late = playerReady && !controller.isLeavePlanet ? Rules.Tick(Time.Delta) : timeLeft < 0f;
        timerText.Text = info_timeLeftText.Text = CountTime(timeLeft);
        if (late)
            MissionFinish(false);
    }

    private static void HideMapGuide(bool hide)
    {
        // Covers both a scene without a map and a map that has been destroyed.
        if (StageSceneManager.instance.miniMap is { IsDestroyed: false } map)
            map.HideLocationGuideMarkers(hide);
    }

    private static string SceneTitle(string scene) => Localization.Get("Scene/" + scene);

    /// <summary>
    /// Order matters: the controller must exist and its tables be ready before the round is taken,
    /// and the clients and portals must be found before ResetGame uses them.
    /// </summary>
    private IEnumerator SetUp()
    {
        if (DeliverGameController.instance == null)
        {
            var load = Catalogue.Load<Template>(deliverGameController);
            yield return load;
            load.Result?.Create();
            // Without a controller the set-up ends here and IsSetUp stays false, so OnUpdate and
            // Find treat the manager as absent.
            if (DeliverGameController.instance == null)
                yield break;
        }
        controller = DeliverGameController.instance;
        yield return Wait.Until(() => controller is { isDataReady: true, isMissionDataReady: true });
        // Comes before the round is taken over, so that one left by another account is restarted
        // before anything is shown from it.
        controller.KeepOnlyOwnRound();
        GetGameData();
        spawnPointGroupDict = spawnPointGroup?.Children.Index().ToDictionary() ?? [];
        // Replaces the references from the previous scene, whose clients are gone, with those
        // standing here.
        foreach (var client in SceneObject.FindAll<DeliverClient>())
            controller.clientDatas[client.clientNo].deliverClient = client;
        changeSceneList = [.. SceneObject.FindAll<DeliverGameChangeScene>()];
        objTransList = [missionTargetTrans, missionListTrans, missionRewardTrans];
        // Until now Find returns null, so a scene change can't overwrite the controller's round
        // with the blank one that this manager starts with.
        IsSetUp = true;
        ResetGame();
    }

    /// <summary>
    /// The panel appears at once, but play goes on only when the player is there, because the arrow
    /// measures distances from them. The map's guide markers wait for the map in the same way.
    /// </summary>
    private IEnumerator Resume()
    {
        if (!isGaming || controller.isLeavePlanet)
        {
            HideNPCCharDialogue(false);
            ShowIdle();
        }
        else
        {
            ShowPanelOfPlay();
            yield return Wait.Until(() => playerReady);
            ContinuePlay();
        }
        yield return Wait.Until(() => mapReady);
        HideMapGuide(isGaming);
    }

    private void ShowIdle()
    {
        HideDetectObject();
        // Only the main scene offers the start panel. Elsewhere all panels are closed.
        OpenPanel(isMainScene ? StartPanel : -1);
    }

    private void ShowPanelOfPlay()
    {
        HideNPCCharDialogue(isInMission);
        if (isInMission)
            OpenPanel(MissionPanel);
        else
            CloseAllPanel();
    }

    /// <summary>
    /// Three states are told apart: a mission under way, one drawn but not accepted, and the gap
    /// between missions, where Confirm decides what comes next.
    /// </summary>
    private void ContinuePlay()
    {
        if (isInMission)
            SetMissionInfoPage();
        else if (isFinishSetMission)
            SetMissionInfo();
        else
            Confirm();
    }

    /// <summary>
    /// Begin has to precede GenerateMission, which draws from the round that it starts.
    /// </summary>
    private void BeginPlay()
    {
        StageSceneManager.instance.PlayerReMove();
        controller.GetRemainCount();
        Rules.Begin();
        HideMapGuide(true);
        GenerateMission();
    }

    private void ShowResult(UpdateUserGameRankingReturn reply)
    {
        missionRewardTrans.Clear();
        var paid = false;
        // A reward gets a row only if its name matches a currency with an icon. Missing rewards or
        // missing currency data simply give no rows.
        foreach (var reward in reply.rewardsUser?.rewards ?? [])
        foreach (
            var currency in controller.currencyData?.currencySpriteList.Where(entry => entry.ID == reward.name) ?? []
        )
        {
            var row = controller.missionRewardObject.Create(missionRewardTrans);
            row.Children[1].Require<Image>().Picture = currency.icon;
            row.Children[2].Named(currency.ID).Require<Label>().Text = Numbers.Text(reward.qty);
            paid = true;
        }
        // The empty list is hidden only when there is a note to stand in for it.
        missionRewardTrans.SetActive(paid || noRewardsNote == null);
        noRewardsNote?.SetActive(!paid);
        OpenPanel(ResultPanel);
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
    }

    // Other users' avatars carry the tag too, and the own one is made anew when the room is joined again.
    private void FindPlayer()
    {
        // The layer tells the user's own avatar from the others with the same tag.
        playerTrans = SceneObject.FindAllByTag("Player").FirstOrDefault(avatar => avatar.Layer == Layers.Player);
        playerReady = playerTrans != null;
        if (!playerReady)
            return;
        // The new avatar gets a new marker, which takes over the old one's target so that the
        // arrow still points the same way.
        var former = playerMarker;
        playerMarker = controller.playerMarker.Create(playerTrans);
        if (former is { isTarget: true, targetPos: { } target })
            playerMarker.SetTarget(target);
    }

    /// <summary>
    /// The lookups are emptied together with the rows and items they refer to, so none is left
    /// pointing at a removed object.
    /// </summary>
    private void ClearObjectives()
    {
        itemObjectList.ForEach(item => item.Destroy());
        itemObjectList.Clear();
        missionListTrans.Clear();
        missionItemObjectDict.Clear();
        missionClientObjectDict.Clear();
        notFinishMissionClientDict.Clear();
    }

    private void ListItems()
    {
        foreach (var (key, no, total, scene) in Mission.missionItemData)
        {
            // The count is looked up by the entry's key and the row by item number. A second entry
            // for the same item is added to the existing row through UpdateTotalCount.
            var (item, found) = (controller.itemDatas[no], itemCountDict.GetValueOrDefault(key));
            if (missionItemObjectDict.TryGetValue(no, out var row))
                row.UpdateTotalCount(total, found, SceneTitle(scene));
            else
                missionItemObjectDict[no] = AddRow(item.icon, total, found, MissionType.item, scene, item.itemName);
        }
    }

    private void ListClients()
    {
        foreach (var no in Mission.missionClientNo)
        {
            var client = controller.clientDatas[no];
            // A client missing from the counts reads as 0, so the list can be built before
            // SetClient has registered the mission's clients.
            var (scene, served) = (client.posSceneName, clientCountDict.GetValueOrDefault(no));
            missionClientObjectDict[no] = AddRow(client.icon, 1, served, MissionType.client, scene, client.clientName);
            // Served clients keep their row but aren't filed as open, so the arrow passes over
            // them.
            if (IsServed(no))
                continue;
            notFinishMissionClientDict.TryAdd(scene, []);
            notFinishMissionClientDict[scene].Add(no);
        }
    }

    private DeliverMissionObject AddRow(
        Picture icon,
        int total,
        int current,
        MissionType type,
        string scene,
        string term
    )
    {
        var row = controller.missionObject.Create(missionListTrans);
        row.SetObjectData(this, icon, total, current, type, SceneTitle(scene), Localization.Get(term));
        return row;
    }

    /// <summary>
    /// Does nothing without a player or without targets, as MinBy gives null for an empty sequence
    /// of objects. The arrow then keeps its former target.
    /// </summary>
    private void PointAtNearest(IEnumerable<SceneObject> targets)
    {
        if (
            playerTrans != null
            && targets.MinBy(target => Vector3.Distance(playerTrans.Position, target.Position)) is { } nearest
        )
            SetPlayerMarker(nearest);
    }

    private void HideArrow()
    {
        if (playerMarker != null)
            playerMarker.ShowMarker(false);
    }

    private bool IsHere(ClientData client) => client.posSceneName == thisSceneName;

    private bool IsServed(int clientNo) => Rules.IsServed(clientNo);
}
