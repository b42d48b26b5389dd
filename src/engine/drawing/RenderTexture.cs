using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>What a camera draws into. On a surface it stays on the graphics card; in an image it is read back.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    private readonly PixelPicture pixels = new();
    private int readVersion = -1;

    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (readVersion != Version)
            (pixels.Image, readVersion) = (Graphics.Device?.Read(this), Version);
        pixels.Draw(canvas, area, paint);
    }
}
