/*
 * Shows the text of one information board in a look taken from IntroTheme. Build lays out two
 * variants on one pad, with and without a logo, and Boot must then be called with the board's id.
 * Boot stops the player, hides the popup behind a loading layer and loads the themes; on
 * completion Show fills in the matching preset, or Off closes the popup if there is none. The
 * cross and Escape also close through Off, which lets the player move again.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The popup of an information board: a text about a place, in that place's own look.</summary>
public sealed class Intro : Component
{
    /// <summary>
    /// The pad is 1180 wide, so margins of 85 on both sides leave 1010. The narrow width of 600
    /// leaves 410 of that, enough for the 380 wide picture and a gap of 30.
    /// </summary>
    private const float FullWidth = 1010f;
    private const float NarrowWidth = 600f;
    private const float Margin = 85f;

    public IntroTheme.Preset? preset;
    public ContentHandle<IntroTheme>? handle;
    public required Image under;
    public required Image bg;
    public required Label title;
    public required Image cross;
    public required Label entry;
    public required Image logo;
    public required Label logoText;
    public required Image image;
    public required Label entryNoLogo;
    public required SceneObject haveLogoGroup;
    public required SceneObject noLogoGroup;
    public required SceneObject scrollView;
    public required SceneObject noLogoScrollView;
    public required UiGroup canvasgrpoup;

    public static Template<Intro> Template { get; } = new("Intro", Build);

    public void Boot(string id, bool noLogo)
    {
        StageSceneManager.instance.PlayerStopMove();
        canvasgrpoup.Alpha = 0f;
        PopupManager.instance.ShowLoadingLayer();
        handle = Catalogue.Load<IntroTheme>(IntroTheme.Key);
        handle.Completed += load =>
        {
            // The loading layer belongs to the PopupManager, not to this popup, so it is taken
            // down even if the popup was destroyed during the load.
            PopupManager.instance.HideLoadingLayer();
            if (IsDestroyed)
                return;
            // A load without a result and an id without a preset both give null here, and both end
            // in Off.
            preset = load.Result?.Get(id);
            if (preset != null)
                Show(preset, noLogo);
            else
            {
                Log.Warning($"There is no intro theme for {id}.");
                Off();
            }
        };
    }

    public void Off()
    {
        Self.Destroy();
        StageSceneManager.instance.PlayerReMove();
    }

    /// <summary>
    /// The handle is null if Boot was never called.
    /// </summary>
    protected override void OnDestroy() => handle?.Release();

    /// <summary>
    /// Expects the narrow layout that Build made and only ever widens it, so it is meant to run
    /// once per popup.
    /// </summary>
    private void Show(IntroTheme.Preset look, bool noLogo)
    {
        canvasgrpoup.Alpha = 1f;
        (title.Color, cross.Picture, bg.Picture) = (look.Title, look.Cross, look.Pad);
        haveLogoGroup.SetActive(!noLogo);
        noLogoGroup.SetActive(noLogo);
        var text = noLogo ? entryNoLogo : entry;
        (text.Color, text.Term) = (look.Text, "Intro/" + look.ID);
        ShowOrHide(logo, look.Logo);
        // The written title stands in for a missing logo. With a logo the label keeps its null
        // term, and without the logo group it is not needed.
        if (!noLogo && look.Logo == null)
            (logoText.Color, logoText.Term) = (look.Text, $"Intro/{look.ID}_title");
        ShowOrHide(under, look.Under);
        // Only a look with a backdrop changes the veil's alpha; the others keep that of
        // Theme.Veil.
        if (look.Under != null)
            Self.Require<Box>().Alpha = 0.75f;
        ShowOrHide(image, look.Image);
        // With a picture the narrow columns stay as built. Without one the text takes over the
        // picture's room, and the headings move from -205 to the middle of the pad.
        if (look.Image != null)
            return;
        (noLogo ? noLogoScrollView : scrollView).Rect.Width = FullWidth;
        logoText.Self.Rect.Width = FullWidth;
        foreach (var heading in new[] { logo.Self, logoText.Self })
            heading.LocalPosition = heading.LocalPosition with { X = 0 };
    }

    private static void ShowOrHide(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.Self.SetActive(picture != null);
    }

    private static void Build(SceneObject root)
    {
        root.Fill().Add(new Box { Color = Theme.Veil });
        var under = root.Image(null, ImageFit.Cover).Fill();
        var pad = root.Image(null, ImageFit.Stretch).Sized(1180, 800).At(Anchor.Center).Named("Pad");
        var (withLogo, withoutLogo) = (pad.Self.Area("Logo").Fill(), pad.Self.Area("NoLogo").Fill());
        // With a logo the list ends 72 + 440 = 512 above the pad's foot, which is 288 below its
        // top and so clear of the logo, which ends at 150 + 120 = 270. Without a logo it can be
        // 560 tall, like the picture.
        var lower = withLogo.List(null).Sized(NarrowWidth, 440).At(Anchor.BottomLeft, Margin, 72);
        var whole = withoutLogo.List(null).Sized(NarrowWidth, 560).At(Anchor.BottomLeft, Margin, 72);
        // Centres the headings over the narrow column: (600 - 1010) / 2 = -205 from the pad's
        // middle.
        const float TextMiddle = (NarrowWidth - FullWidth) / 2f;
        var cross = pad.Self.Image(null).Sized(80).At(Anchor.TopRight, 28, 22).Named("close");
        var intro = root.Add(
            new Intro
            {
                under = under,
                bg = pad,
                title = pad
                    .Self.Label("World/Intro", Theme.Heading, align: Anchor.Left)
                    .Strong()
                    .AlongTop(100, 12, Margin),
                cross = cross,
                entry = lower.Content.Label(null, align: Anchor.TopLeft),
                logo = withLogo.Image(null).Sized(NarrowWidth, 120).At(Anchor.Top, TextMiddle, 150),
                logoText = withLogo
                    .Label(null, Theme.Title)
                    .Strong()
                    .Sized(NarrowWidth, 120)
                    .At(Anchor.Top, TextMiddle, 150),
                image = pad
                    .Self.Image(null, ImageFit.Cover, Theme.TileRadius)
                    .Sized(380, 560)
                    .At(Anchor.BottomRight, Margin, 72),
                entryNoLogo = whole.Content.Label(null, align: Anchor.TopLeft),
                haveLogoGroup = withLogo,
                noLogoGroup = withoutLogo,
                scrollView = lower.Self,
                noLogoScrollView = whole.Self,
                canvasgrpoup = root.Add(new UiGroup()),
            }
        );
        cross.Self.Clickable(intro.Off).OnKey(Key.Escape);
    }
}
