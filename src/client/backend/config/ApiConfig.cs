/*
 * Turns an environment name into a base URL and builds route addresses on it. The JSON resource
 * may name the environment and replace entries of the URL map, whose defaults come from the
 * settings. Url resolves the address on first use and caches it, and SetEnv replaces the cached
 * one when the environment changes. The route methods fill their values into a path through At,
 * which puts that base and the version in front; they return addresses and send nothing. Apart
 * from the single instance, through which Initialize runs, the state is static and shared by the
 * whole client.
 */
using System.Security.Cryptography;
using System.Text.Json;
using QelGameSignature.Helper;
using Qelvora.Protocol;

namespace Qel.Api;

/// <summary>Which deployment of the backend the client talks to, and the address of every route there.</summary>
public sealed class ApiConfig
{
    public const string AUTH_HEADER = Wire.AuthHeader;
    public const string LANGUAGE_HEADER = Wire.LanguageHeader;
    public const string ERROR_USER_TOKEN_EMPTY = "ERROR_USER_TOKEN_EMPTY";

    private const string ResourcePath = "API/ApiConfig";

    private static readonly Lock picklock = new();
    private static ApiConfig? instance;
    private static bool configLoaded;
    /// <summary>
    /// The resolved base URL. Empty means not resolved yet, null that ENV had no entry in the map;
    /// Url treats both as a reason to look again.
    /// </summary>
    private static string? _url = "";
    private static Dictionary<string, string>? urlMap;

    // After a reset of the engine the settings may name another server.
    static ApiConfig() => Runtime.Resetting += () => (ENV, _url, configLoaded, urlMap) = ("LOC", "", false, null);

    private ApiConfig() { }

    public static ApiConfig Instance
    {
        get
        {
            if (instance != null)
                return instance;
            lock (picklock)
                return instance ??= new();
        }
    }

    /// <summary>
    /// Looked up in the map with its case, so names are kept in capitals. Switch through SetEnv,
    /// which also resolves the URL again; a new value here leaves a cached URL in place.
    /// </summary>
    public static string ENV { get; set; } = "LOC";

    public static Dictionary<string, string> UrlMap => urlMap ??= GetDefaultUrlMap();

    /// <summary>How long a request waits for its answer, in real time.</summary>
    public static TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The base URL in use; null when the environment is unknown, and requests then fail with "-1".</summary>
    public static string? Url
    {
        get
        {
            if (!string.IsNullOrEmpty(_url))
                return _url;
            // A first request may come before Initialize, so the resource is read here on demand.
            // If it is missing the flag stays false, but a known environment has filled the cache
            // by then, and the next call returns early.
            if (!configLoaded)
                configLoaded = ReadJsonConfig(ResourcePath, forceReload: false);
            return UrlMap.GetValueOrDefault(ENV);
        }
    }

    /// <summary>
    /// Reads the resource again even if Url has already done so. The signing key comes from the
    /// settings, or is the default key where they have none.
    /// </summary>
    public void Initialize()
    {
        GameUtils.SignKey = Settings.Get("SIGN_KEY", SignDigest.DefaultKey);
        configLoaded = ReadJsonConfig(ResourcePath, forceReload: true);
    }

    /// <summary>True when the resource was read and applied. A missing one changes nothing; a broken one selects "DEV".</summary>
    public static bool ReadJsonConfig(string filePath, bool forceReload)
    {
        Log.Info("ReadJsonConfig");
        // Without force, a resource that was applied once is not read again, so an environment
        // chosen later through SetEnv is not undone.
        if (configLoaded && !forceReload)
            return true;

        var text = Resources.Load<string>(filePath) ?? Resources.Text(filePath);
        if (text == null)
            Log.Warning(
                $"{filePath} (Assets/Resources/API/ApiConfig.json) :: API CONFIG NOT FOUND, SET AS DEFAULT CONFIG."
            );
        // The && keeps a missing resource away from Apply, which takes null for a broken file and
        // would switch to "DEV".
        var applied = text != null && Apply(Parse(text));
        // Comes after Apply, which may change both ENV and the map. A base URL that is already
        // resolved stays, since only an empty one is filled here.
        SetInternalUrl(null, forceReload: false);
        return applied;
    }

