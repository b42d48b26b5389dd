/*
 * Builds one ordered map from a list, with keys in item order and then field order.
 */
using System.Globalization;

namespace ApiLib.Api;

/// <summary>Flattens a list into body keys such as "MissionList[0].LandId".</summary>
public static class IndexedForm
{
    public static OrderedDictionary<string, string?> Of<T>(
        string listName,
        IEnumerable<T> items,
        Func<T, (string Name, object? Value)[]> fieldsOf
    )
    {
        OrderedDictionary<string, string?> form = [];
        foreach (var (index, item) in items.Index())
        {
            // A double of 0.1 + 0.2 becomes "0.3": G15 drops the binary remainder, and the
            // invariant culture keeps the point. A null value stays null.
            foreach (var (name, value) in fieldsOf(item))
                form[$"{listName}[{index}].{name}"] = value is double number
                    ? number.ToString("G15", CultureInfo.InvariantCulture)
                    : value?.ToString();
        }
        return form;
    }
}
