/*
 * Builds the scene objects of the inventory page and hands them to an NTFItemView, which does the
 * loading and the showing. Build lays out the tab bar, the filter row, the grid and the balances
 * first, because the view is created with references to them. From then on the buttons write the
 * view's request properties, and the filters read back its latest request to know whether they are
 * lit. Window puts the same page into a dialog, and the NFTItem template is the tile from which
 * the view makes its entries.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>How the inventory page looks, at the lockers and in the menu.</summary>
public static class InventoryLayout
{
    /// <summary>
    /// Each tag is both the value asked for and the ending of its tooltip's term, so "Hair" gives
    /// "Customization/Hair". The empty tag has the term "Inventory/All" instead.
    /// </summary>
    private static readonly (string Tag, string Icon)[] Tags =
    [
        ("", "star"),
        ("Hair", "hair"),
        ("Eyes", "eye"),
        ("Hat", "hat"),
        ("Accessory", "glasses"),
        ("Shirt", "shirt"),
        ("Pants", "trousers"),
        ("Shoes", "shoe"),
        ("Item1", "bag"),
    ];

    public static Template Window { get; } =
        new(
            "Inventory",
            root =>
            {
                root.Fill().Add(new HoldsAvatarStill());
                // Closing hides the window and keeps its objects, so the view has to be able to
                // start afresh when it is enabled again.
                Build(root.Dialog("Inventory/Title", 1128, 880, () => root.SetActive(false), icon: "bag").Body);
            }
        );

    public static void Build(SceneObject page)
    {
        // Looked up at each use, since the closures below are made before the view is added to the
        // page.
        NTFItemView View() => page.Require<NTFItemView>();
        // The three assignments end in one request, because the view waits a moment after the
        // first for the others to join it.
        void Ask(string type, string tag, string? gender) =>
            (View().itemType, View().itemTag, View().gender) = (type, tag, gender);

        var column = page.Column().Fill();
        var bar = column.Tile().Tall(76).AsRow(6, 6);
        var filters = column.Row(12, Anchor.Left).Tall(72).Named("Filters");
        var grid = column.ScrollGrid(196, 232, "Inventory/Empty").Grow();
        var foot = column.Area("Foot").Tall(72);
        // Laid out at 880 by 120 and scaled by 0.6, so it takes up 528 by 72: the full height of
        // the foot, and less than the 548 that the wallet caption leaves free.
        var purse = foot.Box(Theme.Sun.Lighter(0.7f), Theme.Round).Sized(880, 120).At(Anchor.Right).Named("Balances");
        purse.Self.AsRow(300, 48, Anchor.Left).LocalScale = new(0.6f);
        foot.Label("Inventory/Wallet", color: Theme.Muted, align: Anchor.Right).Strong().Fill(0, 0, 548, 0);

        // The view tells the tabs apart by these values. The empty gender becomes that of the
        // avatar, which makes this the parts tab, while the same type with AnyGender makes the tab
        // of other things.
        var parts = Tab("Inventory/Parts", () => Ask(InventoryRequests.Collectable, "", ""));
        var tools = Tab("Inventory/Tools", () => Ask("", "Tool", InventoryRequests.AnyGender));
        var others = Tab("Inventory/Others", () => Ask(InventoryRequests.Collectable, "", InventoryRequests.AnyGender));
        // A tag filter keeps the gender shown now, and a gender filter below keeps the tag, so the
        // two kinds of choice combine.
        foreach (var (tag, icon) in Tags)
            Filter(
                icon,
                tag == "" ? "Inventory/All" : "Customization/" + tag,
                () => View().tag_Str == tag,
                () => Ask(InventoryRequests.Collectable, tag, View().gender_Str)
            );
        filters.Spacer();
        foreach (var (gender, icon) in new[] { ("M", "male"), ("F", "female") })
            Filter(
                icon,
                "Inventory/Gender" + gender,
                () => View().gender_Str == gender,
                () => Ask(InventoryRequests.Collectable, View().tag_Str ?? "", gender)
            );

        page.Add(
            new NTFItemView
            {
                buttonScroll = grid.Content,
                partFilters = filters.Hidden(),
                currencyList = purse,
                currencyData = Prices.Amount,
                skinBtn = parts.Face,
                skinBtnText = parts.Caption,
                itemBtn = tools.Face,
                itemBtnText = tools.Caption,
                otherBtn = others.Face,
                otherBtnText = others.Caption,
                select = Theme.Violet,
                select_text = Color.White,
                unselect = Theme.Mist,
                unselect_text = Theme.Muted,
            }
        );

        (Box Face, Label Caption) Tab(string term, Action click)
        {
            var tab = bar.Tile().Tall(64).Grow().Named(term);
            tab.Clickable(click);
            return (tab.Require<Box>(), tab.Label(term, color: Theme.Muted).Strong().Fill(12, 2, 12, 2));
        }

        void Filter(string icon, string tip, Func<bool> isChosen, Action click)
        {
            var button = filters.IconButton(icon, click, Theme.Mist, 72).Tip(tip).Self;
            button.Add(
                new InventoryFilter
                {
                    face = button.Require<Box>(),
                    icon = button.Children[0].Require<Image>(),
                    isChosen = isChosen,
                }
            );
        }
    }

    [Resource("NFTItem")]
    private static void Tile(SceneObject root)
    {
        root.Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        // This must stay the first child, with "itemImg" beneath it, because the view looks for
        // the picture there.
        root.Box(Color.White.WithAlpha(0.6f), Theme.Round)
            .Sized(152)
            .At(Anchor.Top, 0, 12)
            .Self.Image(null)
            .Fill(4)
            .Named("itemImg");
        root.Text("", Theme.Small).Strong().AlongBottom(60, 6, 8);
        // There is no click action, but the view needs the button to carry the tooltip.
        root.Clickable(null);
    }
}
