/*
 * Builds the house list dialog in code and hands its pieces to one HomeStarRingPanel on the root.
 * Build lays out the tabs, a page per tab, the foot buttons and the two filters, then adds the
 * panel last with references to them. The callbacks made on the way reach that panel through a
 * local lookup at the time they run. LandCell and HouseCell are the templates given to the panel
 * for filling its grids, and both start from Cell, which makes the parts they have in common.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The house list's dialog and its two kinds of cell.</summary>
internal static class HouseListLayout
{
    private const float CellWidth = 280f;
    private const float CellHeight = 336f;

    /// <summary>
    /// Build reads LandCell and HouseCell, which are initialised after this field, so it must not
    /// run until the static fields of the class are all set.
    /// </summary>
    public static readonly Template<HomeStarRingPanel> Panel = new(nameof(HomeStarRingPanel), Build);

    private static readonly Template<HomeStarRingHomeObj> LandCell = new(
        "Land",
        cell =>
        {
            var (picture, name, size, frame) = Cell(cell);
            // The chip starts blank and yields its label; the label's parent is the coloured
            // background, which is placed and handed over separately as userNameBG.
            var owner = cell.Chip("", Theme.Violet);
            var mark = cell.Box(Theme.Mint, Theme.Round).Sized(56).At(Anchor.TopRight, 16, 16).Self;
            mark.Icon("home", 34, Color.White).At(Anchor.Center);
            cell.Add(
                new HomeStarRingHomeObj
                {
                    button = cell.Clickable(null),
                    homeImg = picture,
                    userNameBG = owner.Self.Parent!.At(Anchor.TopLeft, 16, 16),
                    userNameText = owner,
                    homeNameText = name,
                    landSizeText = size,
                    houseMark = mark,
                    selectedImg = frame,
                }
            );
        }
    );

    private static readonly Template<HomeStarRingHouseObj> HouseCell = new(
        "House",
        cell =>
        {
            var (picture, name, size, frame) = Cell(cell);
            cell.Add(
                new HomeStarRingHouseObj
                {
                    button = cell.Clickable(null),
                    houseImg = picture,
                    houseNameText = name,
                    houseSizeText = size,
                    selectedImg = frame,
                }
            );
        }
    );

    /// <summary>
    /// Makes the backing, the selection frame, the picture and the two lines of text, and returns
    /// what the cell's component has to hold. The caller adds the component itself, since the two
    /// kinds of cell differ in type and in field names.
    /// </summary>
    private static (Image Picture, Label Name, Label Size, SceneObject Frame) Cell(SceneObject cell)
    {
        cell.Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        var frame = cell.Box(Theme.Violet.WithAlpha(0.14f), Theme.TileRadius).Fill();
        (frame.BorderWidth, frame.BorderColor) = (6, Theme.Violet);
        // The insets fit together from the bottom up: the size line starts at 16 and is 36 tall,
        // so it ends at 52, where the name starts; the name is 44 tall and ends at 96, the
        // picture's bottom inset. Change one and the others must follow.
        return (
            cell.Image(null).Fill(16, 12, 16, 96),
            cell.Text().Strong().AlongBottom(44, 52, 12),
            cell.Text(size: Theme.Small, color: Theme.Muted).AlongBottom(36, 16, 12),
            frame.Self
        );
    }

    private static void Build(SceneObject root)
    {
        // Looked up on demand because the panel is added to the root further down; calling this
        // before then would find no panel.
        HomeStarRingPanel Owner() => root.Require<HomeStarRingPanel>();
        SceneObject Cells(SceneObject parent, string emptyTerm) =>
            parent.ScrollGrid(CellWidth, CellHeight, emptyTerm).Fill().Content;

        var body = root.Fill()
            .Dialog("HomeSystem/HouseList", 1360, 840, () => Owner().DestroyMyself(), icon: "home")
            .Body;
        var tabs = body.Area("Tabs")
            .AlongTop(76)
            .Tabs(
                ["HomeTab/Lands", "HomeTab/Houses", "HomeTab/Friends", "HomeTab/Random", "HomeTab/Search"],
                page => Owner().SwitchPanel(page)
            );
        // There is one page per tab, in tab order, so the number given to SwitchPanel is also the
        // index into this array. The grids below use indexes 0 to 4, so removing a tab without
        // changing them would run past the end. The top inset of 184 leaves room for the tabs, 76
        // tall, and for the filters at 100.
        var pages = Enumerable
            .Range(0, tabs.Count)
            .Select(page => body.Area($"Page {page}").Fill(0, 184, 0, 104))
            .ToArray();
        var foot = body.Row(24).AlongBottom(Theme.ControlHeight);
        root.Add(new HoldsAvatarStill());
        // The second page holds two grids, lands on the left and houses on the right, while the
        // other pages hold one. The filters hang on the body and not on a page, so hiding a page
        // does not hide them.
        root.Add(
            new HomeStarRingPanel
            {
                homeModelData = HomeCatalogues.Houses,
                spriteData = HomeCatalogues.Sprites,
                panels = pages,
                tabs = tabs,
                buttons =
                [
                    foot.Button("HomeSystem/Edit", () => Owner().GoToHome(true), Theme.Sun, "edit").Wide(340),
                    foot.Button("HomeSystem/Visit", () => Owner().GoToHome(false), icon: "walk").Wide(340),
                    foot.Button("HomeSystem/UpgradeButton", () => Owner().UpgradeHouse(), Theme.Mint, "up").Wide(340),
                    foot.Button("HomeSystem/PlaceButton", () => Owner().PlaceHouse(), icon: "pin").Wide(340),
                ],
                myHomeList_home = Cells(pages[0], "HomeSystem/NoLand"),
                myHomeList_house = Cells(pages[1].Area("Lands").AlongLeft(640), "HomeSystem/NoLand"),
                myHouseList_house = Cells(pages[1].Area("Houses").AlongRight(640), "HomeSystem/NoHouse"),
                homeList_friend = Cells(pages[2], "General/Empty"),
                homeList_random = Cells(pages[3], "General/Empty"),
                homeList_search = Cells(pages[4], "General/Empty"),
                myHomeDrop = Dropdown.AddTo(body, "Land filter").At(Anchor.TopLeft, 22, 100),
                myHouseDrop = Dropdown.AddTo(body, "House filter").At(Anchor.TopLeft, 678, 100),
                homeObj = LandCell,
                houseObj = HouseCell,
            }
        );
    }
}
