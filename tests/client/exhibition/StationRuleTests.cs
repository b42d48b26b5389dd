/*
 * Tests the rules of the stations as plain objects and functions, apart from scenes and input:
 * mirrors, countdown, fish waves, the ship, the runner's path and the touch mapping. Time is
 * passed in by hand in steps of a thirtieth of a second, so the results do not depend on the
 * machine. Path and Run serve the two runner tests: Path lays a short course with one gap, and Run
 * moves the runner along it with or without taps.
 */
using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

public sealed class StationRuleTests : EngineTest
{
    [Fact]
    public void A_mirror_breaks_at_its_fifth_tap_and_the_power_counts_what_each_still_needed()
    {
        var rules = new MirrorRules(3);
        for (var tap = 0; tap < 4; tap++)
            Assert.False(rules.Tap(0));
        Assert.Equal(0, rules.score);
        Assert.True(rules.Tap(0));
        Assert.False(rules.Tap(0));
        // The progress counts the taps still needed: three mirrors at five each are 15, less the 5
        // spent here. The sixth tap on a broken mirror changes nothing.
        Assert.Equal((100, 10), (rules.score, rules.currentProgess));

        rules.Tap(1);
        rules.Tap(1);
        rules.Tap(1);
        Assert.False(rules.SpendGauge());
        // The gauge fills by one for a tap that counted, 5 + 3 = 8, which is not enough to spend.
        // A refused spend leaves it as it was.
        Assert.Equal(8, rules.gauge);
    }

    [Fact]
    public void The_power_breaks_intact_mirrors_in_view_for_their_points()
    {
        var rules = new MirrorRules(4);
        rules.Tap(1);
        rules.Tap(1);
        rules.Tap(1);
        // Mirror 3 is out of view. Mirror 1 had only two taps to go, so 3 + 5 + 2 + 5 of the 20
        // are used and 5 remain, while each broken mirror pays its full 100.
        var broken = rules.Power(mirror => mirror != 3);
        Assert.Equal([0, 1, 2], broken);
        Assert.Equal((300, 5), (rules.score, rules.currentProgess));
        Assert.False(rules.IsBroken(3));
    }

    /// <summary>
    /// The third number is the depth, and a negative one lies behind. On a 1280 by 720 screen the
    /// middle half runs from 320 to 960 across and from 180 to 540 down.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 10, true)]
    [InlineData(640, 360, -10, false)]
    [InlineData(100, 360, 10, false)]
    [InlineData(640, 700, 10, false)]
    public void Only_what_lies_ahead_in_the_middle_half_is_in_view(float x, float y, float depth, bool seen) =>
        Assert.Equal(seen, MirrorRules.InMiddle(new(x, y, depth), new(1280, 720)));

    [Fact]
    public void The_last_seconds_beep_as_they_tick_down_and_the_tick_to_nought_is_silent()
    {
        List<int> beeps = [];
        for (var left = 12f; left > 0f; left -= 1f / 30f)
            if (StationClock.Beep(left, 1f / 30f, 11) is { } beep)
                beeps.Add(beep);
        // Ten beeps in all, as the three sounds go round three times and begin once more.
        Assert.Equal([12, 11, 10, 12, 11, 10, 12, 11, 10, 12], beeps);
        // A thirtieth of a second from 7.5 passes no whole second, so there is nothing to sound.
        Assert.Null(StationClock.Beep(7.5f, 1f / 30f, 6));
    }

    [Fact]
    public void The_fish_come_in_four_waves_and_three_kings_follow()
    {
        var waves = new FishWaves();
        List<(float At, FishWave Wave)> seen = [];
        for (var frame = 1; frame <= 30 * 30; frame++)
            if (waves.Advance(1f / 30f) is not FishWave.None and var wave)
                seen.Add((frame / 30f, wave));
        Assert.Equal(
            [FishWave.Fish, FishWave.Fish, FishWave.Fish, FishWave.Fish, FishWave.King, FishWave.King, FishWave.King],
            seen.Select(w => w.Wave)
        );
        // Fish come every 5 seconds from 1.5 and kings every 3 seconds from 21.5. Rounding to half
        // seconds absorbs the frame on which a wave happens to fall.
        Assert.Equal([1.5f, 6.5f, 11.5f, 16.5f, 21.5f, 24.5f, 27.5f], seen.Select(w => MathF.Round(w.At * 2) / 2));
    }

