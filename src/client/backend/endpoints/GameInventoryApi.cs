using ApiLib.Api.Interface;
using QelGameSignature;
using Qelvora.Protocol;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The game inventory: items, the NFT avatars and tools of a game, and consumable game tools.</summary>
public sealed class GameInventoryApi : IApiCoroutine
{
    private const string NormalItem = nameof(EnumGameItem.Type.NORMAL_GAME_ITEM);

    public void GetGameInventory(
        string? gender,
        ICallback callback,
        int page = 1,
        string? tag = "",
        IReadOnlyList<string>? tags = null,
        bool exactMatch = false,
        string? type = "",
        string? orderMethod = "",
        IReadOnlyList<string>? vantraGameItemIds = null,
        string? consumable = "",
        string? category = "",
        IReadOnlyList<string>? gameItemIdList = null
    )
    {
        var query = new UserGameInventory
        {
            gender = gender,
            page = page,
            tag = tag,
            tags = tags,
            exactMatch = exactMatch,
            type = type,
            orderMethod = orderMethod,
            vantraGameItemIds = vantraGameItemIds,
            consumable = consumable,
            category = category,
        };
        var url = ApiConfig.API_GET_GAME_INVENTORY(query, string.Join(',', gameItemIdList ?? []));
        HandleCoroutine<GameInventoryResponse, GetUserGameInventoryReturn>(url, null, GET, callback);
    }

    public void CheckGameInventory(ICallback callback) =>
        HandleCoroutine<GameInventoryResponse, GetUserGameInventoryReturn>(
            ApiConfig.API_CHECK_GAME_INVENTORY(),
            null,
            GET,
            callback
        );

    public void GetAvatarNftGameItemInventory(string? gameId, ICallback callback) =>
        HandleCoroutine<GameInventoryResponse, GetUserGameInventoryReturn>(
            ApiConfig.API_GET_AVATAR_NFT_LIST(gameId),
            null,
            GET,
            callback,
            KeepForThePlay
        );

    public void GetToolNftGameItemInventory(string? gameId, ICallback callback) =>
        HandleCoroutine<GameInventoryResponse, GetUserGameInventoryReturn>(
            ApiConfig.API_GET_TOOL_NFT_LIST(gameId),
            null,
            GET,
            callback,
            KeepForThePlay
        );

    /// <exception cref="ArgumentException">No tool is given.</exception>
    public void GetGameTools(IReadOnlyList<EnumGameTools.Tool> gameTools, ICallback callback) =>
        GetGameInventory(
            "N",
            AsQuantities([.. gameTools], callback),
            type: NormalItem,
            vantraGameItemIds: [GetVantraId(gameTools)]
        );

    public void GetGameAllToolsList(ICallback callback) =>
        GetGameInventory(
            "N",
            AsQuantities(Enum.GetValues<EnumGameTools.Tool>(), callback),
            type: NormalItem,
            consumable: "TRUE"
        );

    public void UseGameTool(EnumGameTools.Tool gameTools, ICallback callback, int qty = 1) =>
        HandleCoroutine<UseGameItemResponse, int>(
            ApiConfig.API_USE_GAME_ITEM(),
            new { vantraGameItemId = gameTools.ToString(), qty },
            PUT,
            callback
        );

    public void DrawCyberPrize(ICallback callback) =>
        HandleCoroutine<CyberDrawResponse, string>(ApiConfig.API_CYBER_DRAW(), null, POST, callback);

    public void UpgradeGameItem(string? vantraGameItemId, ICallback callback) =>
        HandleCoroutine<ItemQuantityResponse, UpgradeGameItemReturn>(
            ApiConfig.API_UPGRADE_GAME_ITEM(vantraGameItemId),
            new { vantraGameItemId },
            PUT,
            callback
        );

    public void GetUserGameItemByGameIdAndTags(string? gameId, string? tag, ICallback callback) =>
        HandleCoroutine<Envelope<GameItemWithAchievementReturn>, GameItemWithAchievementReturn>(
            ApiConfig.API_GET_GAME_ITEM_BY_GAMEID_TAGS(gameId, tag),
            null,
            GET,
            callback
        );

    /// <summary>The tools' item ids as one query value, such as "100101;200203".</summary>
    public static string GetVantraId(IReadOnlyList<EnumGameTools.Tool> gameTools) =>
        gameTools.Count > 0
            ? string.Join(';', gameTools).Replace("_", "")
            : throw new ArgumentException("At least one tool is needed.", nameof(gameTools));

    private static GetUserGameInventoryReturn? KeepForThePlay(GetUserGameInventoryReturn? page)
    {
        ApiGlobalSession.Instance.AddToTempGameItemList(page?.list);
        return page;
    }

    private static ICallback AsQuantities(EnumGameTools.Tool[] wanted, ICallback callback) =>
        callback.Select<GetUserGameInventoryReturn>(page =>
        {
            var tools = wanted.Select(tool => new GameTool { enumId = tool, Id = GetVantraId([tool]) }).ToList();
            foreach (var item in page?.list ?? [])
            {
                if (tools.Find(tool => tool.Id == item.vantraGameItemId) is { } owned)
                    owned.Qty = (int)item.qty;
            }
            return tools;
        });

    /// <summary>The owned quantity of one game tool.</summary>
    public sealed class GameTool
    {
        public EnumGameTools.Tool enumId { get; set; }

        /// <summary>The tool's item id on the backend.</summary>
        public string Id { get; set; } = "";
        public int Qty { get; set; }
    }

    public sealed class GameInventoryResponse : IBasicRes<GetUserGameInventoryReturn>;

    public sealed class UseGameItemResponse : IBasicRes<int>;

    public sealed class CyberDrawResponse : IBasicRes<string>;

    public sealed class ItemQuantityResponse : IBasicRes<UpgradeGameItemReturn>;
}
