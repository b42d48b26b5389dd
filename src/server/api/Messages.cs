using System.Globalization;

namespace Qelvora.Server;

/// <summary>What the server says to people, in English, Traditional Chinese and Japanese.</summary>
public sealed class Messages(SeedFiles files)
{
    private readonly Dictionary<string, string[]> rows = File.ReadLines(files.PathOf("messages.tsv"))
        .Where(line => line.Length > 0)
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0]);

    public string Text(string key, string language, params object[] details)
    {
        var column = language switch
        {
            "zh" => 2,
            "ja" => 3,
            _ => 1,
        };
        // People know a currency by its picture and its name, never by its id.
        var named = Array.ConvertAll(
            details,
            detail => rows.GetValueOrDefault($"CURRENCY_{detail}")?[column] ?? detail
        );
        return string.Format(CultureInfo.InvariantCulture, rows[key][column], named);
    }
}
