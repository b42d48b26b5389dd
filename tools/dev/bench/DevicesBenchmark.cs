using Qelvora.Shell;

namespace Qelvora.Dev;

/// <summary>
/// The devices lab with both virtual cameras painting, the AR room drawn, a code held up to the back camera, which is
/// read five times a second, and the fish picture beside it, which AR looks for fifteen times a second. The reader's
/// and the tracker's figures are the main thread's share of that work, per frame.
/// </summary>
internal sealed class DevicesBenchmark() : Benchmark("devices")
{
    private const int Frames = 300;

    protected override void Run()
    {
        using var session = new Session();
        var guest = session.Guest.SignIn("ann");
        guest.JumpTo(DevicesLabScene.Name);
        guest.Until("the floor and the table to be found", () => ArSession.Planes.Count == 2);
        guest.Click("Stamp card");
        guest.Until("the stamp to be read", () => SceneObject.FindFirst<QrScanner>()?.LastText != null);
        guest.Click("Fish picture");
        guest.Until("the fish picture to be tracked", () => ArSession.Images.Count == 1);
        // Off to the side, so that it leaves the code in view.
        guest.Do(() => HeldCards.Place(HeldCards.Held[^1], new(0.7f, 0.45f)));
        guest.Wait(0.5f);
        session.World.Clock.FollowRealTime();

        var scanner = SceneObject.FindFirst<QrScanner>()!;
        var (spent, passes) = (QrScanner.MainThreadSeconds, scanner.Passes);
        var (tracking, looks) = (ArSession.TrackingMainThreadSeconds, ArSession.Looks);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var painted = Cameras.Playing[0].Frame!.Number;
        var frames = TimeFrames(session, Frames, warmUp: 0);
        var seconds = watch.Elapsed.TotalSeconds;
        if (scanner.LastRead == null)
            throw new JourneyException("The held code was not read at the end.");
        if (ArSession.Images.Count != 1)
            throw new JourneyException("The fish picture was not tracked at the end.");
        Report("frame_ms.p50", Percentile(frames, 0.5));
        Report("frame_ms.p95", Percentile(frames, 0.95));
        // Well under a millisecond, so in microseconds.
        Report("decode_main_us_per_frame", (QrScanner.MainThreadSeconds - spent) * 1e6 / frames.Count);
        Report("track_main_us_per_frame", (ArSession.TrackingMainThreadSeconds - tracking) * 1e6 / frames.Count);
        Report("decodes_per_s", (scanner.Passes - passes) / seconds);
        Aside("track_looks_per_s", (ArSession.Looks - looks) / seconds);
        Aside("camera_frames_per_s", (Cameras.Playing[0].Frame!.Number - painted) / seconds);
    }
}
