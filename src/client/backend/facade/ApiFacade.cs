/*
 * Wraps a caller's success and fail actions in an ICallback and passes it, with the arguments, to
 * one of the endpoint components. InitApi has to run before any operation, since it fills the
 * properties that hold those components. Operations that need a token build their callback through
 * Signed or SignedWithData, which return null when SynchronizeSessionToken refuses, and the
 * endpoint is then not called. NeedingData, used directly or through SignedWithData, turns a
 * success without a record into a failure. Login, Logout, DeleteAccount and the ranking calls
 * other than GetAllUserGameRanking skip the token guard.
 */
using QelGameSignature;

namespace Qel.Api;

/// <summary>
/// The backend's operations, shared by <see cref="ApiManager"/> and <see cref="IApiManager"/>. Each returns at once and
/// ends in exactly one of its two actions, on the main thread. A refusal by the client itself comes before the return.
/// </summary>
public abstract class ApiFacade<TSelf> : Singleton<TSelf>
    where TSelf : ApiFacade<TSelf>
{
    /// <summary>
    /// These properties start as null despite their non-nullable types, because the null! only
    /// quiets the compiler. InitApi fills them, and an operation called before that ends in a
    /// NullReferenceException rather than in the fail action.
    /// </summary>
    public MemberApi memberApiCoroutine { get; set; } = null!;
    public UserPreferenceApi userPreferenceApiCoroutine { get; set; } = null!;
    public GameSceneApi gameSceneApiCoroutine { get; set; } = null!;
    public GameRankingApi gameRankingApiCoroutine { get; set; } = null!;
    public GameItemApi gameItemApiCoroutine { get; set; } = null!;
    public GameInventoryApi gameInventoryApiCoroutine { get; set; } = null!;
    /// <summary>
    /// The spelling of this name is part of the public surface, and it differs from the type's.
    /// Renaming it means changing InitApi, the operations below and outside users together.
    /// </summary>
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
    /// <summary>
    /// Spelled differently from its type too, so search for both forms when tracing the exchange
    /// history calls.
    /// </summary>
    public ExchangeHistoryApi exchageHistoryApiCoroutine { get; set; } = null!;
    public HomeMissionApi homeMissionApiCoroutine { get; set; } = null!;
    public ActivityLogApi activityLogApiCoroutine { get; set; } = null!;

    /// <summary>Reads the configuration and takes the endpoint components from this object.</summary>
    public virtual void InitApi()
    {
        // The configuration is initialised before the language is set and the components are
        // fetched. Keep it first, so that whatever follows finds it loaded.
        ApiConfig.Instance.Initialize();
        // Sets the session language to "EN" on each run of InitApi, so a language chosen earlier
        // is overwritten if InitApi runs again. An override that wants another one has to set it
        // after calling the base method.
        ApiGlobalSession.Instance.CurrentLanguage = "EN";
        // Each lookup goes by type, and the ! drops the null warning. If a lookup finds nothing,
        // InitApi still completes and the gap shows only when an operation first uses that
        // property, so a new endpoint must be attached to the object before this runs.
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

    /// <summary>
    /// The cast to T runs only when there is a success action, because ?. skips its argument
    /// otherwise. With a reference type, null data passes through as null. With a value type such
    /// as bool or int, null data or a boxed value of another type makes the cast throw, so T must
    /// match what the endpoint delivers. The fail action is handed over unwrapped and may be null.
    /// </summary>
    public ICallback InstantiateCallback<T>(Action<T>? successCallback, Action<Error>? failCallback) =>
        new() { SuccessCallback = data => successCallback?.Invoke((T)data!), FailCallback = failCallback };

    /// <summary>For operations whose callers cannot go on without a record: a success that brings none is a failure.</summary>
    private ICallback NeedingData<T>(Action<T>? success, Action<Error>? fail)
        where T : class =>
        InstantiateCallback<T?>(
            data =>
            {
                // Exactly one branch runs: a record goes to success, and null becomes an Error
                // with the ClientFault code and a localised message. The callback is built for T?,
                // so the null survives the cast and can be tested here. A caller that passed no
                // fail action hears nothing of an empty reply.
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

    /// <summary>
    /// The actions of an operation that needs the session's token; null when there is none, and the fail action has
    /// then heard so.
    /// </summary>
    private protected ICallback? Signed<T>(Action<T>? success, Action<Error>? fail) =>
        SynchronizeSessionToken(fail) ? InstantiateCallback(success, fail) : null;

    /// <summary>As <see cref="Signed"/>, for an operation whose callers cannot go on without a record.</summary>
    private protected ICallback? SignedWithData<T>(Action<T>? success, Action<Error>? fail)
        where T : class => SynchronizeSessionToken(fail) ? NeedingData(success, fail) : null;

    /// <summary>
    /// Goes without the token guard, so it can be called while the session holds no token. An empty
    /// reply counts as a failed login, and the success action can rely on having a Member.
    /// </summary>
    public void Login(string? account, string? password, Action<Member>? success, Action<Error>? fail) =>
        memberApiCoroutine.Login(account, password, NeedingData(success, fail));

    /// <summary>
    /// Needs a token already in the session or stored on the device, so it can't stand in for
    /// Login. A reply without a Member is reported as a failure.
    /// </summary>
    public void RenewToken(Action<Member>? success, Action<Error>? fail)
    {
        // The pattern { } matches only a non-null callback. When the guard refuses, it has already
        // called the fail action, so the method just ends; adding an else branch that reports an
        // error would tell the caller twice.
        if (SignedWithData(success, fail) is { } callback)
            memberApiCoroutine.RenewToken(callback);
    }

    /// <summary>
    /// Uses Signed rather than SignedWithData, so a success without a record still counts as a
    /// success. The success action may then receive null in spite of its Member type and should
    /// check for it.
    /// </summary>
    public void ValidateToken(Action<Member>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            memberApiCoroutine.ValidateToken(callback);
    }

    /// <summary>
    /// An empty success reaches the caller here as a null Member too, unlike in Login and
    /// RenewToken, so code that moves between these calls can't share one handler without a null
    /// check.
    /// </summary>
    public void GetUserInfo(Action<Member>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            memberApiCoroutine.GetUserInfo(callback);
    }

    /// <summary>
    /// The success action gets a string from the endpoint, not a Member. The nickname goes on as
    /// given, null included, so any rule about its length or content is applied further down.
    /// </summary>
    public void EditNickname(string? nickname, Action<string>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            memberApiCoroutine.EditNickname(nickname, callback);
    }

    /// <summary>
    /// Works like EditNickname but changes the other text, and again null or empty text isn't
    /// stopped here.
    /// </summary>
    public void EditBio(string? bio, Action<string>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            memberApiCoroutine.EditBio(bio, callback);
    }

    /// <summary>
    /// Calls the endpoint even when there is no token, since the guard would otherwise answer "401"
    /// and the endpoint would never get to run. The success action may receive a null string.
    /// </summary>
    public void Logout(Action<string>? success, Action<Error>? fail) =>
        memberApiCoroutine.Logout(InstantiateCallback(success, fail));

    /// <summary>
    /// Runs without the token guard. Both passwords are passed on separately and aren't compared
    /// here, so a mismatch is not caught at this level.
    /// </summary>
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

    /// <summary>
    /// In spite of the name, the answer is not a yes or no. The call goes to ReplaceText, and the
    /// success action receives its whole CensorReplaceDataReturn, which is never null because of
    /// SignedWithData.
    /// </summary>
    public void HasNgWords(string? text, Action<CensorReplaceDataReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            memberApiCoroutine.ReplaceText(text, callback);
    }

    /// <summary>
    /// The only one of the four preference reads that lets an empty reply through as a success. The
    /// success action may get null here, while the reads by keys or by user name report that as a
    /// failure.
    /// </summary>
    public void GetUserPreferenceByCategory(
        string? category,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            userPreferenceApiCoroutine.GetUserPreferenceByCategory(category, callback);
    }

    /// <summary>
    /// The keys are handed on as the sequence they came in and aren't read here, so a lazy sequence
    /// is not run by this method itself. An empty reply is a failure.
    /// </summary>
    public void GetUserPreferenceByKeys(
        IEnumerable<string> keys,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            userPreferenceApiCoroutine.GetUserPreferenceByKeys(keys, callback);
    }

    /// <summary>
    /// Takes both the category and the keys, in that order, and treats a missing record as a
    /// failure like the read by keys alone.
    /// </summary>
    public void GetUserPreferenceByCategoryNKeys(
        string? category,
        IEnumerable<string> keys,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            userPreferenceApiCoroutine.GetUserPreferenceByCategoryNKeys(category, keys, callback);
    }

    /// <summary>
    /// The name comes before the category. Both are nullable strings, so swapping them still
    /// compiles and would only show in the reply.
    /// </summary>
    public void GetUserPreferenceByUserName(
        string? name,
        string? category,
        Action<GetMarzipoEventPreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            userPreferenceApiCoroutine.GetUserPreferenceByUserName(name, category, callback);
    }

    /// <summary>
    /// Here, unlike in the reads above, null in place of the reply counts as a success, so the
    /// success action must not assume it has a record.
    /// </summary>
    public void InsertOrUpdatePreference(
        IEnumerable<PreferencePayload> preferences,
        Action<InsertGamePreferenceReturn>? success,
        Action<Error>? fail
    )
    {
        // The spread reads the whole sequence into a new collection, which the payload object is
        // then built from. This happens only once the guard has passed, so a refused call never
        // runs a lazy sequence. A null sequence throws here instead of reaching the fail action,
        // while an empty one is passed on.
        if (Signed(success, fail) is { } callback)
            userPreferenceApiCoroutine.InsertOrUpdatePreference(new([.. preferences]), callback);
    }

    /// <summary>
    /// Takes no arguments besides the actions, so the choice of whose preferences are reset can't
    /// be made by the caller.
    /// </summary>
    public void ResetMarzipoUserPreference(Action<ResetMarzipoEventPreferenceReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            userPreferenceApiCoroutine.ResetMarzipoUserPreference(callback);
    }

    /// <summary>
    /// A success only means that a reply arrived. Whether access is granted has to be read from the
    /// returned record, which SignedWithData guarantees is there.
    /// </summary>
    public void CheckGameVenueAccessRight(
        string? sceneName,
        EnumSceneType sceneType,
        Action<CheckGameScenePermissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            gameSceneApiCoroutine.CheckGameVenueAccessRight(sceneName, sceneType, callback);
    }

    /// <summary>
    /// The name, with its extra k, matches the method on the endpoint. The scene and action types
    /// are separate enums, so the compiler catches the two being swapped.
    /// </summary>
    public void InsertkGameVenueAccessLog(
        string? sceneName,
        EnumSceneType sceneType,
        EnumActionType actionType,
        Action<GameSceneAccessLogReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            gameSceneApiCoroutine.InsertkGameVenueAccessLog(sceneName, sceneType, actionType, callback);
    }

    /// <summary>
    /// The one ranking call that asks for a token, and the one ranking read that lets a null reply
    /// reach the success action. The month versions below do neither, so switching between them
    /// changes both when they fail and what the caller must check.
    /// </summary>
    public void GetAllUserGameRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            gameRankingApiCoroutine.GetAllUserGameRanking(gameId, num, callback);
    }

    /// <summary>
    /// Calls the endpoint without the token guard, so a missing session token causes no "401" here.
    /// NeedingData still turns an empty reply into a failure. The values of gameId and num are
    /// passed on unchecked, zero and negative numbers included.
    /// </summary>
    public void GetAllUserGameLastMonthRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetAllUserGameLastMonthRanking(gameId, num, NeedingData(success, fail));

    /// <summary>
    /// Differs from the last-month version only in the endpoint method it calls. Both share a
    /// signature, so mixing them up isn't noticed by the compiler.
    /// </summary>
    public void GetAllUserGameMonthRanking(
        string? gameId,
        int num,
        Action<GetGameRankingReturn>? success,
        Action<Error>? fail
    ) => gameRankingApiCoroutine.GetAllUserGameMonthRanking(gameId, num, NeedingData(success, fail));

    /// <summary>
    /// Returns a GetUserGameRankingReturn, not the GetGameRankingReturn of the lists above, and
    /// takes no count. It too works without the token guard.
    /// </summary>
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

    /// <summary>
    /// Doesn't ask for a token. The reply may be null on success, unlike in
    /// UpdateGameRankingByGameRankingId, so a caller that needs something from the record for a
    /// later update has to test it first.
    /// </summary>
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

    /// <summary>
    /// Although the name speaks of a ranking id, the value passed is called gameId, and it goes on
    /// under that name. The score travels as a string, so its format is up to the caller. A reply
    /// without a record is a failure.
    /// </summary>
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

    /// <summary>
    /// A null record can reach the success action, so an item without details doesn't necessarily
    /// arrive through the fail action.
    /// </summary>
    public void GetGameItemDetail(string? gameItemId, Action<GetGameItemDetailRetuen>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameItemApiCoroutine.GetGameItemDetail(gameItemId, callback);
    }

    /// <summary>
    /// Asks for chosen tools only, through the endpoint's GetGameTools; GetGameAllToolsList below
    /// is the one without a selection. The list in the reply can be null, which is not the same as
    /// an empty list.
    /// </summary>
    public void GetGameToolsList(
        IReadOnlyList<EnumGameTools.Tool> gameTools,
        Action<List<GameInventoryApi.GameTool>>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetGameTools(gameTools, callback);
    }

    public void UseGameTool(EnumGameTools.Tool gameTools, int qty, Action<bool>? success, Action<Error>? fail)
    {
        // The guard is called directly because the callback needs converting before it is handed
        // over: the endpoint replies with an int, while the caller expects a bool. Select ignores
        // the number, so replies of 3 and 0 both arrive as true. The success action never receives
        // false, and a failure comes only through the fail action.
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
        // The endpoint takes the callback second, right after gender, while this method has its
        // actions last. Several neighbouring arguments are nullable strings, such as type and
        // orderMethod or consumable and category, so a changed order would still compile and
        // filter by the wrong value.
        if (SignedWithData(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetGameInventory(
                gender,
                callback,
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

    /// <summary>
    /// Returns the same GameTool list type as GetGameToolsList, so one handler can serve both. It
    /// has to allow for null in either case.
    /// </summary>
    public void GetGameAllToolsList(Action<List<GameInventoryApi.GameTool>>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetGameAllToolsList(callback);
    }

    /// <summary>
    /// Shares its reply type with GetGameInventory but uses Signed, so here the record may be null
    /// on success.
    /// </summary>
    public void CheckGameInventory(Action<GetUserGameInventoryReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.CheckGameInventory(callback);
    }

    /// <summary>
    /// The avatar and tool versions have the same signature and reply type and differ only in the
    /// endpoint method called. Both need a token and report an empty reply as a failure.
    /// </summary>
    public void GetAvatarNftGameItemInventory(
        string? gameId,
        Action<GetUserGameInventoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetAvatarNftGameItemInventory(gameId, callback);
    }

    public void GetToolNftGameItemInventory(
        string? gameId,
        Action<GetUserGameInventoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetToolNftGameItemInventory(gameId, callback);
    }

    /// <summary>
    /// The prize arrives as a plain string that may be null, because an empty reply isn't turned
    /// into a failure.
    /// </summary>
    public void DrawCyberPrize(Action<string>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.DrawCyberPrize(callback);
    }

    /// <summary>
    /// Takes a vantraGameItemId, not the gameItemId used by GetGameItemDetail. Both are strings, so
    /// passing the wrong one compiles.
    /// </summary>
    public void UpgradeGameItem(string? vantraGameItemId, Action<UpgradeGameItemReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.UpgradeGameItem(vantraGameItemId, callback);
    }

    /// <summary>
    /// This overload and the next are told apart by their number of arguments, so a call without a
    /// key lands here even if the category is null. The success action may receive a null list.
    /// </summary>
    public void GetSystemPreferene(
        string? category,
        Action<SystemPreferenceApi.SystemPrefereneList>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            systemPrefereneApiCoroutine.GetSystemPreferene(category, callback);
    }

    /// <summary>
    /// Narrows the read to one key, yet still replies with a SystemPrefereneList, so the caller has
    /// to take the entry out of the list and allow for the list being null.
    /// </summary>
    public void GetSystemPreferene(
        string? category,
        string? key,
        Action<SystemPreferenceApi.SystemPrefereneList>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            systemPrefereneApiCoroutine.GetSystemPreferene(category, key, callback);
    }

    /// <summary>
    /// The reply is cast to bool, a value type, so the endpoint has to deliver a real bool: null
    /// would throw in the cast instead of reaching either action. The value itself may be false, so
    /// a success call alone doesn't settle the outcome.
    /// </summary>
    public void RedeemMarzipo(Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            systemPrefereneApiCoroutine.RedeemMarzipo(callback);
    }

    /// <summary>
    /// As with RedeemMarzipo, the reply must be a boxed value of exactly the expected type, here an
    /// int. A long, for example, would make the cast throw.
    /// </summary>
    public void PassCyber(Action<int>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            systemPrefereneApiCoroutine.PassCyber(callback);
    }

    /// <summary>
    /// Forwards to the endpoint's HasUpdateNews, which is spelled without the d. The answer is a
    /// record rather than a bool, and SignedWithData makes sure it isn't null.
    /// </summary>
    public void HasUpdatedNews(
        bool forceUntickViewedCheckbox,
        Action<GetNewsHasUpdateReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            systemPrefereneApiCoroutine.HasUpdateNews(forceUntickViewedCheckbox, callback);
    }

    public void GetPlayerRemainingPlayQuota(
        string? gameId,
        Action<GetPlayerRemainingPlayTimesReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            systemPrefereneApiCoroutine.GetPlayerRemainingPlayQuota(gameId, callback);
    }

    /// <summary>
    /// Lets an empty reply through as null, while GetGameRedeemItemListByStore, with the same reply
    /// type, reports it as a failure.
    /// </summary>
    public void GetGameRedeemItemList(Action<GetGameRedeemItemListReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            gameRedeemItemApiCoroutine.GetGameRedeemItemList(callback);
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
        // The arguments keep the order of this method's parameters, with the callback last. The
        // strings storeId, purchaseType, _end and filters are interchangeable to the compiler, so
        // keep both orders in step when adding one. A null exactMatch is passed on as null, not as
        // false.
        if (SignedWithData(success, fail) is { } callback)
            gameRedeemItemApiCoroutine.GetGameRedeemItemListByStore(
                storeId,
                purchaseType,
                exactMatch,
                _end,
                filters,
                callback
            );
    }

    public void GetRedeemQty(string? gameRedeemItemId, Action<RedeemQtyReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            gameRedeemItemApiCoroutine.GetRedeemQty(gameRedeemItemId, callback);
    }

    /// <summary>
    /// The number is a double and goes on as given, so fractions, zero and negative values aren't
    /// rounded or refused here.
    /// </summary>
    public void RedeemGameItem(
        string? gameRedeemItemId,
        double numberOfRedeem,
        Action<ListMessageReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            gameRedeemItemApiCoroutine.RedeemGameItem(gameRedeemItemId, numberOfRedeem, callback);
    }

    /// <summary>
    /// In the four friend request actions, the parameter name tells which side is calling: sending
    /// and cancelling name the target, while declining and accepting name the inviter. Since both
    /// ids are strings, passing the wrong side's id isn't caught by the compiler.
    /// </summary>
    public void InsertFriendRequest(string? targetUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.InsertFriendRequest(targetUserId, callback);
    }

    public void CancelFriendRequest(string? targetUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.CancelFriendRequest(targetUserId, callback);
    }

    public void DeclineFriendRequest(string? inviterUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.DeclineFriendRequest(inviterUserId, callback);
    }

    /// <summary>
    /// The type is a free string passed on unchanged. An empty reply is a failure, so the success
    /// action can read the record directly.
    /// </summary>
    public void GetFriendRequestList(string? type, Action<GetFriendRequestReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            friendApiCoroutine.GetFriendRequestList(type, callback);
    }

    public void AcceptFriendRequest(string? inviterUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.AcceptFriendRequest(inviterUserId, callback);
    }

    /// <summary>
    /// The success action takes object, so the cast accepts whatever reference or boxed value the
    /// endpoint delivers, null included. A caller that wants more than the news of success has to
    /// test the type itself.
    /// </summary>
    public void EditFriendInfo(string? friendUserId, string? nickname, Action<object>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.EditFriendInfo(friendUserId, nickname, callback);
    }

    public void DeleteFriend(string? friendUserId, Action<bool>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            friendApiCoroutine.DeleteFriend(friendUserId, callback);
    }

    public void GetFriendList(Action<GetFriendReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            friendApiCoroutine.GetFriendList(callback);
    }

    /// <summary>
    /// The reply may be null on success, so a handler must check it before reading the facility.
    /// </summary>
    public void GetFacility(int facilityId, Action<GetFacilityReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            homeFacilitiesApiCoroutine.GetFacility(facilityId, callback);
    }

    public void GetFacilities(string? ownerId, int landId, Action<FacilityListReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            homeFacilitiesApiCoroutine.GetFacilities(ownerId, landId, callback);
    }

    /// <summary>
    /// Mixes the facility, land and axis numbers as plain ints, in the same order as
    /// UpdateFacilityLocation. Named arguments help at the call, since swapping xAxis and yAxis
    /// compiles and puts the facility in another place.
    /// </summary>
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
        if (Signed(success, fail) is { } callback)
            homeFacilitiesApiCoroutine.AddFacilityLocation(facilityId, ownerId, landId, xAxis, yAxis, callback);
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
        if (Signed(success, fail) is { } callback)
            homeFacilitiesApiCoroutine.UpdateFacilityLocation(facilityId, ownerId, landId, xAxis, yAxis, callback);
    }

    /// <summary>
    /// Needs the facility and its owner but no land, unlike the add and update calls.
    /// </summary>
    public void DeleteFacilityLocation(int facilityId, string? ownerId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            homeFacilitiesApiCoroutine.DeleteFacilityLocation(facilityId, ownerId, callback);
    }

    /// <summary>
    /// The land is optional here, and null is passed on as null rather than as 0. GetFacilities, by
    /// contrast, requires a land. The two also differ on an empty reply: a failure here, a null
    /// success there.
    /// </summary>
    public void GetHouses(string? ownerId, int? landId, Action<HomeHousesListReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            homeHousesApiCoroutine.GetHouses(ownerId, landId, callback);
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
        if (Signed(success, fail) is { } callback)
            homeHousesApiCoroutine.AddHouseLocation(houseId, ownerId, landId, xAxis, yAxis, callback);
    }

    /// <summary>
    /// Identifies the target by land, not by house, although the name speaks of a house. A houseId
    /// passed by mistake is also an int and would be accepted.
    /// </summary>
    public void AddOrCreateHouseCustomAttributes(
        int landId,
        string? attribute,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeHousesApiCoroutine.AddOrCreateHouseCustomAttributes(landId, attribute, callback);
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
        if (Signed(success, fail) is { } callback)
            homeHousesApiCoroutine.UpdateHouseLocation(houseId, ownerId, landId, xAxis, yAxis, callback);
    }

    /// <summary>
    /// Takes no land or position, so a change of rarity is separate from UpdateHouseLocation. The
    /// new rarity is an unchecked string.
    /// </summary>
    public void UpdateHouseRarity(
        int houseId,
        string? ownerId,
        string? newRarity,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeHousesApiCoroutine.UpdateHouseRarity(houseId, ownerId, newRarity, callback);
    }

    public void DeleteHouseLocation(int houseId, string? ownerId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            homeHousesApiCoroutine.DeleteHouseLocation(houseId, ownerId, callback);
    }

    /// <summary>
    /// This list and the received one below take the same user id and reply type and differ only in
    /// the endpoint method. Either may bring null on success.
    /// </summary>
    public void GetInvitedListByUserId(
        string? userId,
        Action<GetHomeVisitViationListReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeVisitInvitationApiCoroutine.GetInvitedListByUserId(userId, callback);
    }

    public void GetRevicedInviteListByUserId(
        string? userId,
        Action<GetHomeVisitViationListReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeVisitInvitationApiCoroutine.GetRevicedInviteListByUserId(userId, callback);
    }

    public void BatchProgressInvitations(
        IEnumerable<BatchHomeVisitInvitation> invitations,
        Action<BatchProgressReturn>? success,
        Action<Error>? fail
    )
    {
        // The payload object is built from the sequence only after the guard has passed. Unlike in
        // InsertOrUpdatePreference, the sequence goes straight to the constructor without a
        // spread.
        if (Signed(success, fail) is { } callback)
            homeVisitInvitationApiCoroutine.BatchProgressInvitations(new(invitations), callback);
    }

    /// <summary>
    /// The visitee, who is visited, comes before the visitor. Both are strings, so a swapped pair
    /// compiles and records the visit the wrong way round.
    /// </summary>
    public void AddVisitHistory(
        string? visiteeUserId,
        string? visitorUserId,
        int landId,
        Action<ProgressReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeVisitInvitationApiCoroutine.AddVisitHistory(visiteeUserId, visitorUserId, landId, callback);
    }

    public void GetUserPublicOptionsListByType(
        int landId,
        string? userId,
        Action<HomePublicOptionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePublicOptionApiCoroutine.GetUserPublicOptionsListByType(landId, userId, callback);
    }

    public void GetHomePublicOptionByOptionId(
        int homePublicOptionId,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePublicOptionApiCoroutine.GetHomePublicOptionByOptionId(homePublicOptionId, callback);
    }

    /// <summary>
    /// Creates an option for a user and a land, while the update below finds an existing one by its
    /// option id. The password is passed on whatever isPublic says, so the caller decides whether
    /// to send null for a public home.
    /// </summary>
    public void AddHomePublicOptionsToTheUser(
        string? userId,
        bool isPublic,
        string? password,
        int landId,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePublicOptionApiCoroutine.AddHomePublicOptionsToTheUser(userId, isPublic, password, landId, callback);
    }

    /// <summary>
    /// Sends both isPublic and the password each time, so a caller that wants to change one of them
    /// has to supply the other as well.
    /// </summary>
    public void UpdateHomePublicOptionByOptionId(
        int homePublicOptionId,
        bool isPublic,
        string? password,
        Action<HomePublicOptionReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePublicOptionApiCoroutine.UpdateHomePublicOptionByOptionId(
                homePublicOptionId,
                isPublic,
                password,
                callback
            );
    }

    public void DeleteHomePublicOptionByOptionId(
        int homePublicOptionId,
        Action<ProgressReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePublicOptionApiCoroutine.DeleteHomePublicOptionByOptionId(homePublicOptionId, callback);
    }

    /// <summary>
    /// Looks up by planet id and replies with a single-planet type; the version below goes by land
    /// owner and replies with a list type. Both can deliver null.
    /// </summary>
    public void GetHomePlanet(int homePlanetId, Action<GetHomePlanetsReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            homePlanetsApiCoroutine.GetHomePlanet(homePlanetId, callback);
    }

    public void GetHomePlanetsByLandOwnerId(
        string? landOwnerId,
        Action<GetHomePlanetsListReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homePlanetsApiCoroutine.GetHomePlanetsByLandOwnerId(landOwnerId, callback);
    }

    public void GetHomeRegionsByLandOwnerId(
        string? landOwnerId,
        Action<GetHomeRegionsReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeRegionsApiCoroutine.GetHomeRegionsByLandOwnerId(landOwnerId, callback);
    }

    /// <summary>
    /// Goes by region name, not by the region id that AddLandRegion takes, and treats a missing
    /// record as a failure.
    /// </summary>
    public void GetActivityTypeByRegionName(
        string? regionName,
        Action<GetRegionActivityTypeReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            homeRegionsApiCoroutine.GetActivityTypeByRegionName(regionName, callback);
    }

    public void GetLand(int landId, Action<GetHomeLandsReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            homeLandsApiCoroutine.GetLand(landId, callback);
    }

    /// <summary>
    /// The filters and both paging values are nullable and go on as they are, so no default page or
    /// size is filled in here. A reply without a record is a failure.
    /// </summary>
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
        if (SignedWithData(success, fail) is { } callback)
            homeLandsApiCoroutine.GetLands(userName, homePlanetId, regionName, page, pageSize, callback);
    }

    /// <summary>
    /// The ownerId sits between the two ints, landId and regionId, so only those two can be swapped
    /// unnoticed.
    /// </summary>
    public void AddLandRegion(
        int landId,
        string? ownerId,
        int regionId,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeLandsApiCoroutine.AddLandRegion(landId, ownerId, regionId, callback);
    }

    /// <summary>
    /// The paging values may be null and are passed on as such. No user id is taken, despite the
    /// name, so a caller can't ask for another user's furniture through this method.
    /// </summary>
    public void GetFurnitureByUserId(
        IReadOnlyList<string>? tags,
        int? page,
        int? page_size,
        Action<GetFurnitureReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            furnitureApiCoroutine.GetFurnitureByUserId(tags, page, page_size, callback);
    }

    public void GetPlacedFurnitureByLandId(
        int landId,
        int? page,
        int? page_size,
        Action<GetPlacedFurnitureListItemReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            furnitureApiCoroutine.GetPlacedFurnitureByLandId(landId, page, page_size, callback);
    }

    /// <summary>
    /// Takes the whole list for one land in a single call. The reply is an IProgress that may be
    /// null, so a success shouldn't be read without a check.
    /// </summary>
    public void CreateOrUpdateFurniture(
        int landId,
        PlaceFurnitureInputList list,
        Action<IProgress>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            furnitureApiCoroutine.CreateOrUpdateFurniture(landId, list, callback);
    }

    /// <summary>
    /// An empty reply comes back as a null record on success, so a caller must handle null as well
    /// as an empty listing.
    /// </summary>
    public void GetItemListingByUserId(string? userId, Action<GetItemListingReturn>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            itemListingApiCoroutine.GetItemListingByUserId(userId, callback);
    }

    public void CreateItemListing(CreateItemListing form, Action<IProgress>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            itemListingApiCoroutine.CreateItemListing(form, callback);
    }

    /// <summary>
    /// Takes the id of the listing, an int, not the string user id used to read the listings.
    /// </summary>
    public void DeleteItemListingById(int itemListingId, Action<IProgress>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            itemListingApiCoroutine.DeleteItemListingById(itemListingId, callback);
    }

    public void GetExchangeHistoryByUserId(
        string? userId,
        Action<GetExchangeHistoryReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            exchageHistoryApiCoroutine.GetExchangeHistoryByUserId(userId, callback);
    }

    /// <summary>
    /// The form is handed on as received, and the reply is only an IProgress. To show the new
    /// entry, a caller has to read the history again.
    /// </summary>
    public void CreateExchangeHistory(CreateExchangeHistory form, Action<IProgress>? success, Action<Error>? fail)
    {
        if (Signed(success, fail) is { } callback)
            exchageHistoryApiCoroutine.CreateExchangeHistory(form, callback);
    }

    public void GetHomeMissionListByUser(int landId, Action<GetHomeMissionListItemReturn>? success, Action<Error>? fail)
    {
        if (SignedWithData(success, fail) is { } callback)
            homeMissionApiCoroutine.GetHomeMissionListByUser(landId, callback);
    }

    /// <summary>
    /// Takes a homeMissionId, while GetHomeMissionListByUser takes a landId. Both are ints, so the
    /// compiler doesn't catch a mix-up. Despite the word List, the reply type is the one
    /// CreateHomeMission uses, and it may be null.
    /// </summary>
    public void GetHomeMissionListByMissionId(
        int homeMissionId,
        Action<GetHomeMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeMissionApiCoroutine.GetHomeMissionListByMissionId(homeMissionId, callback);
    }

    public void CreateHomeMission(
        CreateHomeMissionInput form,
        Action<GetHomeMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeMissionApiCoroutine.CreateHomeMission(form, callback);
    }

    /// <summary>
    /// The batch form insists on a record and reports an empty reply as a failure, while
    /// CreateHomeMission lets null through. Code moved from the batch to the single call needs a
    /// null check added.
    /// </summary>
    public void CreateHomeMissionBatch(
        BatchCreateMissionInput form,
        Action<BatchCreateMissionReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            homeMissionApiCoroutine.CreateHomeMissionBatch(form, callback);
    }

    /// <summary>
    /// Shares its reply type with CompleteMissionBatch, but only the batch guarantees a record, so
    /// a handler used for both has to accept null.
    /// </summary>
    public void CompleteMissionByMissionId(
        CompleteHomeMissionInput input,
        Action<CompleteMissionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            homeMissionApiCoroutine.CompleteMissionByMissionId(input, callback);
    }

    public void CompleteMissionBatch(
        CompleteHomeMissionBatchInput input,
        Action<CompleteMissionListReturn>? success,
        Action<Error>? fail
    )
    {
        if (SignedWithData(success, fail) is { } callback)
            homeMissionApiCoroutine.CompleteMissionBatch(input, callback);
    }

    /// <summary>
    /// A refused token ends in the fail action before the endpoint is reached, while an empty log
    /// reply may arrive as a null success.
    /// </summary>
    public void GetActivityLogByUserId(
        string? userId,
        Action<GetActivityLogListItemReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            activityLogApiCoroutine.GetActivityLogByUserId(userId, callback);
    }
}
