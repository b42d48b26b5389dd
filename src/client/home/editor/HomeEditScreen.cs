/*
 * Builds the editor's controls under one root and passes their clicks and keys to the HomeManager.
 * The constructor creates the five groups, and on the way fills Arrows, Switches and the floor
 * label, which are unset before that. The manager is fetched through a function at the moment of a
 * click, since it is created after the screen; AddGuide fetches it directly and so must wait until
 * it exists. The static templates and FitInventoryBar serve HomeInventory, which fills the bar
 * later.
 */
using Qelvora.Art;
using Qelvora.Presence;

namespace Qelvora.Home;

/// <summary>The editor's controls, in the five groups that <see cref="HomeManager.UIList"/> switches.</summary>
internal sealed class HomeEditScreen
{
    /// <summary>
    /// The widest the bar gets; FitInventoryBar makes it narrower when the furniture needs less.
    /// </summary>
    private const float BarWidth = 1120f;
    private const float ArrowSize = 100f;
    private const float FloorPlate = 84f;

    private const float ItemSize = 140f;

    // Below an item's picture, a strip for the badge with its count, so that the number never covers the picture.
    private const float CountStrip = 48f;
    private const float CountHeight = 40f;
    private const float TabSize = 76f;
    private const float BarGap = 12f;
    private const float BarInset = 24f;
    private const float BarEdge = 16f;
    private const float DividerGap = 20f;
    private const float DividerWidth = 4f;

