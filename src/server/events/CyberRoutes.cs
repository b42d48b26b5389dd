using System.Globalization;

namespace Qelvora.Server;

/// <summary>
/// The cyber quest's shared firewall, which every visitor's tap brings closer to giving way, and the prize for its quiz.
/// </summary>
internal sealed class CyberRoutes(SystemPreferences preferences, Catalogue catalogue) : IRoutes
{
    public const string Category = "CYBERGAME";
    public const string PassCount = "CYBERGAME_PASS_COUNT";

    /// <summary>The refusal when every prize is owned already.</summary>
    public const string AllWon = "MAX_PLAY";

    // What the quiz can give: the women's accessories and shirts that are not everyone's from the start.
    private static readonly string[] PrizeSlots = ["Accessory", "Shirt"];

    public void Map(ApiRoutes api)
    {
        api.Post("/system/preference/cyber", call => Pass(call));
        api.Post("/cyber/draw", Draw);
    }

    /// <summary>Writes take turns, so two taps at once count twice.</summary>
    private int Pass(ApiCall call)
    {
        var count = Parse(preferences.In(call.Db, Category).GetValueOrDefault(PassCount)) + 1;
        var value = count.ToString(CultureInfo.InvariantCulture);
        var stored = call.Db.SystemPreferences.Find(Category, PassCount);
        if (stored is null)
            call.Db.SystemPreferences.Add(
                new SystemPreference
                {
                    Category = Category,
                    Key = PassCount,
                    Value = value,
                }
            );
        else
            stored.Value = value;
        return count;
    }

    private string Draw(ApiCall call)
    {
        var inventory = new Inventory(catalogue, call);
        var unowned = catalogue
            .All.Where(good =>
                good.Gender == "F"
                && !good.IsStarter
                && PrizeSlots.Contains(good.Tags[0])
                && inventory.Count(good.Id) == 0
            )
            .ToList();
        if (unowned.Count == 0)
            throw new Refusal(AllWon);
        var prize = unowned[Random.Shared.Next(unowned.Count)];
        inventory.Grant(new() { [prize.Id] = 1 });
        return prize.Key;
    }

    private static int Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? Math.Max(0, number)
            : 0;
}
