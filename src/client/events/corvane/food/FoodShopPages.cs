using Qelvora.Avatar;
using Qelvora.Events;

namespace TessraGames.FoodShop;

/// <summary>The food shop's pages in the trail's pager: who comes, how to serve, and what ends the day.</summary>
public static class FoodShopPages
{
    public static NonRankGameTutorialManager.GameTutorialData Tutorial =>
        new(
            CorvaneFlags.Food,
            "",
            null,
            false,
            [
                new(Collectable.Find("Tessra")?.Portrait("SR"), "Corvane/FoodPage1"),
                new(Pictures.Get("cards/ramen"), "Corvane/FoodPage2"),
                new(Pictures.Get("games/life"), "Corvane/FoodPage3"),
            ]
        );
}
