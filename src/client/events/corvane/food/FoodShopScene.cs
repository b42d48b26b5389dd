/*
 * Builds the whole playable shop in one pass: camera and backdrop, heads-up display, four customer
 * places, dish buttons, pages, and last the controller that ties them together. A click or key on
 * a place or a dish calls the GameController, and the rules apply a dish to the place chosen
 * before it. The callbacks are created before the controller exists, which works because they read
 * the game field only when they run. The views made here are handed over by reference, so
 * NPCCustomer and FoodOrder later change these same objects.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Events;
using Qelvora.Minigames;
using Qelvora.Studio;

namespace TessraGames.FoodShop;

/// <summary>
/// Tessra's kitchen on the Tamberlow waterfront, a stall open to the harbour: customers line up at four places of the counter, and the player
/// picks one and hands over the dishes of its order before its patience runs out.
/// </summary>
[Scene(CorvaneTrail.FoodShop)]
public sealed class FoodShopScene : MinigameScene
{
    private const float SlotWidth = 400f;

    /// <summary>
    /// Null until the end of Build, so nothing may invoke a button's callback while the scene is
    /// still being built.
    /// </summary>
    private GameController game = null!;

    protected override Color Accent => FoodShopArt.Teal;

    // The pager on the title is this game's tutorial.
    protected override bool ShowsTutorial => false;

    protected override void Build()
    {
        // The size of 5.4 is half the backdrop's height of 10.8, so the picture fills the view
        // from top to bottom.
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.4f, 0x7A4129);
        new SceneObject("Stall") { Position = new(0, 0, 5) }.Add(
            new SpriteRenderer { Picture = FoodShopArt.Backdrop, Size = new(19.2f, 10.8f) }
        );

        var hud = Chrome.Hud(() => game.PauseGame());
        var (score, time) = (hud.Score(), hud.Time());
        // Equals the default maxHP of the rules; change the two together, or the icons no longer
        // match the lives.
        var lives = hud.Lives(3);
        var stage = hud.Figure("Stage", "Corvane/FoodStage", "flag", "1", 220);

        var counter = hud.Root.Area("Counter").Fill();
        // Makes the counter the first of the display's children, so the figures and buttons lie
        // over it.
        counter.SiblingIndex = 0;
        // Read once, because each read of Foods builds a new array; the buttons and the controller
        // then share the same records.
        var foods = FoodShopArt.Foods;
        // Filled in index order, so a customer's position in the list equals the number its click
        // and key send.
        var customers = new List<NPCCustomer>();
        for (var i = 0; i < 4; i++)
            customers.Add(Customer(counter, i));
        Dishes(counter, foods);
        var combo = hud.Root.Area("ComboNode").Sized(10).At(Anchor.Top, 0, 200);

        // The key names below are plain text, not taken from CustomerKeys and FoodKeys, so a
        // changed key must be changed here too.
        var start = Chrome.StartCard(
            "Game/CVFood",
            "Corvane/FoodGoal",
            Pictures.Get("cards/ramen"),
            [
                new("Corvane/FoodPick", "mouse", "1", "2", "3", "4"),
                new("Corvane/FoodServe", "Q", "W", "E", "R", "T", "Y"),
                new("Game/Pause", "Esc"),
            ],
            () => game.StartGame(),
            null,
            () => game.Exit()
        );
        start
            .Column.Button(
                "Corvane/HowToPlay",
                () => CorvanePager.Open(CorvaneFlags.Food, () => game.StartGame()),
                Theme.Mist,
                "help"
            )
            .Tall(88);
        var pause = Chrome.PausePanel(() => game.ResumeGame(), () => game.StartGame(), null, () => game.Exit());

        var result = Chrome.Page("ResultPage", "Corvane/FoodResult", "star", 760);
        var line = result.Column.Tile().Tall(120).AsRow(16, 28);
        line.Icon("star", 56, Theme.Sun);
        line.Label("Corvane/FoodTakings", Theme.Heading, Theme.Muted, Anchor.Left).Sized(100, 80).Grow();
        var final = line.Text("0", Theme.Title, FoodShopArt.Teal).Strong().Sized(260, 100).Named("FinalScore");
        result.Column.Label("Corvane/FoodResultInfo", Theme.Body, Theme.Ink).Wide(680);
        result.MainButton("Corvane/BackToTown", () => game.Exit(), "exit");
        result.SideButtons(("Game/Retry", () => game.StartGame(), "retry"));

        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        // The area covers the whole view, so it must let the pointer through to the places and
        // dishes beneath.
        ui.Add(new UiGroup { BlocksPointer = false });
        var controller = ui.Add(
            new UIController
            {
                canvas = ui,
                startPage = start.Root,
                pausePage = pause.Root,
                resultPage = result.Root,
                hud = hud.Root,
                startLevelText = StudioSigns.Make(Ui.viewLayer_T, "StartText", "Corvane/FoodOpen", FoodShopArt.Teal),
                endText = StudioSigns.Make(Ui.viewLayer_T, "EndText", "Corvane/FoodClosed", CorvaneProps.Crimson),
                hpUIList = lives,
                greatPopupPrefab = FoodShopArt.Great,
                goodPopupPrefab = FoodShopArt.Good,
                okPopupPrefab = FoodShopArt.Ok,
                badPopupPrefab = FoodShopArt.Bad,
                vipBonusPrefab = FoodShopArt.Vip,
                leavePrefab = FoodShopArt.Gone,
                comboPrefab = FoodShopArt.Combo,
                comboUINode = combo,
                resultScoreText = final,
            }
        );

        var rules = camera.Self;
        // The timer, score and sound components are added first, since the initializer's values
        // are evaluated before the outer Add runs.
        game = rules.Add(
            new GameController
            {
                timer = rules.Add(new QelMiniGames.Timer { textUI = time }),
                scoreControl = rules.Add(new ScoreController { scoreText = score }),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                customerList = customers,
                npcSpriteList = FoodShopArt.Customers,
                foodList = foods,
                stageList = FoodShopArt.Stages,
            }
        );
        // Must come after the assignment above: the initializer copies the current value of the
        // field, which would still be null earlier.
        stage.Self.Add(new StageFigure { game = game, label = stage });
    }

    /// <summary>A place at the counter: the customer on a round plate, the order bubble over it, and its key.</summary>
    private NPCCustomer Customer(SceneObject counter, int index)
    {
        var place = counter.Area("Customer " + Numbers.Text(index + 1)).Sized(SlotWidth - 20, 600);
        // Centres the four places around the middle: indexes 0 to 3 give −600, −200, 200 and 600.
        place.At(Anchor.Bottom, (index - 1.5f) * SlotWidth, 280);
        NPCCustomer customer = null!;
        place.Clickable(() => game.SelectCustomer(index));
        place.Add(new PressKeys(() => game.SelectCustomer(index), FoodShopArt.CustomerKeys[index]));

        place.Box(Color.White.WithAlpha(0.18f), 150).Self.Sized(300).At(Anchor.Bottom, 0, 0).Named("Plate");
        // A VIP stands in a golden halo.
        var glow = place.Box(Theme.Sun, 160).Self.Sized(320).At(Anchor.Bottom, 0, -10).Named("Glow").Get<Box>()!;
        (glow.BorderWidth, glow.BorderColor) = (8, Color.White.WithAlpha(0.8f));
        var face = place.Image(null).Sized(300).At(Anchor.Bottom, 0, 0).Named("Face");
        var badge = place.Box(Theme.Sun, 28).Self.Sized(120, 56).At(Anchor.Bottom, 110, 250).Named("VIP");
        badge.Label("Corvane/FoodVIP", Theme.Body, Theme.Ink).Strong().Fill();
        // A child of the counter, not of the place, so it repeats the place's horizontal formula;
        // move both together.
        var key = counter.Box(Color.White.WithAlpha(0.85f), 14).Self.Sized(52, 52);
        key.At(Anchor.Bottom, (index - 1.5f) * SlotWidth, 236);
        key.Text(Numbers.Text(index + 1), Theme.Body, Theme.Ink).Strong().Fill();

        var bubble = place.Area("Order").Sized(360, 290).At(Anchor.Bottom, 0, 310);
        // The pivot at the bottom centre makes the bubble grow out of its tail when FoodOrder
        // scales it in or pulses it.
        bubble.Rect.Pivot = new(0.5f, 0f);
        // Two backgrounds, of which FoodOrder.Create shows one: this for up to three items, the
        // taller one for two rows. The 110 between their heights is what Create adds to the item
        // area.
        var one = bubble.Box(Color.White, 30).Self.Sized(360, 150).At(Anchor.Bottom).Get<Box>()!;
        one.Shadow = 16;
        var two = bubble.Box(Color.White, 30).Self.Sized(360, 260).At(Anchor.Bottom).Get<Box>()!;
        two.Shadow = 16;
        var light1 = Highlight(bubble, 150);
        var light2 = Highlight(bubble, 260);
        var tail = bubble.Box(Color.White, 6).Self.Sized(36).At(Anchor.Bottom, 0, -14);
        tail.LocalAngles = new(0, 0, 45);
        // Set behind the boxes, so that only the lower corner of the turned square shows as a
        // point.
        tail.SiblingIndex = 0;
        var items = bubble.Grid(100, 100, 8).Named("Items");
        // Three cells and two gaps take 3 × 100 + 2 × 8 = 316 of the 330, so a fourth item wraps,
        // in step with itemPerRow.
        items.Rect.Size = new(330, 110);
        items.At(Anchor.Bottom, 0, 34);
        // Pivoted at the bottom, the area grows upwards for a second row and stays clear of the
        // patience bar.
        items.Rect.Pivot = new(0.5f, 0f);
        var bar = bubble.Box(0xE7E1D6, 8).Self.Sized(300, 16).At(Anchor.Bottom, 0, 12);
        // Must stay a stretched child of the bar: UpdateTimeBar moves its right anchor, so a ratio
        // of 0.25 covers a quarter of the bar.
        var fill = bar.Box(0x3DBE6B, 8).Self.Fill();
        var grade = place.Area("Grade").Sized(10).At(Anchor.Bottom, 0, 480);

        var order = bubble.Add(
            new FoodOrder
            {
                timeLimitBarBase = bar.Get<Box>()!,
                timeLimitBarFill = fill,
                foodItemPrefab = FoodShopArt.Item,
                foodItemNode = items,
                bgImage1 = one,
                selectionImage1 = light1,
                bgImage2 = two,
                selectionImage2 = light2,
            }
        );
        customer = place.Add(
            new NPCCustomer
            {
                vipEffect = glow,
                npcImage = face,
                gradeTransform = grade,
                order = order,
                vipBadge = badge,
            }
        );
        return customer;
    }

    private static SceneObject Highlight(SceneObject bubble, float height)
    {
        // Reaches 8 beyond the 360-wide bubble on each side, hence 376, a height 16 greater and an
        // offset of −8.
        var light = bubble.Box(Color.Clear, 34).Self.Sized(376, height + 16).At(Anchor.Bottom, 0, -8);
        var box = light.Get<Box>()!;
        (box.BorderWidth, box.BorderColor) = (6, Theme.Sun);
        // Behind the bubble's box, so the border reads as a rim around it; SetSelected shows and
        // hides it.
        light.SiblingIndex = 0;
        return light.Hidden();
    }

    /// <summary>The dishes along the counter, each a button with its key.</summary>
    private void Dishes(SceneObject counter, FoodData[] foods)
    {
        // Six dishes get 1200, enough for six tiles of 172 and five gaps of 28, which take 1172.
        var row = counter.Row(28).Sized(foods.Length * 200, 190).At(Anchor.Bottom, 0, 34).Named("Dishes");
        foreach (var (food, key) in foods.Zip(FoodShopArt.FoodKeys))
        {
            var tile = row.Box(0xFFF6E6, 36).Self.Sized(172, 172).Named("Food " + food.name);
            tile.Get<Box>()!.Shadow = 14;
            tile.Get<Box>()!.Lip = 8;
            tile.Image(food.sprite).Fill(22, 14, 22, 30);
            var cap = tile.Box(FoodShopArt.Wood, 12).Self.Sized(48).At(Anchor.Bottom, 0, 8);
            // Shows the enum's own name, which suits letter keys; a digit key would read "Digit1".
            cap.Text(key.ToString(), Theme.Small, Color.White).Strong().Fill();
            // Sends the dish's id, not its position; the rules match it against the first unserved
            // item with that id.
            tile.Clickable(() => game.DeliverFood(food.id));
            tile.Add(new PressKeys(() => game.DeliverFood(food.id), key));
        }
    }

    /// <summary>Keeps the day's stage on the heads-up display.</summary>
    private sealed class StageFigure : Component
    {
        public required GameController game;
        public required Label label;

        /// <summary>
        /// Polled at each update, since the rules raise no event when the stage changes; the index
        /// counts from 0, so 0 shows as 1.
        /// </summary>
        protected override void OnUpdate() => label.Text = Numbers.Text(game.rules.currentStage + 1);
    }
}
