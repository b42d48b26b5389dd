/*
 * Turns a code read by the camera into a stored registration. Being switched on subscribes it to
 * the reader and hides the main view and its input; being switched off undoes both, so Close and a
 * successful scan leave by the same way.
 */
using Qel.Api;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The car show's QR reader: the show's code registers the user; any other code does nothing.</summary>
public sealed class CarShowScanner : Component
{
    public required CarShowQRController qrController;
    public required ScanQRCode qRCode;
    public required string targetResult;
    public SceneObject? viewLayer;
    public InputManager? inputManager;

    public void QRCodeProcess(string value)
    {
        Log.Info("QRCodeProcess" + value);
        if (value != targetResult)
            return;
        // The page changes only once the preference is stored. On an error the reader stays open,
        // so the code can be read again.
        ApiManager.instance.InsertOrUpdatePreference(
            [new PreferencePayload(CarShowQRController.Category, CarShowQRController.Key, "TRUE")],
            _ =>
            {
                // The reply comes later, when this component may already be destroyed.
                if (this == null)
                    return;
                SoundManager.instance.PlaySFX("Bubble");
                qrController.DisableScanBtn();
                Self.SetActive(false);
                PopupManager.instance.ShowNotice(Localization.Get("Menu/QR_registered"));
            },
            error => Log.Info(error.message ?? "")
        );
    }

    public void Close() => Self.SetActive(false);

    protected override void OnCreate()
    {
        viewLayer = ViewController.instance.viewLayer_T;
        inputManager = viewLayer.GetInChildren<InputManager>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without it a reopened reader would handle one code
        // twice.
        qRCode.OnProcessResult += QRCodeProcess;
        viewLayer?.SetActive(false);
        inputManager?.Enabled = false;
    }

    protected override void OnDisable()
    {
        qRCode.OnProcessResult -= QRCodeProcess;
        viewLayer?.SetActive(true);
        inputManager?.Enabled = true;
    }
}
