using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The sides of a label that follow its text.</summary>
[Flags]
public enum TextFit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = 3,
}

/// <summary>Text. It wraps; in a rectangle too small for it, it first shrinks and at last ends in an ellipsis.</summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.6f;

    // A line's box is taller than its ink, so it may stand a little out of the rectangle.
    private const float Slack = 0.3f;

    private readonly TextLayout layout = new();
    private (string, float, bool, bool, Vector2, Language) laidOutFor;
    private string text = "";

    /// <summary>What it shows. Setting it drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term == null ? text : Localization.Find(Term) ?? Term;
        set => (text, Term) = (value ?? "", null);
    }

    /// <summary>A term to show in the current language, now and after a change of language.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (value != null)
                Localization.Get(value);
        }
    }

    public float FontSize { get; set; } = 30f;
    public bool Bold { get; set; }

    /// <summary>Reads the tags b, u, br, color=#RRGGBB or #RGB and size=N. Never set it for text that players wrote.</summary>
    public bool RichText { get; set; }

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public TextFit Fit { get; set; }

    /// <summary>Where a label that fits its width wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override bool IsVisible => Color.A > 0f && Text.Length > 0;
    protected internal override float Overhang => OutlineWidth + FontSize * Slack;
    protected internal override int State =>
        HashCode.Combine(
            Text,
            Color,
            FontSize,
            (Bold, RichText),
            Alignment,
            OutlineWidth,
            OutlineColor,
            Localization.Language
        );

    /// <summary>Sizes the fitting sides; a parent's layout may take either over.</summary>
    internal void FitRect(TextFit sides)
    {
        if (sides == TextFit.None)
            return;
        var rect = Self.Rect;
        Arrange(
            new(
                (sides & TextFit.Width) != 0 ? MaxWidth : rect.Width,
                (sides & TextFit.Height) != 0 ? float.PositiveInfinity : rect.Height
            )
        );
        if ((sides & TextFit.Width) != 0)
            rect.Width = layout.Size.X;
        if ((sides & TextFit.Height) != 0)
            rect.Height = layout.Size.Y;
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Shading shading)
    {
        if (Fit == TextFit.None || laidOutFor.Item1 != Text)
            Arrange(size);
        canvas.Translate(0, (size.Y - layout.Size.Y) * (1f - Alignment.Y));
        var color = shading.Fade(shading.Grey ? Color.WithAlpha(Color.A * 0.7f) : Color);
        if (OutlineWidth > 0f)
            layout.Draw(canvas, size.X, Alignment.X, OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth);
        layout.Draw(canvas, size.X, Alignment.X, color);
    }

    private void Arrange(Vector2 room)
    {
        var wanted = (Text, FontSize, Bold, RichText, room, Localization.Language);
        if (wanted == laidOutFor)
            return;
        laidOutFor = wanted;
        var height = room.Y + FontSize * Slack;
        for (var scale = 1f; scale > SmallestScale - 0.01f; scale -= 0.05f)
        {
            layout.Set(Text, FontSize, Bold, RichText, room.X, scale);
            var limit = layout.LineCount > 1 ? room.Y + 1f : height;
            if (float.IsInfinity(height) || (layout.Size.Y <= limit && !layout.SplitAWord))
                return;
        }
        layout.Cut(room.X, height);
    }
}
