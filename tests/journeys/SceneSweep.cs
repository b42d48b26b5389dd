using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Qelvora.Journeys;

/// <summary>
/// Every scene loads, runs through its tours and unloads without an error. Each third goes in another language, and
/// in Chinese and Japanese no English sentence or shouted English word stands on the screen.
/// </summary>
public abstract partial class SceneSweep(string language) : Journey
{
    public static TheoryData<string, int> Third(int which)
    {
        TheoryData<string, int> tours = [];
        foreach (
            var (number, (scene, index)) in Tour
                .AllScenes.SelectMany(scene => Tour.Of(scene).Select((_, index) => (scene, index)))
                .Index()
        )
            if (number % 3 == which)
                tours.Add(scene, index);
        return tours;
    }

    protected void Take(string scene, int tour)
    {
        var guest = world.Launch("guest", language);
        List<string> views = [];
        List<string> english = [];
        Tour.Of(scene)[tour]
            .Take(
                guest,
                view =>
                {
                    views.Add(view);
                    guest.Do(UiSurface.Paint);
                    // The kiosk's developer scene, which only ./dev opens, labels its test controls for the developer.
                    if (language != "en" && scene != "TidborTestScene")
                        english.AddRange(
                            guest.TextsWithHolders.Where(LeftInEnglish).Select(shown => $"{view}: {shown}")
                        );
                }
            );
        guest.Do(() => Shell.SceneLoadingManager.instance.BackToTitle());
        guest.Sees("Login/Start");
        Assert.NotEmpty(views);
        Assert.True(english.Count == 0, "Left in English:\n" + string.Join('\n', english.Distinct()));
    }

    // What players wrote is theirs to write in any language: the chat, and the demo accounts' bios.
    private static readonly Lazy<string[]> written = new(() =>
        [
            .. JsonNode
                .Parse(File.ReadAllText(DataFolder.PathOf("seed/accounts.json")))!
                .AsArray()
                .Select(account => account?["bio"]?.GetValue<string>() ?? "")
                .Where(bio => bio.Length > 0),
        ]
    );

    private static bool LeftInEnglish(string shown)
    {
        var (holder, text) = (shown[..shown.IndexOf('\t')], shown[(shown.IndexOf('\t') + 1)..]);
        return !holder.Contains("/ChatPanel/")
            && !written.Value.Contains(text)
            && EnglishPhrase().IsMatch(Command().Replace(text, ""));
    }

    // Three English words in a row, or one in capitals; the names of keys and protocols stay as they are, and so do the
    // words that the studio games print beside a multiplier ("COMBO", "SCORE").
    [GeneratedRegex(@"\b[A-Za-z]{2,}(?:[ ,'!?.:]+[A-Za-z]{2,}){2,}|\b(?!(?:WASD|HTTP|COMBO|SCORE)\b)[A-Z]{4,}\b")]
    private static partial Regex EnglishPhrase();

    // A command to type, such as the one that makes an account, reads the same in every language.
    [GeneratedRegex(@"\./\S.*$", RegexOptions.Multiline)]
    private static partial Regex Command();

    public class English() : SceneSweep("en")
    {
        [Theory, MemberData(nameof(Third), 0)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }

    public class Chinese() : SceneSweep("zh")
    {
        [Theory, MemberData(nameof(Third), 1)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }

    public class Japanese() : SceneSweep("ja")
    {
        [Theory, MemberData(nameof(Third), 2)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }
}
