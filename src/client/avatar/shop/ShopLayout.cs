/*
 * Builds the shop window and its rows as templates and wires their parts into ShopUI and ShopItem.
 * Build makes the main panel with its list and wallet, then a hidden card for a single good on
 * top, and passes Row on so that ShopUI can make the rows. Texts and pictures left empty here are
 * filled in later, for a row by ShopItem.Set, which also calls Say to caption the counts. The
 * furniture store's window borrows the art, sign and button helpers.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>How a shop looks: rows of goods under an awning, the wallet along the foot, and a card for one good.</summary>
public static class ShopLayout
{
    private static readonly Template<ShopItem> Row = new("ShopItem", BuildRow);

    public static Template<ShopUI> Panel { get; } = new("ShopUI", Build);

    /// <summary>
    /// Makes a new set on each read, so a change to one shop's set doesn't reach another's. Build
    /// draws the window with the white art, and the furniture store asks for "black" when it boots
    /// the shop.
    /// </summary>
    private static StoreUIData Styles =>
        new()
        {
            storeDatas =
            [
                new()
                {
                    storeType = "white",
                    panelBGImg = Art("panel-white"),
                    closeBtnImg = Art("close-white"),
                    detailPanelBGImg = Art("detail-white"),
                    buyBtnImg = Art("buy-white"),
                    showStoreText = true,
                    countPos = new(-712, -420),
                    detailContentTextColor = Theme.Ink,
                    buyBtnTextColor = Color.White,
                },
                new()
                {
                    storeType = "black",
                    panelBGImg = Art("panel-black"),
                    closeBtnImg = Art("close-black"),
                    backBtnImg = Art("back"),
                    detailPanelBGImg = Art("detail-black"),
                    buyBtnImg = Art("buy-black"),
                    showTitleText = true,
                    showBackBtn = true,
                    countPos = new(-712, -420),
                    detailContentTextColor = Color.White,
                    buyBtnTextColor = Theme.Ink,
                },
            ],
        };

    internal static Picture Art(string name) => Pictures.Get("shop/" + name);

    /// <summary>
    /// The button takes the size of its picture, so new art changes the layout. The click may be
    /// null, as for the back button, which then does nothing until an action is added.
    /// </summary>
    internal static Button PictureButton(SceneObject parent, string picture, string name, Action? click)
    {
        var image = parent.Image(Art(picture)).Sized(Art(picture).Size.X, Art(picture).Size.Y).Named(name);
        image.BlocksPointer = true;
        return image.Self.Clickable(click);
    }

    internal static Label Sign(SceneObject panel, string? term) =>
        panel.Label(term, Theme.Title).Sized(520, 80).At(Anchor.Top, 0, 26);

    private static void Build(SceneObject root)
    {
        // Looked up at the moment of a click, because ShopUI is added only at the end of this
        // method, once the parts it requires exist.
        ShopUI Shop() => root.Require<ShopUI>();
        root.Fill().Add(new HoldsAvatarStill());
        var panel = root.Veil().Image(Art("panel-white")).Sized(1520, 960).At(Anchor.Center);
        var list = panel.Self.ScrollGrid(468, 176, "Shop/Empty").Fill(32, 184, 20, 120);
        // Hangs by its left end, so that scaling shrinks it towards that side and -712 stays the
        // place where it starts, 48 in from the panel's edge. The position is the same as countPos
        // in the styles.
        var wallet = panel.Self.Row(230, Anchor.Left).Sized(1600, 88).At(Anchor.Center, -712, -420).Named("Wallet");
        (wallet.Rect.Pivot, wallet.LocalScale) = (Anchor.Left, new(0.66f));
        // Closes with quit set to true, while the card's own button below passes false.
        var close = PictureButton(panel.Self, "close-white", "close", () => Shop().Close(quit: true));

        // Made after the panel, so it lies over it, and stays hidden until a good is shown.
        var display = root.Veil().Named("Details").Hidden();
        var card = display.Image(Art("detail-white")).Sized(1000, 640).At(Anchor.Center);
        var showcase = card.Self.Image(null, ImageFit.Cover, 28).Sized(400, 560).At(Anchor.Left, 40);
        var name = showcase.Self.Text("", Theme.Heading).AlongTop(104, 16, 20).Named("GoodName");
        var icon = showcase.Self.Image(null, radius: 28).Sized(320).At(Anchor.Center, 0, -4);
        var counts = showcase.Self.Row(24).AlongBottom(56, 24);
        // Starts at 472, 32 beyond the showcase, which ends at 40 + 400. That leaves the words 488
        // of the card's 1000.
        var words = card.Self.Area("Words").Fill(472, 40, 40, 40);
        var bonus = words.Row(16, Anchor.Left).AlongTop(64);
        var ability = bonus.Chip("", Theme.Sun, size: Theme.Body);
        ability.Term = "Shop/Bonus";
        // At a scale of 0.78 the 620 becomes about 484 and fits the 488 of the words' area.
        // Unscaled, the row would end 120 + 88 = 208 above the bottom, and that is where the
        // description stops.
        var costs = words.Row(210, Anchor.Left).Sized(620, 88).At(Anchor.BottomLeft, 0, 120).Named("Cost");
        costs.LocalScale = new(0.78f);
        var buy = PictureButton(words, "buy-white", "Buy", () => Shop().Buy()).At(Anchor.Bottom);
        card.Self.CloseButton(() => Shop().Close(quit: false)).At(Anchor.TopRight, 24, 24);

        // This also creates parts, in the order written: the quota enters its row before the stock
        // and so stands to its left.
        root.Add(
            new ShopUI
            {
                uiData = Styles,
                panelBGImg = panel,
                closeBtnImg = close.OnKey(Key.Escape).At(Anchor.TopRight, 28, 28).Self.Require<Image>(),
                backBtn = PictureButton(panel.Self, "back", "back", null).At(Anchor.TopLeft, 28, 28).Hidden(),
                storeText = Sign(panel.Self, "Map/Shop").Self,
                titleText = Sign(panel.Self, null).Hidden(),
                mark = panel
                    .Self.Text("", Theme.Small, Theme.Muted, Anchor.Right)
                    .Sized(400, 40)
                    .At(Anchor.BottomRight, 48, 40),
                walletList = wallet,
                itemList = list.Content,
                itemData = Row,
                pads = [Art("pad"), Art("pad-collectable")],
                display = display,
                detailPanelBGImg = card,
                itemBG = showcase,
                icon = icon,
                title = name,
                quota = Count(counts, Quota),
                stock = Count(counts, Stock),
                ability = ability.Self.Parent!,
                power = bonus.Text("", Theme.Heading, Theme.Mint.Darker(0.1f)),
                detailsText = words.Text("", Theme.Body + 2, align: Anchor.TopLeft).Fill(0, 88, 0, 208),
                costList = costs,
                currencyData = Prices.Amount,
                button = buy.Self.Require<Image>(),
                buttonText = buy.Self.Label("Shop/Redeem", Theme.Heading, Color.White).Fill(16, 4, 16, 12),
            }
        );
    }

    /// <summary>The captions of a count: before a number, and in its place where there is no limit ("-").</summary>
    public static readonly (string Counted, string Unlimited) Quota = ("Shop/Quota", "Shop/NoLimit"),
        Stock = ("Shop/Stock", "Shop/NoStockLimit");

    /// <summary>
    /// Returns only the number's label. Say finds the caption later as the first label in the pair,
    /// so the caption has to be added before the number.
    /// </summary>
    private static Label Count(SceneObject row, (string Counted, string Unlimited) terms)
    {
        var pair = row.Row(8, Anchor.Left).Tall(36).Snug();
        pair.Label(terms.Counted, Theme.Small, Theme.Muted);
        return pair.Text("", Theme.Small).Strong();
    }

    /// <summary>Captions a count after its text has been set; "-", no limit, is said in words rather than shown.</summary>
    public static void Say(Label count, (string Counted, string Unlimited) terms)
    {
        var unlimited = count.Text == "-";
        // Without a parent, or when the first label found is the count itself, there is no caption
        // to set and the count's own text is left alone.
        if (count.Self.Parent?.GetInChildren<Label>() is { } caption && caption != count)
            caption.Term = unlimited ? terms.Unlimited : terms.Counted;
        // A limit of "3" shows the quota caption and the number, while "-" leaves only the words
        // for no limit. Setting it both ways brings the number back when the text changes.
        count.Self.SetActive(!unlimited);
    }

    private static void BuildRow(SceneObject root)
    {
        var pad = root.Add(
            new Image
            {
                Fit = ImageFit.Cover,
                Radius = 28,
                BlocksPointer = true,
            }
        );
        var icon = root.Image(null, radius: 20).Sized(148).At(Anchor.Left, 12);
        // In the 176 high cell that Build gives the list, the title takes 12 to 76, the counts 76
        // to 112 and the prices 112 to 164. Changing one of these margins means changing its
        // neighbour's.
        var title = root.Text("", Theme.Body - 2, align: Anchor.Left).Strong().Fill(168, 12, 12, 100);
        var counts = root.Row(20, Anchor.Left).Fill(168, 76, 8, 64);
        // This strip is 52 high, and ShopItem halves the 88 high amounts to 44 so that they fit.
        var prices = root.Row(44, Anchor.Left).Fill(146, 112, 8, 12).Named("Price");
        // Added after the contents so that it covers them. ShopItem.Set switches it on for a row
        // that is blocked or sold out.
        var blocker = root.Box(Theme.Mist.WithAlpha(0.66f), 28).Fill().Named("Blocker");
        // Lies over the strip of the prices, so the reason takes their place while the row is
        // covered.
        var note = blocker.Self.Box(Theme.Muted, Theme.Round).Fill(160, 112, 12, 12).Self;
        note.Icon("lock", 30, Color.White).At(Anchor.Left, 14);
        root.Add(
            new ShopItem
            {
                BG = pad,
                icon = icon,
                title = title,
                quota = Count(counts, Quota),
                stock = Count(counts, Stock),
                currencyList = prices,
                currencyData = Prices.Amount,
                blocker = blocker,
                reason = note.Label(null, Theme.Small, Color.White).Strong().Fill(48, 2, 16, 2),
                details = root.Clickable(() => root.Require<ShopItem>().Details()),
            }
        );
    }
}
