using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Free drawing in the rectangle, from its upper left corner with y down.</summary>
public sealed class Drawing(Action<SKCanvas, Vector2> paint) : Graphic
{
    private int version;

    protected internal override int State => HashCode.Combine(version, Color.A);

    /// <summary>Call this when what it draws has changed.</summary>
    public void Repaint() => version++;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Shading shading)
    {
        canvas.ClipRect(new(0, 0, size.X, size.Y));
        if (shading.Alpha * Color.A < 1f)
            canvas.SaveLayer(Brush(shading.Fade(Color)));
        paint(canvas, size);
    }
}
