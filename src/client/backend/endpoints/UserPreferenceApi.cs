using System.Text.Json;
using ApiLib.Api.Interface;
using QelGameSignature;
using Qelvora.Protocol;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The user's store of texts by category and key, and game-tool quantities kept in it.</summary>
public sealed class UserPreferenceApi : IApiCoroutine
{
    private const string ToolCategory = "GAME_TOOLS";
    private const string ToolKeyPrefix = "GAME_TOOL_";

    public static PreferencePayload OnlineMarker => new("USER_INFO", "ONLINE_STATUS", "ONLINE");

    public void GetUserPreferenceByCategory(string? category, ICallback callback) =>
        GetUserPreference(new Category { cate = category }, callback);

    public void GetUserPreferenceByCategory(EnumUserPreference.Category category, ICallback callback) =>
        GetUserPreferenceByCategory(category.ToString(), callback);

    public void GetUserPreferenceByKeys(IEnumerable<string> keys, ICallback callback) =>
        GetUserPreference(new Keys { keys = [.. keys] }, callback);

    public void GetUserPreferenceByKeys(IEnumerable<EnumUserPreference.Key> keys, ICallback callback) =>
        GetUserPreferenceByKeys(keys.Select(key => key.ToString()), callback);

    public void GetUserPreferenceByCategoryNKeys(string? category, IEnumerable<string> keys, ICallback callback) =>
        GetUserPreference(new CategoryNKeys { cate = category, keys = [.. keys] }, callback);

    public void GetUserPreferenceByCategoryNKeys(
        EnumUserPreference.Category category,
        IEnumerable<EnumUserPreference.Key> keys,
        ICallback callback
    ) => GetUserPreferenceByCategoryNKeys(category.ToString(), keys.Select(key => key.ToString()), callback);

    public void GetUserPreference(object query, ICallback callback)
    {
        var signed = SignedJson(query);
        var url = ApiConfig.API_GET_USER_PREFERENCE(signed.jStr, signed.nonce, signed.signature);
        HandleCoroutine<UserPreferenceResponse, GetMarzipoEventPreferenceReturn>(url, null, GET, callback);
    }

    public void GetUserPreferenceByUserName(string? name, string? cate, ICallback callback) =>
        HandleCoroutine<GetUserPreferenceByUserNameResponse, GetMarzipoEventPreferenceReturn>(
            ApiConfig.API_GET_USER_PREFERENCE_BY_USER_NAME(name, cate),
            null,
            GET,
            callback
        );

    public void InsertOrUpdatePreference(PreferencePayloadList pList, ICallback callback) =>
        HandleCoroutine<InsertUserPreferenceResponse, InsertGamePreferenceReturn>(
            ApiConfig.API_INSERT_OR_UPDATE_USER_PREFERENCE(),
            SignedJson(pList),
            POST,
            callback
        );

    public void IsOnline(ICallback callback) => InsertOrUpdatePreference(new([OnlineMarker]), callback);

    public void ResetMarzipoUserPreference(ICallback callback)
    {
        var reset = new MarzipoEventPreference { nonce = ApiConfig.GetRandomNonce() };
        reset.signature = Sign(reset, ApiContentType.GET_MARZIPO_PREFERENCE);
        var url = ApiConfig.API_RESET_MARZIPO_ALL_ITEM(reset.nonce, reset.signature);
        HandleCoroutine<MarzipoResetResponse, ResetMarzipoEventPreferenceReturn>(url, reset, POST, callback);
    }

    public static string[] GetDbKey(params IEnumerable<EnumGameTools.Tool> tools) =>
        [.. tools.Select(tool => ToolKeyPrefix + (int)tool)];

    /// <summary>The tool that a preference key names, or null when it names none.</summary>
    public static EnumGameTools.Tool? GetId(string? dbKey) =>
        int.TryParse(dbKey?.Replace(ToolKeyPrefix, ""), out var number) && Enum.IsDefined((EnumGameTools.Tool)number)
            ? (EnumGameTools.Tool)number
            : null;

    public static string GetVantraId(EnumGameTools.Tool tool) => GameInventoryApi.GetVantraId([tool]);

    /// <summary>Gives one <see cref="GameTool"/> for each tool asked for, stored or not.</summary>
    public void GetGameTools(IReadOnlyList<EnumGameTools.Tool> tools, ICallback callback)
    {
        var list = tools.Select(tool => ToolOf(tool, null)).ToList();
        GetUserPreferenceByCategoryNKeys(
            ToolCategory,
            GetDbKey(tools),
            callback.Select<GetMarzipoEventPreferenceReturn>(reply =>
            {
                foreach (var stored in StoredTools(reply))
                {
                    var index = list.FindIndex(entry => entry._Id == stored._Id);
                    if (index >= 0)
                        list[index] = stored;
                }
                return list;
            })
        );
    }