    /// <summary>
    /// A cell is 140 by 188. With margins of 8 and the strip of 48 at the bottom, 124 by 132 is
    /// left for the picture.
    /// </summary>
    public static readonly Template<HomeIcon> ItemIcon = new(
        "Item",
        cell => Icon(cell.Sized(ItemSize, ItemSize + CountStrip), Color.White, 8, CountStrip)
    );
    /// <summary>
    /// Tabs are booted with -1 copies, which hides the badge, so they need no strip and keep an
    /// even margin of 16.
    /// </summary>
    public static readonly Template<HomeIcon> TabIcon = new(
        "Tab",
        cell => Icon(cell.Sized(TabSize), Theme.Ink, 16, 16)
    );
    /// <summary>
    /// Anchored to the left edge at full height with its pivot there too, so a page that gets wider
    /// grows to the right and its first icon stays in place.
    /// </summary>
    public static readonly Template Page = new(
        "Page",
        page =>
        {
            page.AsRow(BarGap, align: Anchor.Left).Snug().Rect.Pivot = Anchor.TopLeft;
            page.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft);
        }
    );

    private readonly SceneObject root;
    /// <summary>
    /// Call it only from handlers or from AddGuide; during the constructor there is no manager to
    /// find.
    /// </summary>
    private readonly Func<HomeManager> editor;
    private Label floor = null!;

    public HomeEditScreen(SceneObject layer, Func<HomeManager> editor, int colors)
    {
        (root, this.editor) = (layer.Area("HomeEditUI").Fill(), editor);
        // HomeManager receives this array as its UIList, so a change of order changes which group
        // it switches.
        Groups = [ViewControls(), Corner(), ColorControls(colors), InventoryBar(), ItemActions()];
    }

    public SceneObject[] Groups { get; }

    public SceneObject[] Switches { get; private set; } = [];

    public Image[] Arrows { get; private set; } = [];

    public void AddGuide()
    {
        // Hangs from the root and not from a group, so the hint stays when the groups are
        // switched.
        var plate = root.Box(Theme.Glass, Theme.Round).Named("Hint").Tall(64).At(Anchor.Top, 0, 36);
        var icon = plate.Self.AsRow(12, 28).Snug().Icon("mouse", 36, Color.White);
        root.Add(
            new HomeGuide
            {
                editor = editor(),
                plate = plate,
                icon = icon,
                hint = plate.Self.Label(null, color: Color.White),
                floor = floor,
            }
        );
    }

    private static void Icon(SceneObject cell, Color tint, float margin, float bottom)
    {
        cell.Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        // Starts disabled; HomeInventory turns it on for the picked tab or item.
        var frame = cell.Box(Theme.Violet.WithAlpha(0.2f), Theme.TileRadius).Fill();
        (frame.BorderWidth, frame.BorderColor, frame.Enabled) = (5, Theme.Violet, false);
        var picture = cell.Image(null).Fill(margin, margin, margin, bottom);
        picture.Color = tint;
        var count = cell.Chip("", Theme.Violet, size: Theme.Body);
        // The label's parent is the badge's box. HomeIcon.Boot reaches it the same way to hide or
        // recolour it, so the label must stay its direct child. For an item the badge sits (48 -
        // 40) / 2 = 4 above the bottom.
        count.Self.Parent!.Named("Count").Tall(CountHeight).At(Anchor.Bottom, 0, (bottom - CountHeight) / 2).Hidden();
        // The button has no action of its own here, because HomeIcon subscribes to its click when
        // it is created.
        cell.Add(
            new HomeIcon
            {
                interacter = cell.Clickable(null),
                icon = picture,
                selector = frame,
                count = count,
            }
        );
    }

    /// <summary>
    /// Looks the manager up at each click. The text is what OnActionButtonClicked receives, so it
    /// must be one that the method knows.
    /// </summary>
    private Action Does(string action) => () => editor().OnActionButtonClicked(action);

    private SceneObject ViewControls()
    {
        var group = root.Area("View controls").Fill();
        // Wide enough that the floor's plate keeps clear of the four buttons round it.
        var pad = group.Area("Arrows").Sized(2 * ArrowSize + FloorPlate + 2 * 20).At(Anchor.BottomRight, 32, 32);
        Arrows =
        [
            Arrow(pad, "Up", Anchor.Top, 0, Key.Up),
            Arrow(pad, "Down", Anchor.Bottom, 180, Key.Down),
            Arrow(pad, "Left", Anchor.Left, 90, Key.Left),
            Arrow(pad, "Right", Anchor.Right, 270, Key.Right),
        ];
        // Mirrors the picture inside its holder, before the holder's roll. A mirrored picture
        // rolled by 270 is the exact mirror image of the left arrow's, which is rolled by 90.
        Arrows[3].Self.LocalScale = new(-1, 1, 1);
        var plate = pad.Box(Theme.Paper, Theme.Round).Named("Floor").Sized(FloorPlate).At(Anchor.Center);
        (plate.BorderWidth, plate.BorderColor) = (3, Theme.Ink.WithAlpha(0.12f));
        floor = plate.Self.Label(null, Theme.Body, Theme.Ink).Strong().Fill(8);
        // The save button takes up 32 to 272 from the right edge, so 296 leaves a gap of 24 beside
        // it.
        group.HudButton("trash", "Bin", Does("Bin")).At(Anchor.TopRight, 296, 28);
        return group;
    }

    private Image Arrow(SceneObject pad, string name, Vector2 at, float roll, Key key)
    {
        var button = pad.HudButton("up", name, () => editor().OnArrowKeyClicked(name), ArrowSize).At(at).OnKey(key);
        // Removes the icon that the button came with, to make room for an arrow picture that is
        // set separately.
        button.Self.Clear();
        // The roll sits on a holder so that the arrow's own scale stays free for mirroring.
        var holder = button.Self.Area("Holder").At(Anchor.Center);
        holder.LocalAngles = new(0, 0, roll);
        var arrow = holder.Image(null).At(Anchor.Center);
        button.Held += down =>
        {
            // Runs on press and release alike, so a release ends the repetition and a new press
            // cannot start a second one beside the first.
            button.CancelTimers();
            if (!down)
            {
                editor().OnArrowKeyUp(arrow);
                return;
            }
            editor().OnArrowKeyDown(arrow);
            // Only place mode repeats while held: first after 0.35 seconds, then every 0.06, so
            // holding for half a second gives three repeats. The mode is read at the press, not at
            // each repeat.
            if (editor().inPlaceMode)
                button.Every(0.06f, () => editor().OnArrowKeyClicked(name), firstAfter: 0.35f);
        };
        return arrow;
    }

    private SceneObject Corner()
    {
        var group = root.Area("Corner").Fill();
        group.IconButton("back", () => editor().OnBackButtonClicked()).At(Anchor.TopLeft, 32, 28).OnKey(Key.Escape);
        group.Button("HomeSystem/Save", Does("Save"), icon: "save").Wide(240).At(Anchor.TopRight, 32, 32);
        return group;
    }

    private SceneObject ColorControls(int colors)
    {
        var group = root.Area("Color controls").Fill();
        var switches = group.Area("Switches").Sized(280, Theme.ControlHeight).At(Anchor.BottomLeft, 40, 48);
        // Both buttons fill the same spot, so only one may be visible at a time; painting is
        // offered first.
        Switches =
        [
            switches.Button("HomeSystem/Paint", Does("Color"), Theme.Sun, "brush").Fill().Named("Edit").Self,
            switches.Button("HomeSystem/Furnish", Does("Edit"), Theme.Mint, "seat").Fill().Named("Color").Hidden().Self,
        ];

        var palette = group.Card().Named("Palette").Sized(920, 232).At(Anchor.Bottom, 0, 32).Hidden();
        // The inset of 104 on the right keeps the colours clear of the close button, and the 184
        // left in height holds two rows of 84.
        var cells = palette.Grid(84, 84).Named("Cells").Fill(24, 24, 104, 24);
        for (var index = 0; index < colors; index++)
        {
            var cell = cells.Tile().Named($"Color {index}").Require<Box>();
            (cell.BorderWidth, cell.BorderColor) = (3, Theme.Ink.WithAlpha(0.15f));
            // The cell is declared inside the loop, so each handler keeps its own box to pass on.
            cell.Self.Clickable(() => editor().OnColorPalettePicked(cell));
        }
        palette.CloseButton(() => editor().OnBackButtonClicked()).At(Anchor.TopRight, 24, 24);
        return group;
    }

    /// <summary>Narrows the bar to the tabs and the shown page's furniture, up to the width at which the page scrolls.</summary>
    public static void FitInventoryBar(SceneObject bar, int tabs, int items)
    {
        // Counts the gaps between cells only, and keeps room for one cell when there are none:
        // four tabs take 4 * 88 - 12 = 340.
        static float Span(int count, float cell) => Math.Max(count, 1) * (cell + BarGap) - BarGap;
        var tabsWidth = Span(tabs, TabSize);
        var pagesLeft = BarInset + tabsWidth + 2 * DividerGap + DividerWidth;
        // With four tabs the pages start at 408 and may take 1120 - 408 - 16 = 696. Four items
        // need 596, which makes the bar 1020 wide; five need 748, so the bar stops at 1120 and the
        // page scrolls.
        var pagesWidth = Math.Min(Span(items, ItemSize), BarWidth - pagesLeft - BarEdge);
        bar.Wide(pagesLeft + pagesWidth + BarEdge);
        // The children are found by position, so InventoryBar has to add tabs, pages and divider
        // in this order.
        bar.Children[0].AlongLeft(tabsWidth, BarInset, BarEdge);
        bar.Children[1].Fill(pagesLeft, BarEdge, BarEdge, BarEdge);
        bar.Children[2].AlongLeft(DividerWidth, BarInset + tabsWidth + DividerGap, 28);
    }

    private SceneObject InventoryBar()
    {
        var bar = root.Area("Inventory")
            .Sized(BarWidth, ItemSize + CountStrip + 2 * BarEdge)
            .At(Anchor.Bottom, 0, 24)
            .Hidden();
        bar.Add(
            new Box
            {
                Color = Theme.Paper,
                Radius = Theme.CardRadius,
                Shadow = 24,
            }
        );
        bar.Area("Categories").Row(BarGap, Anchor.Left).Named("Tabs").Fill();
        var pages = bar.Area("Pages");
        pages.Add(new UiClip());
        // The first page is made here and is never destroyed by HomeInventory, so the scroll view
        // has content even with an empty inventory.
        pages.Add(new ScrollView { Content = Page.Create(pages), Horizontal = true });
        bar.Box(Theme.Mist.Darker(0.06f), Theme.Round);
        // A provisional size; picking a tab fits the bar to the real counts.
        FitInventoryBar(bar, 4, 4);
        return bar;
    }

    private SceneObject ItemActions()
    {
        var bar = root.Card().Named("Item actions").Tall(120).At(Anchor.Bottom, 0, 32).AsRow(16, 24).Snug().Hidden();
        bar.IconButton("turn-left", Does("Left"), Theme.Mist, 80).OnKey(Key.Q);
        bar.IconButton("turn-right", Does("Right"), Theme.Mist, 80).OnKey(Key.E);
        bar.Button("HomeSystem/Undo", Does("Undo"), Theme.Mist, "undo").Wide(240);
        bar.Button("HomeSystem/Remove", Does("No"), Theme.Coral, "trash").Wide(240).OnKey(Key.Delete);
        bar.Button("HomeSystem/Confirm", Does("Yes"), Theme.Mint, "check").Wide(240).OnKey(Key.Enter);
        return bar;
    }
}
