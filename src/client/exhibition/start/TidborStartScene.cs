/*
 * Lays out the opening in one pass: backdrop and view first, then a logo layer with the film and a
 * loading layer with a progress bar. Nothing here runs the sequence. The pieces are handed to
 * StartAppLogic, which plays the film, swaps the two layers and loads the kiosk.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>The kiosk's opening: the exhibition's emblem over its film, then the loading of the kiosk itself.</summary>
[Scene("TidborStartScene")]
public sealed class TidborStartScene : SceneryBuilder
{
    [KioskOpening]
    private static string Opening => "TidborStartScene";

    protected override void Build()
    {
        (Screen.Orientation, Time.Scale) = (ScreenOrientation.Landscape, 1f);
        KioskBackdrop.Build(this);
        View(from: new(2, 9, -27), lookAt: new(0, 3.5f, 6), fieldOfView: 46);
        var layer = Ui.viewLayer_T;

        var logo = layer.Area("LogoScreen").Fill();
        logo.Veil(Theme.Ink.WithAlpha(0.35f));
        var film = logo.Image(null, ImageFit.Cover, Theme.CardRadius)
            .Sized(1120, 630)
            .At(Anchor.Center, 0, -40)
            .Named("Intro");
        // AutoPlay is off because StartAppLogic starts the film itself and times its wait from
        // that moment.
        var player = film.Self.Add(new VideoPlayer { Clip = VideoClip.FromKey("Clips/tideborne"), AutoPlay = false });
        // The image is created without a picture, since the player that supplies it has to be
        // added to that same image first.
        film.Picture = player.Picture;
        var badge = logo.Image(Pictures.Get("exhibition/emblem")).Sized(260).At(Anchor.TopLeft, 72, 56);
        badge.Self.Add(new KioskBob());
        logo.Label("Kiosk/Title", Theme.Title * 1.4f).Outlined().Strong().Sized(1200, 100).At(Anchor.Bottom, 0, 96);
        logo.Label("Kiosk/Tagline", Theme.Heading).Outlined().Sized(1200, 60).At(Anchor.Bottom, 0, 40);

        // Built visible over the logo; StartAppLogic.OnStart switches it off until the film is
        // done.
        var loading = layer.Area("LoadingScreen").Fill();
        loading.Veil(Theme.Ink.WithAlpha(0.5f));
        var card = loading.Card().Sized(760, 520).At(Anchor.Center).AsColumn(24, 48, Anchor.Center);
        card.Image(Pictures.Get("exhibition/emblem")).Sized(240).Self.Add(new KioskSpin());
        var text = card.Label("LOADING_PROGRESS", Theme.Heading).Sized(660, 64);
        // StartAppLogic sweeps this bar from its own clock, so it reports no real progress.
        var bar = card.ProgressBar(Theme.Violet).Sized(560, 24);

        layer.Add(
            new StartAppLogic
            {
                logoScreen = logo,
                loadingScreen = loading,
                videoPlayer = player,
                videoImage = film,
                m_Text = text,
                slider = bar,
            }
        );
    }
}
