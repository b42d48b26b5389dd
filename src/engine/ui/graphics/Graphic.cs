using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Something drawn in its object's rectangle. Children are drawn over parents, later siblings over earlier.</summary>
public abstract class Graphic : Component
{
    private static readonly SKPaint shared = new();

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Narrows where it stops the pointer; it gets the place in the rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    protected internal virtual bool IsVisible => Color.A > 0f;

    /// <summary>How far it draws beyond its rectangle.</summary>
    protected internal virtual float Overhang => 0f;

    /// <summary>A hash of all that decides its look; it is painted again when this changes.</summary>
    protected internal abstract int State { get; }

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    /// <summary>Draws with the upper left corner at (0, 0) and y down.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Vector2 size, Shading shading);

    /// <summary>One shared paint, reset to a smooth fill; it is good until the next call.</summary>
    protected internal static SKPaint Brush(Color color)
    {
        shared.Reset();
        (shared.IsAntialias, shared.Color) = (true, color.ToSkia());
        return shared;
    }

    protected override void OnCreate() => _ = Self.Rect;
}
