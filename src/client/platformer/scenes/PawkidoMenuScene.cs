/*
 * Registers the game and builds its menu in one pass: music, backdrop and camera first, then the
 * pages, then the components that run them. MainMenuHomeScene is the centre, since the buttons
 * call it to open a page or return to the start page. Components are often created after the
 * buttons that call them, so the handlers capture local variables that Build fills in later. Each
 * of these must be assigned before Build ends, or the first click on its button would fail on
 * null.
 */
using Pawkido;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Platformer;

/// <summary>Pawkido's menu: the biscuit road's levels, the character cards, the shop, the help and the way back.</summary>
[Scene("CrumbitMinigame")]
public sealed class PawkidoMenuScene : MinigameScene
{
    /// <summary>
    /// The game's entry, built anew at each read. Scenes lists the menu and its companions, then
    /// spreads in the level scenes from PawkidoLevels, so a new level is added there and not here.
    /// </summary>
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.Crumbit)
        {
            Title = "Pawkido/Title",
            Scenes = ["CrumbitMinigame", "CrumbitMinigameLoop", "CrumbitScene", .. PawkidoLevels.Scenes],
            Partner = GameConstant.IP_Wrenlow,
            Accent = PawkidoArt.Berry,
            Tutorial = true,
            Cabinet = new("CrumbitScene", "Plate") { Caption = "Venue/CrumbitGame" },
        };

    protected override Color Accent => PawkidoArt.Berry;

    protected override void Build()
    {
        // The tune is composed from a text resource. If that is missing, musicsGame is null and
        // the menu is still built.
        new SceneObject("Music").Add(
            new Pawkido.SoundManager
            {
                musicsGame = Resources.Text("CrumbitMiniGame/Music/Level") is { } score
                    ? AudioClip.FromScore("PawkidoMenu", score)
                    : null,
            }
        );
        // Three layers give depth: sorting orders -30, -20 and -10 put sky behind hills behind
        // table, and the scroll speed doubles from each to the next, 0.01, 0.02 and 0.04, so that
        // nearer things pass faster. Keep both orders in step when adding a layer.
        var back = new SceneObject("Backdrop") { Position = new(0, 0, 10) };
        back.AddChild("Sky", new(0, 0, 30))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Cloud,
                    Size = new(40, 20),
                    TileWidth = 40,
                    Speed = 0.01f,
                    SortingOrder = -30,
                }
            );
        back.AddChild("Hills", new(0, -2, 20))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Hills,
                    Size = new(40, 18),
                    TileWidth = 40,
                    Speed = 0.02f,
                    SortingOrder = -20,
                }
            );
        back.AddChild("Table", new(0, -3, 10))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Table,
                    Size = new(40, 16),
                    TileWidth = 30,
                    Speed = 0.04f,
                    SortingOrder = -10,
                }
            );
        var cat = PawkidoKit.Sprite(
            new SceneObject("Cat") { Position = new(-6, -3.2f, 0) },
            "Image",
            PawkidoArt.CatRun[0],
            new(3f),
            5
        );
        cat.Add(new Flipbook { Frames = PawkidoArt.CatRun, FramesPerSecond = 12 });
        // An orthographic size of 5 shows 10 units of height, about 17.8 of width at 16:9, well
        // within the 40 units of the backdrop.
        var camera = View(new(0, 0, -10), default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5f, 0x7FD0F0);

        var coins = Ui
            .viewLayer_T.Box(Theme.Glass, Theme.TileRadius + 6)
            .Sized(260, 104)
            .At(Anchor.TopLeft, 24, 24)
            .Self;
        coins.Image(PawkidoArt.Coin).Sized(64).At(Anchor.Left, 20);
        var coinText = coins.Text("25", 48, Color.White, Anchor.Left).Fill(100, 4, 12, 4).Named("MenuCoins");
        coins.Add(new MainMenuUpdateCoins { coins = coinText });

        // Declared before the buttons and assigned near the end of Build. The handlers capture the
        // variable, not its value, so they see the finished component when clicked.
        MainMenuHomeScene home = null!;
        var start = Chrome.Page("StartMenu", "Pawkido/Title", "gamepad", 760);
        // The start page is the one page switched on here.
        start.Root.SetActive(true);
        start.Column.Label("Pawkido/Goal").Sized(100, 120);
        // The other pages are made before the start page gets its buttons, because C# lets a
        // lambda capture a local only once it is definitely assigned.
        var levels = Chrome.Page("LevelsPage", "Pawkido/Levels", "flag", 900);
        var cards = Chrome.Page("CharactersPage", "Pawkido/Characters", "smile", 920);
        var shop = Chrome.Page("ShopPage", "Pawkido/Shop", "shop", 800);
        var help = Chrome.Page("HelpPage", "Pawkido/Help", "help", 900);
        start.MainButton("Pawkido/Play", () => home.Open(levels.Root), "play");
        start.MainButton("Pawkido/Endless", () => home.OpenWorldChoose(), "retry");
        start.SideButtons(
            ("Pawkido/Characters", () => home.Open(cards.Root), "smile"),
            ("Pawkido/Shop", () => home.Open(shop.Root), "shop")
        );
        start.SideButtons(
            ("Pawkido/Help", () => home.Open(help.Root), "help"),
            (
                "Game/Ranking",
                () =>
                    PopupManager.instance.CreateLeaderboard(
                        Ui.viewLayer_T,
                        GameConstant.Name.Crumbit,
                        false,
                        moveOnClose: true,
                        ifUseID: false
                    ),
                "trophy"
            )
        );
        start.SideButtons(
            ("Pawkido/Sound", () => home.TurnSound(), "sound"),
            ("Pawkido/Exit", () => home.Exit(), "exit")
        );

        // One world so far; a second would bring its own row of level buttons under its own button.
        var worlds = levels.Column.Row(16, Anchor.Center).Tall(88).Named("Worlds");
        for (var w = 1; w <= PawkidoLevels.Worlds; w++)
        {
            // Declared inside the loop, so each button's handler holds its own world. Declared
            // outside, all the buttons would open the last one.
            MainMenu_World world = null!;
            var button = worlds
                .Button("Pawkido/World" + Numbers.Text(w), () => world.OpenWorld(), Theme.Violet, "map")
                .Wide(480)
                .Named("World" + Numbers.Text(w));
            // The lock is laid over the button's right end and handed to MainMenu_World together
            // with the button.
            var locked = button.Self.Icon("lock", 44, Theme.Ink).At(Anchor.Right, 12).Self;
            world = button.Self.Add(
                new MainMenu_World
                {
                    worldNumber = w,
                    Locked = locked,
                    button = button,
                }
            );
        }
        // This is the page's column itself and not a new row, so the level buttons stack below the
        // worlds.
        var row = levels.Column;
        for (var i = 1; i <= PawkidoLevels.MaxLevel; i++)
        {
            var number = i;
            MainMenu_Level level = null!;
            var button = row.Button("Pawkido/Level" + Numbers.Text(i), () => level.LoadScene(), Theme.Sun, "play")
                .Named("Level" + Numbers.Text(i));
            // The number and the lock take turns at the right end: an open level shows its number, a shut one its lock.
            var text = button.Self.Text(Numbers.Text(i), 40).Sized(48).At(Anchor.Right, 12).Self;
            var locked = button.Self.Icon("lock", 48, Theme.Ink).At(Anchor.Right, 12).Self;
            // One number ties the pieces together: 3 gives the label Pawkido/Level3, the button
            // name Level3 and the scene name Level3. The scene has to exist under exactly that
            // name.
            level = button.Self.Add(
                new MainMenu_Level
                {
                    levelNumber = number,
                    loadscene = "Level" + Numbers.Text(number),
                    TextLevel = text,
                    Locked = locked,
                    button = button,
                }
            );
        }
        levels.MainButton("Pawkido/Back", () => home.OpenStartMenu(), "back");

        var cardRow = cards.Column.Row(24, Anchor.Center).Tall(370);
        // One tuple makes one card: id, label key, price and picture. A price of 0 also sets
        // unlockDefault, so the cat is open from the start while the second costs 10. Two cards of
        // 400 and the gap of 24 take 824 of the page's 920; a third would not fit in the row.
        foreach (
            var (id, name, price, look) in ((int, string, int, Picture)[])
                [(1, "Pawkido/Cat", 0, PawkidoArt.CatIdle[0]), (2, "Pawkido/Ginger", 10, PawkidoArt.GingerIdle)]
        )
        {
            // A fresh variable for each card, so Pick and Unlock reach the card they belong to.
            MainMenu_ChracterChoose card = null!;
            var tile = cardRow.Tile().Sized(400, 370).AsColumn(8, 16);
            var top = tile.Row(12, Anchor.Center).Tall(150);
            top.Image(look).Sized(150);
            var about = top.Column(4).Sized(180, 150);
            about.Label(name, Theme.Heading).Tall(52);
            var priceRow = about.Row(8, Anchor.Center).Tall(48);
            priceRow.Image(PawkidoArt.Coin).Sized(40);
            var priceText = priceRow.Text("0", Theme.Heading);
            var state = about.Label("Pawkido/Choose").Tall(40).Named("CardState" + Numbers.Text(id));
            tile.Button("Pawkido/Choose", () => card.Pick(), Theme.Sun, "check").Named("Pick" + Numbers.Text(id));
            var unlock = tile.Button("Pawkido/Unlock", () => card.Unlock(), Theme.Paper, "lock")
                .Named("Unlock" + Numbers.Text(id))
                .Self;
            card = tile.Add(
                new MainMenu_ChracterChoose
                {
                    characterID = id,
                    price = price,
                    unlockDefault = price == 0,
                    UnlockButton = unlock,
                    pricetxt = priceText,
                    state = state,
                }
            );
        }
        cards.MainButton("Pawkido/Back", () => home.OpenStartMenu(), "back");

        // Filled in after the rows, because the component needs their texts while the buy buttons
        // need the component.
        MainMenuShopItems items = null!;
        var lifeRow = shop.Column.Row(16).Tall(96);
        lifeRow.Image(PawkidoArt.Heart).Sized(72);
        var livesText = lifeRow.Text("", Theme.Heading).Grow().Named("ShopLives");
        lifeRow.Image(PawkidoArt.Coin).Sized(40);
        var livePrice = lifeRow.Text("10", Theme.Heading);
        lifeRow.Button("Pawkido/BuyLife", () => items.BuyLive(), Theme.Sun, "plus").Wide(300).Named("BuyLife");
        var shotRow = shop.Column.Row(16).Tall(96);
        shotRow.Image(PawkidoArt.Shot).Sized(72);
        var shotsText = shotRow.Text("", Theme.Heading).Grow().Named("ShopShots");
        shotRow.Image(PawkidoArt.Coin).Sized(40);
        var shotPrice = shotRow.Text("5", Theme.Heading);
        shotRow.Button("Pawkido/BuyShot", () => items.BuyBullet(), Theme.Sun, "plus").Wide(300).Named("BuyShot");
        // The names are close: the local livePrice is the text on the page, the property livePrice
        // the number 10. The two price texts repeat these figures, so change them together.
        items = shop.Root.Add(
            new MainMenuShopItems
            {
                livePrice = 10,
                bulletPrice = 5,
                livePriceTxt = livePrice,
                bulletPriceTxt = shotPrice,
                livesTxt = livesText,
                bulletTxt = shotsText,
            }
        );
        shop.MainButton("Pawkido/Back", () => home.OpenStartMenu(), "back");

        help.Column.Label("Pawkido/HelpText").Sized(100, 300);
        // Same pattern: the two buttons below capture this before it is assigned, a few lines
        // further on.
        ResetData tools = null!;
        help.MainButton("Pawkido/Back", () => home.OpenStartMenu(), "back");
        help.SideButtons(
            ("Pawkido/Reset", () => tools.Reset(), "trash"),
            ("Pawkido/UnlockAll", () => tools.UnlockAll(), "unlock")
        );
        tools = help.Root.Add(new ResetData());

        var poor = Chrome.Page("NotEnoughPanel", "Pawkido/Shop", "info", 640);
        poor.Column.Label("Pawkido/NotEnough").Sized(100, 120);
        NotEnoughCoins panel = null!;
        poor.MainButton("Pawkido/Close", () => panel.Close(), "close");
        // The component sits on the view layer and not on the page it controls, so switching the
        // page off does not switch off the component too. This page is not among the pages given
        // to the home component.
        panel = Ui.viewLayer_T.Add(new NotEnoughCoins { Panel = poor.Root });

        Ui.viewLayer_T.Add(new MinigameManager());
        // Comes after the pages because it takes their roots. From here on `home` is set and the
        // handlers above can work. A new page has to join this list for the home component to know
        // of it.
        home = Ui.viewLayer_T.Add(
            new MainMenuHomeScene { StartMenu = start.Root, pages = [levels.Root, cards.Root, shop.Root, help.Root] }
        );
        new SceneObject(nameof(ServiceManager)).Add(new ServiceManager());
        PawkidoKit.LoadingCover(Ui.viewLayer_T);
    }
}
