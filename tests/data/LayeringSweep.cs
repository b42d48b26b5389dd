using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Qelvora.Tests;

/// <summary>
/// The code keeps to its layers: the engine knows no game, the shell and the layers beneath it know no feature, and no
/// game reaches into another. A game may lean on a folder that exists to be shared: the framework, a template.
/// </summary>
public class LayeringSweep
{
    private static readonly string Source = Path.GetFullPath(Path.Combine(DataFolder.Root, "../src"));

    /// <summary>The folders of the games and events, which the foundations must not name by type, namespace or scene.</summary>
    private static readonly string[] FeatureFolders =
    [
        "client/minigames",
        "client/events",
        "client/platformer",
        "client/scripting",
        "client/exhibition",
    ];

    /// <summary>
    /// The namespaces of the games and events, which only they and the places that host them may name: every one that a
    /// file in their folders declares, so that a game with a namespace of its own is held to the layers too.
    /// </summary>
    private static readonly Lazy<string[]> featureNamespaces = new(() =>
        [.. FeatureFolders.SelectMany(Files).SelectMany(file => Namespaces(File.ReadAllText(file))).Distinct().Order()]
    );

    private static string[] FeatureNamespaces => featureNamespaces.Value;

    /// <summary>What each project may reference.</summary>
    private static readonly Dictionary<string, string[]> Projects = new()
    {
        ["Qelvora.Engine"] = [],
        ["Qelvora.Protocol"] = [],
        ["Qelvora.Desktop"] = ["Qelvora.Engine"],
        ["Qelvora.Client"] = ["Qelvora.Engine", "Qelvora.Protocol"],
        ["Qelvora.Server"] = ["Qelvora.Protocol"],
        ["Qelvora.App"] = ["Qelvora.Desktop", "Qelvora.Client"],
    };

    /// <summary>The client's folders beneath every feature, and what else in the client each may name.</summary>
    private static readonly Dictionary<string, string[]> Foundations = new()
    {
        ["client/backend"] = [],
        ["client/services"] = [],
        ["client/shell"] = ["Qelvora.Art", "Qelvora.Presence", "Qelvora.World", "Qelvora.Avatar", "Qelvora.Services"],
        // The people in a room sit beside the shell, and lean on it as it leans on them.
        ["client/presence"] = ["Qelvora.Presence", "Qelvora.Shell", "Qelvora.Art", "Qelvora.World", "Qelvora.Avatar", "Qelvora.Services"],
    };


