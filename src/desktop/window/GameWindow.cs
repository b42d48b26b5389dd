using System.Diagnostics;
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
        while (!Runtime.QuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            Frame((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            var rate = FrameRate;
            var spare = rate > 0 ? 1e9 / rate - Stopwatch.GetElapsedTime(start).TotalNanoseconds : 0;
            if (spare > 0)
                SDL_DelayNS((ulong)spare);
        }
    }

    /// <summary>One whole frame, without waiting.</summary>
    public void Frame(float seconds)
    {
        PumpEvents();
        Runtime.Step(seconds);
        if (!IsUnseen)
        {
            Draw();
            Present();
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
        Graphics.Device = null;
        Cameras.Host = null;
        cameras.Dispose();
        (Platform.ReadClipboard, Platform.WriteClipboard, Platform.Browser) = withoutWindow;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The device of the default profile opens in the middle of the screen; another one in the screen's lower right
    /// corner, with its name in the title, so that two devices do not open on top of each other.
    /// </summary>
    private void PlaceForProfile()
    {
        if (Settings.Get("PROFILE", "default") is var profile && profile == "default")
            return;
        SDL_SetWindowTitle(window, $"Qelvora ({profile})");
        SDL_Rect bounds;
        int width,
            height;
        if (
            !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &bounds)
            || !SDL_GetWindowSize(window, &width, &height)
        )
            return;
        SDL_SetWindowPosition(
            window,
            bounds.x + Math.Max(bounds.w - width, 0),
            bounds.y + Math.Max(bounds.h - height, 0)
        );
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
