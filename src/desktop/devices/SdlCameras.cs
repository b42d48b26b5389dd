/*
 * Lists the cameras SDL knows and opens them by name, so Find has to run before Open. Open wraps
 * the native camera in a Source, whose Poll hands out the last finished picture and starts a
 * worker for the next. The worker runs Take, which acquires and converts a frame, and Taken then
 * stores the result for the following Poll. A source has at most one worker at a time, and the
 * gate and the taking field decide who closes the camera.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qelvora.Desktop;

/// <summary>The machine's real cameras, through SDL. Frames arrive in the camera's own format and are turned into RGBA.</summary>
internal sealed unsafe class SdlCameras : ICameraHost, IDisposable
{
    /// <summary>
    /// When this is false, Find returns nothing and Dispose leaves the subsystem alone, so that a
    /// quit matches a successful start.
    /// </summary>
    private readonly bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    private readonly Dictionary<string, SDL_CameraID> ids = [];

    public IReadOnlyList<CameraDevice> Find()
    {
        // Cleared before the early returns, so that names from an earlier search cannot be opened
        // any more.
        ids.Clear();
        if (!started)
            return [];
        using var cameras = SDL_GetCameras();
        if (cameras == null)
            return [];
        var found = new List<CameraDevice>();
        for (var i = 0; i < cameras.Count; i++)
        {
            var id = cameras[i];
            var name = SDL_GetCameraName(id) ?? $"Camera {i + 1}";
            // The name is the key by which Open finds the camera, so it must be unique: two called
            // "Webcam" become "Webcam" and "Webcam'".
            while (ids.ContainsKey(name))
                name += "'";
            ids[name] = id;
            // A camera whose position SDL does not know counts as a front camera.
            var facing =
                SDL_GetCameraPosition(id) == SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING
                    ? CameraFacing.Back
                    : CameraFacing.Front;
            found.Add(new(name, facing, IsVirtual: false));
        }
        return found;
    }

    public ICameraSource Open(CameraDevice device, int width, int height)
    {
        if (!ids.TryGetValue(device.Name, out var id))
            throw new CameraException($"There is no camera named \"{device.Name}\".");
        var spec = Nearest(id, width, height);
        var camera = spec is { } wanted ? SDL_OpenCamera(id, &wanted) : SDL_OpenCamera(id, null);
        if (camera == null)
            throw new CameraException($"The camera \"{device.Name}\" cannot be opened: {SDL_GetError()}");
        return new Source(camera);
    }

    public void Dispose()
    {
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }

    // The supported format closest in size to the one asked for; none leaves it to the camera.
    private static SDL_CameraSpec? Nearest(SDL_CameraID id, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return null;
        using var formats = SDL_GetCameraSupportedFormats(id);
        if (formats == null || formats.Count == 0)
            return null;
        SDL_CameraSpec? best = null;
        var bestGap = long.MaxValue;
        for (var i = 0; i < formats.Count; i++)
        {
            var spec = formats[i];
            // Sizes are compared by pixel count, not by shape. For 640x480, a format of 640x360 is
            // 76,800 pixels off and beats 800x600, which is 172,800 off. On a tie the earlier
            // format stays. The products are long, so large sizes do not overflow.
            var gap = Math.Abs((long)spec.width * spec.height - (long)width * height);
            if (gap < bestGap)
                (best, bestGap) = (spec, gap);
        }
        return best;
    }

    /// <summary>
    /// A frame in a camera's own format turned into an upright RGBA picture, or none when SDL cannot convert it. This
    /// is the work each frame costs, which is why it runs on a worker.
    /// </summary>
    internal static SKImage? Convert(SDL_Surface* frame)
    {
        // SDL names this format by its packed 32-bit value; on a little-endian machine the bytes
        // lie as R, G, B, A, which is what Rgba8888 below expects.
        var rgba = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (rgba == null)
            return null;
        try
        {
            var info = new SKImageInfo(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var pixels = new SKPixmap(info, rgba->pixels, rgba->pitch);
            // The image gets its own copy of the pixels, so the surface can be destroyed right
            // after.
            return SKImage.FromPixelCopy(pixels);
        }
        finally
        {
            SDL_DestroySurface(rgba);
        }
    }

    /// <summary>Converts pixels of a camera format, as they would arrive from a camera.</summary>
    internal static SKImage? Convert(int width, int height, SDL_PixelFormat format, byte[] pixels, int pitch)
    {
        // The surface uses the array's memory without copying it, so the array stays pinned until
        // the surface is destroyed.
        fixed (byte* start = pixels)
        {
            var frame = SDL_CreateSurfaceFrom(width, height, format, (nint)start, pitch);
            if (frame == null)
                return null;
            try
            {
                return Convert(frame);
            }
            finally
            {
                SDL_DestroySurface(frame);
            }
        }
    }

    /// <summary>
    /// An open camera. Each frame is taken from SDL and converted on a worker; the main thread only picks up the
    /// pictures that are ready. The camera closes once no worker uses it.
    /// </summary>
    private sealed class Source(SDL_Camera* camera) : ICameraSource
    {
        /// <summary>
        /// Held while a worker uses the camera, so that closing cannot happen in the middle of a
        /// frame.
        /// </summary>
        private readonly Lock gate = new();
        /// <summary>
        /// Set from the start of a worker until Taken has run; while it is set, closing the camera
        /// is left to Taken.
        /// </summary>
        private Task<SKImage?>? taking;
        private SKImage? ready;
        private int count;
        private bool closed;

        public CameraFrame? Poll()
        {
            CameraFrame? arrived = null;
            if (ready != null)
            {
                // The picture passes to the caller here. The field is emptied so that Dispose does
                // not free a picture someone else holds.
                arrived = new(ready, ++count);
                ready = null;
            }
            // Until permission is granted no worker starts, and Poll keeps returning null.
            if (taking == null && !closed && Approved)
            {
                var task = taking = Task.Run(Take);
                MainThread.Await(task, Taken);
            }
            return arrived;
        }

        public void Dispose()
        {
            // This may wait for a conversion under way. A second call does nothing.
            lock (gate)
            {
                if (closed)
                    return;
                closed = true;
                ready?.Dispose();
                ready = null;
                if (taking == null)
                    SDL_CloseCamera(camera);
            }
        }

        private bool Approved =>
            SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED;

        private SKImage? Take()
        {
            lock (gate)
            {
                // The source may have been closed between the start of the task and this point.
                if (closed)
                    return null;
                ulong stamp;
                var frame = SDL_AcquireCameraFrame(camera, &stamp);
                if (frame == null)
                    return null;
                try
                {
                    return Convert(frame);
                }
                finally
                {
                    // SDL has a limited number of frame buffers, so each must go back even when
                    // the conversion throws.
                    SDL_ReleaseCameraFrame(camera, frame);
                }
            }
        }

        private void Taken(Task<SKImage?> done)
        {
            lock (gate)
            {
                // Cleared whatever the outcome, so that a failed frame does not stop the next Poll
                // from trying again.
                taking = null;
                if (closed)
                {
                    // The picture came too late for anyone to take it. Success is checked first
                    // because Result throws on a failed task.
                    if (done.IsCompletedSuccessfully)
                        done.Result?.Dispose();
                    SDL_CloseCamera(camera);
                    return;
                }
            }
            if (done.IsFaulted)
                Log.Warning($"A camera frame could not be converted: {done.Exception?.GetBaseException().Message}");
            else if (done.Result is { } image)
            {
                ready?.Dispose();
                ready = image;
            }
        }
    }
}
