/*
 * Runs the built application as a separate process and takes it from sign-in to the city with
 * simulated mouse and keyboard. A windowless guest walks the same controls first, because xdotool
 * clicks at positions and cannot look a control up by name. From then on the test sees the
 * application only from outside: Repeat polls its log file and the server's database until the
 * expected trace is there. The end is a signal, a wait for the exit and a check of the exit code.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Qelvora.Server;

namespace Qelvora.Journeys;

/// <summary>The built application in a real window, driven by xdotool. It needs a display to itself.</summary>
public class WindowJourney : Journey
{
    static WindowJourney() => PrivateDisplay.EnsureOne();

    [Fact]
    public void A_first_run_leads_from_sign_in_into_the_city_and_the_window_closes_cleanly()
    {
        // A guest without a window shows where the controls are.
        var scout = world.Launch("scout");
        // The guest counts y upwards and the window counts it downwards from the top, so y becomes
        // 720 - y: a control at (100, 700) is clicked at (100, 20).
        Vector2 Find(string control) => scout.Find(control) * new Vector2(1, -1) + new Vector2(0, 720);
        var startButton = Find("Start");
        scout.Click("Start");
        var (email, password) = (Find("Email"), Find("Password"));
        scout.Fill("Email", "bo@example.com");
        scout.Fill("Password", Playground.Password);
        scout.Press(Key.Enter);
        var confirm = Find("General/O2");
        scout.Quit();
        world.Clock.FollowRealTime();

        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(DataFolder.Root, "../artifacts/bin/Qelvora.App/release/Qelvora.App.dll")]
        )
        {
            Environment =
            {
                ["QELVORA_HOME"] = world.Home,
                ["QELVORA_PORT"] = $"{world.Port}",
                ["QELVORA_LANGUAGE"] = "en",
            },
        };
        using var app = Process.Start(start)!;
        try
        {
            var hands = new Xdotool(app.Id);
            hands.Focus();
            Repeat(() => { }, until: () => Logged().Contains("Loaded LoginScene"));
            hands.Click(startButton);
            hands.Click(email);

            // Text is taken only once a frame has shown the window that a field has the focus.
            Thread.Sleep(3000);
            hands.Type("ann@example.com");
            hands.Click(password);
            hands.Type(Playground.Password);
            hands.Press("Return");
            // One click may come before the button is there, so it is repeated until the server
            // has recorded a visit to the city.
            Repeat(
                () => hands.Click(confirm),
                until: () => world.Service<Database>().Read(db => db.Visits.Any(visit => visit.Scene == "CityScene"))
            );
            Repeat(
                () => { },
                until: () =>
                    Logged() is var log
                    && log.Contains("CurrentBGM ----> CitySceneBGM")
                    && log.Contains("/app/guide/CityScene")
                    && log.Contains("/app/news/")
            );

            Assert.Equal(0, SendSignal(app.Id, Terminate));
            Assert.True(app.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(0, app.ExitCode);
            Assert.DoesNotContain(" Error: ", Logged());
        }
        finally
        {
            // Runs after a failed assertion too, so no window outlives the test.
            app.Kill();
        }
    }

    private const int Terminate = 15;

    // What a desktop sends when its session ends. A bare machine may have no kill command, but it has libc.
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);

    private string Logged()
    {
        var path = Path.Combine(world.Home, "devices/default/client.log");
        if (!File.Exists(path))
            return "";
        // The application may still be writing to its log, so the file has to be opened with write
        // sharing.
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    private void Repeat(Action action, Func<bool> until)
    {
        // The condition is tested before the first action, then about every half second. After 180
        // seconds the test fails and prints the log.
        for (var watch = Stopwatch.StartNew(); !until(); Thread.Sleep(500))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 180, "The application did not get there. Its log:\n" + Logged());
            action();
        }
    }
}
