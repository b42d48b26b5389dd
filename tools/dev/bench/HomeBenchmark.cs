using Qelvora.Harness;

namespace Qelvora.Dev;

/// <summary>The editor with Ann's furnished house: the view with the floor's and two walls' cells, then furnishing the floor.</summary>
internal sealed class HomeBenchmark() : Benchmark("home")
{
    private const int Frames = 150;

    protected override void Run()
    {
        using var session = new Session();
        session.Guest.SignIn("ann").JumpToLand("HomeEdit");
        var viewing = TimeFrames(session, Frames);
        Report("frame_ms.p50", Percentile(viewing, 0.5));
        Report("frame_ms.p95", Percentile(viewing, 0.95));
        session.Guest.ClickHouse(new(0, 0.25f, 0));
        Report("furnishing_ms.p50", Percentile(TimeFrames(session, Frames), 0.5));
    }
}
