/*
 * Feeds timed position reports to a MotionPlayback and checks how the walker moves as frames
 * advance. One test delivers a steady walk with uneven delays and measures the speed shown in each
 * frame; the other delivers a burst and then a distant jump. Both add reports first and then call
 * Advance, which moves the walker.
 */
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Tests.Services;

public sealed class MotionPlaybackTests : EngineTest
{
    [Fact]
    public void A_steady_walk_that_arrives_unevenly_is_shown_steady_across_the_clocks_wrap()
    {
        var walker = Make(new NetworkObject { SharesPose = true });
        var playback = new MotionPlayback(walker);
        var jitter = new Random(3);
        // Delays stay below 0.08 s while reports are 0.1 s apart, so they arrive unevenly but in
        // order. Stamps pass 65,535 at i = 36, where 65,600 becomes 64.
        var reports = new Queue<(float Arrives, ObjectMotion Motion)>(
            Enumerable
                .Range(1, 60)
                .Select(i => (i * 0.1f + jitter.NextSingle() * 0.08f, Report(62_000 + i * 100, i * 0.5f)))
        );
        List<float> speeds = [];
        for (var frame = 0; frame < 175; frame++)
        {
            while (reports.TryPeek(out var next) && next.Arrives <= frame * FrameSeconds)
                playback.Add(reports.Dequeue().Motion);
            var before = walker.Self.Position.X;
            playback.Advance(FrameSeconds);
            speeds.Add((walker.Self.Position.X - before) / FrameSeconds);
        }
        // Half a unit per 0.1 s is a speed of 5. The first 15 frames are left out, as playback is
        // still starting.
        Assert.All(speeds.Skip(15), speed => Assert.InRange(speed, 4.5f, 5.5f));
    }

    [Fact]
    public void A_burst_after_a_stall_ends_at_its_last_pose_and_a_teleport_does_not_glide()
    {
        var walker = Make(new NetworkObject { SharesPose = true });
        var playback = new MotionPlayback(walker);
        for (var i = 1; i <= 100; i++)
            playback.Add(Report(i * 100, i * 0.05f));
        for (var frame = 0; frame < 15; frame++)
            playback.Advance(FrameSeconds);
        Assert.Equal(5f, walker.Self.Position.X);

        playback.Add(Report(20_000, 80f));
        for (var frame = 0; frame < 15; frame++)
        {
            playback.Advance(FrameSeconds);
            // Positions between 5 and 80 would mean that the jump was blended.
            Assert.True(walker.Self.Position.X is 5f or 80f);
        }
        Assert.Equal(80f, walker.Self.Position.X);
    }

    private static ObjectMotion Report(int stamp, float x) => new() { Stamp = (ushort)stamp, Position = new(x, 0, 0) };
}
