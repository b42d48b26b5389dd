using System.Reflection;
using System.Runtime;
using Qelvora.App;
using Qelvora.Desktop;

const int Crashed = 1;
const int BadUsage = 2;
const int NoServer = 3;
const int BadSettings = 4;
const int NoWindow = 5;

var onlyCheckServer = args is ["--check-server", ..];
if (onlyCheckServer)
    args = args[1..];
if (args is not ([] or ["--profile", _]))
    return Fail(BadUsage, "Usage: ./run [--profile NAME] | ./run server [add-user EMAIL]");

LogFile log;
try
{
    Settings.Load(args is [_, var profile] ? new Dictionary<string, string?> { ["PROFILE"] = profile } : null);
    if (onlyCheckServer)
        return await ServerProbe.AnswersOrIsRemote() ? 0 : NoServer;
    log = new(Settings.DeviceFolder);
}
catch (InvalidDataException error)
{
    return Fail(BadSettings, error.Message);
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    return Fail(BadSettings, $"Qelvora cannot write to {Settings.DeviceFolder}: {error.Message}");
}

// Raised for a fault on any thread, the main one included.
AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    Log.Error($"Crash: {crash.ExceptionObject}");
    Environment.Exit(Fail(Crashed, $"Qelvora has crashed. The details are in {log.Path}"));
};

try
{
    // From the second start on, other cores compile ahead what the last start needed.
    ProfileOptimization.SetProfileRoot(Settings.DeviceFolder);
    ProfileOptimization.StartProfile("start.profile");
    var prepared = Task.WhenAll(
        Task.Run(() => Runtime.Register(Assembly.Load("Qelvora.Client"))),
        Runtime.WarmUp(),
        // The sign-in screen's greeters wear both bodies' parts, whose table is slow to read the first time.
        Task.Run(() => (Qelvora.Avatar.AvatarKitSettings.Male, Qelvora.Avatar.AvatarKitSettings.Female))
    );
    using var window = new GameWindow();
    using var sound = new AudioOutput();
    prepared.Wait();
    Scenes.Load("BootScene");
    window.Run();

    // Lets every component save and say goodbye.
    Runtime.Reset();
    return 0;
}
catch (WindowException error)
{
    Log.Warning(error.Message);
    return Fail(NoWindow, error.Message);
}

static int Fail(int exitCode, string message)
{
    Console.Error.WriteLine(message);
    return exitCode;
}
