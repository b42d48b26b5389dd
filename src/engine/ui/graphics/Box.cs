using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A filled rectangle with round corners: a card, a button's face, a bar, a veil.</summary>
public sealed class Box : Graphic
{
    public Box() => BlocksPointer = true;

    /// <summary>A radius beyond half the shorter side gives a pill or a circle.</summary>
    public float Radius { get; set; }

    /// <summary>Shades from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The blur of a soft shadow below it; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>The height of a darker edge along the bottom, which makes it look like a key.</summary>
    public float Lip { get; set; }

    protected internal override bool IsVisible => Color.A > 0f || BorderWidth > 0f || BottomColor != null;
    protected internal override float Overhang => Shadow * 2f;
    protected internal override int State =>
        HashCode.Combine(Color, Radius, BottomColor, BorderWidth, BorderColor, Shadow, Lip);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Shading shading)
    {
        var area = new SKRect(0, 0, size.X, size.Y);
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2f);
        if (Shadow > 0f)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2f);
            var shadow = Brush(shading.Fade(new(0.08f, 0.07f, 0.25f, 0.26f * Color.A)));
            shadow.MaskFilter = blur;
            canvas.DrawRoundRect(
                area with
                {
                    Top = Shadow / 2f,
                    Bottom = size.Y + Shadow / 2f,
                },
                radius,
                radius,
                shadow
            );
        }
        if (Lip > 0f)
        {
            canvas.DrawRoundRect(area, radius, radius, Brush(shading.Apply((BottomColor ?? Color).Darker(0.2f))));
            area.Bottom -= Lip;
        }
        using var gradient = BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                default,
                new(0, size.Y),
                [shading.Apply(Color).ToSkia(), shading.Apply(bottom).ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;
        var face = Brush(gradient == null ? shading.Apply(Color) : Color.White);
        face.Shader = gradient;
        canvas.DrawRoundRect(area, radius, radius, face);
        if (BorderWidth <= 0f)
            return;
        var border = Brush(shading.Apply(BorderColor));
        (border.IsStroke, border.StrokeWidth) = (true, BorderWidth);
        area.Inflate(-BorderWidth / 2f, -BorderWidth / 2f);
        canvas.DrawRoundRect(area, radius - BorderWidth / 2f, radius - BorderWidth / 2f, border);
    }
}
