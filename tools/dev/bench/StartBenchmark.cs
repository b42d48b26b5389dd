/*
 * Times a cold start from outside, as a separate process against a playground's server. Each run
 * starts the built application under a profile of its own and polls that profile's log until the
 * line for the drawn sign-in screen appears. The release build must already exist, since nothing
 * here builds it.
 */
using System.Diagnostics;
using Qelvora.Shell;

namespace Qelvora.Dev;

/// <summary>From starting the real application on a new device to the first drawn frame of the sign-in screen.</summary>
internal sealed class StartBenchmark() : Benchmark("start")
{
    private const int Runs = 3;
    private const int PatienceSeconds = 60;

    protected override void Run()
    {
        using var world = new Playground();
        var times = Enumerable.Range(0, Runs).Select(run => TimeStart(world, $"run{run}"));
        Report("first_frame_ms", Percentile(times, 0.5));
    }

    private static double TimeStart(Playground world, string profile)
    {
        var application = Path.Combine(DataFolder.Root, "../artifacts/bin/Qelvora.App/release/Qelvora.App.dll");
        var log = Path.Combine(world.Home, "devices", profile, "client.log");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [application, "--profile", profile])
            {
                Environment = { ["QELVORA_HOME"] = world.Home, ["QELVORA_PORT"] = $"{world.Port}" },
            }
        )!;
        try
        {
            // The log is checked before the exit and the time limit, so a line that is already
            // written counts. Sleeping 10 ms between checks can add about that much to a result.
            for (; !HasDrawn(log); Thread.Sleep(10))
                if (process.HasExited || watch.Elapsed.TotalSeconds > PatienceSeconds)
                    throw new JourneyException("The application did not reach the sign-in screen.");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Waiting after the kill keeps one run's process from overlapping the next run or
            // outliving the playground.
            process.Kill();
            process.WaitForExit();
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
            return false;
        // The application may still be writing its log, so the file is opened with write sharing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Login.DrawnLine);
    }
}