    /// <summary>
    /// With "uat", ENV becomes "UAT" and the URL is taken from that entry. Forcing is needed
    /// because the old environment's URL may still be cached. An unknown name leaves null there.
    /// </summary>
    public static void SetEnv(string env)
    {
        _SetEnv(env);
        SetInternalUrl(null, forceReload: true);
        Log.Info(Url ?? "");
    }

    public static void _SetEnv(string env) => ENV = env.ToUpperInvariant();

    /// <summary>Resolves the base URL. The environment alone decides it, whatever <paramref name="link"/> says.</summary>
    public static void SetInternalUrl(string? link, bool forceReload)
    {
        if (forceReload || string.IsNullOrEmpty(_url))
            _url = UrlMap.GetValueOrDefault(ENV);
    }

    /// <summary>
    /// Makes a new dictionary at each call, so entries that the resource has replaced are back at
    /// their defaults. The order of precedence is the resource, then a setting, then the URL
    /// written here; "LOC" has just the settings' server URL.
    /// </summary>
    public static Dictionary<string, string> GetDefaultUrlMap() =>
        new()
        {
            ["LOC"] = Settings.ServerUrl,
            ["DEV"] = Settings.Get("API_URL_DEV", "https://dev-api.qelvora.test"),
            ["UAT"] = Settings.Get("API_URL_UAT", "https://uat-api.qelvora.test"),
            ["PREPRD"] = Settings.Get("API_URL_PREPRD", "https://preprd-api.qelvora.test"),
            ["PRD"] = Settings.Get("API_URL_PRD", "https://api.qelvora.test"),
        };

    /// <summary>
    /// The argument counts characters, not bytes: 32 hex digits carry 16 random bytes.
    /// </summary>
    public static string GetRandomNonce() => RandomNumberGenerator.GetHexString(32);

    /// <summary>
    /// Joining null gives an empty text, so without a base URL this is just "/v1" and the address
    /// names no host.
    /// </summary>
    public static string API_ENDPOINT() => Url + "/v1";

    // Members

    public static string API_LOGIN_NORMAL() => At($"/member/login/normal");

    public static string API_RENEW_JWT() => At($"/member/token/renew");

    public static string API_VALIDATE_JWT() => At($"/member/token/validate");

    public static string API_GET_USER_INFO() => At($"/member/info");

    public static string API_CHANGE_LOGOUT() => At($"/member/logout");

    public static string API_EDIT_NICKNAME() => At($"/member/info/nickname");

    public static string API_EDIT_BIO() => At($"/member/info/bio");

    public static string API_DELETE_ACCOUNT() => At($"/member");

    public static string API_CHANGE_PASSWORD() => At($"/member/password/change");

    public static string API_FORGOT_PASSWORD() => At($"/member/password/forgot");

    public static string API_FORGOTCODE() => At($"/member/password/forgotCode");

    public static string API_CHECK_TEXT() => At($"/censor");

    public static string API_FRIEND() => At($"/friend");

    public static string API_FRIEND_REQUEST() => At($"/friend/request");

    // Preferences

    public static string API_GET_USER_PREFERENCE(string? jsonStr, string? nonce, string? signature) =>
        At($"/game/preference/{jsonStr}/{nonce}/{signature}");

    public static string API_GET_USER_PREFERENCE_BY_USER_NAME(string? name, string? cate) =>
        At($"/game/preference/user/{name}/{cate}");

    public static string API_INSERT_OR_UPDATE_USER_PREFERENCE() => At($"/game/preference");

    /// <summary>
    /// The nonce and then the signature close the path in each signed route. Both are strings, so
    /// swapped arguments would still compile.
    /// </summary>
    public static string API_RESET_MARZIPO_ALL_ITEM(string? nonce, string? signature) =>
        At($"/game/preference/marzipoEvent/{nonce}/{signature}");

    public static string API_GET_SYSTEM_PREFERENCE(string? cate) => At($"/system/preference/{cate}");

    public static string API_GET_SYSTEM_PREFERENCE(string? cate, string? key) => At($"/system/preference/{cate}/{key}");

    public static string API_POST_SYSTEM_PREFERENCE() => At($"/system/preference");

    public static string API_GET_PLAYER_REMAINING_QUOTA(string? gameId) => At($"/system/preference/remaining/{gameId}");

