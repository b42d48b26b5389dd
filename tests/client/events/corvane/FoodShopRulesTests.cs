/*
 * Checks the rules of the food counter without a scene, by moving time on with Tick and calling
 * SelectCustomer and DeliverFood as a player would. The constructor opens a shop with two places
 * and turns the events for right, wrong, completed and missed orders into short lines in said, so
 * a test can compare both their content and their order. Customer brings one guest to the counter
 * with a known order, and most scoring tests start from it. Places pass through Appearing,
 * WaitingFood and Leaving back to Ready, or stop at Ended when the last life is gone.
 */
using TessraGames.FoodShop;
using State = TessraGames.FoodShop.NPCCustomer.NPCState;

namespace Qelvora.Tests;

public class FoodShopRulesTests
{
    private const int A = 0;
    private const int B = 1;

    private readonly FoodShopRules shop = new() { foodIds = [A, B] };
    private readonly List<string> said = [];

    public FoodShopRulesTests()
    {
        shop.stageList =
        [
            new()
            {
                // Ten seconds of patience keep the sums simple, and the long interval keeps a
                // second customer from arriving unless a test shortens it or resets spawnTimer.
                npcPatience = 10,
                spawnInterval = 100,
                vipRate = 0,
            },
        ];
        shop.UseSlots(2);
        shop.Correct += (slot, _, grade, points) => said.Add($"{slot.index} {grade} {points}");
        shop.Wrong += (slot, points) => said.Add($"{slot.index} wrong {points}");
        shop.Completed += (slot, vip, combo) => said.Add($"{slot.index} done {vip} {combo}");
        shop.Missed += (slot, hp) => said.Add($"{slot.index} missed {hp}");
        shop.Begin();
        shop.Open();
    }

    /// <summary>Opens with one customer at the first place, at the counter and chosen, ordering the given dishes.</summary>
    private CounterSlot Customer(params int[] order)
    {
        // The first tick only seats a customer. The order is replaced while they are still
        // stepping up, and the second tick lasts exactly the transition, so they reach WaitingFood
        // with the dishes the test asked for.
        shop.Tick(0.01f);
        var slot = shop.slots[0];
        slot.items.Clear();
        slot.items.AddRange(order.Select(food => new OrderItem(food)));
        shop.Tick(shop.transistionTime);
        shop.SelectCustomer(0);
        Assert.Equal(State.WaitingFood, slot.state);
        return slot;
    }

    /// <summary>
    /// The rows fix both sides of each change of grade: 0.7 is still Great while 0.5 is Good, and
    /// 0.2 is still Good while 0.1 is OK.
    /// </summary>
    [Theory]
    [InlineData(0.8f, Grade.Great, 120)]
    [InlineData(0.7f, Grade.Great, 120)]
    [InlineData(0.5f, Grade.Good, 100)]
    [InlineData(0.2f, Grade.Good, 100)]
    [InlineData(0.1f, Grade.OK, 80)]
    public void A_right_dish_scores_by_the_patience_left(float ratio, Grade grade, int points) =>
        Assert.Equal((grade, points), shop.GradeOf(ratio));

    [Fact]
    public void Each_dish_ticks_one_item_a_dish_too_many_costs_points_and_patience_and_the_last_completes_the_order()
    {
        var slot = Customer(A, A, B);
        shop.DeliverFood(A);
        shop.DeliverFood(A);
        var left = slot.timer;
        // Both A items are already ticked, so a third A is wrong although the dish is on the
        // order. It takes two seconds, which leaves about 8 of 10, a ratio of 0.8, and so the B
        // that follows still earns Great.
        shop.DeliverFood(A);
        Assert.Equal(left - 2f, slot.timer, 3);
        shop.DeliverFood(B);
        Assert.Equal(["0 Great 120", "0 Great 120", "0 wrong -100", "0 Great 120", "0 done 0 0"], said);
        Assert.Equal(State.Leaving, slot.state);
        Assert.Equal(-1, shop.currentCustomerSlot);
        shop.Tick(FoodShopRules.LeaveDelay + shop.transistionTime);
        Assert.Equal(State.Ready, slot.state);
    }

    [Fact]
    public void A_wrong_dish_that_drains_the_last_patience_costs_one_life_once_and_the_customer_takes_nothing_more()
    {
        var slot = Customer(A);
        // One second is left after this, less than the two a wrong dish costs, so the penalty
        // itself makes the customer leave. The missed event carries 3, the lives before the loss,
        // while hp then reads 2.
        shop.Tick(9f);
        shop.DeliverFood(B);
        Assert.Equal(["0 wrong -100", "0 missed 3"], said);
        Assert.Equal(2, shop.hp);
        shop.SelectCustomer(0);
        shop.DeliverFood(B);
        shop.DeliverFood(A);
        shop.Tick(0.5f);
        Assert.Equal(2, said.Count);
        Assert.Equal(2, shop.hp);
        Assert.Equal(State.Leaving, slot.state);
    }

