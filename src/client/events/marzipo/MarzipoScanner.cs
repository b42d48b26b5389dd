using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// The rally's QR reader. A code of a stamp not yet held collects it and closes the reader; one already held says so
/// and keeps reading; any other text does nothing.
/// </summary>
public sealed class MarzipoScanner : Component
{
    public required MarzipoGame controller;
    public required ScanQRCode qRCode;

    /// <summary>The notice that a stamp is held already, and its text.</summary>
    public required Image scanerPopup;
    public required Label popupText;

    /// <summary>Entry k is the text of stamp 12 + k.</summary>
    public required string[] targetResult;
    public SceneObject? viewLayer;
    public InputManager? inputManager;

    /// <summary>The stamps as they were when the reader opened.</summary>
    public bool[] data = new bool[StampRecord.Count];

    private const float NoticeSeconds = 2f;

    public void QRCodeProcess(string value)
    {
        for (var k = 0; k < targetResult.Length; k++)
        {
            if (value != targetResult[k])
                continue;
            if (data[StampRecord.Bubbles + k])
                Popup();
            else
            {
                Self.SetActive(false);
                controller.CollectStamp(StampRecord.Bubbles + k);
            }
            return;
        }
    }

    /// <summary>Shows "already collected", fading away over two seconds.</summary>
    public void Popup()
    {
        scanerPopup.KillTweens();
        popupText.KillTweens();
        (scanerPopup.Alpha, popupText.Alpha) = (1f, 1f);
        scanerPopup.Self.SetActive(true);
        popupText.FadeTo(0f, NoticeSeconds);
        scanerPopup.FadeTo(0f, NoticeSeconds).OnComplete(() => scanerPopup.Self.SetActive(false));
    }

    public void Close() => Self.SetActive(false);

    protected override void OnCreate()
    {
        viewLayer = ViewController.instance.viewLayer_T;
        inputManager = viewLayer.GetInChildren<InputManager>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        qRCode.OnProcessResult += QRCodeProcess;
        data = controller.GetData();
        scanerPopup.Self.SetActive(false);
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
