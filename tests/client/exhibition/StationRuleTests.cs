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
        Assert.Equal((100, 10), (rules.score, rules.currentProgess));

        rules.Tap(1);
        rules.Tap(1);
        rules.Tap(1);
        Assert.False(rules.SpendGauge());
        Assert.Equal(8, rules.gauge);
    }

    [Fact]
    public void The_power_breaks_intact_mirrors_in_view_for_their_points()
    {
        var rules = new MirrorRules(4);
        rules.Tap(1);
        rules.Tap(1);
        rules.Tap(1);
        var broken = rules.Power(mirror => mirror != 3);
        Assert.Equal([0, 1, 2], broken);
        Assert.Equal((300, 5), (rules.score, rules.currentProgess));
        Assert.False(rules.IsBroken(3));
    }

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
        Assert.Equal([12, 11, 10, 12, 11, 10, 12, 11, 10, 12], beeps);
        Assert.Null(StationClock.Beep(7.5f, 1f / 30f, 6));
    }
}
