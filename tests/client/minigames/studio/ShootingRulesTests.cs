/*
 * Checks the shooting game's plain rules, from dealing prizes and bonuses to counting bullets and
 * judging hits. ShootingRules works on the values handed to it, while BulletLedger keeps state
 * between calls: shots left and bullets still in flight both decide whether play is over.
 */
using BruvelGames.PrizeShooting;

namespace Qelvora.Tests.Minigames.Studio;

public class ShootingRulesTests : EngineTest
{
    [Theory]
    [InlineData(3, 7)]
    [InlineData(5, 3)]
    [InlineData(0, 4)]
    public void Every_prize_is_dealt_once_before_any_comes_again(int templates, int slots)
    {
        var dealt = ShootingRules.DealPrizes(templates, slots);
        Assert.Equal(templates == 0 ? 0 : slots, dealt.Count);
        // Chunk refuses a size of zero, hence the Max. With 3 templates and 7 slots the rounds are
        // 3, 3 and 1.
        foreach (var round in dealt.Chunk(Math.Max(templates, 1)))
            Assert.Equal(round.Length, round.Distinct().Count());
    }

    [Fact]
    public void Bonus_counts_go_to_one_holder_each_and_the_rest_give_nothing()
    {
        var dealt = ShootingRules.DealBonus([3, 4], 4);
        // Sorted first, so the check does not depend on which holder got what.
        Assert.Equal([0, 0, 3, 4], dealt.Order());
    }

    [Fact]
    public void Play_goes_on_until_the_last_fired_bullet_ends_and_a_bonus_in_that_time_brings_shots_back()
    {
        var ledger = new BulletLedger();
        ledger.Reset(2);
        Assert.True(ledger.Fire());
        Assert.False(ledger.Fire());
        Assert.False(ledger.End());
        Assert.True(ledger.Gain(3));
        Assert.False(ledger.Gain(0));
        // No bullet is in flight now, but the three gained shots keep play open.
        Assert.False(ledger.End());
        for (var i = 0; i < 3; i++)
            ledger.Fire();
        Assert.False(ledger.End());
        Assert.False(ledger.End());
        Assert.True(ledger.End());
    }

    [Theory]
    [InlineData(0.1f, 5f, false)]
    [InlineData(0.25f, 5f, true)]
    [InlineData(0.1f, 25f, true)]
    public void A_hit_prize_is_won_once_it_has_moved_or_turned_far_enough(float moved, float turned, bool won)
    {
        var angle = ShootingRules.AngleBetween(Quaternion.Identity, Quaternion.Euler(new(turned, 0, 0)));
        Assert.Equal(turned, angle, 0.01f);
        // Either limit is enough: 0.25 moved passes 0.2, and 25 degrees passes 20.
        Assert.Equal(won, ShootingRules.IsKnockedOff(moved, angle, 0.2f, 20f));
    }

    [Fact]
    public void Two_prizes_of_a_name_make_one_row_in_the_order_of_their_first_win()
    {
        var stats = new List<PrizeStat>();
        foreach (var name in (string[])["Duck", "Bear", "Duck"])
            ShootingRules.Tally(stats, name, null);
        Assert.Equal(["Duck 2", "Bear 1"], stats.Select(stat => $"{stat.prizeName} {stat.count}"));
    }
}
