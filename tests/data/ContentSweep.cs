/*
 * Reads the client's source as plain text, picks out the names in its string literals by pattern,
 * and looks each up among the terms, pictures and sounds; the term tables and drawings are also
 * checked on their own. Missing gathers the names not found and None fails with all of them at
 * once.
 */
using System.Text.RegularExpressions;

namespace Qelvora.Tests;

/// <summary>Whatever the code names exists in the data, and what is in the data can be used.</summary>
public class ContentSweep : EngineTest
{
    private static readonly (string File, string Text)[] Sources =
    [
        .. Directory.GetFiles(Path.Combine(DataFolder.Root, "../src/client"), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path), File.ReadAllText(path))),
    ];

    [Fact]
    // A fifth column, where there is one, is the simplified Chinese of the kiosk.
    public void Every_term_is_defined_once_with_the_same_blanks_in_all_three_languages()
    {
        var rows = Directory.GetFiles(DataFolder.PathOf("terms")).SelectMany(File.ReadLines).Where(line => line is [not '#', ..]).Select(line => line.Split('\t')).ToList();
        // Sorting lets languages place the blanks in a different order: "{1} of {0}" and "{0}:
        // {1}" both give "{0{1".
        static string Blanks(string text) => string.Concat(Regex.Matches(text, @"\{\d").Select(blank => blank.Value).Order());

        None(rows.Where(row => row.Length is not (4 or 5) || row.Contains("") || row[1..].Select(Blanks).Distinct().Count() > 1).Select(row => row[0]));
        None(rows.CountBy(row => row[0]).Where(term => term.Value > 1).Select(term => term.Key + " is defined twice"));
    }

    [Fact]
    public void Every_term_that_the_code_names_exists()
    {
        // Only literals whose first part is a known term group are judged, so other texts with a
        // slash pass. A name also passes if it merely begins a known one.
        var groups = Localization.Terms.Select(term => term.Split('/')[0]).ToHashSet();
        bool Known(string name) => Localization.Terms.Concat(Resources.Names).Any(known => known.StartsWith(name, StringComparison.Ordinal));
        // The lookahead skips a literal followed by " +", which is only part of a name.
        None(Missing("\"([A-Z]\\w+/[\\w/]+)\"(?! \\+)", name => !groups.Contains(name.Split('/')[0]) || Known(name)));
    }

    [Fact]
    public void Every_picture_and_effect_that_the_code_names_exists()
    {
        None(Missing("Pictures\\.Get\\(\"([^\"]+)\"\\)", name => Pictures.Find(name) != null));
        None(Missing("(?:\\.Icon\\(|IconButton\\(|icon: )\"([\\w-]+)\"(?! \\+)", name => Pictures.Find("icons/" + name) != null));
        None(Missing("(?:PlaySFX|Sounds\\.Get)\\(\"([^\"]+)\"(?! \\+)", name => Sounds.Find(name) != null));
    }

    [Fact]
    public void Every_drawing_can_be_read() =>
        None(Directory.GetFiles(DataFolder.PathOf("pictures"), "*.svg", SearchOption.AllDirectories).Where(path => !new VectorPicture(File.ReadAllText(path)).IsValid));

    /// <summary>
    /// The pattern's first group must capture the name.
    /// </summary>
    private static IEnumerable<string> Missing(string pattern, Func<string, bool> exists) =>
        from source in Sources
        from match in Regex.Matches(source.Text, pattern)
        where !exists(match.Groups[1].Value)
        select $"{source.File}: {match.Groups[1].Value}";

    private static void None(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults.Distinct()));
}
