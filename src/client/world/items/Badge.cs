/*
 * Draws an icon on a coloured disc with a white rim, at any size. Round and Pin both go through
 * Of, which keeps one Badge per icon, colour and shape in a static dictionary, so equal requests
 * share an instance.
 */
using SkiaSharp;

namespace Qelvora.World;

/// <summary>One of the line icons on a round coloured badge, with a point below when it marks a spot.</summary>
public sealed class Badge : Picture
{
    private static readonly Dictionary<(string?, Color, bool), Badge> made = [];

    private readonly (string? Icon, Color Color, bool Pointed) look;

    private Badge((string?, Color, bool) look) => this.look = look;

    public override Vector2 Size => new(128, look.Pointed ? 160 : 128);

    public static Badge Round(string? icon, Color color) => Of((icon, color, false));

    public static Badge Pin(string icon, Color color) => Of((icon, color, true));

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        // The layer applies the caller's paint to the finished badge as a whole, not to each
        // overlapping shape.
        canvas.SaveLayer(area, paint);
        canvas.Translate(area.Left, area.Top);
        // All coordinates below are in units of Size: a pin drawn into 64 by 80 is scaled by 0.5.
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
        if (look.Pointed)
        {
            // The upper corners lie about 58 from the disc's centre, inside its radius of 62, so
            // point and disc join without a gap.
            using var point = SKPath.ParseSvgPathData("M34 114L64 158L94 114Z");
            canvas.DrawPath(point, brush);
        }
        canvas.DrawCircle(64, 64, 62, brush);
        brush.Color = look.Color.ToSkia();
        canvas.DrawCircle(64, 64, 53, brush);
        if (look.Icon != null)
            Pictures.Get("icons/" + look.Icon).Draw(canvas, new(28, 28, 100, 100));
        canvas.Restore();
    }

    private static Badge Of((string?, Color, bool) look) =>
        made.TryGetValue(look, out var badge) ? badge : made[look] = new(look);
}
