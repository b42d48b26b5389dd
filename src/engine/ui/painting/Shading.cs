namespace Qelvora.Engine;

/// <summary>What the groups and buttons above a graphic do to its colours.</summary>
public readonly record struct Shading(float Alpha, float Brightness, bool Grey)
{
    public static readonly Shading None = new(1f, 1f, false);

    public Color Fade(Color color) => color.WithAlpha(color.A * Alpha);

    public Color Apply(Color color)
    {
        if (Grey)
        {
            var light = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;
            color = Color.Lerp(color, new Color(light, light, light * 1.05f, color.A).Lighter(0.3f), 0.85f);
        }
        // A white face cannot get lighter, so there the hover darkens a little.
        if (Brightness > 1f)
            color =
                color.R + color.G + color.B > 2.7f
                    ? color.Darker((Brightness - 1f) / 3f)
                    : color.Lighter(Brightness - 1f);
        return Fade(Brightness < 1f ? color.Darker(1f - Brightness) : color);
    }
}
