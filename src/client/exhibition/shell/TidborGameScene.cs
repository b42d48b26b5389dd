using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>
/// The kiosk: the room seen through the device, the station games placed in it, and the pages over it. Pages without a
/// camera show the exhibition's sea behind them.
/// </summary>
[Scene(Name)]
public class TidborGameScene : SceneryBuilder
{
    public const string Name = "TidborGameScene";

    [Venue]
    private static VenueEntry Entry => new(Name) { Partner = "Tideborne" };

    /// <summary>The kiosk for working on it, with the controls that feed it cards and captures; only the developer tool opens it.</summary>
    protected virtual bool WithTestControls => false;

    protected override void Build()
    {
        (Screen.Orientation, Time.Scale) = (ScreenOrientation.Landscape, 1f);
        Sky(Palettes.Day with { AmbientSky = 0xD8CFC2, AmbientGround = 0xB49A80, HazeStart = 60, HazeEnd = 220 });
        var camera = View(from: ArSession.DevicePosition, lookAt: new(0, 0, 1.4f), fieldOfView: 52f);
        camera.Background = new Color(0.62f, 0.8f, 0.95f);
        camera.Self.Add(new ArCamera { ShowPlanes = false });
        var rig = new SceneObject("CameraRig");

        var layer = Ui.viewLayer_T;
        var backdrop = layer.Image(Pictures.Get("exhibition/backdrop"), ImageFit.Cover).Fill().Named("Backdrop");
        var live = layer.Image(null, ImageFit.Cover).Fill().Named("CameraView");
        var pagesLayer = layer.Area("Pages").Fill();
        var scanFrame = KioskParts.ScanFrame(layer);
        var popupLayer = Ui.popupViewLayer_T;

        var popup = popupLayer.Area("KioskPopup").Fill().Hidden();
        popup.Veil(Theme.Ink.WithAlpha(0.45f));
        var note = popup.Card().Sized(1100, 240).At(Anchor.Center).AsRow(32, 40, Anchor.Left);
        note.Image(Pictures.Get("exhibition/emblem")).Sized(160);
        var message = note.Label(null, Theme.Title, align: Anchor.Left).Strong().Sized(820, 160).Named("KioskMessage");

        var loading = popupLayer.Area("KioskLoading").Fill().Hidden();
        loading.Veil(Theme.Ink.WithAlpha(0.4f));
        loading.Image(Pictures.Get("exhibition/emblem")).Sized(200).At(Anchor.Center).Self.Add(new KioskSpin());

        var cover = popupLayer.Area("Cover").Fill();
        cover.Image(Pictures.Get("exhibition/backdrop"), ImageFit.Cover).Fill();
        cover.Image(Pictures.Get("exhibition/emblem")).Sized(260).At(Anchor.Center).Self.Add(new KioskSpin());

        var screens = layer.Add(
            new KioskScreens
            {
                popup = popup,
                popupText = message,
                loading = loading,
                scanFrame = scanFrame,
            }
        );
        var main = layer.Add(
            new MainAppLogic
            {
                screens = screens,
                cover = cover,
                CameraRig = rig,
            }
        );
        var menu = KioskMenuPanels.Build(popupLayer, main, screens);
        main.menu = menu;
        layer.Add(new KioskCamera { view = live });

        KioskPages.Language(screens, pagesLayer, main);
        KioskPages.Accounts(screens, pagesLayer, main);
        KioskPages.Entrance(screens, pagesLayer, main, menu);
        KioskPages.Main(screens, pagesLayer, main, menu, out var stations);
        screens.stationList = stations;
        KioskPages.ScorePage(screens, pagesLayer, main, menu, Page.POSE_GAME, "Kiosk/Pose");
        KioskPages.ScorePage(screens, pagesLayer, main, menu, Page.SHOOTING_GAME, "Kiosk/Shooting");
        KioskPages.Zandrew(screens, pagesLayer, main, menu);
        KioskTokenPages.Build(screens, pagesLayer, main, menu);
        KioskStations.Build(this, screens, pagesLayer, main, menu);
        KioskCards.Lay(new SceneObject("Cards"));
        // Where the sea's picture covers the whole view the room behind it is not drawn at all.
        screens.refreshers.Add(flow =>
        {
            var covered = Pages.Camera(flow.currentPage) == CameraUse.None;
            backdrop.Self.SetActive(covered);
            camera.Enabled = !covered;
        });
        // A station in play shows its scene, and a result its sheet, where the corners of the reader would only be in
        // the way. The card tray steps down for both, so that the play and the result's button stay in reach, and a
        // result takes the card that was read down with it.
        var trayAside = false;
        screens.refreshers.Add(flow =>
        {
            var result = flow.ShowsResult(flow.currentPage);
            var playing = main.stations.ContainsKey(flow.currentPage) && flow.currentStep >= 4;
            scanFrame.SetActive(Pages.Camera(flow.currentPage) == CameraUse.ScanningRear && !result && !playing);
            if ((result || playing) == trayAside)
                return;
            trayAside = result || playing;
            Shell.DeviceOverlay.instance?.Tray?.Open(!trayAside);
            if (result)
                HeldCards.LowerAll();
        });
        if (WithTestControls)
        {
            KioskTestControls.Build(popupLayer, main);
            KioskArTools.Build(
                popupLayer,
                main,
                (main.stations.GetValueOrDefault(Page.FISH_GAME) as FishGameLogic)?.fishSceneOject
            );
        }
    }
}

/// <summary>The kiosk with its test controls: a scan result for each page, the Q key that saves a capture, and the AR tools.</summary>
[Scene("TidborTestScene")]
public sealed class TidborTestScene : TidborGameScene
{
    protected override bool WithTestControls => true;
}
