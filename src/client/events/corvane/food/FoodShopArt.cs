/*
 * Holds the look and the tuning data that the shop's scene and rules are built from. The picture,
 * dish and stage getters build a fresh result at each read, while the item and popup templates are
 * made once and reused. The scene passes these on when it builds itself; after that, FoodOrder
 * creates one FoodItem from the template for each dish ordered, and FoodShopRules reads the
 * current stage to draw each customer. Positions matter here: stages follow one another by time,
 * and keys pair with dishes and places by index.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Events;

namespace TessraGames.FoodShop;

/// <summary>The food shop's look: the harbour-side stall, its six dishes, its customers and its popups.</summary>
public static class FoodShopArt
{
    public static readonly Color Teal = CorvaneProps.Teal;
    public static readonly Color Lantern = 0xE8703A;
    public static readonly Color Wood = 0x8A5328;

    public static Picture Backdrop => Pictures.Get("corvane/foodshop");

    /// <summary>Street food of the harbour, each with the key that serves it.</summary>
    public static FoodData[] Foods =>
        [
            new(0, Pictures.Get("cards/ramen"), "Noodles"),
            new(1, Pictures.Get("cards/dango"), "Dumplings"),
            new(2, Pictures.Get("cards/taiyaki"), "Fish bun"),
            new(3, Pictures.Get("cards/onigiri"), "Rice ball"),
            new(4, Pictures.Get("cards/ice"), "Ice cream"),
            new(5, Pictures.Get("cards/apple"), "Candy apple"),
        ];

    /// <summary>
    /// Paired with Foods by position through Zip, which stops at the shorter list: a seventh dish
    /// without a seventh key would get no button.
    /// </summary>
    public static readonly Key[] FoodKeys = [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y];
    /// <summary>
    /// Indexed by the place's number from 0, so there must be at least as many keys as the four
    /// places the scene builds.
    /// </summary>
    public static readonly Key[] CustomerKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    /// <summary>The town's folk in their everyday and their best dress.</summary>
    public static Picture[] Customers =>
        [.. from rarity in (string[])["N", "SR"] from character in Collectable.All select character.Portrait(rarity)];

    /// <summary>The pace of a day: more dishes, less patience, more arrivals and more VIPs as it goes on.</summary>
    public static ProgressStage[] Stages =>
        [
            new()
            {
                // Tick looks only at the next entry's time, so keep these ascending: at 25 seconds
                // of play index 0 gives way to index 1. The upper dish count is included in the
                // draw, so this stage orders 1 or 2. With the default VIP ratio of 0.5, a VIP here
                // waits 8 seconds instead of 16.
                keyTime = 0,
                minFood = 1,
                maxFood = 2,
                npcPatience = 16,
                spawnInterval = 5,
                vipRate = 0.05f,
            },
            new()
            {
                keyTime = 25,
                minFood = 1,
                maxFood = 3,
                npcPatience = 14,
                spawnInterval = 4.5f,
                vipRate = 0.1f,
            },
            new()
            {
                keyTime = 55,
                minFood = 2,
                maxFood = 3,
                npcPatience = 12,
                spawnInterval = 4,
                vipRate = 0.15f,
            },
            new()
            {
                keyTime = 90,
                minFood = 2,
                maxFood = 4,
                npcPatience = 11,
                spawnInterval = 3.5f,
                vipRate = 0.2f,
            },
            new()
            {
                keyTime = 130,
                minFood = 3,
                maxFood = 5,
                npcPatience = 10,
                spawnInterval = 3,
                vipRate = 0.25f,
            },
            new()
            {
                keyTime = 180,
                minFood = 3,
                maxFood = 6,
                npcPatience = 9,
                spawnInterval = 2.5f,
                vipRate = 0.3f,
            },
        ];

    /// <summary>One dish of an order, with the tick that pops over it once served.</summary>
    public static Template<FoodItem> Item { get; } =
        new(
            "FoodItem",
            root =>
            {
                // Matches the 100 by 100 cells of the bubble's grid in the scene.
                root.Sized(100);
                // Stays without a picture until FoodItem.Setup gives it the dish.
                var food = root.Image(null).Fill(6);
                var tick = root.Box(0x3DBE6B, 26).Self.Sized(52).At(Anchor.BottomRight, -4, -4).Named("Tick");
                // A child of the tick's disc, so it hides, shows and scales together with it.
                tick.Icon("check", 34, Color.White).At(Anchor.Center);
                root.Add(new FoodItem { foodImg = food, tickImg = tick });
            }
        );

    public static Template<ScorePopupUI> Great { get; } = ScorePopups.OnScreen(0x2ED3A7, 64f, 0.6f);
    public static Template<ScorePopupUI> Good { get; } = ScorePopups.OnScreen(Theme.Sun, 60f, 0.6f);
    public static Template<ScorePopupUI> Ok { get; } = ScorePopups.OnScreen(0xF2A33D, 56f, 0.6f);
    public static Template<ScorePopupUI> Bad { get; } = ScorePopups.OnScreen(Theme.Coral, 60f, 0.6f);
    public static Template<ScorePopupUI> Vip { get; } = ScorePopups.OnScreen(0xFFC247, 84f, 0.9f);
    public static Template<ScorePopupUI> Gone { get; } = ScorePopups.OnScreen(Theme.Coral, 64f, 0.8f);
    public static Template<ScorePopupUI> Combo { get; } = ScorePopups.OnScreen(Theme.Violet, 80f, 0.8f);
}
