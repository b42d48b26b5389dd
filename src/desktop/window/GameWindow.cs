using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qelvora.Desktop;

/// <summary>The native window. <see cref="Run"/> is the whole loop; a tool may call the steps itself.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // While nobody looks the loop slows down, as games do: rooms and sound go on, the processors rest.
    private const int UnfocusedFrameRate = 10;
    private const int UnseenFrameRate = 4;

    private readonly DrawPacer pacer = new();
    private bool besideOthers;
    private bool markedOpen;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowEvents events;
    private readonly SdlCameras cameras = new();
    private readonly (Func<string>, Action<string>, Action<Uri>) withoutWindow = (
        Platform.ReadClipboard,
        Platform.WriteClipboard,
        Platform.Browser
    );

    /// <summary>Opens the window and makes it the engine's screen, graphics device, clipboard and browser.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool visible = true)
    {
        LargeBlocks.KeepApart();
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= visible ? SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Qelvora", width, height, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new WindowException(
                $"Qelvora needs OpenGL 3.3, which this machine's graphics driver does not offer ({SDL_GetError()})."
            );
        SDL_SetWindowMinimumSize(window, 640, 360);
        if (visible)
            PlaceForProfile();
        ShowIcon();
        Graphics.Device = Device = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(Device.IsSoftware || !visible ? 0 : 1);
        if (Enum.TryParse(Settings.Get("ANTIALIASING"), ignoreCase: true, out AntiAliasing choice))
            Device.AntiAliasing = choice;
        Log.Info($"Drawing with {Device.Name}");

        events = new(window);
        events.ReadSize();
        Cameras.Host = cameras;
        Platform.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Platform.WriteClipboard = text => SDL_SetClipboardText(text);
        Platform.Browser = address =>
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
                Log.Warning($"No browser opened {address.Host}: {SDL_GetError()}");
        };
        Platform.FileManager = folder =>
        {
            if (!SDL_OpenURL(folder.AbsoluteUri))
                Log.Warning($"No file manager opened the folder: {SDL_GetError()}");
        };
    }

    public GraphicsDevice Device { get; }

    /// <summary>Minimised, hidden or wholly covered by other windows: nothing drawn would be seen.</summary>
    private bool IsUnseen =>
        (
            SDL_GetWindowFlags(window)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) != 0;

    private bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The frames a second to run at now: fewer while the window is out of focus, fewest while unseen.</summary>
    private int FrameRate =>
        IsUnseen ? UnseenFrameRate
        : HasFocus || Runtime.TargetFrameRate is > 0 and < UnfocusedFrameRate ? Runtime.TargetFrameRate
        : UnfocusedFrameRate;

    /// <summary>Runs frames in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnce);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnce);
        var last = Stopwatch.GetTimestamp();
        var looked = last;
        while (!Runtime.QuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(looked, start).TotalSeconds >= 1)
            {
                looked = start;
                KeepBesideOthers();
            }
            Frame((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            var rate = FrameRate;
            var spare = rate > 0 ? 1e9 / rate - Stopwatch.GetElapsedTime(start).TotalNanoseconds : 0;
            if (spare > 0)
                SDL_DelayNS((ulong)spare);
        }
    }

    /// <summary>One whole frame, without waiting. Out of focus, only the frames that the pacer allows are drawn.</summary>
    public void Frame(float seconds)
    {
        PumpEvents();
        Runtime.Step(seconds);
        var now = (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
        if (pacer.ShouldDraw(now, HasFocus, IsUnseen))
        {
            var before = Environment.CpuUsage.TotalTime;
            Draw();
            Present();
            pacer.Drew(now, (Environment.CpuUsage.TotalTime - before).TotalSeconds);
        }
        Runtime.EndFrame();
    }

    /// <summary>Hands the devices' events to <see cref="Input"/>. Closing the window asks the runtime to quit.</summary>
    public void PumpEvents() => events.Pump();

    public void Draw() => Device.DrawWindow();

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Draws the screen and writes it as a PNG file.</summary>
    public void SaveScreen(string path)
    {
        using var image = Device.CaptureScreen();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        if (markedOpen)
            ForgetOpenMark();
        Graphics.Device = null;
        Cameras.Host = null;
        cameras.Dispose();
        (Platform.ReadClipboard, Platform.WriteClipboard, Platform.Browser) = withoutWindow;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The device of the default profile opens in the middle of the screen. Another profile's window names the
    /// profile in its title and takes the right half of the screen, and while one is open the default profile's
    /// window keeps to the left half, so that two devices are side by side, not on top of each other.
    /// </summary>
    private void PlaceForProfile()
    {
        if (Profile == "default")
        {
            KeepBesideOthers();
            return;
        }
        SDL_SetWindowTitle(window, $"Qelvora ({Profile})");
        MoveToHalf(right: true);
        try
        {
            Directory.CreateDirectory(Settings.DeviceFolder);
            File.WriteAllText(OpenMark, Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            markedOpen = true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The default profile's window will not make room for this one: {problem.Message}");
        }
    }

    private static string Profile => Settings.Get("PROFILE", "default");

    /// <summary>Marks a window of a profile other than the default as open, with its process id.</summary>
    private static string OpenMark => Path.Combine(Settings.DeviceFolder, "window.pid");

    /// <summary>Moves the default profile's window to the left half once another profile's window is open.</summary>
    private void KeepBesideOthers()
    {
        if (besideOthers || Profile != "default" || !OtherProfileOpen())
            return;
        besideOthers = true;
        MoveToHalf(right: false);
    }

    /// <summary>Removes this window's mark; a home already removed (as a throwaway one is) leaves nothing to remove.</summary>
    private static void ForgetOpenMark()
    {
        try
        {
            File.Delete(OpenMark);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The window's open mark stays: {problem.Message}");
        }
    }

    private static bool OtherProfileOpen()
    {
        var devices = Path.Combine(Settings.Home, "devices");
        string[] marks;
        try
        {
            marks = Directory.Exists(devices)
                ? Directory.GetFiles(devices, "window.pid", SearchOption.AllDirectories)
                : [];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        foreach (var mark in marks)
        {
            if (Path.GetFileName(Path.GetDirectoryName(mark)) == "default")
                continue;
            try
            {
                if (int.TryParse(File.ReadAllText(mark), out var id) && !Process.GetProcessById(id).HasExited)
                    return true;
            }
            catch (Exception gone) when (gone is ArgumentException or IOException or InvalidOperationException) { }
        }
        return false;
    }

    private void MoveToHalf(bool right)
    {
        SDL_Rect bounds;
        int top,
            left,
            bottom,
            rightBorder;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &bounds))
            return;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &rightBorder))
            (top, left, bottom, rightBorder) = (0, 0, 0, 0);
        var area = WindowPlacement.Half(
            new(bounds.x, bounds.y, bounds.w, bounds.h),
            new(top, left, bottom, rightBorder),
            right
        );
        SDL_SetWindowMinimumSize(window, Math.Min(640, area.Width), Math.Min(360, area.Height));
        SDL_SetWindowSize(window, area.Width, area.Height);
        SDL_SetWindowPosition(window, area.X, area.Y);
    }

    /// <summary>The drawing that a desktop shows in its task bar and window switcher.</summary>
    private void ShowIcon()
    {
        const int Size = 128;
        if (Pictures.Find("title/icon") is not { } drawing)
            return;
        using var image = drawing.Rasterize(Size, Size);
        var pixels = new byte[Size * Size * 4];
        var info = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* start = pixels)
        {
            image.ReadPixels(info, (nint)start, Size * 4, 0, 0);
            var icon = SDL_CreateSurfaceFrom(
                Size,
                Size,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)start,
                Size * 4
            );
            if (icon == null || !SDL_SetWindowIcon(window, icon))
                Log.Info($"The window has no icon: {SDL_GetError()}");
            SDL_DestroySurface(icon);
        }
    }

    // The first signal closes the game in good order; should it hang, a second one ends it.
    private static void QuitOnce(PosixSignalContext signal)
    {
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that show nothing.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new WindowException(
                "Qelvora needs a display to open its window, and found none. Start it from a desktop session."
            );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }
}
