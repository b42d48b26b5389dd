namespace Qelvora.Engine;

public enum Language
{
    English,
    Chinese,
    Japanese,
}

/// <summary>
/// The user-visible texts. Each file in data/terms holds lines of term, English, Chinese and Japanese, separated by
/// tabs; "\n" stands for a line break and "#" starts a comment line. A fifth text, where a line has one, is the term in
/// simplified characters, shown in place of the Chinese one while <see cref="Simplified"/> is set.
/// </summary>
public static class Localization
{
    private const string StoreKey = "Language";

    private static readonly Lazy<Dictionary<string, string[]>> table = new(Read);
    private static Language? language;

    public static event Action? Changed;

    /// <summary>Whether Chinese is written in simplified characters, for the terms that have them. It lasts for the run only.</summary>
    public static bool Simplified
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (Language == Language.Chinese)
                Changed?.Invoke();
        }
    }

    /// <summary>The chosen language, kept on the device. Until one is chosen the setting LANGUAGE or the system decides.</summary>
    public static Language Language
    {
        get =>
            language ??= FromCode(
                Stores.Preferences.Get(
                    StoreKey,
                    Settings.Get("LANGUAGE") ?? Environment.GetEnvironmentVariable("LANG") ?? ""
                )
            );
        set
        {
            if (value == Language)
                return;
            language = value;
            Stores.Preferences.Set(StoreKey, Code);
            Changed?.Invoke();
        }
    }

    /// <summary>"en", "zh" or "ja".</summary>
    public static string Code =>
        Language switch
        {
            Language.Chinese => "zh",
            Language.Japanese => "ja",
            _ => "en",
        };

    public static IEnumerable<string> Terms => table.Value.Keys;

    public static bool Has(string term) => table.Value.ContainsKey(term);

    /// <summary>The term's text. A missing term is a defect and is logged; ask <see cref="Find"/> for one that may be absent.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
            return text;
        Log.Error($"The term {term} is missing.");
        return term;
    }

    /// <summary>The term's text with "{0}", "{1}" and so on filled in.</summary>
    public static string Get(string term, params object?[] values) => string.Format(Get(term), values);

    public static string? Find(string term) =>
        table.Value.GetValueOrDefault(term) is not { } texts ? null
        : Simplified && Language == Language.Chinese && texts.Length > 3 ? texts[3]
        : texts[(int)Language];

    internal static void Forget() => (language, Simplified) = (null, false);

    private static Language FromCode(string code) =>
        code.StartsWith("zh") ? Language.Chinese
        : code.StartsWith("ja") ? Language.Japanese
        : Language.English;

    private static Dictionary<string, string[]> Read()
    {
        var terms = new Dictionary<string, string[]>();
        foreach (var file in Directory.GetFiles(DataFolder.PathOf("terms"), "*.tsv").Order())
        {
            foreach (var line in File.ReadLines(file).Where(line => line.Length > 0 && line[0] != '#'))
            {
                var cells = line.Replace("\\n", "\n").Split('\t');
                if (cells.Length is not (4 or 5) || cells.Contains(""))
                    Log.Error($"{Path.GetFileName(file)}: {cells[0]} needs a text in each of the three languages.");
                else if (!terms.TryAdd(cells[0], cells[1..]))
                    Log.Warning($"{Path.GetFileName(file)}: {cells[0]} is defined twice.");
            }
        }
        return terms;
    }
}
