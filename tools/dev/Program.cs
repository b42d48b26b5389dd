/*
 * Command line for developers: lists scenes, opens one in a window, takes pictures or runs
 * benchmarks. Options are taken out of the words first, so that the patterns below see only the
 * command and its names. Scene names are then checked before a window or server is made. The exit
 * code is 0 on success and 1 when Fail has printed a message.
 */
using Qelvora.Desktop;
using Qelvora.Dev;

const string Usage = """
    Usage: ./dev scenes
           ./dev open SCENE [--language en|zh|ja]
           ./dev shots DIR [SCENE[.PANEL]...] [--language en|zh|ja] [--bare]
           ./dev bench [NAME...]
    --bare loads the scene by itself, without server, sign-in or panels.
    """;

var words = args.ToList();
var language = TakeOption("--language") ?? "en";
var onlyTour = TakeOption(Shots.TourOption);
var bare = words.Remove("--bare");

Runtime.Register(typeof(Qelvora.Art.Theme).Assembly);
Runtime.Register(typeof(Shots).Assembly);
var named =
    words is ["open", .. var opened] ? opened
    : words is ["shots", _, .. var pictured] ? pictured
    : [];
// A name may carry a panel, so Scene.Panel is checked as Scene. When all exist, FirstOrDefault
// gives null and the pattern does not match.
if (named.Select(name => name.Split('.')[0]).FirstOrDefault(scene => !Scenes.Exists(scene)) is { } unknown)
    return Fail($"There is no scene named {unknown}; ./dev scenes lists them.");

try
{
    switch (words)
    {
        case ["scenes"]:
            Console.WriteLine(string.Join('\n', Scenes.Names));
            return 0;
        case ["open", var scene]:
            using (new AudioOutput())
            using (var session = new Session(language))
            {
                // Only the first stop of the scene's tour is begun; the user takes over from
                // there.
                Tour.Of(scene)[0].Begin(session.Guest);
                session.World.Clock.FollowRealTime();
                session.Window.Run();
            }
            return 0;
        case ["shots", var folder, ..]:
            var shots = new Shots(folder, language);
            if (bare)
                return shots.TakeBare(named);
            // TakeAll starts this program again for each tour with the tour option set. That child
            // comes through here, takes its single tour by index and does not branch further.
            return onlyTour != null
                ? shots.TakeTour(named[0], int.Parse(onlyTour))
                : shots.TakeAll(named.Count > 0 ? named : Scenes.Names);
        case ["bench", .. var names]:
            return Benchmark.RunAll(names);
        default:
            return Fail(Usage);
    }
}
catch (Exception error) when (error is WindowException or JourneyException)
{
    return Fail(error.Message);
}

// Removes the option with its value: from open X --language ja it returns ja and leaves open X. An
// option that comes last has no value, so it gives null and stays among the words.
string? TakeOption(string name)
{
    if (words.IndexOf(name) is not (>= 0 and var at) || at + 1 == words.Count)
        return null;
    var value = words[at + 1];
    words.RemoveRange(at, 2);
    return value;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
