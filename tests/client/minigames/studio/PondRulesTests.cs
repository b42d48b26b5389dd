/*
 * Exercises the goldfish pond's rules without a scene: the scoop paper's life, the pond's timed
 * fish and the random ranges. A Paper goes from Reset or Renew through Dip and Soak to Lift, and
 * Tick brings it back to Ready, so the order of calls matters. PondRules starts with Begin and is
 * then driven by Step, which takes the fish count from its caller.
 */
using BruvelGames.GoldfishScooping;
using Qelvora.Studio;

namespace Qelvora.Tests.Minigames.Studio;

public class PondRulesTests : EngineTest
{
    [Fact]
    public void A_paper_softens_under_water_tears_by_itself_after_five_seconds_and_pays_for_what_it_banks()
    {
        // Not ready until Reset, so the first Dip is refused; a paper already under water refuses
        // it too.
        var paper = new Paper();
        Assert.False(paper.Dip());
        paper.Reset();
        Assert.True(paper.Dip());
        Assert.False(paper.Dip());
        // Two seconds under water take 40 of 100, or 20 a second, which gives a fresh paper its
        // five seconds.
        for (var i = 0; i < 10; i++)
            Assert.False(paper.Soak(0.2f, 0f));
        Assert.Equal(60f, paper.currentDurability, 0.01f);
        // Banking costs 0.8 for each unit of weight: 60 - 0.8 * 10 = 52.
        Assert.Equal(LiftOutcome.Banked, paper.Lift(fish: 2, weight: 10f, atBowl: true));
        Assert.Equal((ScoopState.CoolDown, 52f), (paper.state, paper.currentDurability));
        Assert.False(paper.Tick(0.5f));
        Assert.True(paper.Tick(0.6f));
        Assert.Equal((ScoopState.Ready, 0.2f), (paper.state, paper.currentDepth));

        paper.Dip();
        var steps = 0;
        while (!paper.Soak(0.1f, 0f))
            steps++;
        // At 20 a second 52 lasts 2.6 seconds, or 26 soaks. The tearing soak is not counted, and
        // rounding may add one.
        Assert.InRange(steps, 25, 26);
        Assert.Equal((ScoopState.Unavailable, 0f), (paper.state, paper.currentDurability));
    }

    [Theory]
    [InlineData(0, 0f, true, LiftOutcome.Missed, 100f)]
    [InlineData(2, 30f, false, LiftOutcome.Released, 100f)]
    [InlineData(2, 100f, true, LiftOutcome.Torn, 0f)]
    [InlineData(1, 99f, true, LiftOutcome.Banked, 20.8f)]
    public void A_lift_misses_drops_tears_or_banks(int fish, float weight, bool atBowl, LiftOutcome outcome, float left)
    {
        var paper = new Paper();
        paper.Reset();
        paper.Dip();
        Assert.Equal(outcome, paper.Lift(fish, weight, atBowl));
        Assert.Equal(left, paper.currentDurability, 0.01f);
        Assert.Equal(outcome == LiftOutcome.Torn ? ScoopState.Unavailable : ScoopState.CoolDown, paper.state);
    }

    [Fact]
    public void A_paper_soaked_with_too_heavy_a_catch_tears_and_a_new_one_comes_after_its_time()
    {
        var paper = new Paper();
        paper.Reset();
        paper.Dip();
        Assert.True(paper.Soak(0.01f, 100f));
        paper.Renew(atOnce: false);
        Assert.False(paper.Tick(1.9f));
        Assert.True(paper.Tick(0.2f));
        Assert.Equal((ScoopState.Ready, 100f), (paper.state, paper.currentDurability));
    }

    [Fact]
    public void Stages_bring_fish_by_their_intervals_keep_the_head_count_and_carry_an_overrun()
    {
        var pond = new PondRules
        {
            kinds = 3,
            minCount = 4,
            initCount = [1.5f, 0f, -1f, 2f],
            stageList =
            [
                new() { spawnIntervals = [new(1, 1)], scoreMultiplier = 1f },
                new()
                {
                    keyTime = 3,
                    spawnIntervals = [new(2, 2), new(0.5f, 0.5f)],
                    scoreMultiplier = 2.5f,
                },
            ],
        };
        pond.Begin();
        Assert.Equal([0, 0], pond.InitialFish());

        Assert.Equal([0], pond.Step(1.5f, fishCount: 10, out var began));
        Assert.False(began);
        // The half second over ran into the next interval.
        Assert.Equal([0], pond.Step(0.5f, fishCount: 10, out _));
        // An empty pond is filled to minCount whatever the intervals say; the count of 10
        // elsewhere keeps this out of the way.
        Assert.Equal(4, pond.Step(0.1f, fishCount: 0, out _).Count);

        pond.Step(1f, fishCount: 10, out began);
        Assert.True(began);
        Assert.Equal(2.5f, pond.Multiplier);
        Assert.Equal([1], pond.Step(0.5f, fishCount: 10, out _));
        Assert.Equal((1, 2), (pond.Bank(2), pond.Bank(2)));
        Assert.Equal(0, pond.Bank(7));
    }

    [Fact]
    public void A_direction_turns_counter_clockwise_within_its_range()
    {
        // Equal ends pin the random angle to 90 degrees.
        var turn = new RangeVector2(new(1, 0), 90, 90).GetRandom();
        Assert.Equal(0f, turn.X, 0.001f);
        Assert.Equal(1f, turn.Y, 0.001f);
        Assert.All(
            Enumerable.Range(0, 20).Select(_ => new RangeInt(3, 5).GetRandom()),
            value => Assert.InRange(value, 3, 4)
        );
    }
}
