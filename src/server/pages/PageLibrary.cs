using System.Net;
using System.Text.RegularExpressions;

namespace Qelvora.Server;

/// <summary>
/// The site in data/pages. A ".page" file names a layout and fills its slots, one "slot: English|Chinese|Japanese" a
/// line. A layout holds "{{slot}}", or three texts of its own in the same braces.
/// </summary>
public sealed partial class PageLibrary(string folder)
{
    public static readonly string[] Locales = ["en", "zh", "ja"];

    private readonly Lazy<Dictionary<string, string>> files = new(() =>
        Directory
            .GetFiles(folder, "*.page", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
    );

    public IEnumerable<string> Paths => files.Value.Keys;

    /// <summary>The page at a path, or else the "default" page of its folder.</summary>
    public string? Render(string locale, string path)
    {
        var (language, name) = (
            Array.IndexOf(Locales, locale),
            path.Trim('/') is { Length: > 0 } named ? named : "home"
        );
        var fallback = name[..(name.LastIndexOf('/') + 1)] + "default";
        if (
            language < 0
            || (files.Value.GetValueOrDefault(name) ?? files.Value.GetValueOrDefault(fallback)) is not { } file
        )
            return null;
        var slots = File.ReadLines(file)
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        slots["locale"] = locale;
        return Slot().Replace(Layout("head") + Layout(slots["layout"]), match => Fill(match.Groups[1].Value));

        string Fill(string slot) =>
            WebUtility.HtmlEncode(
                (slot.Contains('|') ? slot : slots.GetValueOrDefault(slot))?.Split('|') switch
                {
                    [var same] => same,
                    { Length: 3 } texts => texts[language],
                    _ => throw new InvalidDataException($"{file}: {slot} needs one text, or one for each language."),
                }
            );
    }

    private string Layout(string name) => File.ReadAllText(Path.Combine(folder, "layouts", name + ".html"));

    [GeneratedRegex(@"\{\{(.+?)\}\}")]
    private static partial Regex Slot();
}