    public static string API_GET_NEWS_HAS_UPDATE(bool flag) =>
        At($"/system/preference/news/hasupdate?forceUntickViewedCheckbox={flag}");

    public static string API_POST_PASSCYBER() => At($"/system/preference/cyber");

    public static string API_POST_MARZIPO_REDEEM() => At($"/event/marzipo/redeem");

    // Scenes and rankings

    public static string API_LIVESTREAM() => At($"/game/livestream/current");

    public static string API_GET_GAME_SCENE_ACCESS_RIGHT(
        string? sceneName,
        string? sceneType,
        string? nonce,
        string? signature
    ) => At($"/game/scene/permission_check/nft/{sceneName}/{sceneType}/{nonce}/{signature}");

    public static string API_INSERT_GAME_SCENE_ACCESS_LOG() => At($"/game/scene/user/log");

    public static string API_GET_USER_GAME_RANKING(string? gameId, int num, string? nonce, string? signature) =>
        At($"/game/ranking/all/{gameId}/{num}/{nonce}/{signature}");

    /// <summary>
    /// The path puts the period before the game id, the reverse of the parameters. Both are
    /// strings, so the compiler does not notice a swap.
    /// </summary>
    public static string API_GET_MONTH_GAME_RANKING(string? gameId, string period, int num) =>
        At($"/game/ranking/month/{period}/{gameId}/{num}");

    public static string API_GET_MONTH_HIGEST_USER_GAME_RANKING(string? gameId, string period) =>
        At($"/game/ranking/user/{period}/{gameId}");

    public static string API_INSERT_GAME_RANKING_LOG() => At($"/game/ranking");

    /// <summary>
    /// The same address as the insertion above, so the address alone does not tell an update from a
    /// new entry.
    /// </summary>
    public static string API_UPDATE_GAME_RANKING_BY_GAME_RANKING_ID() => At($"/game/ranking");

    // Inventory and shops

    public static string API_GET_GAME_INVENTORY(UserGameInventory query, string filter) =>
        At($"/game/inventory/item?page={query.page}&")
        + URIBuilder.BuildListedParameter("tags", query.tags)
        + URIBuilder.Fill($"exactMatch={query.exactMatch}&type={query.type}&")
        + URIBuilder.Fill($"orderMethod={query.orderMethod}&gender={query.gender}&")
        + URIBuilder.BuildListedParameter("vantraGameItemIds", query.vantraGameItemIds)
        + URIBuilder.Fill($"consumable={query.consumable}&category={query.category}&filter={filter}");

    public static string API_CHECK_GAME_INVENTORY() => At($"/game/inventory/item/nft/check");

    public static string API_GET_AVATAR_NFT_LIST(string? gameId) => At($"/game/inventory/avatar/{gameId}");

    public static string API_GET_TOOL_NFT_LIST(string? gameId) => At($"/game/inventory/tool/{gameId}");

    public static string API_USE_GAME_ITEM() => At($"/game/inventory/useItem");

    public static string API_UPGRADE_GAME_ITEM(string? id) => At($"/game/inventory/{id}/upgrade");

    public static string API_GET_GAME_ITEM_BY_GAMEID_TAGS(string? gameId, string? tag) =>
        At($"/game/inventory/{gameId}/{tag}");

    public static string API_GET_GAME_ITEM_DETAIL(string? gameItemId) => At($"/game/item/detail/{gameItemId}");

    public static string API_CYBER_DRAW() => At($"/cyber/draw");

    public static string API_List() => At($"/game/redeem/item/get/redeemlist");

    /// <summary>
    /// The flag is written out in lower case because a bool formats as "True"; null counts as
    /// false. A null or empty _end leaves its parameter out. With store "s1", type "ITEM", no exact
    /// match and filter "hat", the address ends in
    /// "redeembystore/s1/ITEM?exactMatch=false&amp;filters=hat".
    /// </summary>
    public static string API_ListByStore(
        string? storeId,
        string? purchaseType,
        string? filters,
        bool? exactMatch,
        string? _end
    ) =>
        At($"/game/redeem/item/get/redeembystore/{storeId}/{purchaseType}?")
        + URIBuilder.Fill($"exactMatch={(exactMatch == true ? "true" : "false")}&filters={filters}")
        + (string.IsNullOrEmpty(_end) ? "" : URIBuilder.Fill($"&_end={_end}"));

