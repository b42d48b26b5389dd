using System.Reflection;
using Qelvora.Desktop;
using Qelvora.Dev;

const string Usage = """
    Usage: ./dev scenes
           ./dev open SCENE [--language en|zh|ja]
           ./dev shots DIR [SCENE...] [--language en|zh|ja]
    """;

var words = args.ToList();
var language = "en";
if (words.IndexOf("--language") is >= 0 and var option && option + 1 < words.Count)
{
    language = words[option + 1];
    words.RemoveRange(option, 2);
}

Runtime.Register(Assembly.Load("Qelvora.Client"));
if (words is ["scenes"])
{
    Console.WriteLine(string.Join('\n', Scenes.Names));
    return 0;
}
if (words is not (["open", _] or ["shots", _, ..]))
    return Fail(Usage);
var scenes = words[(words[0] == "open" ? 1 : 2)..];
if (scenes.Find(scene => !Scenes.Exists(scene)) is { } unknown)
    return Fail($"There is no scene named {unknown}; ./dev scenes lists them.");

try
{
    using var device = new ThrowawayDevice(language);
    using var window = new GameWindow(visible: words[0] == "open");
    if (words[0] == "open")
    {
        Scenes.Load(scenes[0]);
        window.Run();
    }
    else
        new Shots(window, words[1]).Take(scenes.Count > 0 ? scenes : [.. Scenes.Names]);
    Runtime.Reset();
    return device.Errors == 0 ? 0 : Fail($"{device.Errors} errors were logged.");
}
catch (WindowException error)
{
    return Fail(error.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