    [Fact]
    public void Each_project_references_only_the_layers_beneath_it()
    {
        var faults =
            from file in Directory.GetFiles(Source, "*.csproj", SearchOption.AllDirectories)
            let project = Path.GetFileNameWithoutExtension(file)
            from reference in XDocument.Load(file).Descendants("ProjectReference")
            let target = Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value)
            where !Projects[project].Contains(target)
            select $"{Relative(file)} references {target}";
        None(faults);
    }

    [Fact]
    public void The_shell_and_what_lies_beneath_it_name_no_feature()
    {
        var faults =
            from foundation in Foundations
            from file in Files(foundation.Key)
            from used in Usings(File.ReadAllText(file))
            where
                FeatureNamespaces.Any(feature => Within(used, feature))
                || foundation.Key != "client/shell"
                    && !foundation.Value.Contains("Qelvora.Shell")
                    && Within(used, "Qelvora.Shell")
                || used.StartsWith("Qelvora.", StringComparison.Ordinal)
                    && !Within(used, "Qelvora.Protocol")
                    && !Within(used, "Qelvora.Engine")
                    && !Within(used, "Qelvora.Shell")
                    && !foundation.Value.Any(allowed => Within(used, allowed))
            select $"{Relative(file)} uses {used}";
        None(faults);
    }

    /// <summary>
    /// Without a using line a foundation can still reach a feature: by a fully qualified name, or by a scene's name in a
    /// text that it loads or compares with.
    /// </summary>
    [Fact]
    public void The_foundations_name_no_feature_by_its_full_name_or_its_scenes()
    {
        var scenes = FeatureScenes();
        var qualified = new Regex($@"(?<![\w.])(?:{string.Join('|', FeatureNamespaces.Select(Regex.Escape))})\.[A-Z]\w*");
        var faults =
            from foundation in Foundations.Keys
            from file in Files(foundation)
            let text = File.ReadAllText(file)
            let named = qualified
                .Matches(Code(text))
                .Select(match => match.Value)
                .Concat(Texts(text).Where(scenes.Contains).Select(scene => $"the scene \"{scene}\""))
            from name in named
            select $"{Relative(file)} names {name}";
        None(faults);
    }

    /// <summary>
    /// Shared code and the places treat every game alike: what one game does differently, and where its cabinet stands,
    /// that game says for itself. A place keeps a deck; a portal or a door may still lead to a game's scene.
    /// </summary>
    [Fact]
    public void Shared_code_and_places_single_out_no_game()
    {
        var ids = new Regex(@"GameConstant\.Name\.(?!Get\b|isQPlaza\b)\w+");
        var scenes = FeatureScenes();
        var stands = new Regex(@"\b(?:GameCabinet|Leaderboard)\(\s*""(\w+)""");
        var faults =
            from folder in Shared().Concat(Foundations.Keys).Append(Places)
            from file in Files(folder)
            where Path.GetFileName(file) != "GameConstant.cs"
            let text = File.ReadAllText(file)
            from named in ids.Matches(Code(text))
                .Select(match => match.Value)
                .Concat(
                    stands
                        .Matches(Uncommented(text))
                        .Select(match => match.Groups[1].Value)
                        .Where(scenes.Contains)
                        .Select(scene => $"the cabinet or board of {scene}")
                )
            select $"{Relative(file)} singles out {named}";
        None(faults);
    }

    [Fact]
    public void No_game_names_another_game()
    {
        var games = Games().ToList();
        // The shared code's names, and those that several games declare each for itself (every studio game has its
        // GameController), belong to no one game.
        var shared = Shared().SelectMany(Files).SelectMany(Declarations).ToHashSet();
        var common = games
            .SelectMany(game => Files(game).SelectMany(Declarations).Distinct())
            .CountBy(name => name)
            .Where(count => count.Value > 1)
            .Select(count => count.Key)
            .ToHashSet();
        // A name counts only where the file can see the namespace that declares it: games in namespaces of their own may
        // each have a Player or a SoundManager, as the shell does.
        var declared = games.ToDictionary(
            game => game,
            game =>
                Files(game)
                    .SelectMany(file => Declarations(file).Select(name => (Name: name, Space: NamespaceOf(file))))
                    .Where(found => !shared.Contains(found.Name) && !common.Contains(found.Name))
                    .ToHashSet()
        );
        var faults =
            from game in games
            from file in Files(game)
            let text = File.ReadAllText(file)
            let words = Words(text)
            let visible = Usings(text).Append(NamespaceOf(file)).ToHashSet()
            from other in games
            where other != game
            from found in declared[other].Where(found => words.Contains(found.Name) && visible.Contains(found.Space))
            where !DeclaresMember(text, found.Name)
            select $"{Relative(file)} names {found.Name} of {other}";
        None(faults.Concat(ForeignUsings(games)));
    }

    /// <summary>A game that names the namespace of a feature it is not part of.</summary>
    private static IEnumerable<string> ForeignUsings(List<string> games) =>
        from game in games
        let own = Files(game).SelectMany(file => Namespaces(File.ReadAllText(file))).ToHashSet()
        from file in Files(game)
        from used in Usings(File.ReadAllText(file))
        where
            FeatureNamespaces.Any(feature => Within(used, feature))
            && !own.Any(space => Within(used, space))
            && !Shared().SelectMany(Files).SelectMany(shared => Namespaces(File.ReadAllText(shared))).Any(space => Within(used, space))
        select $"{Relative(file)} uses {used}";

    /// <summary>Each game's folder: one under a collection of games, or a feature that is one game on its own.</summary>
    private static IEnumerable<string> Games()
    {
        foreach (var collection in new[] { "client/minigames/arcade", "client/minigames/studio", "client/events" })
            if (Directory.Exists(Path.Combine(Source, collection)))
                foreach (var folder in Directory.GetDirectories(Path.Combine(Source, collection)))
                    if (!IsShared(Path.GetFileName(folder)))
                        yield return Path.GetRelativePath(Source, folder).Replace('\\', '/');
        foreach (var single in new[] { "client/platformer", "client/scripting", "client/exhibition" })
            if (Directory.Exists(Path.Combine(Source, single)))
                yield return single;
    }

    /// <summary>Whether a file names a member of its own so, as a game's art may have a Robot() of its own.</summary>
    private static bool DeclaresMember(string text, string name) =>
        Regex.IsMatch(text, $@"\b(?:const|static|public|private|internal|protected)\s+[\w<>\[\],?]+\s+{name}\b");

    private static IEnumerable<string> Shared() =>
        from collection in new[] { "client/minigames", "client/minigames/studio", "client/events" }
        where Directory.Exists(Path.Combine(Source, collection))
        from folder in Directory.GetDirectories(Path.Combine(Source, collection))
        where IsShared(Path.GetFileName(folder))
        select Path.GetRelativePath(Source, folder).Replace('\\', '/');

    private static bool IsShared(string folder) => folder is "framework" or "template" or "shared";

    private static IEnumerable<string> Files(string folder) =>
        Directory.Exists(Path.Combine(Source, folder))
            ? Directory.GetFiles(Path.Combine(Source, folder), "*.cs", SearchOption.AllDirectories)
            : [];

    private static IEnumerable<string> Usings(string text) =>
        Regex.Matches(text, @"^using (?:static )?([\w.]+);", RegexOptions.Multiline).Select(match => match.Groups[1].Value);

    private static string NamespaceOf(string file) => Namespaces(File.ReadAllText(file)).FirstOrDefault() ?? "";

    /// <summary>The namespaces that a text declares, file-scoped or in a block.</summary>
    private static IEnumerable<string> Namespaces(string text) =>
        Regex.Matches(text, @"^namespace ([\w.]+)\s*[;{\r\n]", RegexOptions.Multiline).Select(match => match.Groups[1].Value);

    private static IEnumerable<string> Declarations(string file) =>
        Regex
            .Matches(Code(File.ReadAllText(file)), @"\b(?:class|record|struct|interface|enum)\s+([A-Z]\w*)")
            .Select(match => match.Groups[1].Value);

    /// <summary>The names that a text uses, but for members reached through a dot, which may share a type's name.</summary>
    private static HashSet<string> Words(string text) =>
        [.. Regex.Matches(Code(text), @"(?<![.\w])[A-Z]\w*").Select(match => match.Value)];

    /// <summary>The city and its venues, which host the games.</summary>
    private const string Places = "client/world";

    /// <summary>The names of the scenes that the games and events build.</summary>
    private static HashSet<string> FeatureScenes() =>
        FeatureFolders
            .SelectMany(Files)
            .SelectMany(file =>
                Regex.Matches(File.ReadAllText(file), @"\[Scene\(""(\w+)""\)\]").Select(match => match.Groups[1].Value)
            )
            .ToHashSet();

    private static string Uncommented(string text) => Regex.Replace(text, @"//[^\n]*|/\*.*?\*/", "", RegexOptions.Singleline);

    /// <summary>The string literals of a text, outside its comments.</summary>
    private static IEnumerable<string> Texts(string text) =>
        Regex
            .Matches(Uncommented(text), @"(?<![@$])""((?:[^""\\\n]|\\.)*)""")
            .Select(match => match.Groups[1].Value);

    /// <summary>The text without its comments and string literals, where a name is only mentioned.</summary>
    private static string Code(string text) =>
        Regex.Replace(text, @"//[^\n]*|/\*.*?\*/|@?\$?""(?:[^""\\\n]|\\.)*""", "", RegexOptions.Singleline);

    private static bool Within(string used, string space) =>
        used == space || used.StartsWith(space + ".", StringComparison.Ordinal);

    private static string Relative(string path) => "src/" + Path.GetRelativePath(Source, path).Replace('\\', '/');

    private static void None(IEnumerable<string> faults)
    {
        var list = faults.Distinct().ToList();
        Assert.True(list.Count == 0, string.Join('\n', list));
    }
}
