using System.Diagnostics;

namespace Qelvora.Dev;

/// <summary>
/// Every scene, at the moment that its tour takes its picture. Building counts from the builder's first line through
/// the start steps, plus the first drawn frame, which merges and uploads the scenery.
/// </summary>
internal sealed class ScenesBenchmark() : Benchmark("scenes")
{
    protected override void Run()
    {
        using var session = new Session();
        session.Guest.Quit();
        // QELVORA_BENCH_SCENES=Level1,Level2 measures only those scenes.
        var only = Environment
            .GetEnvironmentVariable("QELVORA_BENCH_SCENES")
            ?.Split(',', StringSplitOptions.TrimEntries);
        var results = Scenes
            .Names.Where(scene => only == null || only.Contains(scene))
            .ToList()
            .Select(scene => Measure(session, scene))
            .ToList();
        foreach (var (scene, frame, build) in results.OrderByDescending(result => result.Frame))
            Console.Error.WriteLine($"  {scene}: {frame:0.0} ms a frame, built in {build:0} ms");
        Report("frame_ms.worst", results.Max(result => result.Frame));
        Report("build_ms.worst", results.Max(result => result.Build));
    }

    private static (string Scene, double Frame, double Build) Measure(Session session, string scene)
    {
        var guest = session.World.Launch(scene, inThisWindow: true);
        guest.Wait(0.5f);
        session.Window.Draw();
        Tour.Of(scene)[0].GoToScenePicture(guest);

        var start = Stopwatch.GetTimestamp();
        session.Window.Draw();
        session.Window.Present();
        var build = Stopwatch.GetElapsedTime(start) + (Scenes.Find(scene) ?? Scenes.Active).BuildTime;
        var frame = Percentile(TimeFrames(session, 40, warmUp: 5), 0.5);
        guest.Quit();
        return (scene, frame, build.TotalMilliseconds);
    }
}
