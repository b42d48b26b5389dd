using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// The car show's registration: its button opens the QR reader, and once the show's code has been read it stays
/// disabled, on this visit and every later one.
/// </summary>
public sealed class CarShowQRController : Component
{
    public const string Category = "RAVELTO_EVENT";
    public const string Key = "EVENT_ITEM_CODE";

    public required CarShowScanner qrScanner;
    public required Button scanBtn;

    /// <summary>Says that the user is registered; shown with the disabled button.</summary>
    public SceneObject? registeredNote;

    public void ShowQRPanel() => CameraAccess.Ask(StartQR);

    public void StartQR() => qrScanner.Self.SetActive(true);

    public void DisableScanBtn()
    {
        scanBtn.Interactable = false;
        registeredNote?.SetActive(true);
    }

    protected override void OnStart()
    {
        qrScanner.Self.SetActive(false);
        registeredNote?.SetActive(false);
        ApiManager.instance.GetUserPreferenceByCategory(
            Category,
            reply =>
            {
                if (this != null && ApiManager.instance.GetPrefValueByKey(reply.preference, Key) == "TRUE")
                    DisableScanBtn();
            },
            error =>
            {
                Log.Info(error.message ?? "");
                if (this != null)
                    scanBtn.Interactable = false;
            }
        );
    }
}