    [Fact]
    public void Every_fifth_tap_on_the_ship_scores_the_power_scores_each_tap_and_the_score_stops_at_its_cap()
    {
        var rules = new OssamarRules();
        Assert.Equal([false, false, false, false, true], Enumerable.Range(0, 5).Select(_ => rules.Tap(isUltra: false)));
        Assert.Equal(50, rules.score);
        Assert.True(Enumerable.Range(0, 10).All(_ => rules.Tap(isUltra: true)));
        // A powered tap pays 50 by itself, so ten of them add 500 to the 50 of the fifth plain
        // tap.
        Assert.Equal(550, rules.score);
        while (rules.score < OssamarRules.MaxProgess)
            rules.Tap(isUltra: true);
        Assert.Equal(OssamarRules.MaxProgess, rules.score);
        // At the cap a tap reports that it scored nothing, even with the power.
        Assert.False(rules.Tap(isUltra: true));
        // Seen from the origin along Z, the first point is about 14 degrees off and counts as
        // faced; the second is about 56 degrees off and does not.
        Assert.True(OssamarRules.Faces(Vector3.UnitZ, default, new(0, 0.5f, 2f)));
        Assert.False(OssamarRules.Faces(Vector3.UnitZ, default, new(0, 3f, 2f)));
    }

    /// <summary>
    /// Lays six nodes in a line, 0.3 apart, with the slow node at 2 and the gap at 3. The last
    /// number of a node is the one to go back to: the gap leads back two, to node 1, and the others
    /// one, but not below 0. The list handed out goes on filling while the path runs.
    /// </summary>
    private static FishPath Path(out List<int> zones)
    {
        NodeType[] types =
        [
            NodeType.normal,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.goal,
        ];
        var path = new FishPath(
            [
                .. types.Select(
                    (type, i) =>
                        new PathNode(
                            new Vector3(0, 0, i * 0.3f),
                            type,
                            type == NodeType.jump ? i - 2 : Math.Max(i - 1, 0)
                        )
                ),
            ],
            [1, 2, 3, 4, 5]
        );
        var seen = new List<int>();
        // Listening begins before Reset, so no zone raised from the start on is missed.
        path.ZoneReached += seen.Add;
        zones = seen;
        path.Reset();
        path.play = true;
        return path;
    }

    private static void Run(FishPath path, float seconds, Func<bool>? tapWhen = null)
    {
        for (var t = 0f; t < seconds; t += 1f / 30f)
        {
            // The tap comes before the update, so it already counts in the frame that meets the
            // condition.
            if (tapWhen?.Invoke() == true)
                path.Jump();
            // The caller has to apply the slow motion: at a time scale of 0.3 a frame moves the
            // path by only 0.01 seconds.
            path.PathUpdate(path.timeScale / 30f);
        }
    }

    [Fact]
    public void A_runner_that_reaches_a_slow_node_without_a_tap_falls_at_the_gap_and_starts_again_before_it()
    {
        var path = Path(out var zones);
        Assert.Equal((2, 0.3f), (path.targetId, path.timeScale));
        var fell = 0;
        path.InWater += () => fell++;
        Run(path, 12f);
        Assert.True(fell > 0);
        Assert.DoesNotContain(3, zones);
        // The runner is caught in a loop between the slow node and the gap, so its target is one
        // of these two whenever the run stops.
        Assert.InRange(path.targetId, 2, 3);
    }

    [Fact]
    public void A_tap_over_the_slow_node_jumps_the_gap_and_the_zones_raise_in_order_to_the_goal()
    {
        var path = Path(out var zones);
        Run(
            path,
            20f,
            () => path.Target.type == NodeType.slow && Vector3.Distance(path.position, path.Target.Position) < 0.2f
        );
        // Only the order of first arrival matters, so repeated zones are dropped before comparing.
        Assert.Equal([1, 2, 3, 4], zones.Distinct());
        Assert.Equal(1f, path.timeScale);
    }

    [Fact]
    public void The_touch_mapping_follows_the_window_as_it_is_resized()
    {
        Screen.WindowSize = new(1920, 1080);
        Assert.Equal(new Vector2(100, 200), GameLogic.CalcalateTouchOffset(100, 200));
        Assert.Equal(new Vector2(100, 200), GameLogic.Calcalate3dOffset(100, 200));
        Screen.WindowSize = new(1080, 1920);
        var (scale, offset) = GameLogic.TouchMapping(Screen.Size);
        // The width is stretched to 1920 and the height follows: 1920 times 1.78 is about 3413, so
        // half of what exceeds 1080 is taken off, an offset of about -1167.
        Assert.Equal(1920f / 1080f, scale, 4);
        Assert.Equal((1080f - 1920f * 1920f / 1080f) / 2f, offset.Y, 2);
        Screen.WindowSize = new(1280, 720);
        // At 1280 by 720 the scale is 1.5 with no offset, so 640 becomes 960.
        Assert.Equal(new Vector2(960, 540), GameLogic.CalcalateTouchOffset(640, 360));
    }
}
