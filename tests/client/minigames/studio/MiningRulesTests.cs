/*
 * Checks the gold mining rules without a scene: the slot grid, the generated field, levels past
 * the list, the time bonus, the score target and the moving hand. BuildSlots must run before
 * Generate, as treasures are placed in its slots, so the constructor calls it for a pivot at (0,
 * 7). LevelAt remembers how many levels past the list it has given out, and BeginGame clears that.
 * Score and hand are separate objects, driven directly by the tests that use them.
 */
using DovraGames.GoldMining;
using Qelvora.Studio;

namespace Qelvora.Tests.Minigames.Studio;

public class MiningRulesTests : EngineTest
{
    /// <summary>
    /// These kinds are shared by the tests and compared by reference, so they must not be changed
    /// in a test.
    /// </summary>
    private static readonly TreasureKind Gold = new() { name = "gold", baseValue = 100 };
    private static readonly TreasureKind Gem = new() { name = "gem", baseValue = 300 };
    private static readonly TreasureKind Beetle = new()
    {
        name = "beetle",
        baseValue = 200,
        moving = true,
    };
    private static readonly TreasureKind Rock = new() { name = "rock", baseValue = -20 };
    private static readonly TreasureKind Clock = new() { name = "clock", recharge = true };

    private readonly MiningRules rules = new() { timeRechargePrefab = Clock };

    public MiningRulesTests() => rules.BuildSlots(new(0, 7));

    [Fact]
    public void The_grid_leaves_out_the_cells_near_the_pivot()
    {
        Assert.All(rules.positionList, slot => Assert.True(slot.distance > 3f));
        Assert.Equal(1.4f, rules.positionList[0].size, 0.001f);
        // Rebuilding for another pivot must apply the exclusion there. The distance is measured
        // anew from the slot centres, without relying on the stored value.
        rules.BuildSlots(new(0, 3));
        Assert.InRange(rules.positionList.Count, 50, 54);
        Assert.DoesNotContain(rules.positionList, slot => Vector2.Distance(slot.center, new(0, 3)) <= 3f);
        // A random point of a slot stays less than 1.4 from its centre; the field test uses this
        // bound for its distances.
        Assert.All(rules.positionList, slot => Assert.True(Vector2.Distance(slot.GetRandom(), slot.center) < 1.4f));
    }

    [Theory]
    [InlineData(12f, 200f, true)]
    [InlineData(2f, 200f, false)]
    [InlineData(12f, 50f, false)]
    public void A_field_is_worth_its_budget_and_its_best_items_lie_far_away(
        float farFrom,
        float highValue,
        bool farOnly
    )
    {
        // The budget is 1000 * 1.3 = 1300. A value range of 1 to 1 keeps each item at its base
        // value, so the total can be bounded exactly.
        var level = new LevelSetting
        {
            targetValue = 1000,
            extraValueRatio = 0.3f,
            valueRange = new(1f, 1f),
            highValueReference = highValue,
            highValueMinimumDistance = farFrom,
            treasureSet = [new(Gold, 3), new(Gem, 1), new(Beetle, 1)],
            rubbishCount = 2,
            rubbishSet = [new(Rock, 1)],
            timeRechargeCount = 1,
        };
        var items = rules.Generate(level);
        var treasures = items.Where(item => !item.IsUndesired && !item.Kind.recharge).ToList();
        var total = treasures.Sum(item => item.Value);
        // Items are added until the budget is reached, so the last may overshoot it by at most the
        // dearest kind, the gem at 300.
        Assert.InRange(total, 1300, 1300 + 300);
        Assert.Equal((2, -20), (items.Count(item => item.IsUndesired), items.First(item => item.IsUndesired).Value));
        Assert.Single(items, item => item.Kind.recharge);
        // A moving treasure places itself when it counts as high-value; on the normal list it takes a slot.
        Assert.All(items.Where(item => item.Kind.moving), item => Assert.Equal(highValue < 100, item.Position != null));
        var gems = items.Where(item => item.Kind == Gem).ToList();
        // The minimum of 12 holds for slot centres, and a gem may lie up to 1.4 nearer than its
        // centre.
        var far = gems.All(gem => Vector2.Distance(gem.Position!.Value, new(0, 7)) >= 12f - 1.4f);
        // In the other two cases a gem may land near or far by chance, so nothing is claimed about
        // it.
        if (farOnly)
            Assert.True(far, "A high-value item should take a far slot.");
    }

