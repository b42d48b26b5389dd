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
        var app = Path.Combine(DataFolder.Root, "../artifacts/bin/Qelvora.App/release/Qelvora.App.dll");
        var start = new ProcessStartInfo("dotnet", [app])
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
        using var process = Process.Start(start)!;
        try
        {
            var said = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
            await process.WaitForExitAsync();
            Assert.Contains(message, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.NotEqual(0, process.ExitCode);
        }
        finally
        {
            process.Kill();
        }
    }
}
