/*
 * Checks the game and venue entries against the files, scenes and terms they name, and the seed
 * files and scene classes back against the entries. The tests gather faults in a list or query and
 * hand them to None at the end, so one run reports them all. The helpers that check a scene,
 * cabinet or tutorial return bare phrases, to which the caller adds the source file and id.
 */
using System.Reflection;
using System.Text.Json;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Tests;

/// <summary>Every game's and venue's entry names things that exist, and each fault names the file and id to mend.</summary>
public class EntrySweep : EngineTest
{
    private static readonly string Source = Path.GetFullPath(Path.Combine(DataFolder.Root, "../src"));

    [Fact]
    public void Every_game_has_its_scenes_music_title_tutorial_and_seed_row()
    {
        var faults = new List<string>();
        foreach (var game in Entries.Games)
        {
            // FileOf searches the source tree, which is slow, so it is called here only once there
            // is a fault to report.
            void Fault(string what) => faults.Add($"{FileOf<GameAttribute>(game)}: {game.Id} {what}");
            if (!File.Exists(DataFolder.PathOf($"seed/games/{game.Id}.json")))
                Fault($"has no seed row data/seed/games/{game.Id}.json");
            foreach (var scene in game.Scenes)
                SceneFaults(scene).ForEach(Fault);
            // A game played wholly in scenes that have venue entries may go without a title.
            if (game.Scenes.Any(scene => Entries.Venue(scene) == null) && game.Title == null)
                Fault("has a scene of its own but no title term");
            if (game.Title != null && !InAllLanguages(game.Title))
                Fault($"lacks the term {game.Title} in one of the three languages");
            var page = DataFolder.PathOf($"pages/app/tutorial/game/{game.Id}.page");
            // Entry and page must agree both ways. The page is read only in the last branch, where
            // it is known to exist.
            if (game.Tutorial != File.Exists(page))
                Fault(game.Tutorial ? $"has no tutorial page {Rel(page)}" : $"has a tutorial page but its entry says none");
            else if (game.Tutorial)
                TutorialFaults(page).ForEach(Fault);
            if (game.Cabinet is { } cabinet)
                CabinetFaults(cabinet, game).ForEach(Fault);
        }
        foreach (var venue in Entries.Venues)
        {
            SceneFaults(venue.Scene).ForEach(what => faults.Add($"{FileOf<VenueAttribute>(venue)}: {venue.Scene} {what}"));
            if (venue.LoadingPicture is { } picture && !File.Exists(DataFolder.PathOf($"pictures/loading/{picture}.svg")))
                faults.Add($"{FileOf<VenueAttribute>(venue)}: {venue.Scene} names the missing data/pictures/loading/{picture}.svg");
        }
        None(faults);
    }

    [Fact]
    public void Ids_scenes_and_partners_agree_across_entries()
    {
        var faults = new List<string>();
        faults.AddRange(Entries.Games.CountBy(game => game.Id).Where(id => id.Value > 1).Select(id => $"{id.Key} has two entries"));
        faults.AddRange(
            Entries.Games.SelectMany(game => game.Scenes).CountBy(scene => scene).Where(scene => scene.Value > 1)
                .Select(scene => $"{scene.Key} ranks under two games")
        );
        faults.AddRange(
            Entries.Venues.CountBy(venue => venue.Scene).Where(scene => scene.Value > 1).Select(scene => $"{scene.Key} has two entries")
        );
        foreach (var venue in Entries.Venues)
            if (Entries.GameOf(venue.Scene) is { } game && game.Partner != venue.Partner)
                faults.Add($"{FileOf<VenueAttribute>(venue)}: {venue.Scene} belongs to {venue.Partner}, but its game {game.Id} to {game.Partner}");
        // The other test goes from entry to seed file; this goes from file to entry, and so finds
        // seed rows left without a game.
        var seeded = Directory.GetFiles(DataFolder.PathOf("seed/games"), "*.json").Select(Path.GetFileNameWithoutExtension);
        faults.AddRange(seeded.Where(id => Entries.Game(id) == null).Select(id => $"data/seed/games/{id}.json has no game entry"));
        foreach (var path in Directory.GetFiles(DataFolder.PathOf("seed/games"), "*.json"))
            if (JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("id").GetString() != Path.GetFileNameWithoutExtension(path))
                faults.Add($"{Rel(path)} holds another game's id");
        None(faults);
    }

