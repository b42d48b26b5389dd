/*
 * Lists lands and houses on tabs and enables the buttons that fit the selection. SwitchPanel
 * clears the selection and refills the tab; the home and house tabs ask the backend again, and the
 * replies fill the data lists and the cells. Clicks on cells come back through SetHomeObjStatus
 * and SetHouseObjStatus. The counter listing must be raised before requests are sent, since
 * Current drops replies asked for under an older number. The loaders lower the isLoading flags,
 * replies and errors raise them, and OnFixedUpdate turns them into the loading layer.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The house list: the user's lands and houses, and the way into the editor or on to a land.</summary>
public sealed class HomeStarRingPanel : Component
{
    /// <summary>
    /// Means that nothing is selected and, as a house id, that a land has no house;
    /// HomeStarRingHomeObj tests for the same -1.
    /// </summary>
    private const int None = -1;
    /// <summary>
    /// The page number is also the index into panels and tabs. SwitchPanel treats a number not
    /// named here as the search page.
    /// </summary>
    private const int HomePage = 0,
        HousePage = 1,
        FriendPage = 2,
        RandomPage = 3;
    /// <summary>
    /// Indexes into buttons and into the shown array in SwitchPanel, so both must keep this order.
    /// </summary>
    private const int EditButton = 0,
        VisitButton = 1,
        UpgradeButton = 2,
        PlaceButton = 3;

    public Color defaultWallColor = HouseAttributes.DefaultWallColor;
    public required HomeModelData homeModelData;
    public required HomeStarRingSpriteData spriteData;
    public required SceneObject[] panels;
    public required IReadOnlyList<Toggle> tabs;
    public required Button[] buttons;
    public required SceneObject myHomeList_home;
    public required SceneObject myHomeList_house;
    public required SceneObject myHouseList_house;
    public required SceneObject homeList_friend;
    public required SceneObject homeList_random;
    public required SceneObject homeList_search;
    public required Dropdown myHomeDrop;
    public required Dropdown myHouseDrop;
    public required Template<HomeStarRingHomeObj> homeObj;
    public required Template<HomeStarRingHouseObj> houseObj;
    public readonly List<LandData> myLandDatas = [];
    public readonly List<HouseData> myHouseDatas = [];
    public readonly List<LandData> friendLandDatas = [];
    public readonly List<LandData> randomLandDatas = [];
    public readonly List<LandData> searchLandDatas = [];
    public readonly Dictionary<int, HomeStarRingHomeObj> myHomeObjs = [];
    public readonly Dictionary<string, HomeStarRingHouseObj> myHouseObjs = [];
    /// <summary>
    /// Shared by the friend, random and search tabs, so switching to one of them empties it first.
    /// </summary>
    public readonly Dictionary<int, HomeStarRingHomeObj> otherHomeObjs = [];
    public int currentPanel;
    public int selectedLandUID = None;
    public int selectedLandSize = None;
    public int selectedHouseID = None;
    public string selectedHouseUID_house = "";
    public bool isLoadingPageReady = true;
    public bool isLoadingLandReady = true;
    public bool isLoadingHouseReady = true;
    public bool showingLoadingPage;

    // Counts the reloads, so that a late reply for an earlier tab is not listed twice.
    private int listing;

    private static string? UserName => ApiGlobalSession.Instance.UserInfo?.name;

    private List<string> LandTypes => [.. spriteData.landSpriteData.Keys.Where(spriteData.IsReleased)];

    public void SwitchPanel(int page)
    {
        (selectedHouseID, selectedLandUID, selectedLandSize, selectedHouseUID_house, currentPanel) = (
            None,
            None,
            None,
            "",
            page
        );
        foreach (var (index, panel) in panels.Index())
        {
            tabs[index].SetSilently(index == page);
            panel.SetActive(index == page);
        }
        // One entry per button. The buttons start disabled, because the selection has just been
        // cleared.
        bool[] shown = [page == HomePage, page != HousePage, page == HousePage, false];
        foreach (var (index, button) in buttons.Index())
        {
            button.Self.SetActive(shown[index]);
            SetButtonStatus(index, false);
        }
        myHomeDrop.Self.SetActive(page is HomePage or HousePage);
        myHouseDrop.Self.SetActive(page == HousePage);
        switch (page)
        {
            case HomePage:
                SetHomePanel();
                break;
            case HousePage:
                SetHousePanel();
                break;
            case FriendPage:
                Empty(friendLandDatas, otherHomeObjs, homeList_friend);
                SetFriendPanel();
                break;
            case RandomPage:
                Empty(randomLandDatas, otherHomeObjs, homeList_random);
                SetRandomPanel();
                break;
            default:
                Empty(searchLandDatas, otherHomeObjs, homeList_search);
                SetSearchPanel();
                break;
        }
    }

    /// <summary>
    /// Marks the houses as ready because the raised listing discards a house reply that is still on
    /// its way; the flag would otherwise stay down and the loading layer would stay up.
    /// </summary>
    public void SetHomePanel()
    {
        (listing, isLoadingHouseReady) = (listing + 1, true);
        LoadMyLands(myHomeList_home);
    }

    /// <summary>
    /// LoadMyLands lowers isLoadingPageReady for both loads; LoadMyHouses lowers only its own flag
    /// and so depends on being called along with it.
    /// </summary>
    public void SetHousePanel()
    {
        listing++;
        LoadMyLands(myHomeList_house);
        LoadMyHouses();
    }

    public void SetFriendPanel() => ListOthers(friendLandDatas, homeList_friend);

    public void SetRandomPanel() => ListOthers(randomLandDatas, homeList_random);

    public void SetSearchPanel() => ListOthers(searchLandDatas, homeList_search);

    public void SetButtonStatus(int buttonIndex, bool isOn) => buttons[buttonIndex].Interactable = isOn;

    /// <summary>The first option shows all.</summary>
    public void ChangeMyHomeDropValue(int index)
    {
        // Option 0 is the added "All", so option 2 means LandTypes[1]; LoadMyLands offers the
        // options from the same list.
        foreach (var cell in myHomeObjs.Values)
            cell.Self.SetActive(index == 0 || cell.landName == LandTypes[index - 1]);
    }

    public void ChangeMyHouseDropValue(int index)
    {
        foreach (var cell in myHouseObjs.Values)
            cell.Self.SetActive(index == 0 || cell.houseRarity == spriteData.houseSpriteData.GetAt(index - 1).Key);
    }

    /// <param name="userID">Empty for one of the user's own lands.</param>
    public void SetHomeObjStatus(int landUID, int landSize, string houseUID, int houseID, string? userID)
    {
        // A click on the land that is already selected clears the selection.
        var (isOwn, selects) = (string.IsNullOrEmpty(userID), landUID != selectedLandUID);
        foreach (var cell in (isOwn ? myHomeObjs : otherHomeObjs).Values)
            cell.selectedImg.SetActive(selects && cell.landUID == landUID);
        (selectedLandUID, selectedLandSize, selectedHouseID) = selects
            ? (landUID, landSize, houseID)
            : (None, None, None);
        // Outside the house tab, Visit accepts any selected land, but Edit only one of the user's
        // own with a house on it.
        if (!isOwn || currentPanel != HousePage)
        {
            SetButtonStatus(EditButton, isOwn && selectedHouseID != None);
            SetButtonStatus(VisitButton, selects);
            return;
        }
        // Place needs a chosen house that does not already stand on this land.
        SetButtonStatus(PlaceButton, selects && selectedHouseUID_house != "" && selectedHouseUID_house != houseUID);
        // Has to run after selectedLandUID is set. If no house or another one was chosen, the
        // land's own house becomes selected, and Place goes off because that house is already
        // here. Comparing the lands keeps the empty UID of a land without a house from matching a
        // house listed under an empty UID.
        if (selects && myHouseObjs.TryGetValue(houseUID, out var house) && house.landUID == landUID)
            SetHouseObjStatus(houseUID, landUID);
    }

    public void SetHouseObjStatus(string houseUID, int landUID)
    {
        // Works as a toggle: a second click on the same house clears it and turns Upgrade and
        // Place off.
        var selects = houseUID != selectedHouseUID_house;
        foreach (var cell in myHouseObjs.Values)
            cell.selectedImg.SetActive(selects && cell.houseUID == houseUID);
        selectedHouseUID_house = selects ? houseUID : "";
        SetButtonStatus(UpgradeButton, selects);
        SetButtonStatus(PlaceButton, selects && selectedLandUID != None && selectedLandUID != landUID);
    }

    /// <summary>
    /// The selected land is read when the user confirms, not when the prompt opens.
    /// HomeKeys.LandUID and HomeKeys.LandSize read the two values back from the scene data.
    /// </summary>
    public void GoToHome(bool isEdit) =>
        Ask(
            isEdit ? "GoEditMode" : "GoPlayMode",
            () =>
                SceneLoadingManager.instance.LoadScene(
                    isEdit ? "HomeEdit" : "HomePlay",
                    SceneLoadingManager.LoadingSceneMode.ImageLoad,
                    HomeKeys.SceneData(selectedLandUID, selectedLandSize)
                )
        );

    public void UpgradeHouse() =>
        Ask(
            "Upgrade",
            () => PopupManager.instance.ShowNotice(Localization.Get("HomeSystem/UpgradeFail_L"), cross: false)
        );

    public void PlaceHouse() => Ask("Place", null);

    public void DestroyMyself() => Self.Destroy();

    protected override void OnCreate()
    {
        myHomeDrop.Changed += ChangeMyHomeDropValue;
        myHouseDrop.Changed += ChangeMyHouseDropValue;
        SwitchPanel(HomePage);
    }

    protected override void OnFixedUpdate()
    {
        // Shown once per load; showingLoadingPage pairs it with a single hide, even if the replies
        // came before this step.
        if (!isLoadingPageReady && !showingLoadingPage)
        {
            PopupManager.instance.ShowLoadingLayer();
            showingLoadingPage = true;
        }
        // Once raised, the flag stays up until LoadMyLands lowers it, and HideLoadingPage has
        // nothing more to hide in later steps.
        isLoadingPageReady |= isLoadingLandReady && isLoadingHouseReady;
        if (isLoadingPageReady)
            HideLoadingPage();
    }

    protected override void OnDestroy() => HideLoadingPage();

    private static void Ask(string term, Action? yes) =>
        PopupManager.instance.ShowPrompt(Localization.Get("HomeSystem/" + term), yes, yesNo: true);

    private static void Empty<TData, TKey, TCell>(List<TData> entries, Dictionary<TKey, TCell> cells, SceneObject list)
        where TKey : notnull
    {
        // The three are emptied together, or the dictionary would keep cells that the list no
        // longer holds.
        entries.Clear();
        cells.Clear();
        list.Clear();
    }

    private static void Offer(Dropdown filter, IEnumerable<string> kinds) =>
        filter.SetOptions([.. kinds.Prepend("All").Select(HomeKeys.Translate)]);

    /// <summary>
    /// Also runs from OnDestroy, when the popup manager may already be gone, hence the null check.
    /// </summary>
    private void HideLoadingPage()
    {
        if (showingLoadingPage && PopupManager.instance != null)
            PopupManager.instance.HideLoadingLayer();
        showingLoadingPage = false;
    }

    private Action<T> Current<T>(Action<T> take)
    {
        // Taken when the request is made: a reply asked for under listing 4 is dropped once
        // opening the home or house tab has made it 5.
        var asked = listing;
        return this.WhileAlive<T>(reply => (asked == listing ? take : null)?.Invoke(reply));
    }

    private void ListOthers(List<LandData> lands, SceneObject list) =>
        lands.ForEach(land => otherHomeObjs[land.landUID] = AddCell(land, land.userID, list));

    private HomeStarRingHomeObj AddCell(LandData land, string? userID, SceneObject list)
    {
        var cell = homeObj.Create(list).Named($"Land {land.landUID}");
        cell.SetData(this, land.landUID, land.landName, land.size, land.houseUID, land.houseID, userID);
        return cell;
    }

    private void LoadMyLands(SceneObject list)
    {
        Empty(myLandDatas, myHomeObjs, list);
        (isLoadingPageReady, isLoadingLandReady) = (false, false);
        // Serves both requests below, so a failed count raises the flag just as a failed list
        // does, and the layer can go.
        var failed = Current<Error>(error =>
        {
            Log.Info(error.message ?? "");
            isLoadingLandReady = true;
        });
        void Get(int? page, int? size, Action<GetHomeLandsListReturn> then) =>
            ApiManager.instance.GetLands(UserName, null, null, page, size, Current(then), failed);

        // The first request only learns the total, which then serves as the page size that brings
        // the lands in one reply.
        Get(null, null, count => Get(1, count.total, reply => ListMyLands(reply.list ?? [], list)));
        Offer(myHomeDrop, LandTypes);
    }

    private void ListMyLands(HomeLandsList[] lands, SceneObject list)
    {
        // Raised before the records are read, so that an exception further down cannot leave the
        // loading layer up.
        isLoadingLandReady = true;
        foreach (var land in lands)
        {
            // Only an empty text counts as not coloured yet; null does not match. Such a house
            // gets its default colours stored, and the list does not wait for the answer.
            if (land.house?.customAttributes == "" && homeModelData.Find(land.house.vantraKey) is { } home)
                ApiManager.instance.AddOrCreateHouseCustomAttributes(
                    land.landId,
                    HouseAttributes.Defaults(home, defaultWallColor).ToJson(),
                    null,
                    null
                );
            myLandDatas.Add(
                new(
                    land.landId,
                    HomeKeys.NameOf(land.vantraKey),
                    HomeKeys.SizeOfLand(land.vantraKey),
                    land.house?.gameItemId ?? "",
                    land.house?.houseId ?? None,
                    land.ownerName
                )
            );
        }
        // The null owner makes each cell one of the user's own, although the data keeps ownerName.
        myLandDatas.ForEach(land => myHomeObjs[land.landUID] = AddCell(land, null, list));
    }

    private void LoadMyHouses()
    {
        Empty(myHouseDatas, myHouseObjs, myHouseList_house);
        isLoadingHouseReady = false;
        ApiManager.instance.GetHouses(
            UserName,
            null,
            Current<HomeHousesListReturn>(reply => ListMyHouses(reply.list ?? [])),
            Current<Error>(error =>
            {
                Log.Info(error.message ?? "");
                isLoadingHouseReady = true;
            })
        );
        Offer(myHouseDrop, spriteData.houseSpriteData.Keys);
    }

    private void ListMyHouses(HomeHousesList[] houses)
    {
        isLoadingHouseReady = true;
        // The key carries name and size: "Cottage_N_2" gives Cottage and 2, and a size that is no
        // number becomes 0.
        myHouseDatas.AddRange(
            houses.Select(house => new HouseData(
                house.gameItemId ?? "",
                house.houseId,
                HomeKeys.NameOf(house.vantraKey),
                HomeKeys.SizeOfHouse(house.vantraKey),
                house.rarity ?? "",
                house.landId
            ))
        );
        foreach (var house in myHouseDatas)
        {
            var cell = myHouseObjs[house.houseUID] = houseObj
                .Create(myHouseList_house)
                .Named($"House on {house.landUID}");
            cell.SetData(this, house.houseUID, house.houseID, house.houseName, house.size, house.rarity, house.landUID);
        }
    }

    /// <param name="houseUID">Empty, and <paramref name="houseID"/> -1, for a land without a house.</param>
    public sealed record LandData(int landUID, string landName, int size, string houseUID, int houseID, string? userID);

    public sealed record HouseData(
        string houseUID,
        int houseID,
        string houseName,
        int size,
        string rarity,
        int landUID
    );
}
