using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What the result popup looks like.</summary>
public static class ResultLayout
{
    private const float BannerWidth = 184f;
    private const float BannerHeight = 392f;

    // A lone teammate's share is the total, so its banner shows only the portrait.
    private const float PortraitBannerHeight = 248f;
    private const float BannerGap = 24f;
    private const float Width = 1640f;
    private const float Height = 820f;
    private const float NarrowestWidth = 1040f;
    private const float StageMargin = 80f;

    public static Template<Result> Horizontal { get; } = new("TeamResult", root => Build(root, portrait: false));
    public static Template<Result> Vertical { get; } = new("TeamResult", root => Build(root, portrait: true));

    private static Template<Image> Banner { get; } =
        new(
            "Banner",
            root =>
            {
                root.Sized(BannerWidth, BannerHeight).Add(new Image { Fit = ImageFit.Stretch });
                var mask = root.Area("mask").AlongTop(188, 44, 5);
                mask.Add(new UiClip());
                mask.Image(null).Sized(176);
                root.Image(null).Sized(116, 44).Named("rarityIcon").Self.LocalPosition = new(
                    0,
                    BannerHeight / 2f - 34,
                    0
                );
                root.AchievedMark().At(Anchor.TopRight, 10, 10).Named("Got");
                root.Box(Theme.Paper, 16).AlongBottom(148, 12, 12).Named("SharePlate");
                // Inset so that an icon and a quantity of three figures sit in the middle of the banner.
                root.Column(-48, Anchor.Left, stretch: false).AlongBottom(148, 12, 52).Named("Share");
            }
        );

    /// <summary>The rosette of an avatar whose achievement reward has been claimed.</summary>
    internal static SceneObject AchievedMark(this SceneObject parent, float size = 52) =>
        parent.Image(Pictures.Get("games/achieved")).Sized(size).Named("Achieved").Self;

    private static void Build(SceneObject root, bool portrait)
    {
        var (width, height) = portrait ? (856f, 1296f) : (Width, Height);
        var dialog = root.Fill().Dialog("Team/Result", width, height, root.Destroy, Theme.Sun, "gift");
        var body = dialog.Body;
        // A portrait view is narrow on a desktop, so the popup takes all of its width.
        root.LocalScale = new(portrait ? 1.22f : 1f);
        var podiumBottom = portrait ? 312 : 248;
        var stage = body.Area("Stage").Fill(0, 0, 0, podiumBottom);
        stage.Tile(Theme.Sun.Lighter(0.88f)).Fill().Named("Podium");
        var banners = portrait
            ? stage.Grid(BannerWidth, BannerHeight, 12).Wide(4 * BannerWidth + 37).At(Anchor.Center)
            : stage.Row(BannerGap).Fill();
        // Over the podium, so that its words stay on it when the popup narrows for no team.
        var nobody = body.Column(16, Anchor.Center).Fill(40, 0, 40, podiumBottom).Named("Nobody");
        nobody.Icon("friends", 120, Theme.Muted.WithAlpha(0.45f));
        nobody.Label("Team/Result_Nobody", color: Theme.Muted);

        var well = body.Tile(Theme.Sun.Lighter(0.75f)).AlongBottom(portrait ? 200 : 136, 96).Hidden();
        well.Label("Team/Total", Theme.Heading, Theme.Muted)
            .At(portrait ? Anchor.Top : Anchor.Left, portrait ? 0 : 40, portrait ? 16 : 0);
        body.Button("General/O2", root.Destroy).At(Anchor.Bottom).OnKey(Key.Enter);
        root.Add(
            new Result
            {
                endBanner = Banner,
                banners = banners.Named("Banners"),
                totals = well.RewardsInWell().Named("Totals"),
                nobody = nobody,
                totalsWell = well,
                fitToTeam = portrait ? null : count => FitToTeam(dialog.Card, banners, count),
            }
        );
    }

    /// <summary>Narrows the popup round the banners, so that a team of one, two or three looks as meant as a full one.</summary>
    private static void FitToTeam(SceneObject card, SceneObject banners, int count)
    {
        var lone = count == 1;
        if (lone)
        {
            var banner = banners.Children[0];
            banner.Rect.Height = PortraitBannerHeight;
            banner.Find("SharePlate")!.SetActive(false);
            banner.Find("Share")!.SetActive(false);
            var badge = banner.Find("rarityIcon")!;
            badge.LocalPosition = badge.LocalPosition with { Y = PortraitBannerHeight / 2f - 34 };
        }
        var row = Math.Max(count, 1) * (BannerWidth + BannerGap) - BannerGap;
        card.Rect.Size = new(
            Math.Clamp(row + 2 * StageMargin, NarrowestWidth, Width),
            Height - (lone ? BannerHeight - PortraitBannerHeight : 0)
        );
    }
}
