using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The device's cameras as the pages ask: the rear one with the QR reader on the scanning pages, the rear one alone for the
/// photo frames, the front one for the wanted poster, none elsewhere. One reader runs at a time; each new scanning page
/// starts it afresh.
/// </summary>
public sealed class KioskCamera : Component
{
    public static KioskCamera? Instance { get; private set; }

    /// <summary>The live picture behind the pages, fitted to the screen.</summary>
    public required Image view;

    /// <summary>Where the reader looks on the entrance page and on the other pages, in the 1920 x 1080 layout.</summary>
    public Rect entranceScanArea = new(new(560, 220), new(800, 640));
    public Rect normalScanArea = new(new(560, 220), new(800, 640));

    public CameraUse InUse { get; private set; }
    public CameraFeed? normalCameraTexture { get; private set; }
    public bool frontCameraOn { get; private set; }
    public bool rearNormalCameraOn { get; private set; }
    public QrScanner? scanner { get; private set; }

    /// <summary>Whether the live picture shows; a station in play shows its scene instead.</summary>
    public bool ShowsView { get; set; } = true;

    private Action<string>? read;
    private bool permitted;

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        CloseNormalCamera();
    }

    public void Begin(Action<string> onRead)
    {
        read = onRead;
        Cameras.RequestPermission(answer =>
        {
            if (Self.IsDestroyed)
                return;
            permitted = answer == CameraPermission.Granted;
            var use = InUse;
            InUse = CameraUse.None;
            Use(use, Page.MAIN);
        });
    }

    public void Use(CameraUse use, Page page)
    {
        var scanArea = page == Page.QR_ENTRANCE ? entranceScanArea : normalScanArea;
        if (use == InUse)
        {
            if (use == CameraUse.ScanningRear)
                StartScan(scanArea);
            return;
        }
        InUse = use;
        switch (use)
        {
            case CameraUse.ScanningRear:
                Log.Info("Switch2NormalRearCamera");
                SceneObject.FindAll<Shell.CardTray>().FirstOrDefault()?.Open(true);
                OpenRear();
                StartScan(scanArea);
                break;
            case CameraUse.PhotoRear:
                Log.Info("Switch2RearCamera");
                OpenRear();
                break;
            case CameraUse.Front:
                Log.Info("Switch2FrontCamera");
                OpenNormalFrontCamera();
                break;
            default:
                StopScan();
                CloseNormalCamera();
                break;
        }
    }

    protected override void OnUpdate()
    {
        var shown = normalCameraTexture is { IsPlaying: true } && ShowsView;
        if (view.Self.ActiveSelf != shown)
            view.Self.SetActive(shown);
        if (scanner != null)
            scanner.Region = Region(InUse == CameraUse.ScanningRear ? normalScanArea : normalScanArea);
    }

    /// <summary>The share of the frame under a layout rectangle, worked out again each frame so that it follows the window.</summary>
    private static Rect Region(Rect layout)
    {
        var min = GameLogic.Calcalate3dOffset(layout.Min.X, layout.Min.Y);
        var size = layout.Size * GameLogic.GetvTouchScale();
        return QrScanner.RegionOf(new(min, size), new(Vector2.Zero, Screen.Size));
    }

    private void OpenRear()
    {
        CloseNormalCamera();
        OpenNormalBackCamera();
    }

    public bool OpenNormalBackCamera() => Open(CameraFacing.Back, Screen.Width, Screen.Height);

    /// <summary>Uses the camera that is open, whichever it is, or the first front camera.</summary>
    public bool OpenNormalFrontCamera()
    {
        if (normalCameraTexture != null)
        {
            if (!normalCameraTexture.IsPlaying)
                normalCameraTexture.Play();
            frontCameraOn = true;
            return true;
        }
        return Open(CameraFacing.Front, 0, 0);
    }

    private bool Open(CameraFacing facing, int width, int height)
    {
        StopScan();
        if (!permitted || Cameras.FirstFacing(facing) is not { } device)
        {
            (frontCameraOn, rearNormalCameraOn) =
                facing == CameraFacing.Front ? (false, rearNormalCameraOn) : (frontCameraOn, false);
            return false;
        }
        var feed = Cameras.Open(device, width, height);
        try
        {
            feed.Play();
        }
        catch (CameraException error)
        {
            Log.Warning("error: " + error.Message);
        }
        normalCameraTexture = feed;
        view.Picture = feed.Picture;
        if (facing == CameraFacing.Front)
            frontCameraOn = true;
        else
            rearNormalCameraOn = true;
        return true;
    }

    public void CloseNormalCamera()
    {
        normalCameraTexture?.Stop();
        normalCameraTexture = null;
        (frontCameraOn, rearNormalCameraOn) = (false, false);
        view.Picture = null;
    }

    public void PauseNormalCamera()
    {
        if (frontCameraOn)
            normalCameraTexture?.Pause();
    }

    public void unPauseNormalCamera()
    {
        if (frontCameraOn)
            normalCameraTexture?.Play();
    }

    private void StartScan(Rect area)
    {
        if (normalCameraTexture == null)
            return;
        // One reader at a time: a new scanning page restarts it rather than adding a second.
        scanner ??= Self.Add(new QrScanner { Interval = 0.2f });
        scanner.Feed = normalCameraTexture;
        scanner.Region = Region(area);
        scanner.Restart();
        scanner.Read -= Read;
        scanner.Read += Read;
        scanner.Enabled = true;
    }

    private void StopScan()
    {
        if (scanner != null)
            scanner.Enabled = false;
    }

    private void Read(string? text)
    {
        if (text != null && scanner is { Enabled: true })
        {
            Log.Info(text);
            read?.Invoke(text);
        }
    }
}