    public static string API_Redeem_Qty(string? id) => At($"/game/redeem/item/check/itemqty/{id}");

    public static string API_Redeem_Item() => At($"/game/redeem/item/redeem/gameitem");

    // Furniture, lands, houses and facilities

    public static string API_GET_FURNITURE_BY_USER_ID(IReadOnlyList<string>? tags, int? page, int? pageSize) =>
        At($"/home/furnitures?")
        + URIBuilder.BuildListedParameter("tags", tags)
        + URIBuilder.Fill($"&page={page}&page_size={pageSize}");

    public static string API_GET_PLACED_FURNITURE_BY_LAND_ID(int landId, int? page, int? pageSize) =>
        At($"/home/furnitures/land/{landId}?page={page}&page_size={pageSize}");

    public static string API_POST_CREATE_OR_UPDATE_PLACED_FURNITURE(int landId) =>
        At($"/home/furnitures/land/{landId}");

    public static string API_GET_LAND(int landId) => At($"/home/lands/{landId}");

    /// <summary>
    /// The page size is called pageSize here but page_size in the furniture routes, so a query
    /// cannot be carried over unchanged. The address starts with At and goes on with Fill, because
    /// a second At would put the base URL in the middle.
    /// </summary>
    public static string API_GET_LANDS(
        string? userName,
        int? homePlanetId,
        string? regionName,
        int? page,
        int? pageSize
    ) =>
        At($"/home/lands?userName={userName}&homePlanetId={homePlanetId}&regionName={regionName}")
        + URIBuilder.Fill($"&page={page}&pageSize={pageSize}");

    public static string API_POST_ADD_LAND_REGION(int landId) => At($"/home/lands/{landId}/region");

    public static string API_GET_HOUSES(string? ownerName, int? landId) =>
        At($"/home/houses?ownerName={ownerName}&landId={landId}");

    public static string API_POST_ADD_HOUSE_LOCATION(int houseId) => At($"/home/houses/{houseId}/location");

    /// <summary>
    /// Adding, updating and deleting a location share one address, so the caller's HTTP method has
    /// to tell them apart. The facility routes below follow the same pattern.
    /// </summary>
    public static string API_PUT_UPDATE_HOUSE_LOCATION(int houseId) => At($"/home/houses/{houseId}/location");

    public static string API_DELETE_HOUSE_LOCATION(int houseId) => At($"/home/houses/{houseId}/location");

    public static string API_PUT_UPDATE_HOUSE_RARITY(int houseId) => At($"/home/houses/{houseId}/rarity");

    public static string API_POST_ADD_HOUSE_CUSTOM_ATTRIBUTE(int houseId) =>
        At($"/home/houses/{houseId}/customAttributes");

    public static string API_GET_FACILITY(int facilityId) => At($"/home/facilities/{facilityId}");

    public static string API_GET_FACILITIES(string? ownerId, int landId) =>
        At($"/home/facilities?ownerId={ownerId}&landId={landId}");

    public static string API_POST_ADD_FACILITY_LOCATION(int facilityId) =>
        At($"/home/facilities/{facilityId}/location");

    public static string API_PUT_UPDATE_FACILITY_LOCATION(int facilityId) =>
        At($"/home/facilities/{facilityId}/location");

    public static string API_DELETE_FACILITY_LOCATION(int facilityId) => At($"/home/facilities/{facilityId}/location");

    // Missions, regions and planets

    public static string API_GET_HOME_MISSION_LIST_BY_USER(int landId) => At($"/home/mission?landId={landId}");

    public static string API_GET_HOME_MISSION_LIST_BY_MISSION_ID(int homeMissionId) =>
        At($"/home/mission/{homeMissionId}");

    public static string API_POST_CREATE_HOME_MISSION() => At($"/home/mission");

    public static string API_CREATE_HOME_MISSION_BATCH() => At($"/home/mission/batch");

    public static string API_COMPLETE_HOME_MISSION_BY_MISSION_ID(int homeMissionId, string? actionName) =>
        At($"/home/mission/{homeMissionId}/action/{actionName}");

    public static string API_COMPLETE_HOME_MISSION_BATCH() => At($"/home/mission/batch");

