/*
 * Runs the built application as a process of its own and judges it by its exit code, its standard
 * error and its log. Each test gives it a private home folder and an environment that provokes one
 * kind of trouble, then lets Start wait for its end.
 */
using System.Diagnostics;

namespace Qelvora.Tests.Desktop;

public sealed class StartUpTests : EngineTest
{
    [Theory]
    [InlineData("DISPLAY", "", "{}", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "{}", "needs OpenGL 3.3")]
    [InlineData("QELVORA_PROFILE", "../other", "{}", "A profile's name")]
    [InlineData("QELVORA_PROFILE", "default", "{ broken", "settings.json cannot be read")]
    public async Task A_machine_that_cannot_run_the_game_gets_one_clear_message(
        string variable,
        string value,
        string settings,
        string message
    )
    {
        await File.WriteAllTextAsync(Path.Combine(Home, "settings.json"), settings);
        // The Wayland settings lead to no compositor, so an empty DISPLAY leaves no display at
        // all.
        var start = new ProcessStartInfo("dotnet", [App])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["QELVORA_HOME"] = Home,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = Home,
                [variable] = value,
            },
        };
        var (exitCode, said) = await Start(start);
        // Single demands exactly one line, so a stack trace beside the message would fail.
        Assert.Contains(message, Assert.Single(said));
        Assert.NotEqual(0, exitCode);
    }

    [Fact]
    public async Task Without_a_sound_device_it_runs_silently_and_a_crash_says_where_its_log_is()
    {
        // The startup hook loads this test assembly into the application and throws once the log
        // holds the given line.
        var start = new ProcessStartInfo("dotnet", [App])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["QELVORA_HOME"] = Home,
                ["QELVORA_PORT"] = "1",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                [StartupHook.FaultAfter] = "Loaded LoginScene",
            },
        };
        var (exitCode, said) = await Start(start);
        var log = Path.Combine(Home, "devices/default/client.log");
        Assert.Equal($"Qelvora has crashed. The details are in {log}", said[^1]);
        Assert.NotEqual(0, exitCode);
        var logged = await File.ReadAllTextAsync(log);
        Assert.Contains("There is no sound", logged);
        Assert.Contains(StartupHook.Fault, logged);
    }

    /// <summary>
    /// Nothing here builds the application, so a release build must exist beforehand.
    /// </summary>
    private static string App => Path.Combine(DataFolder.Root, "../artifacts/bin/Qelvora.App/release/Qelvora.App.dll");

    /// <summary>Runs the application to its end and gives its exit code and the lines it wrote to the terminal.</summary>
    private static async Task<(int, string[])> Start(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        try
        {
            // Reading comes before waiting for the exit, since a full pipe would block the
            // process. After 90 seconds this throws, and the finally block ends the process.
            var said = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(90));
            await process.WaitForExitAsync();
            return (process.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            process.Kill();
        }
    }
}
