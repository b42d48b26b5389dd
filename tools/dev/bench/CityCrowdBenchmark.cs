using System.Diagnostics;
using Qelvora.Avatar;
using Qelvora.Presence;

namespace Qelvora.Dev;

/// <summary>
/// The city by day with the chat open and 49 others walking in view. The server and the crowd share this process, so
/// garbage is counted on the main thread only, and the resident memory includes them.
/// </summary>
internal sealed class CityCrowdBenchmark() : Benchmark("city50")
{
    private const int Others = 49;
    private const int Frames = 300;

    protected override void Run()
    {
        using var session = new Session();
        session.Guest.SignIn("ann").Say("Hello, everybody!");
        using var crowd = new Crowd(session.World, Others);
        session.World.Clock.FollowRealTime();
        TimeFrames(session, 10);

        var walking = crowd.Walk("CityScene", Player.Local!.Self.ToWorld(new(0, 0, 5)));
        var (joining, patience) = (new List<double>(), Stopwatch.StartNew());
        while (RelayaController.instance.playerList.Values.Count(IsDressed) <= Others)
        {
            if (walking.IsFaulted || patience.Elapsed.TotalMinutes > 2)
                throw new JourneyException($"The crowd did not arrive. {walking.Exception?.InnerException?.Message}");
            joining.AddRange(TimeFrames(session, 1, warmUp: 0));
        }
        TimeFrames(session, 30);

        var (frames, updates) = (new List<double>(Frames), new List<double>(Frames));
        var (garbage, received, watch) = (
            GC.GetAllocatedBytesForCurrentThread(),
            crowd.BytesReceived,
            Stopwatch.StartNew()
        );
        var (processor, mainProcessor) = (Process.GetCurrentProcess().TotalProcessorTime, MainThreadProcessorTime());
        for (var last = 33.0; frames.Count < Frames; frames.Add(last))
        {
            var start = watch.Elapsed.TotalMilliseconds;
            session.Window.PumpEvents();
            Runtime.Step((float)(last / 1000));
            updates.Add(watch.Elapsed.TotalMilliseconds - start);
            session.Window.Draw();
            session.Window.Present();
            Runtime.EndFrame();
            last = watch.Elapsed.TotalMilliseconds - start;
        }
        var spent = Process.GetCurrentProcess().TotalProcessorTime - processor;
        var spentOnMain = MainThreadProcessorTime() - mainProcessor;
        Report("frame_ms.p50", Percentile(frames, 0.5));
        Report("frame_ms.p95", Percentile(frames, 0.95));
        Report("update_ms.p50", Percentile(updates, 0.5));
        Report("alloc_kb_per_frame", (GC.GetAllocatedBytesForCurrentThread() - garbage) / 1000.0 / Frames);
        Report("join_frame_ms.max", joining.Max());
        Report("triangles", session.Window.Device.Triangles);
        Report("rss_mb", Environment.WorkingSet / 1e6);
        Report("down_kb_per_s", (crowd.BytesReceived - received) / 1000.0 / watch.Elapsed.TotalSeconds);
        Aside("cpu_ms_per_frame", spent.TotalMilliseconds / Frames);
        Aside("main_cpu_ms_per_frame", spentOnMain.TotalMilliseconds / Frames);
    }

    // The thread that draws is the process's first.
    private static TimeSpan MainThreadProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        foreach (ProcessThread thread in self.Threads)
            if (thread.Id == self.Id)
                return thread.TotalProcessorTime;
        return TimeSpan.Zero;
    }

    private static bool IsDressed(Player player) => player.ready && player.playerBody!.Require<AvatarKit>().IsBuilt;
}
