using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A camera opened for use: it delivers frames while it plays. Show <see cref="Picture"/> in an image or on a
/// material; read <see cref="Frame"/> for the pixels. Made by <see cref="Cameras.Open(CameraDevice, int, int)"/>.
/// </summary>
public sealed class CameraFeed
{
    /// <summary>What a feed reports as its size before its first frame, as a phone's camera does.</summary>
    public const int SizeBeforeFirstFrame = 16;

    private readonly CameraPicture picture;
    private ICameraSource? source;
    private CameraFrame? frame;

    internal CameraFeed(CameraDevice device, int width, int height)
    {
        (Device, RequestedWidth, RequestedHeight) = (device, width, height);
        picture = new(this);
    }

    public CameraDevice Device { get; }

    /// <summary>The size asked for; 0 leaves it to the camera. The frames come in the nearest size it has.</summary>
    public int RequestedWidth { get; }
    public int RequestedHeight { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>Paused feeds keep their last frame.</summary>
    public bool IsPaused { get; private set; }

    public int Width => frame?.Width ?? SizeBeforeFirstFrame;
    public int Height => frame?.Height ?? SizeBeforeFirstFrame;

    /// <summary>Degrees clockwise that the picture must be turned to stand upright.</summary>
    public int Rotation => Device.Rotation;

    /// <summary>The picture arrives upside down.</summary>
    public bool VerticallyMirrored => Device.Mirrored;

    /// <summary>The latest frame, or none before the first.</summary>
    public CameraFrame? Frame => frame;

    /// <summary>Shows the latest frame; its version rises with each new one.</summary>
    public Picture Picture => picture;

    /// <summary>Raised on the main thread with each new frame.</summary>
    public event Action<CameraFeed>? FrameArrived;

    /// <summary>Starts the camera, or resumes it after a pause. Throws <see cref="CameraException"/> when it cannot.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        if (source == null)
        {
            if (Cameras.Permission != CameraPermission.Granted)
                throw new CameraException("The camera may not be used: the permission is not granted.");
            if (!Cameras.Devices.Contains(Device))
                throw new CameraException($"There is no camera named \"{Device.Name}\".");
            source = Device.IsVirtual
                ? new VirtualCamera(Device, RequestedWidth, RequestedHeight)
                : Cameras.Host?.Open(Device, RequestedWidth, RequestedHeight)
                    ?? throw new CameraException($"There is no camera named \"{Device.Name}\".");
        }
        (IsPlaying, IsPaused) = (true, false);
        Cameras.Started(this);
    }

    /// <summary>Stops taking frames and keeps the last one.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, IsPaused) = (false, true);
        Cameras.Stopped(this);
    }

    /// <summary>Releases the camera; the picture turns black. <see cref="Play"/> starts it again.</summary>
    public void Stop()
    {
        var wasOn = IsPlaying;
        (IsPlaying, IsPaused) = (false, false);
        source?.Dispose();
        source = null;
        Replace(null);
        if (wasOn)
            Cameras.Stopped(this);
    }

    /// <summary>A copy of the latest frame's pixels that the caller owns, or none before the first frame.</summary>
    public SKImage? ReadPixels()
    {
        if (frame is not { } held || !held.Retain())
            return null;
        try
        {
            return held.Image is { } image ? SKImage.FromBitmap(SKBitmap.FromImage(image)) : null;
        }
        finally
        {
            held.Release();
        }
    }

    internal void Poll()
    {
        if (IsPlaying && source?.Poll() is { } arrived)
        {
            Replace(arrived);
            Log.Guard(() => FrameArrived?.Invoke(this));
        }
    }

    private void Replace(CameraFrame? next)
    {
        var old = frame;
        frame = next;
        old?.Release();
        picture.Changed();
    }
}
