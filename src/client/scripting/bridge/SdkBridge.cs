/*
 * Carries script calls to ApiManager and hands each answer back through a success or a fail
 * callback as one string. Expose registers the calls on a Lua state, and Reply turns the script's
 * function arguments into those callbacks. Scripts know items by small numbers while the backend
 * uses its own tool ids, so two static maps translate between them. Init has to fill the maps
 * before any call that converts an id, and a runtime reset empties them again. Because the class
 * is generic over its own subclass, each adapter holds separate statics: filling one adapter's
 * maps leaves the other's empty.
 */
using System.Text.Json;
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>
/// The scripts' way to the backend: each answer reaches the script as one text, JSON or an error's message. The two
/// bridges, one per game family, share this code and keep their own maps. A reply whose state has gone is dropped.
/// </summary>
public abstract class SdkBridge<TSelf>
    where TSelf : SdkBridge<TSelf>
{
    public const string ToolsGroup = "sdk";

    /// <summary>The board that <see cref="GetRankingData"/> reads.</summary>
    public static string minigame = "Pellivane";

    /// <summary>
    /// The order here sets the scripts' item numbers: position plus one, so _110104 is 1 and
    /// _110102 is 4. Moving an entry renumbers the items for the scripts.
    /// </summary>
    public static readonly EnumGameTools.Tool[] gameToolsIdList =
    [
        EnumGameTools.Tool._110104,
        EnumGameTools.Tool._110105,
        EnumGameTools.Tool._110103,
        EnumGameTools.Tool._110102,
    ];

    /// <summary>
    /// Keyed by the tool's digits without the enum's underscore, such as "110104"; Init fills it
    /// together with its inverse below.
    /// </summary>
    public static readonly Dictionary<string, int> toClientItemId = [];
    public static readonly Dictionary<int, EnumGameTools.Tool> toServerItemId = [];

    /// <summary>
    /// Runs once for each closed type, on first use, so each adapter resets its own statics.
    /// Clearing the maps also re-arms Init, which returns early while they hold entries.
    /// </summary>
    static SdkBridge() =>
        Runtime.Resetting += () =>
        {
            toClientItemId.Clear();
            toServerItemId.Clear();
            minigame = "Pellivane";
        };

    public static void Init()
    {
        if (toClientItemId.Count > 0)
            return;
        foreach (var (i, tool) in gameToolsIdList.Index())
        {
            // An enum name can't begin with a digit, hence the underscore that [1..] cuts off:
            // "_110105" at index 1 maps "110105" to 2.
            toClientItemId[tool.ToString()[1..]] = i + 1;
            toServerItemId[i + 1] = tool;
        }
    }

    /// <summary>
    /// Signs in with the test account of the build's settings. Without one it fails at once and sends nothing: an empty
    /// account's refusal would empty the player's own session.
    /// </summary>
    public static void Login(Action<string> success, Action<string> fail)
    {
        Log.Info("SDKAdapter Login");
        var (account, password) = (Settings.Get("SCRIPT_ACCOUNT"), Settings.Get("SCRIPT_PASSWORD"));
        if (string.IsNullOrEmpty(account) || string.IsNullOrEmpty(password))
        {
            fail("No test account is set for this build.");
            return;
        }
        ApiManager.instance.Login(
            account,
            password,
            member => success(JsonSerializer.Serialize(member)),
            error =>
            {
                Log.Info("(cs) Login failCallback");
                Log.Warning(error.message ?? "");
                fail(error.message ?? "");
            }
        );
    }

    public static void GetGameToolsData(Action<string> success, Action<string> fail)
    {
        Log.Info("SDKAdapter GetGameToolsData");
        ApiManager.instance.GetGameToolsList(
            gameToolsIdList,
            tools =>
            {
                Log.Info("GetGameTools SuccessCallback " + JsonSerializer.Serialize(tools));
                success(ConvertGameToolsData(tools));
            },
            error =>
            {
                Log.Warning(error.message ?? "");
                fail(error.message ?? "");
            }
        );
    }

    /// <summary>
    /// Builds a JSON object from script item number to quantity: a tool with Id "110105" and Qty 3
    /// gives {"2":3}. Tools missing from the map come back as -1 and are left out, so before Init
    /// the object is empty. If an id occurs twice, the later quantity wins.
    /// </summary>
    public static string ConvertGameToolsData(IEnumerable<GameInventoryApi.GameTool> tools)
    {
        var quantities = new Dictionary<string, int>();
        foreach (var tool in tools)
            if (ToClientItemId(tool.Id) is var id and > 0)
                quantities[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = tool.Qty;
        return JsonSerializer.Serialize(quantities);
    }

    /// <summary>
    /// An unknown number is logged and answered with -1, which is never a valid id because those
    /// start at 1.
    /// </summary>
    public static int ToClientItemId(string number)
    {
        if (toClientItemId.TryGetValue(number, out var id))
            return id;
        Log.Warning("toClientItemId 无法识别的ItemId:" + number);
        return -1;
    }

    /// <summary>
    /// Unlike ToClientItemId, an unknown id throws, so a caller never goes on with a wrong tool.
    /// </summary>
    public static EnumGameTools.Tool ToServerItemId(int id)
    {
        if (toServerItemId.TryGetValue(id, out var tool))
            return tool;
        Log.Warning("toServerItemId 无法识别的ItemId:" + id);
        throw new ScriptError($"unknown item id {id}");
    }

    public static void UseGameTool(int id, int amount, Action<string> success, Action<string> fail)
    {
        Log.Info("SDKAdapter UseGameTool " + id);
        // Converted before the request, so an unknown id throws here: nothing is sent and neither
        // callback runs.
        var tool = ToServerItemId(id);
        ApiManager.instance.UseGameTool(
            tool,
            amount,
            _ =>
            {
                Log.Info($"UseGameTool SuccessCallback {tool} {amount}");
                success("");
            },
            error =>
            {
                Log.Info("UseGameTool FailCallback");
                Log.Warning(error.message ?? "");
                fail(error.message ?? "");
            }
        );
    }

    /// <summary>Only checks the id: buying is not the script's to do.</summary>
    public static void PurchaseGameTool(int id, int amount) => ToServerItemId(id);

    public static void GetRankingData(Action<string> success, Action<string> fail)
    {
        Log.Info("SDKAdapter GetRankingData");
        // The board is read from the static field at the time of the call, so minigame must be set
        // beforehand.
        ApiManager.instance.GetAllUserGameRanking(
            minigame,
            3,
            ranking =>
            {
                Log.Info("GetAllUserGameRanking SuccessCallback");
                success(JsonSerializer.Serialize(ranking));
            },
            error =>
            {
                Log.Info("GetAllUserGameRanking FailCallback");
                Log.Warning(error.message ?? "");
                fail(error.message ?? "");
            }
        );
    }

    /// <summary>Offers the bridge to a state as the group "sdk"; callbacks into a closed state go nowhere.</summary>
    public static void Expose(LuaSandbox lua)
    {
        lua.Expose(ToolsGroup, "Init", _ => Init());
        lua.Expose(ToolsGroup, "Login", call => Login(Reply(call, 1), Reply(call, 2)));
        lua.Expose(ToolsGroup, "GetGameToolsData", call => GetGameToolsData(Reply(call, 1), Reply(call, 2)));
        lua.Expose(
            ToolsGroup,
            "UseGameTool",
            call => UseGameTool(call.NeedInt(1), call.NeedInt(2), Reply(call, 3), Reply(call, 4))
        );
        lua.Expose(ToolsGroup, "PurchaseGameTool", call => PurchaseGameTool(call.NeedInt(1), call.NeedInt(2)));
        lua.Expose(ToolsGroup, "GetUserData", _ => { });
        lua.Expose(ToolsGroup, "GetRankingData", call => GetRankingData(Reply(call, 1), Reply(call, 2)));
        lua.Expose(ToolsGroup, "ToClientItemId", call => call.Return(ToClientItemId(call.NeedText(1))));
        // Returns the enum's name with its underscore, so 1 gives "_110104", while ToClientItemId
        // expects the digits alone.
        lua.Expose(ToolsGroup, "ToServerItemId", call => call.Return(ToServerItemId(call.NeedInt(1)).ToString()));
    }

    private static Action<string> Reply(LuaCall call, int index)
    {
        // The function is taken from the call now, since the answer may come after the call has
        // returned. If there is none, the answer is dropped.
        var callback = call.Function(index);
        return text => callback?.Invoke(text);
    }
}

/// <summary>The bridge of the scripted games of Wrenlow.</summary>
public sealed class SDKAdapter : SdkBridge<SDKAdapter>;
