namespace Qelvora.Events;

/// <summary>
/// The event's progress: one user preference per game on the server, "TRUE" once the game is cleared. Nothing of it is
/// kept on the device; every venue asks again when it starts.
/// </summary>
public static class CorvaneFlags
{
    public const string Category = "CV_GAME_CONSTANT";
    public const string Cleared = "TRUE";
    public const string NotCleared = "FALSE";

    public const string Bird = "CVBird";
    public const string Shoot = "CVShoot";
    public const string Dice = "CVDice";
    public const string Card = "CVCard";
    public const string Paper = "CVPaper";
    public const string Food = "CVFood";

    /// <summary>The six games, in the order the trail leads through them.</summary>
    public static readonly string[] Games = [Bird, Shoot, Dice, Card, Paper, Food];

    public static string KeyOf(string gameID) => gameID + "_CLEAR";

    /// <summary>Only the exact text counts: "true", "True" or a flag never written do not.</summary>
    public static bool IsCleared(string? value) => value == Cleared;

    /// <summary>
    /// Stores a game's flag. A failure is only logged; the game shows its result regardless. <paramref name="owner"/>,
    /// when given, is the component whose scene the reply belongs to: a reply that comes after it is gone is dropped.
    /// </summary>
    public static void Write(string gameID, Component? owner = null, Action? cleared = null)
    {
        var key = KeyOf(gameID);
        var guarded = owner != null;
        ApiManager.instance.InsertOrUpdatePreference(
            [new(Category, key, Cleared)],
            _ =>
            {
                Log.Info(key);
                if (!guarded || owner != null)
                    cleared?.Invoke();
            },
            error => Log.Info(error.message ?? "")
        );
    }

    /// <summary>Asks for one flag; the reply reaches <paramref name="owner"/> only while it lives.</summary>
    public static void Read(string gameID, Component owner, Action<string> value)
    {
        var key = KeyOf(gameID);
        ApiManager.instance.GetUserPreferenceByKeys(
            [key],
            reply =>
            {
                if (owner == null)
                    return;
                var stored = ApiManager.instance.GetPrefValueByKey(reply.preference, key);
                Log.Info($"{Category}: {key} = {stored}");
                value(stored);
            },
            error =>
            {
                if (owner != null)
                    Log.Info(error.message ?? "");
            }
        );
    }

    /// <summary>The keys a reset writes back to "FALSE": those whose value is exactly 1, in their stored order.</summary>
    public static IEnumerable<string> ResetKeys(IEnumerable<KeyValuePair<string, int>> dictionary) =>
        dictionary.Where(entry => entry.Value == 1).Select(entry => entry.Key);
}
