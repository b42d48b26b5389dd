namespace Qelvora.Exhibition;

/// <summary>Which of the device's cameras the kiosk has open, as the pages ask: the rear one to scan or for photos, the front one for the poster.</summary>
public sealed class KioskCamera : Component
{
    public static KioskCamera? Instance { get; private set; }

    public CameraUse InUse { get; private set; }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Use(CameraUse use, Page page)
    {
        if (use == InUse)
            return;
        InUse = use;
        Log.Info(
            use switch
            {
                CameraUse.Front => "Switch2FrontCamera",
                CameraUse.PhotoRear => "Switch2RearCamera",
                CameraUse.ScanningRear => "Switch2NormalRearCamera",
                _ => "CloseNormalCamera",
            }
        );
    }
}
