using System.Globalization;

namespace Qelvora.Exhibition;

/// <summary>One entry of the score list: the score as decimal text, and the visitor's name as the third part of its key.</summary>
public sealed class Record
{
    public string score = "";
    public string SK = "";
    public string registerDate = "";
    public string PK = "";
    public string email = "";

    [System.Text.Json.Serialization.JsonIgnore]
    public bool skip;

    public string GetName() => SK.Split('#') is { Length: >= 3 } parts ? parts[2] : "";

    public long GetScore() => long.TryParse(score, out var value) ? value : 0;
}

/// <summary>The score list as the ranking service gives it, and its ten rows: one per e-mail address, highest first.</summary>
public sealed class Table
{
    public const int Rows = 10;

    public List<Record> Items = [];
    public int Count;
    public int ScannedCount;

    [System.Text.Json.Serialization.JsonIgnore]
    public List<Record> records = [];

    /// <summary>The table read from a reply, or none when the reply is not one.</summary>
    public static Table? Read(string text)
    {
        if (!KioskJson.IsFramed(text) || KioskJson.Read<Table>(text) is not { } table)
            return null;
        table.Items = [.. table.Items.Where(item => item != null)];
        table.RemoveSameDayData();
        return table;
    }

    /// <summary>Keeps each address's highest score; of equal ones the later in the list.</summary>
    public void RemoveSameDayData()
    {
        for (var i = 0; i < Items.Count; i++)
        for (var j = 0; j < Items.Count; j++)
        {
            var (a, b) = (Items[i], Items[j]);
            if (i == j || a.skip || b.skip || a.email != b.email)
                continue;
            if (b.GetScore() < a.GetScore())
                b.skip = true;
            else
                a.skip = true;
        }
        records = [.. Items.Where(item => !item.skip).OrderByDescending(item => item.GetScore())];
    }

    /// <summary>The ten rows as name, address and score; the places without an entry show dashes.</summary>
    public IEnumerable<(int Rank, string Name, string Email, string Score)> RowTexts() =>
        Enumerable
            .Range(1, Rows)
            .Select(rank =>
                rank <= records.Count
                    ? (
                        rank,
                        records[rank - 1].GetName(),
                        EncryptString(records[rank - 1].email, isEmail: true),
                        Score2String(records[rank - 1].GetScore())
                    )
                    : (rank, "--", "          --", "   --")
            );

    public static bool SHOW_FULL_STRING;

    public static string Score2String(long score) => (score * 1000).ToString("N0", CultureInfo.InvariantCulture) + "-";

    /// <summary>Hides most of a name or of the part of an address before its "@".</summary>
    public static string EncryptString(string text, bool isEmail)
    {
        if (SHOW_FULL_STRING)
            return text;
        if (isEmail && text.IndexOf('@') is >= 0 and var at)
        {
            var (local, domain) = (text[..at], text[at..]);
            return local.Length switch
            {
                <= 1 => text,
                2 => local + "*" + domain,
                3 => local[0] + "**" + domain,
                _ => local[..2] + "**" + domain,
            };
        }
        return text.Length switch
        {
            <= 1 => text,
            2 => text + "*",
            3 => text[0] + "**" + text[^1],
            _ => text[..2] + "**" + text[^1],
        };
    }
}