    public void GetGameAllToolsWithList(ICallback callback) =>
        GetGameTools(Enum.GetValues<EnumGameTools.Tool>(), callback);

    /// <summary>Gives one <see cref="GameTool"/> for each tool that is stored.</summary>
    public void GetGameAllToolsNoList(ICallback callback) =>
        GetUserPreferenceByCategory(ToolCategory, callback.Select<GetMarzipoEventPreferenceReturn>(StoredTools));

    /// <summary>Gives the tool's <see cref="GameTool"/>, or null when it is not stored.</summary>
    public void GetGameTool(EnumGameTools.Tool tool, ICallback callback) =>
        GetUserPreferenceByCategoryNKeys(
            ToolCategory,
            GetDbKey(tool),
            callback.Select<GetMarzipoEventPreferenceReturn>(reply =>
                reply?.preference is [var stored] ? ToolOf(tool, stored) : null
            )
        );

    public void PurchaseGameTool(EnumGameTools.Tool tool, ICallback callback, int qty) =>
        ChangeQuantity(tool, callback, stored => (checked((stored?.Qty ?? 0) + qty), callback));

    public void UseGameTool(EnumGameTools.Tool tool, ICallback callback, int qty) =>
        ChangeQuantity(
            tool,
            callback,
            stored =>
            {
                var current = stored?.Qty ?? 0;
                if (current >= 1 && current >= qty)
                    return (checked(current - qty), callback.Select<InsertGamePreferenceReturn>(_ => true));

                var notEnough = new Error
                {
                    code = "500",
                    message = $"GAME TOOL {tool} NOT ENOUGH::{GetDbKey(tool)[0]}",
                };
                return (
                    current,
                    callback.Then<InsertGamePreferenceReturn>(_ =>
                        ErrorCallbackHandler.Handle(notEnough, callback.FailCallback)
                    )
                );
            }
        );

    /// <summary>Reads a tool, lets <paramref name="decide"/> choose its new quantity and who hears of the write, and writes.</summary>
    private void ChangeQuantity(
        EnumGameTools.Tool tool,
        ICallback callback,
        Func<GameTool?, (int Quantity, ICallback Written)> decide
    ) =>
        GetGameTool(
            tool,
            callback.Then<GameTool>(stored =>
            {
                (int Quantity, ICallback Written) change;
                try
                {
                    change = decide(stored);
                }
                catch (OverflowException fault)
                {
                    ErrorCallbackHandler.Handle(new Error { message = fault.Message }, callback.FailCallback);
                    return;
                }
                InsertOrUpdatePreference(
                    new([new(ToolCategory, GetDbKey(tool)[0], change.Quantity.ToString())]),
                    change.Written
                );
            })
        );

    private static List<GameTool> StoredTools(GetMarzipoEventPreferenceReturn? reply)
    {
        List<GameTool> tools = [];
        foreach (var stored in reply?.preference ?? [])
        {
            if (GetId(stored.preferenceKey) is { } tool)
                tools.Add(ToolOf(tool, stored));
        }
        return tools;
    }

    private static GameTool ToolOf(EnumGameTools.Tool tool, UserGamePreference? stored) =>
        new()
        {
            _Id = tool,
            Id = GetVantraId(tool),
            DbKey = stored?.preferenceKey ?? "NULL",
            Qty = int.TryParse(stored?.preferenceValue, out var quantity) ? quantity : 0,
        };

    private static GamePreference SignedJson(object record)
    {
        var signed = new GamePreference
        {
            jStr = JsonSerializer.Serialize(record, Wire.Json),
            nonce = ApiConfig.GetRandomNonce(),
        };
        signed.signature = Sign(signed, ApiContentType.GET_PREFERENCE);
        return signed;
    }

    /// <summary>The stored quantity of one game tool.</summary>
    public sealed class GameTool
    {
        public EnumGameTools.Tool _Id { get; set; }
        public string Id { get; set; } = "";

        /// <summary>The preference key it was read from, or "NULL" when nothing is stored.</summary>
        public string DbKey { get; set; } = "NULL";
        public int Qty { get; set; }
    }

    public sealed class UserPreferenceResponse : IBasicRes<GetMarzipoEventPreferenceReturn>;

    public sealed class GetUserPreferenceByUserNameResponse : IBasicRes<GetMarzipoEventPreferenceReturn>;

    public sealed class InsertUserPreferenceResponse : IBasicRes<InsertGamePreferenceReturn>;

    public sealed class MarzipoResetResponse : IBasicRes<ResetMarzipoEventPreferenceReturn>;
}
