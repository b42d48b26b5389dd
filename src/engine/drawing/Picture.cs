using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Anything that can be shown in an image, on a sprite or on a surface.</summary>
public abstract class Picture
{
    /// <summary>The natural size in pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Rises when the content changes, so that whoever shows it draws it again.</summary>
    public int Version { get; protected internal set; }

    /// <summary>Draws the whole picture into a rectangle of a canvas.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null);

    /// <summary>
    /// The picture's own pixels when it is made of them and holds them ready, premultiplied RGBA and top row first; a
    /// texture can take those as they are instead of a copy from <see cref="Rasterize"/>.
    /// </summary>
    internal virtual SKImage? ReadyPixels => null;

    /// <summary>New premultiplied RGBA pixels of the given size, top row first.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        Draw(surface.Canvas, new(0, 0, width, height));
        return surface.Snapshot();
    }
}
