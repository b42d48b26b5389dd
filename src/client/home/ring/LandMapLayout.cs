/*
 * Builds the land map dialog: a region header with arrows, the map in its frame, and a legend at
 * the side. Mark draws an owned plot both for the Cover template and for the legend's sample, so
 * the two stay alike. Build adds the HomeLandShopPanel last, and the button callbacks look it up
 * when pressed.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The land map's dialog. The maps are drawn as eight by five plots.</summary>
public static class LandMapLayout
{
    /// <summary>
    /// The side of one square plot, from which the header and the frame take their size: 8 by 5
    /// plots make a map of 960 by 600.
    /// </summary>
    private const float Plot = 120f;

    public static readonly Template<HomeLandShopPanel> Panel = new(nameof(HomeLandShopPanel), Build);

    private static readonly Template Cover = new("Cover", cover => Mark(cover.Sized(Plot)));
    private static readonly Template<Image> Resource = new("Resource", icon => icon.Sized(88).Add(new Image()));

    /// <summary>
    /// Sizes follow the plot given: the inset of 6 leaves 108 of a 120 cover and 68 of the 80
    /// sample, and the flag spans 44 percent of either.
    /// </summary>
    private static void Mark(SceneObject plot)
    {
        plot.Box(Theme.Violet.WithAlpha(0.86f), 14).Fill(6);
        plot.Icon("flag", color: Color.White).Self.Rect.Span(new(0.28f), new(0.72f));
    }

    private static void Build(SceneObject root)
    {
        HomeLandShopPanel Owner() => root.Require<HomeLandShopPanel>();

        var body = root.Fill()
            .Dialog("HomeSystem/LandMap", 1400, 872, () => Owner().DestroyMyself(), Theme.Mint, "map")
            .Body;
        var head = body.Area("Region").Sized(8 * Plot, 80).At(Anchor.TopLeft);
        head.IconButton("left", () => Owner().SwitchLand(false), Theme.Mist, 80).At(Anchor.Left).OnKey(Key.Left);
        head.IconButton("right", () => Owner().SwitchLand(true), Theme.Mist, 80).At(Anchor.Right).OnKey(Key.Right);
        var frame = body.Tile().Sized(8 * Plot, 5 * Plot).At(Anchor.BottomLeft);
        // Sits in the frame behind the place of the map, whose image starts with no picture.
        frame.Label("General/Empty", color: Theme.Muted).At(Anchor.Center);
        var map = frame.Image(null, radius: Theme.TileRadius).Fill();

        var side = body.Area("Legend").AlongRight(344);
        var resources = side.Tile().AlongTop(208, 104);
        resources.Label("HomeSystem/Resources").Strong().AlongTop(56, 16, 16);
        // Starts 16 below the resources tile, which ends at 104 + 208 = 312.
        var key = side.Tile().AlongTop(112, 328);
        Mark(key.Area("Sample").Sized(80).At(Anchor.Left, 16));
        key.Label("HomeSystem/Owned", align: Anchor.Left).Fill(112, 8, 16, 8);

        root.Add(new HoldsAvatarStill());
        root.Add(
            new HomeLandShopPanel
            {
                landImg = map,
                landNameText = head.Text(size: Theme.Heading).Named("Region name").Fill(96, 0, 96, 0),
                buyGroup = map.Self.Area("Covers").Sized(Plot).At(Anchor.BottomLeft),
                coverImg = Cover,
                resourceGroup = resources.Row(12).AlongBottom(96, 24),
                resourceImg = Resource,
                shopBtn = side.Button("HomeSystem/Shop", () => Owner().OpenWebView(), Theme.Sun, "shop")
                    .AlongBottom(Theme.ControlHeight)
                    .Hidden()
                    .Self,
                spriteData = HomeCatalogues.Sprites,
            }
        );
    }
}
