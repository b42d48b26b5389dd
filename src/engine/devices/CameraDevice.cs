namespace Qelvora.Engine;

public enum CameraFacing
{
    Back,
    Front,
}

/// <summary>Whether the user lets the application use the cameras.</summary>
public enum CameraPermission
{
    NotAsked,
    Granted,
    Denied,

    /// <summary>Denied, and the user asked not to be asked again.</summary>
    DeniedForGood,
}

/// <summary>
/// A camera that the device has. <paramref name="Rotation"/> is how far its picture must be turned clockwise, in
/// degrees, to stand upright; <paramref name="Mirrored"/> says that its picture arrives upside down.
/// </summary>
public sealed record CameraDevice(
    string Name,
    CameraFacing Facing,
    int Rotation = 0,
    bool Mirrored = false,
    bool IsVirtual = true
)
{
    public bool IsFrontFacing => Facing == CameraFacing.Front;
}

/// <summary>A camera that cannot be used: no permission, no such device, or the device failed.</summary>
public sealed class CameraException(string message) : Exception(message);

/// <summary>What a window offers of the cameras that the machine really has.</summary>
public interface ICameraHost
{
    /// <summary>The cameras found now; an empty list when there are none.</summary>
    IReadOnlyList<CameraDevice> Find();

    /// <summary>Starts a camera; throws <see cref="CameraException"/> when it cannot.</summary>
    ICameraSource Open(CameraDevice device, int width, int height);
}

/// <summary>A running camera. Asked once a frame, on the main thread.</summary>
public interface ICameraSource : IDisposable
{
    /// <summary>A frame that arrived since the last call, or none.</summary>
    CameraFrame? Poll();
}
