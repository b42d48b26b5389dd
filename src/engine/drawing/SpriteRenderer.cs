namespace Qelvora.Engine;

/// <summary>Draws an unlit picture in the object's x-y plane, visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    /// <summary>Width and height in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool Additive { get; set; }
    public bool AlwaysOnTop { get; set; }

    /// <summary>Turns to each camera that draws it.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds LocalBounds =>
        FacesCamera
            ? Bounds.Around(default, new(Size.Length() * 2f))
            : new(new(-Pivot * Size, 0f), new((Vector2.One - Pivot) * Size, 0f));
}
