/*
 * Lays out the desk and wires its parts together. A click on the kiosk opens the page, whose
 * button has the controller ask for the camera and switch the scanner's object on. When the
 * scanner reads Code, it stores the registration and has the controller disable the button.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The car show's registration desk beside its cars: a kiosk, its page with the scan button, and the reader.</summary>
public static class CarShowDesk
{
    /// <summary>
    /// Shared by the printed ticket and the scanner's target, so the two cannot drift apart.
    /// </summary>
    public const string Code = "RAVELTO-CARSHOW-PASS";
    public const string KioskName = "Car show desk";

    private static readonly Color Accent = 0x2E86DE;

    public static CarShowQRController Lay(StageBuilder stage, Vector3 at, float yaw)
    {
        var layer = stage.Ui.staticViewLayer_T.Area("CarShow").Fill();
        var page = layer.Area("CarShowPage").Fill().Hidden();
        page.Veil();
        page.Add(new HoldsAvatarStill());
        var dialog = page.Dialog("CarShow/Register", 900, 560, () => page.SetActive(false), Accent, "qr");
        var body = dialog.Body.Column(24).Fill();
        body.Label("CarShow/RegisterText").Tall(150);
        var note = body.Label("Menu/QR_registered", Theme.Body, Accent).Tall(60);
        CarShowQRController controller = null!;
        var scan = body.Button("CarShow/Scan", () => controller.ShowQRPanel(), Accent, "camera")
            .Tall(104)
            .Named("Scan ticket");

        CarShowScanner scanner = null!;
        var screen = ReaderScreen.Build(layer, "CarShowReader", Accent, "CarShow/ScanHint", () => scanner.Close());
        // Scanner and controller need each other. The scanner is made first with a null
        // placeholder, which satisfies the required member, and gets its controller as soon as
        // that exists.
        scanner = screen.Root.Add(
            new CarShowScanner
            {
                qrController = null!,
                qRCode = screen.Reader,
                targetResult = Code,
            }
        );
        controller = layer.Add(
            new CarShowQRController
            {
                qrScanner = scanner,
                scanBtn = scan,
                registeredNote = note.Self,
            }
        );
        scanner.qrController = controller;

        var kiosk = stage.Usable(
            Props.Terminal(Accent),
            new DetectedItem { itemType = Enums.EventItemType.Event },
            at,
            yaw,
            "qr",
            "CarShow/Register",
            KioskName
        );
        kiosk.DetectClick += () => page.SetActive(true);
        // Only the first card carries Code; the parking card gives the reader a code that it
        // ignores.
        kiosk.Self.Add(
            new PrintedCards
            {
                Cards =
                [
                    CreateQRCode.Card("Car show ticket", "CarShow/Ticket", Code),
                    CreateQRCode.Card("Parking ticket", "CarShow/Parking", "RAVELTO-PARKING-B2"),
                ],
            }
        );
        return controller;
    }
}
