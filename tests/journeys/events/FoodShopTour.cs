using Qelvora.Events;
using TessraGames.FoodShop;

namespace Qelvora.Harness;

/// <summary>Tessra's food stall: its title and pages, a busy counter, a served order, the pause and the closed stall.</summary>
[Tour(CorvaneTrail.FoodShop)]
public sealed class FoodShopTour : Tour
{
    protected override void Show()
    {
        Shot("Start");
        Guest.Click("Corvane/HowToPlay");
        Shot("Pager");
        Guest.Click("Next");
        Guest.Click("Next");
        Guest.Click("Game/Start");
        Guest.Wait(9f);
        Guest.Click("Customer 1");
        Shot();
        var order = Guest.Read(() => FoodShopJourneyHelp.Order(0));
        foreach (var dish in order)
            Guest.Click("Food " + dish);
        Shot("Served", settleSeconds: 0.2f);
        // The next customer comes in gold.
        Guest.Do(() => Array.ForEach(GameController.Instance!.rules.stageList, stage => stage.vipRate = 1f));
        Guest.Wait(5f);
        Shot("Vip");
        Guest.Click("pause");
        Shot("Pause");
        Guest.Click("Game/Resume");
        Guest.Until("the stall closed", () => GameController.Instance!.state == GameState.Result, seconds: 120f);
        Shot("Result");
    }
}

/// <summary>What a customer still waits for, by the names of the dishes' buttons or by their keys.</summary>
public static class FoodShopJourneyHelp
{
    public static string[] Order(int slot) => [.. Waiting(slot).Select(food => food.name)];

    public static Key[] Keys(int slot) =>
        [.. Waiting(slot).Select(food => FoodShopArt.FoodKeys[Array.IndexOf(GameController.Instance!.foodList, food)])];

    /// <summary>A dish that the customer did not order.</summary>
    public static string NotIn(int slot)
    {
        var game = GameController.Instance!;
        var ordered = game.rules.slots[slot].items.Select(item => item.foodID).ToHashSet();
        return game.foodList.First(food => !ordered.Contains(food.id)).name;
    }

    private static IEnumerable<FoodData> Waiting(int slot)
    {
        var game = GameController.Instance!;
        return game
            .rules.slots[slot]
            .items.Where(item => !item.isFulfilled)
            .Select(item => Array.Find(game.foodList, food => food.id == item.foodID)!);
    }
}
