using System.Globalization;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>What the forest knows of the event: when the dark web opens, and whether this user has passed the quiz.</summary>
public sealed class ForestManager : Component
{
    public const string ObjectName = "ForestManager";
    public const string OpeningKey = "CYBERGAME_DATETIME";
    public const string ClearKey = "CYBERGAME_2_CLEAR";

    /// <summary>Unix seconds; before then the gate says that the dark web is coming soon.</summary>
    public int open_date_time;
    public bool isCleared;

    /// <summary>Both reads have answered; until then the gate does nothing.</summary>
    public bool isFinishedGet;

    public static int ParseTime(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    protected override void OnStart() =>
        ApiManager.instance.GetSystemPreferene(
            FirewallXGameManager.Category,
            OpeningKey,
            reply =>
            {
                if (this == null)
                    return;
                open_date_time = ParseTime(ApiManager.instance.GetSystemPrefValueByKey(reply.list, OpeningKey));
                ReadClear();
            },
            error => Log.Info("Get CYBERGAME_DATETIME failed " + error.message)
        );

    private void ReadClear() =>
        ApiManager.instance.GetUserPreferenceByKeys(
            [ClearKey],
            reply =>
            {
                if (this == null)
                    return;
                isCleared = ApiManager.instance.GetPrefValueByKey(reply.preference, ClearKey) == "TRUE";
                isFinishedGet = true;
            },
            error => Log.Info("Get CYBERGAME_2_CLEAR failed " + error.message)
        );
}
