using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// Shows the back camera in its image and reads a QR code from it once a second, for as long as its object is shown.
/// Each read is handed on, also when nothing was read. Without a camera it reads nothing and can still be closed.
/// </summary>
public sealed class ScanQRCode : Component
{
    public delegate void QRScannerDelegate(string result);

    public const int Asked = 1024;
    private const int SmallestFrame = 100;

    public event QRScannerDelegate? OnProcessResult;

    public required Image image;

    public CameraFeed? webCamTexture;
    public string resultText = "";
    public bool isCamActivated;

    private QrScanner? scanner;

    protected override void OnEnable() => StartCam();

    protected override void OnDisable()
    {
        webCamTexture?.Stop();
        webCamTexture = null;
        if (scanner != null)
            scanner.Destroy();
        scanner = null;
        isCamActivated = false;
    }

    public void StartCam()
    {
        var device = Cameras.FirstFacing(CameraFacing.Back) ?? Cameras.Devices.FirstOrDefault();
        if (device == null)
        {
            Log.Info("No camera to read QR codes with");
            return;
        }
        var feed = Cameras.Open(device, Asked, Asked);
        try
        {
            feed.Play();
        }
        catch (CameraException error)
        {
            Log.Info("The camera did not open: " + error.Message);
            return;
        }
        (webCamTexture, image.Picture, isCamActivated) = (feed, feed.Picture, true);
        scanner = Self.Add(
            new QrScanner
            {
                Feed = feed,
                Interval = 1f,
                SmallestWidth = SmallestFrame + 1,
            }
        );
        scanner.Read += Scan;
    }

    /// <summary>Hands a read on. A frame that held no code gives an empty text.</summary>
    public void Scan(string? text)
    {
        if (webCamTexture is not { Width: > SmallestFrame })
            return;
        resultText = text ?? "";
        Log.Info(resultText);
        OnProcessResult?.Invoke(resultText);
    }

    // The picture keeps its shape in its image; a camera mounted on its side is turned upright.
    protected override void OnUpdate()
    {
        if (isCamActivated && webCamTexture is { Width: > SmallestFrame } feed)
            image.Self.LocalAngles = new(0, 0, -feed.Rotation);
    }
}
