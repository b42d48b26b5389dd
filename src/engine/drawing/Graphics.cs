using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>What the engine asks of whoever draws.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a camera into its target now.</summary>
    void Render(Camera camera);

    /// <summary>The pixels last drawn into a texture, top row first; none if it was never drawn.</summary>
    SKImage? Read(RenderTexture texture);

    /// <summary>Draws the screen as it stands now, user interface included, and returns its pixels.</summary>
    SKImage CaptureScreen();
}

public static class Graphics
{
    /// <summary>None without a window.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>The screen's pixels. Without a window the world in them is blank.</summary>
    public static SKImage CaptureScreen()
    {
        if (Device != null)
            return Device.CaptureScreen();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(Scenes.Active.Atmosphere.SkyTop.ToSkia());
        UiSurface.Paint();
        using var ui = SKImage.FromBitmap(UiSurface.Pixels);
        surface.Canvas.DrawImage(ui, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