    [Fact]
    public void Levels_past_the_list_double_the_last_target_and_grow_the_values_only_within_one_game()
    {
        rules.levelList =
        [
            new() { targetValue = 500 },
            new() { targetValue = 800 },
            new()
            {
                targetValue = 1200,
                extraValueRatio = 0.12f,
                robotSwingSpeedRatio = 1.95f,
                valueRange = new(1.1f, 1.4f),
                rubbishCount = 2,
            },
        ];
        // Select is lazy, so LevelAt runs only when the next assertion reads the targets. That
        // accounts for three levels past the list before index 9 is asked for.
        var targets = Enumerable.Range(0, 6).Select(index => rules.LevelAt(index).targetValue);
        // The last target is doubled once, to 2400, and does not keep doubling with the index.
        Assert.Equal([500, 800, 1200, 2400, 2400, 2400], targets);
        var level = rules.LevelAt(9);
        Assert.Equal(
            (0.07f, 2f, 3),
            (level.extraValueRatio, level.robotSwingSpeedRatio, level.rubbishCount),
            new Near()
        );
        // Four levels past the list so far in this game: the range has reached its caps.
        Assert.Equal((1.2f, 1.5f), (level.valueRange.min, level.valueRange.max));
        // The growth must not be written back to the listed level, or it would carry over into the
        // next game.
        Assert.Equal((1.1f, 1.4f), (rules.levelList[2].valueRange.min, rules.levelList[2].valueRange.max));

        // A new game starts the growth again: the first level past the list has 1.1 + 0.05 = 1.15.
        rules.BeginGame();
        Assert.Equal(1.15f, rules.LevelAt(3).valueRange.min, 0.001f);
    }

    /// <summary>
    /// The bonus is 15 up to 20 seconds and 5 from 60 on. The case at 40 lies halfway, with 10.
    /// </summary>
    [Theory]
    [InlineData(10f, 15f)]
    [InlineData(20f, 15f)]
    [InlineData(40f, 10f)]
    [InlineData(60f, 5f)]
    [InlineData(90f, 5f)]
    public void A_quick_clear_gives_the_most_time_back(float took, float bonus) =>
        Assert.Equal(bonus, rules.TimeBonus(took), 0.001f);

    [Fact]
    public void The_score_never_drops_below_zero_and_what_passes_a_target_counts_towards_the_next()
    {
        var score = new TargetScore();
        score.IncreaseTarget(500);
        // Process reports whether the target is reached. The loss of 50 is cut off at 0, so the
        // 620 that follow count in full.
        Assert.False(score.Process(-50));
        Assert.Equal(0, score.score);
        Assert.True(score.Process(620));
        score.IncreaseTarget(800);
        // Targets add up to 500 + 800 = 1300, and the bar shows progress since the last one: (620
        // - 500) / 800 = 0.15.
        Assert.Equal((1300, 0.15f), (score.target, score.Fill(score.score)));
    }

    [Fact]
    public void The_hand_goes_out_only_from_the_swing_and_comes_back_as_fast_full_or_empty()
    {
        var grabber = new Grabber();
        grabber.Reset();
        // Ignored, because the hand is idle after Reset and may only leave from the swing.
        grabber.ShootHand();
        Assert.Equal(HandState.Idle, grabber.state);
        grabber.StartSwinging(1f);
        // One huge step of 10 seconds checks that the swing stays within 80 degrees even when time
        // jumps.
        grabber.Step(10f, outOfField: false);
        Assert.InRange(grabber.handRotation, -80f, 80f);
        grabber.ShootHand();
        grabber.ShootHand();
        var outwards = Steps(grabber, HandState.Extending);
        // The hand stops at exactly 10, although 27 steps of 0.3 from a length of 2 would reach
        // 10.1.
        Assert.Equal((HandState.Returning, 10f), (grabber.state, grabber.handLength));
        var back = Steps(grabber, HandState.Returning);
        // 8 units out at 3 a second and back at 2, in steps of a tenth of a second.
        Assert.Equal((27, 40), (outwards, back), new Within1());

        grabber.ShootHand();
        // Ten steps bring the hand to about 5 units. The first grab there succeeds and turns it
        // back, so a second one is refused.
        Steps(grabber, HandState.Extending, stopAfter: 10);
        Assert.True(grabber.Grab());
        Assert.False(grabber.Grab());
        var length = grabber.handLength;
        var held = 0;
        // Step returns true when the hand is home again. From 5 units back to 2 at 0.2 a step
        // takes about 15 steps, the same speed as the empty hand.
        while (!grabber.Step(0.1f, outOfField: false))
            held++;
        Assert.InRange(held, (int)((length - 2f) / 0.2f) - 1, (int)((length - 2f) / 0.2f) + 1);
    }

    /// <summary>
    /// Counts steps until the state changes or the limit is reached, so the result times 0.1 is the
    /// seconds spent in that state.
    /// </summary>
    private static int Steps(Grabber grabber, HandState state, int stopAfter = int.MaxValue)
    {
        var steps = 0;
        while (grabber.state == state && steps < stopAfter)
        {
            grabber.Step(0.1f, outOfField: false);
            steps++;
        }
        return steps;
    }

    /// <summary>
    /// One step of difference is allowed, since adding up tenths in floating point can move the
    /// last step either way.
    /// </summary>
    private sealed class Within1 : IEqualityComparer<(int, int)>
    {
        public bool Equals((int, int) a, (int, int) b) =>
            Math.Abs(a.Item1 - b.Item1) <= 1 && Math.Abs(a.Item2 - b.Item2) <= 1;

        public int GetHashCode((int, int) value) => 0;
    }

    /// <summary>
    /// The two ratios may differ by rounding, while the rubbish count has to match exactly.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float, int)>
    {
        public bool Equals((float, float, int) a, (float, float, int) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && a.Item3 == b.Item3;

        public int GetHashCode((float, float, int) value) => 0;
    }
}
