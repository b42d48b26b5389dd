using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Text in the world, centred on its object and read from the object's -z side.</summary>
public sealed class WorldText : Component
{
    private const float PixelsPerLine = 56f;

    private readonly TextLayout layout = new();
    private readonly PixelPicture picture = new();
    private (string, Color, Color?, Color?, float, float) shown;
    private SpriteRenderer sprite = null!;

    /// <summary>Shown when there is no <see cref="Term"/>. Never read as rich text.</summary>
    public string Text { get; set; } = "";
    public string? Term { get; set; }

    /// <summary>The font's size in the object's units.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>A wider text is scaled down to this.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public Color Color { get; set; } = Color.White;
    public Color? Outline { get; set; }

    /// <summary>The colour of a rounded plate behind the text.</summary>
    public Color? Plate { get; set; }
    public bool FacesCamera { get; set; }
    public bool AlwaysOnTop { get; set; }
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Fades it without drawing the text again.</summary>
    public float Alpha { get; set; } = 1f;

    protected override void OnCreate()
    {
        sprite = Self.Add(new SpriteRenderer());
        if (Term != null)
            Localization.Get(Term);
    }

    protected override void OnEnable() => sprite.Enabled = true;

    protected override void OnDisable() => sprite.Enabled = false;

    protected override void OnDestroy() => picture.Image = null;

    protected override void OnLateUpdate()
    {
        (sprite.FacesCamera, sprite.AlwaysOnTop, sprite.MaxDistance) = (FacesCamera, AlwaysOnTop, MaxDistance);
        sprite.Color = Color.White.WithAlpha(Alpha);
        var wanted = (Term == null ? Text : Localization.Find(Term) ?? Term, Color, Outline, Plate, Size, MaxWidth);
        if (wanted == shown || Graphics.Device == null)
            return;
        shown = wanted;
        Paint(wanted.Item1);
    }

    private void Paint(string text)
    {
        layout.Set(text, PixelsPerLine, bold: true, rich: false, maxWidth: PixelsPerLine * 30f);
        var margin = Plate == null ? new Vector2(8f, 4f) : new(28f, 8f);
        var size = Vector2.Round(layout.Size + margin * 2f);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        if (Plate is { } plate)
            canvas.DrawRoundRect(new(1, 1, size.X - 1, size.Y - 1), 43f, 43f, Graphic.Brush(plate));
        canvas.Translate(margin.X, margin.Y);
        if (Outline is { } outline)
            layout.Draw(canvas, layout.Size.X, 0.5f, outline, 6f);
        layout.Draw(canvas, layout.Size.X, 0.5f, Color);
        picture.Image = surface.Snapshot();
        sprite.Picture = text.Length == 0 ? null : picture;
        sprite.Enabled = text.Length > 0;
        sprite.Size = size * MathF.Min(Size / PixelsPerLine, MaxWidth / size.X);
    }
}
