using QelGameSignature;

namespace Qel.Api;

/// <summary>
/// The backend's operations, shared by <see cref="ApiManager"/> and <see cref="IApiManager"/>. Each returns at once and
/// ends in exactly one of its two actions, on the main thread. A refusal by the client itself comes before the return.
/// </summary>
public abstract class ApiFacade<TSelf> : Singleton<TSelf>
    where TSelf : ApiFacade<TSelf>
{
    public MemberApi memberApiCoroutine { get; set; } = null!;
    public UserPreferenceApi userPreferenceApiCoroutine { get; set; } = null!;
    public GameSceneApi gameSceneApiCoroutine { get; set; } = null!;
    public GameRankingApi gameRankingApiCoroutine { get; set; } = null!;
    public GameItemApi gameItemApiCoroutine { get; set; } = null!;
    public GameInventoryApi gameInventoryApiCoroutine { get; set; } = null!;
    public SystemPreferenceApi systemPrefereneApiCoroutine { get; set; } = null!;
    public GameRedeemItemApi gameRedeemItemApiCoroutine { get; set; } = null!;
    public FriendApi friendApiCoroutine { get; set; } = null!;
    public HomeFacilitiesApi homeFacilitiesApiCoroutine { get; set; } = null!;
    public HomeHousesApi homeHousesApiCoroutine { get; set; } = null!;
    public HomeVisitInvitationApi homeVisitInvitationApiCoroutine { get; set; } = null!;
    public HomePublicOptionApi homePublicOptionApiCoroutine { get; set; } = null!;
    public HomePlanetsApi homePlanetsApiCoroutine { get; set; } = null!;
    public HomeRegionsApi homeRegionsApiCoroutine { get; set; } = null!;
    public HomeLandsApi homeLandsApiCoroutine { get; set; } = null!;
    public FurnitureApi furnitureApiCoroutine { get; set; } = null!;
    public ItemListingApi itemListingApiCoroutine { get; set; } = null!;
    public ExchangeHistoryApi exchageHistoryApiCoroutine { get; set; } = null!;
    public HomeMissionApi homeMissionApiCoroutine { get; set; } = null!;
    public ActivityLogApi activityLogApiCoroutine { get; set; } = null!;

    /// <summary>Reads the configuration and takes the endpoint components from this object.</summary>
    public virtual void InitApi()
    {
        ApiConfig.Instance.Initialize();
        ApiGlobalSession.Instance.CurrentLanguage = "EN";
        memberApiCoroutine = Get<MemberApi>()!;
        userPreferenceApiCoroutine = Get<UserPreferenceApi>()!;
        gameSceneApiCoroutine = Get<GameSceneApi>()!;
        gameRankingApiCoroutine = Get<GameRankingApi>()!;
        gameItemApiCoroutine = Get<GameItemApi>()!;
        gameInventoryApiCoroutine = Get<GameInventoryApi>()!;
        systemPrefereneApiCoroutine = Get<SystemPreferenceApi>()!;
        gameRedeemItemApiCoroutine = Get<GameRedeemItemApi>()!;
        friendApiCoroutine = Get<FriendApi>()!;
        homeFacilitiesApiCoroutine = Get<HomeFacilitiesApi>()!;
        homeHousesApiCoroutine = Get<HomeHousesApi>()!;
        homeVisitInvitationApiCoroutine = Get<HomeVisitInvitationApi>()!;
        homePublicOptionApiCoroutine = Get<HomePublicOptionApi>()!;
        homePlanetsApiCoroutine = Get<HomePlanetsApi>()!;
        homeRegionsApiCoroutine = Get<HomeRegionsApi>()!;
        homeLandsApiCoroutine = Get<HomeLandsApi>()!;
        furnitureApiCoroutine = Get<FurnitureApi>()!;
        itemListingApiCoroutine = Get<ItemListingApi>()!;
        exchageHistoryApiCoroutine = Get<ExchangeHistoryApi>()!;
        homeMissionApiCoroutine = Get<HomeMissionApi>()!;
        activityLogApiCoroutine = Get<ActivityLogApi>()!;
    }

    /// <summary>
    /// The token guard: true when the session has a token, if need be the one stored on the device.
    /// Otherwise the fail action has received "401".
    /// </summary>
    public abstract bool SynchronizeSessionToken(Action<Error>? failCallback);

    public ICallback InstantiateCallback<T>(Action<T>? successCallback, Action<Error>? failCallback) =>
        new() { SuccessCallback = data => successCallback?.Invoke((T)data!), FailCallback = failCallback };

    /// <summary>For operations whose callers cannot go on without a record: a success that brings none is a failure.</summary>
    private ICallback NeedingData<T>(Action<T>? success, Action<Error>? fail)
        where T : class =>
        InstantiateCallback<T?>(
            data =>
            {
                if (data != null)
                    success?.Invoke(data);
                else
                    fail?.Invoke(
                        new()
                        {
                            code = ErrorCodes.ClientFault,
                            message = Localization.Get(ApiLib.Api.ApiTransport.UnreadableTerm),
                        }
                    );
            },
            fail
        );

    public void Login(string? account, string? password, Action<Member>? success, Action<Error>? fail) =>
        memberApiCoroutine.Login(account, password, NeedingData(success, fail));

    public void RenewToken(Action<Member>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.RenewToken(NeedingData(success, fail));
    }

    public void ValidateToken(Action<Member>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.ValidateToken(InstantiateCallback(success, fail));
    }

    public void GetUserInfo(Action<Member>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.GetUserInfo(InstantiateCallback(success, fail));
    }

    public void EditNickname(string? nickname, Action<string>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.EditNickname(nickname, InstantiateCallback(success, fail));
    }

    public void EditBio(string? bio, Action<string>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.EditBio(bio, InstantiateCallback(success, fail));
    }

    public void Logout(Action<string>? success, Action<Error>? fail) =>
        memberApiCoroutine.Logout(InstantiateCallback(success, fail));

    public void DeleteAccount(
        string? password,
        string? confirmPassword,
        Action<string>? success,
        Action<Error>? fail
    ) =>
        memberApiCoroutine.DeleteAccount(
            password,
            confirmPassword,
            InstantiateCallback(success, fail).Select<MemberApi.DeleteAccountPayload>(reply => reply?.message)
        );

    public void HasNgWords(string? text, Action<CensorReplaceDataReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            memberApiCoroutine.ReplaceText(text, NeedingData(success, fail));
    }

    public void GetUserPreferenceByCategory(
        string? category,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.GetUserPreferenceByCategory(category, InstantiateCallback(success, fail));
    }

    public void GetUserPreferenceByKeys(
        IEnumerable<string> keys,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.GetUserPreferenceByKeys(keys, NeedingData(success, fail));
    }

    public void GetUserPreferenceByCategoryNKeys(
        string? category,
        IEnumerable<string> keys,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.GetUserPreferenceByCategoryNKeys(category, keys, NeedingData(success, fail));
    }

    public void GetUserPreferenceByUserName(
        string? name,
        string? category,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.GetUserPreferenceByUserName(name, category, NeedingData(success, fail));
    }

    public void InsertOrUpdatePreference(
        IEnumerable<PreferencePayload> preferences,
        Action<InsertGamePreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.InsertOrUpdatePreference(
                new([.. preferences]),
                InstantiateCallback(success, fail)
            );
    }

    public void ResetMarzipoUserPreference(Action<ResetMarzipoEventPreferenceReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            userPreferenceApiCoroutine.ResetMarzipoUserPreference(InstantiateCallback(success, fail));
    }

    public void CheckGameVenueAccessRight(
        string? sceneName,
        EnumSceneType sceneType,
        Action<CheckGameScenePermissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameSceneApiCoroutine.CheckGameVenueAccessRight(sceneName, sceneType, NeedingData(success, fail));
    }

    public void InsertkGameVenueAccessLog(
        string? sceneName,
        EnumSceneType sceneType,
        EnumActionType actionType,
        Action<GameSceneAccessLogReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameSceneApiCoroutine.InsertkGameVenueAccessLog(
                sceneName,
                sceneType,
                actionType,
                NeedingData(success, fail)
            );
    }

    public void GetAllUserGameRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameRankingApiCoroutine.GetAllUserGameRanking(gameId, num, InstantiateCallback(success, fail));
    }

    public void GetAllUserGameLastMonthRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetAllUserGameLastMonthRanking(gameId, num, NeedingData(success, fail));

    public void GetAllUserGameMonthRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetAllUserGameMonthRanking(gameId, num, NeedingData(success, fail));

    public void GetUserHigestGameRanking(
        string? gameId,
        Action<GetUserGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetUserHigestGameRanking(gameId, NeedingData(success, fail));

    public void GetUserHigestLastMonthGameRanking(
        string? gameId,
        Action<GetUserGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetUserHigestLastMonthGameRanking(gameId, NeedingData(success, fail));

    public void InsertGameRankingLog(
        string gameId,
        string? logDescription,
        IReadOnlyList<string>? avatarList,
        IReadOnlyList<string>? toolList,
        Action<InsertUserGameRankingReturn>? success,
        Action<Error>? fail
    ) =>
        gameRankingApiCoroutine.InsertGameRankingLog(
            gameId,
            logDescription,
            InstantiateCallback(success, fail),
            avatarList,
            toolList
        );

    public void UpdateGameRankingByGameRankingId(
        string gameId,
        string? logDescription,
        string? scoreValue,
        Action<UpdateUserGameRankingReturn>? success,
        Action<Error>? fail
    ) =>
        gameRankingApiCoroutine.UpdateGameRankingByGameRankingId(
            gameId,
            logDescription,
            scoreValue,
            NeedingData(success, fail)
        );

    public void GetGameItemDetail(string? gameItemId, Action<GetGameItemDetailRetuen>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameItemApiCoroutine.GetGameItemDetail(gameItemId, InstantiateCallback(success, fail));
    }

    public void GetGameToolsList(
        IReadOnlyList<EnumGameTools.Tool> gameTools,
        Action<List<GameInventoryApi.GameTool>>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.GetGameTools(gameTools, InstantiateCallback(success, fail));
    }

    public void UseGameTool(EnumGameTools.Tool gameTools, int qty, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.UseGameTool(
                gameTools,
                InstantiateCallback(success, fail).Select<int>(_ => true),
                qty
            );
    }

    public void GetGameInventory(
        string? gender,
        int page,
        string? tag,
        IReadOnlyList<string>? tags,
        bool exactMatch,
        string? type,
        string? orderMethod,
        IReadOnlyList<string>? vantraGameItemIds,
        string? consumable,
        string? category,
        IReadOnlyList<string>? gameItemIdList,
        Action<GetUserGameInventoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.GetGameInventory(
                gender,
                NeedingData(success, fail),
                page,
                tag,
                tags,
                exactMatch,
                type,
                orderMethod,
                vantraGameItemIds,
                consumable,
                category,
                gameItemIdList
            );
    }

    public void GetGameAllToolsList(Action<List<GameInventoryApi.GameTool>>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.GetGameAllToolsList(InstantiateCallback(success, fail));
    }

    public void CheckGameInventory(Action<GetUserGameInventoryReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.CheckGameInventory(InstantiateCallback(success, fail));
    }

    public void GetAvatarNftGameItemInventory(
        string? gameId,
        Action<GetUserGameInventoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.GetAvatarNftGameItemInventory(gameId, NeedingData(success, fail));
    }

    public void GetToolNftGameItemInventory(
        string? gameId,
        Action<GetUserGameInventoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.GetToolNftGameItemInventory(gameId, NeedingData(success, fail));
    }

    public void DrawCyberPrize(Action<string>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.DrawCyberPrize(InstantiateCallback(success, fail));
    }

    public void UpgradeGameItem(string? vantraGameItemId, Action<UpgradeGameItemReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameInventoryApiCoroutine.UpgradeGameItem(vantraGameItemId, InstantiateCallback(success, fail));
    }

    public void GetSystemPreferene(
        string? category,
        Action<SystemPreferenceApi.SystemPrefereneList>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            systemPrefereneApiCoroutine.GetSystemPreferene(category, InstantiateCallback(success, fail));
    }

    public void GetSystemPreferene(
        string? category,
        string? key,
        Action<SystemPreferenceApi.SystemPrefereneList>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            systemPrefereneApiCoroutine.GetSystemPreferene(category, key, InstantiateCallback(success, fail));
    }

    public void PassCyber(Action<int>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            systemPrefereneApiCoroutine.PassCyber(InstantiateCallback(success, fail));
    }

    public void HasUpdatedNews(
        bool forceUntickViewedCheckbox,
        Action<GetNewsHasUpdateReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            systemPrefereneApiCoroutine.HasUpdateNews(forceUntickViewedCheckbox, NeedingData(success, fail));
    }

    public void GetPlayerRemainingPlayQuota(
        string? gameId,
        Action<GetPlayerRemainingPlayTimesReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            systemPrefereneApiCoroutine.GetPlayerRemainingPlayQuota(gameId, NeedingData(success, fail));
    }

    public void GetGameRedeemItemList(Action<GetGameRedeemItemListReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameRedeemItemApiCoroutine.GetGameRedeemItemList(InstantiateCallback(success, fail));
    }

    public void GetGameRedeemItemListByStore(
        string? storeId,
        string? purchaseType,
        bool? exactMatch,
        string? _end,
        string? filters,
        Action<GetGameRedeemItemListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameRedeemItemApiCoroutine.GetGameRedeemItemListByStore(
                storeId,
                purchaseType,
                exactMatch,
                _end,
                filters,
                NeedingData(success, fail)
            );
    }

    public void GetRedeemQty(string? gameRedeemItemId, Action<RedeemQtyReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            gameRedeemItemApiCoroutine.GetRedeemQty(gameRedeemItemId, NeedingData(success, fail));
    }

    public void RedeemGameItem(
        string? gameRedeemItemId,
        double numberOfRedeem,
        Action<ListMessageReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            gameRedeemItemApiCoroutine.RedeemGameItem(gameRedeemItemId, numberOfRedeem, NeedingData(success, fail));
    }

    public void InsertFriendRequest(string? targetUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.InsertFriendRequest(targetUserId, InstantiateCallback(success, fail));
    }

    public void CancelFriendRequest(string? targetUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.CancelFriendRequest(targetUserId, InstantiateCallback(success, fail));
    }

    public void DeclineFriendRequest(string? inviterUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.DeclineFriendRequest(inviterUserId, InstantiateCallback(success, fail));
    }

    public void GetFriendRequestList(string? type, Action<GetFriendRequestReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.GetFriendRequestList(type, NeedingData(success, fail));
    }

    public void AcceptFriendRequest(string? inviterUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.AcceptFriendRequest(inviterUserId, InstantiateCallback(success, fail));
    }

    public void EditFriendInfo(string? friendUserId, string? nickname, Action<object>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.EditFriendInfo(friendUserId, nickname, InstantiateCallback(success, fail));
    }

    public void DeleteFriend(string? friendUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.DeleteFriend(friendUserId, InstantiateCallback(success, fail));
    }

    public void GetFriendList(Action<GetFriendReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            friendApiCoroutine.GetFriendList(NeedingData(success, fail));
    }

    public void GetFacility(int facilityId, Action<GetFacilityReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeFacilitiesApiCoroutine.GetFacility(facilityId, InstantiateCallback(success, fail));
    }

    public void GetFacilities(string? ownerId, int landId, Action<FacilityListReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeFacilitiesApiCoroutine.GetFacilities(ownerId, landId, InstantiateCallback(success, fail));
    }

    public void AddFacilityLocation(
        int facilityId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeFacilitiesApiCoroutine.AddFacilityLocation(
                facilityId,
                ownerId,
                landId,
                xAxis,
                yAxis,
                InstantiateCallback(success, fail)
            );
    }

    public void UpdateFacilityLocation(
        int facilityId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeFacilitiesApiCoroutine.UpdateFacilityLocation(
                facilityId,
                ownerId,
                landId,
                xAxis,
                yAxis,
                InstantiateCallback(success, fail)
            );
    }

    public void DeleteFacilityLocation(int facilityId, string? ownerId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeFacilitiesApiCoroutine.DeleteFacilityLocation(facilityId, ownerId, InstantiateCallback(success, fail));
    }

    public void GetHouses(string? ownerId, int? landId, Action<HomeHousesListReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.GetHouses(ownerId, landId, NeedingData(success, fail));
    }

    public void AddHouseLocation(
        int houseId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.AddHouseLocation(
                houseId,
                ownerId,
                landId,
                xAxis,
                yAxis,
                InstantiateCallback(success, fail)
            );
    }

    public void AddOrCreateHouseCustomAttributes(
        int landId,
        string? attribute,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.AddOrCreateHouseCustomAttributes(
                landId,
                attribute,
                InstantiateCallback(success, fail)
            );
    }

    public void UpdateHouseLocation(
        int houseId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.UpdateHouseLocation(
                houseId,
                ownerId,
                landId,
                xAxis,
                yAxis,
                InstantiateCallback(success, fail)
            );
    }

    public void UpdateHouseRarity(
        int houseId,
        string? ownerId,
        string? newRarity,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.UpdateHouseRarity(houseId, ownerId, newRarity, InstantiateCallback(success, fail));
    }

    public void DeleteHouseLocation(int houseId, string? ownerId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeHousesApiCoroutine.DeleteHouseLocation(houseId, ownerId, InstantiateCallback(success, fail));
    }

    public void GetInvitedListByUserId(
        string? userId,
        Action<GetHomeVisitViationListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeVisitInvitationApiCoroutine.GetInvitedListByUserId(userId, InstantiateCallback(success, fail));
    }

    public void GetRevicedInviteListByUserId(
        string? userId,
        Action<GetHomeVisitViationListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeVisitInvitationApiCoroutine.GetRevicedInviteListByUserId(userId, InstantiateCallback(success, fail));
    }

    public void BatchProgressInvitations(
        IEnumerable<BatchHomeVisitInvitation> invitations,
        Action<BatchProgressReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeVisitInvitationApiCoroutine.BatchProgressInvitations(
                new(invitations),
                InstantiateCallback(success, fail)
            );
    }

    public void AddVisitHistory(
        string? visiteeUserId,
        string? visitorUserId,
        int landId,
        Action<ProgressReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeVisitInvitationApiCoroutine.AddVisitHistory(
                visiteeUserId,
                visitorUserId,
                landId,
                InstantiateCallback(success, fail)
            );
    }

    public void GetUserPublicOptionsListByType(
        int landId,
        string? userId,
        Action<HomePublicOptionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePublicOptionApiCoroutine.GetUserPublicOptionsListByType(
                landId,
                userId,
                InstantiateCallback(success, fail)
            );
    }

    public void GetHomePublicOptionByOptionId(
        int homePublicOptionId,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePublicOptionApiCoroutine.GetHomePublicOptionByOptionId(
                homePublicOptionId,
                InstantiateCallback(success, fail)
            );
    }

    public void AddHomePublicOptionsToTheUser(
        string? userId,
        bool isPublic,
        string? password,
        int landId,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePublicOptionApiCoroutine.AddHomePublicOptionsToTheUser(
                userId,
                isPublic,
                password,
                landId,
                InstantiateCallback(success, fail)
            );
    }

    public void UpdateHomePublicOptionByOptionId(
        int homePublicOptionId,
        bool isPublic,
        string? password,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePublicOptionApiCoroutine.UpdateHomePublicOptionByOptionId(
                homePublicOptionId,
                isPublic,
                password,
                InstantiateCallback(success, fail)
            );
    }

    public void DeleteHomePublicOptionByOptionId(
        int homePublicOptionId,
        Action<ProgressReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePublicOptionApiCoroutine.DeleteHomePublicOptionByOptionId(
                homePublicOptionId,
                InstantiateCallback(success, fail)
            );
    }

    public void GetHomePlanet(int homePlanetId, Action<GetHomePlanetsReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homePlanetsApiCoroutine.GetHomePlanet(homePlanetId, InstantiateCallback(success, fail));
    }

    public void GetHomePlanetsByLandOwnerId(
        string? landOwnerId,
        Action<GetHomePlanetsListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homePlanetsApiCoroutine.GetHomePlanetsByLandOwnerId(landOwnerId, InstantiateCallback(success, fail));
    }

    public void GetHomeRegionsByLandOwnerId(
        string? landOwnerId,
        Action<GetHomeRegionsReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeRegionsApiCoroutine.GetHomeRegionsByLandOwnerId(landOwnerId, InstantiateCallback(success, fail));
    }

    public void GetActivityTypeByRegionName(
        string? regionName,
        Action<GetRegionActivityTypeReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeRegionsApiCoroutine.GetActivityTypeByRegionName(regionName, NeedingData(success, fail));
    }

    public void GetLand(int landId, Action<GetHomeLandsReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeLandsApiCoroutine.GetLand(landId, NeedingData(success, fail));
    }

    public void GetLands(
        string? userName,
        int? homePlanetId,
        string? regionName,
        int? page,
        int? pageSize,
        Action<GetHomeLandsListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeLandsApiCoroutine.GetLands(
                userName,
                homePlanetId,
                regionName,
                page,
                pageSize,
                NeedingData(success, fail)
            );
    }

    public void AddLandRegion(
        int landId,
        string? ownerId,
        int regionId,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeLandsApiCoroutine.AddLandRegion(landId, ownerId, regionId, InstantiateCallback(success, fail));
    }

    public void GetFurnitureByUserId(
        IReadOnlyList<string>? tags,
        int? page,
        int? page_size,
        Action<GetFurnitureReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            furnitureApiCoroutine.GetFurnitureByUserId(tags, page, page_size, NeedingData(success, fail));
    }

    public void GetPlacedFurnitureByLandId(
        int landId,
        int? page,
        int? page_size,
        Action<GetPlacedFurnitureListItemReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            furnitureApiCoroutine.GetPlacedFurnitureByLandId(landId, page, page_size, NeedingData(success, fail));
    }

    public void CreateOrUpdateFurniture(
        int landId,
        PlaceFurnitureInputList list,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            furnitureApiCoroutine.CreateOrUpdateFurniture(landId, list, InstantiateCallback(success, fail));
    }

    public void GetItemListingByUserId(string? userId, Action<GetItemListingReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            itemListingApiCoroutine.GetItemListingByUserId(userId, InstantiateCallback(success, fail));
    }

    public void CreateItemListing(CreateItemListing form, Action<IProgress>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            itemListingApiCoroutine.CreateItemListing(form, InstantiateCallback(success, fail));
    }

    public void DeleteItemListingById(int itemListingId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            itemListingApiCoroutine.DeleteItemListingById(itemListingId, InstantiateCallback(success, fail));
    }

    public void GetExchangeHistoryByUserId(
        string? userId,
        Action<GetExchangeHistoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            exchageHistoryApiCoroutine.GetExchangeHistoryByUserId(userId, InstantiateCallback(success, fail));
    }

    public void CreateExchangeHistory(CreateExchangeHistory form, Action<IProgress>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            exchageHistoryApiCoroutine.CreateExchangeHistory(form, InstantiateCallback(success, fail));
    }

    public void GetHomeMissionListByUser(int landId, Action<GetHomeMissionListItemReturn>? success, Action<Error>? fail)
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.GetHomeMissionListByUser(landId, NeedingData(success, fail));
    }

    public void GetHomeMissionListByMissionId(
        int homeMissionId,
        Action<GetHomeMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.GetHomeMissionListByMissionId(homeMissionId, InstantiateCallback(success, fail));
    }

    public void CreateHomeMission(
        CreateHomeMissionInput form,
        Action<GetHomeMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.CreateHomeMission(form, InstantiateCallback(success, fail));
    }

    public void CreateHomeMissionBatch(
        BatchCreateMissionInput form,
        Action<BatchCreateMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.CreateHomeMissionBatch(form, NeedingData(success, fail));
    }

    public void CompleteMissionByMissionId(
        CompleteHomeMissionInput input,
        Action<CompleteMissionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.CompleteMissionByMissionId(input, InstantiateCallback(success, fail));
    }

    public void CompleteMissionBatch(
        CompleteHomeMissionBatchInput input,
        Action<CompleteMissionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            homeMissionApiCoroutine.CompleteMissionBatch(input, NeedingData(success, fail));
    }

    public void GetActivityLogByUserId(
        string? userId,
        Action<GetActivityLogListItemReturn>? success,
        Action<Error>? fail
    )
    {
        if (SynchronizeSessionToken(fail))
            activityLogApiCoroutine.GetActivityLogByUserId(userId, InstantiateCallback(success, fail));
    }
}