    [Fact]
    public void Every_game_scene_ranks_under_an_entry()
    {
        // Starts from the scene classes, since a scene that no entry lists could not be found from
        // the entries.
        var scenes =
            from type in typeof(MinigameScene).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(MinigameScene)) && !type.IsAbstract
            from scene in type.GetCustomAttributes<SceneAttribute>()
            where Entries.GameOf(scene.Name) == null
            select $"{FileOf(type)}: {scene.Name} is a game's scene without a game entry";
        None(scenes);
    }

    private static List<string> SceneFaults(string scene)
    {
        var faults = new List<string>();
        if (!Scenes.Exists(scene))
            faults.Add($"names the scene {scene}, which no builder makes");
        // The chooser is the title in its second form, and plays the title's music; the loading screen plays none.
        var plays = scene == Login.ChooseScene ? SceneLoadingManager.TitleScene : scene;
        // The name occurs twice in the path: a scene X needs content/XPreload/XBGM.score.
        var music = DataFolder.PathOf($"content/{plays}Preload/{plays}BGM.score");
        if (!File.Exists(music) && scene != SceneLoadingManager.LoadingScene)
            faults.Add($"has no music {Rel(music)}");
        return faults;
    }

    /// <summary>A cabinet stands on a deck that its venue keeps, and loads a scene of the game's own.</summary>
    private static List<string> CabinetFaults(GameCabinet cabinet, GameEntry game)
    {
        var faults = new List<string>();
        if (game.PlayScene == null)
            faults.Add("has a cabinet but no scene of its own for it to load");
        // The venue is looked up first because the next check needs its entry. That check looks
        // for the deck's name in quotes anywhere in the venue's source file; FileOf gives a path
        // that starts at the folder above src, hence the "..".
        if (Entries.Venue(cabinet.Venue) == null)
            faults.Add($"stands its cabinet in {cabinet.Venue}, which has no venue entry");
        else if (!File.ReadAllText(Path.Combine(Source, "..", FileOf<VenueAttribute>(Entries.Venue(cabinet.Venue)!))).Contains($"\"{cabinet.Deck}\""))
            faults.Add($"stands its cabinet on the deck {cabinet.Deck}, which {cabinet.Venue} does not keep");
        return faults;
    }

    /// <summary>A tutorial page says what the game is, its goal and its controls, in the three languages.</summary>
    private static List<string> TutorialFaults(string page)
    {
        // Splits at the first ": " only, so a value may contain another. A key that occurs twice
        // makes ToDictionary throw.
        var fields = File.ReadLines(page)
            .Where(line => line.Contains(": "))
            .Select(line => line.Split(": ", 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var faults = new List<string>();
        // A value holds its three languages parted by '|'; a missing field, a wrong count or a
        // blank part is a fault.
        foreach (var field in new[] { "title", "goal", "controls" })
            if (fields.GetValueOrDefault(field)?.Split('|') is not { Length: 3 } texts || texts.Any(string.IsNullOrWhiteSpace))
                faults.Add($"has no {field} in all three languages in {Rel(page)}");
        if (fields.GetValueOrDefault("picture") is { } picture && !File.Exists(DataFolder.PathOf($"pages/art/{picture}.svg")))
            faults.Add($"shows a picture data/pages/art/{picture}.svg that does not exist");
        return faults;
    }

    /// <summary>
    /// Switches the shared language setting before each lookup and leaves it at the last one tried;
    /// All stops at the first language that lacks the term.
    /// </summary>
    private static bool InAllLanguages(string term) =>
        new[] { Language.English, Language.Chinese, Language.Japanese }.All(language =>
        {
            Localization.Language = language;
            return !string.IsNullOrWhiteSpace(Localization.Find(term));
        });

    /// <summary>The source file of the type that declares an entry.</summary>
    private static string FileOf<TMark>(object entry)
        where TMark : Attribute
    {
        // Finds the type with a static property that bears the mark and holds an entry of the same
        // key. Comparing keys works even where a property builds a new entry at each read. First
        // throws if no type matches.
        var declarer = typeof(Entries)
            .Assembly.GetTypes()
            .First(type =>
                type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Any(property => property.IsDefined(typeof(TMark)) && Key(property.GetValue(null)) == Key(entry))
            );
        return FileOf(declarer);
    }

    /// <summary>
    /// A game goes by its id and a venue by its scene; the mark in FileOf keeps the two kinds
    /// apart.
    /// </summary>
    private static string? Key(object? entry) => (entry as GameEntry)?.Id ?? (entry as VenueEntry)?.Scene;

    /// <summary>
    /// Matches the class name as a whole word in the text of each file and takes the first hit. If
    /// there is none, the type's full name stands in, so a fault still says where to look.
    /// </summary>
    private static string FileOf(Type type) =>
        Directory.GetFiles(Source, "*.cs", SearchOption.AllDirectories)
            .Where(path => System.Text.RegularExpressions.Regex.IsMatch(File.ReadAllText(path), $@"\bclass {type.Name}\b"))
            .Select(Rel)
            .FirstOrDefault() ?? type.FullName!;

    private static string Rel(string path) =>
        Path.GetRelativePath(Path.GetFullPath(Path.Combine(DataFolder.Root, "..")), path).Replace('\\', '/');

    private static void None(IEnumerable<string> faults)
    {
        // The list runs a lazy query once, for both the check and the message.
        var list = faults.Distinct().ToList();
        Assert.True(list.Count == 0, string.Join('\n', list));
    }
}