    public static string API_GET_HOME_REGIONS_BY_LAND_OWNER_ID(string? landOwnerId) =>
        At($"/home/regions?landOwnerId={landOwnerId}");

    public static string API_GET_HOME_REGIONS_ACTIVITY_BY_REGION_NAME(string? regionName) =>
        At($"/home/regions/activitytype/{regionName}");

    public static string API_GET_HOME_PLANET(int homePlanetId) => At($"/home/planets/{homePlanetId}");

    public static string API_GET_HOME_PLANET_BY_LAND_OWNER_ID(string? landOwnerId) =>
        At($"/home/planets?landOwnerId={landOwnerId}");

    // Visits

    public static string API_GET_HOME_PUBLIC_OPTION_LIST(int landId, string? userId) =>
        At($"/home/publicoptions?landId={landId}&userId={userId}");

    public static string API_GET_HOME_PUBLIC_OPTION_BY_ID(int id) => At($"/home/publicoptions/{id}");

    public static string API_ADD_HOME_PUBLIC_OPTION() => At($"/home/publicoptions");

    public static string API_UPDATE_HOME_PUBLIC_OPTION_BY_ID(int id, bool isPublic, string? password) =>
        At($"/home/publicoptions/{id}?isPublic={isPublic}&password={password}");

    public static string API_DELETE_HOME_PUBLIC_OPTION_BY_ID(int id) => At($"/home/publicoptions/{id}");

    /// <summary>
    /// The user is the one who sent the invitations here, and the one who received them in the next
    /// route; the segment before the id makes the difference.
    /// </summary>
    public static string API_GET_INVITED_LIST_BY_INVITER_ID(string? userId) =>
        At($"/home/visit/invitations/inviter/{userId}");

    public static string API_GET_RECIVED_INVITE_LIST_BY_INVITEE_ID(string? userId) =>
        At($"/home/visit/invitations/invitee/{userId}");

    public static string API_BATCH_PROGRESS_INVITATIONS() => At($"/home/visit/invitations/batch");

    public static string API_ADD_VISIT_HISTORY() => At($"/home/visit/history");

    // Trade

    public static string API_GET_ACTIVITY_LOG_BY_USER_ID(string? userId) => At($"/home/log?userId={userId}");

    public static string API_GET_EXCHANGE_HSITORY_BY_USER_ID(string? userId) => At($"/home/history?userId={userId}");

    public static string API_POST_CREATE_EXCHANGE_HISTORY() => At($"/home/history");

    public static string API_GET_ITEM_LISTING_BY_USER_ID(string? userId) => At($"/home/listings?userId={userId}");

    public static string API_POST_CREATE_ITEM_LISTING() => At($"/home/listings");

    /// <summary>
    /// Takes the listing's own id in the path, unlike the reading route, which filters by user.
    /// </summary>
    public static string API_DELETE_ITEM_LISTING(int id) => At($"/home/listings/{id}");

    /// <summary>
    /// Takes a FormattableString so that Fill gets the fixed text and the values apart; in a
    /// finished string they could no longer be separated. That is why even routes without values
    /// are written with a $: a plain literal does not convert.
    /// </summary>
    private static string At(FormattableString path) => API_ENDPOINT() + URIBuilder.Fill(path);

    /// <summary>
    /// Malformed JSON becomes null, so that Apply handles it in the same way as a configuration
    /// without ENV. Other exceptions pass through.
    /// </summary>
    private static IApiConfig? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<IApiConfig>(text, Wire.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// An ENV of "uat" with a URL for "UAT" alone selects "UAT" at that URL and leaves the other
    /// entries as they were. The entries' keys are stored as they come, so they must match ENV in
    /// capitals.
    /// </summary>
    private static bool Apply(IApiConfig? config)
    {
        if (config?.ENV == null)
        {
            ENV = "DEV";
            // Drops URLs that an earlier reading has put in, so "DEV" falls back to its setting or
            // default.
            urlMap = GetDefaultUrlMap();
            return false;
        }

        _SetEnv(config.ENV);
        foreach (var (env, url) in config.URL?.Entries() ?? [])
        {
            // An entry left out keeps its built-in URL, which is how "LOC" follows the local server's port.
            if (!string.IsNullOrEmpty(url))
                UrlMap[env] = url;
        }
        return true;
    }
}
