using Qelvora.Minigames;

namespace Qelvora.Dev;

/// <summary>The maze's entrance from a few steps before its portal, so that two views are drawn for each frame.</summary>
internal sealed class MazeBenchmark() : Benchmark("maze")
{
    private const int Frames = 300;

    protected override void Run()
    {
        using var session = new Session();
        session.Guest.SignIn("ann").JumpTo("MazeScene");
        session.Guest.WalkTo(HoneycombCourt.Gate + Vector3.Back * 2.2f, within: 0.4f);
        session.World.Clock.FollowRealTime();
        var view = SceneObject.FindFirst<EntranceMazeGate>()!.inPortal.screen.Material.Picture!;
        var drawn = view.Version;
        var frames = TimeFrames(session, Frames);
        if (view.Version - drawn < Frames)
            throw new JourneyException("The portal was not in view.");
        Report("frame_ms.p50", Percentile(frames, 0.5));
        Report("frame_ms.p95", Percentile(frames, 0.95));
        Report("triangles", session.Window.Device.Triangles);
    }
}