    [Fact]
    public void A_customer_still_stepping_up_can_be_served_and_goes_once_at_the_counter_but_a_leaving_or_empty_place_refuses()
    {
        shop.Tick(0.01f);
        var slot = shop.slots[0];
        slot.items.Clear();
        slot.items.Add(new(A));
        shop.SelectCustomer(0);
        Assert.Equal(State.Appearing, slot.state);
        shop.DeliverFood(A);
        Assert.Equal(["0 Great 120", "0 done 0 0"], said);
        // The order is complete, but the place finishes its entrance before it turns to Leaving.
        Assert.Equal(State.Appearing, slot.state);
        shop.Tick(shop.transistionTime);
        Assert.Equal(State.Leaving, slot.state);

        // Leaving, then an empty place: the dish is refused and nothing is scored or lost.
        shop.SelectCustomer(0);
        shop.DeliverFood(A);
        shop.DeliverFood(B);
        shop.Tick(FoodShopRules.LeaveDelay + shop.transistionTime);
        Assert.Equal(State.Ready, slot.state);
        shop.SelectCustomer(0);
        shop.DeliverFood(B);
        Assert.Equal(2, said.Count);
        Assert.Equal(3, shop.hp);
    }

    [Fact]
    public void Orders_in_a_row_pay_a_combo_from_the_fifth_and_a_missed_customer_ends_the_run()
    {
        for (var order = 0; order < 6; order++)
        {
            var slot = Customer(A);
            // A wrong dish inside an order does not break the run: the fifth order still pays 5 ×
            // 100 = 500 and the sixth 600.
            if (order == 2)
                shop.DeliverFood(B);
            shop.DeliverFood(A);
            shop.Tick(FoodShopRules.LeaveDelay + shop.transistionTime);
            // Without this the next customer would come only after the interval of 100 seconds,
            // and Customer would find an empty place.
            shop.spawnTimer = 0f;
            Assert.Equal(State.Ready, slot.state);
        }
        Assert.Equal(
            ["0 done 0 0", "0 done 0 0", "0 done 0 0", "0 done 0 0", "0 done 0 500", "0 done 0 600"],
            said.Where(line => line.Contains("done"))
        );
        Customer(A);
        shop.Tick(10f);
        Assert.Equal(0, shop.comboCount);
    }

    [Fact]
    public void A_vip_waits_half_as_long_and_pays_its_bonus()
    {
        // This has to be set before the first tick, which brings the customer in. The patience is
        // then 10 / 2 = 5 seconds.
        shop.stageList[0].vipRate = 1f;
        var slot = Customer(A);
        Assert.True(slot.isVIP);
        Assert.Equal(5f, slot.patience);
        shop.DeliverFood(A);
        Assert.Equal("0 done 1000 0", said[^1]);
    }

    [Fact]
    public void Arrivals_wait_for_a_free_place_and_fill_them_in_order_two_in_one_step()
    {
        shop.stageList[0].spawnInterval = 1f;
        shop.stageList[0].npcPatience = 100f;
        // Four ticks bring four arrivals: two take the places and two wait in the stack. The
        // patience of 100 seconds keeps anyone from leaving meanwhile.
        shop.Tick(0.01f);
        shop.Tick(1f);
        shop.Tick(1f);
        shop.Tick(1f);
        Assert.Equal(2, shop.customerStackCount);
        // This holds back new arrivals, so the places can only be filled from the stack.
        shop.spawnTimer = 100f;
        foreach (var slot in shop.slots)
        {
            shop.SelectCustomer(slot.index);
            // The loop walks a copy, so it holds even if a delivery changes the order's list.
            foreach (var item in slot.items.ToList())
                shop.DeliverFood(item.foodID);
        }
        shop.Tick(FoodShopRules.LeaveDelay + shop.transistionTime);
        shop.Tick(0.01f);
        Assert.Equal(0, shop.customerStackCount);
        Assert.All(shop.slots, slot => Assert.Equal(State.Appearing, slot.state));
    }

    [Fact]
    public void The_last_life_freezes_the_counter_and_nothing_runs_down_after_the_play_or_on_the_title()
    {
        shop.stageList[0].spawnInterval = 0.1f;
        var overs = 0;
        shop.Over += () => overs++;
        shop.Tick(0.01f);
        shop.Tick(0.2f);
        shop.hp = 1;
        shop.Tick(shop.transistionTime);
        // Both places are taken and both customers run out of patience in this step, yet with one
        // life left only one miss and one end are reported.
        shop.Tick(10f);
        Assert.Equal(1, overs);
        Assert.Single(said, line => line.Contains("missed"));
        Assert.All(shop.slots, slot => Assert.Equal(State.Ended, slot.state));
        shop.Tick(30f);
        shop.SelectCustomer(1);
        shop.DeliverFood(A);
        Assert.Single(said);

        shop.Begin();
        shop.Open();
        shop.Tick(0.01f);
        // Closing empties the places, so the 30 seconds that follow cannot cost a life.
        shop.Close();
        shop.Tick(30f);
        Assert.Equal(3, shop.hp);
        Assert.All(shop.slots, slot => Assert.Equal(State.Ready, slot.state));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Choosing_a_place_that_does_not_exist_or_outside_play_does_nothing(int place)
    {
        // The places are numbered 0 and 1, so -1 and 2 lie just outside. After Close even the
        // valid place 0 cannot be chosen.
        shop.SelectCustomer(place);
        Assert.Equal(-1, shop.currentCustomerSlot);
        shop.Close();
        shop.SelectCustomer(0);
        Assert.Equal(-1, shop.currentCustomerSlot);
    }
}
