/*
 * Holds a colour as four floats and converts it to and from packed integers, hex text, HSV and
 * Skia's colour. Products are not clamped, so channels may leave 0..1 until a conversion to bytes
 * passes them through Byte, which clamps and rounds.
 */
using System.Globalization;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A colour as seen on screen (sRGB), each channel 0..1. A literal such as 0xFF6B6B converts to one.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Alpha is always 1, and bits above the lowest 24 are ignored.
    /// </summary>
    public static implicit operator Color(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>The reverse of <see cref="ToRgba"/>.</summary>
    public static Color FromRgba(uint bits) =>
        new((bits & 255) / 255f, (bits >> 8 & 255) / 255f, (bits >> 16 & 255) / 255f, (bits >> 24) / 255f);

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // The place on the hue circle in sixths, shifted for each channel. Pure red, hue 0,
            // gives k = 5 for red, which takes nothing away, and 3 and 1 for green and blue, which
            // both lose value * saturation.
            var k = Maths.Repeat(offset + hue * 6f, 6f);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4f - k));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length check comes first, so shorthand such as "FFF" is refused; on failure the
        // colour stays all zero.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // With eight digits the last two are alpha: they are shifted out to leave RRGGBB, then put
        // back, so "FF000080" is red with alpha 128/255.
        color = text.Length == 6 ? (int)bits : ((Color)(int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        // Skia answers in degrees and percent, hence the divisions. The channels are rounded to
        // bytes on the way and alpha is dropped, so a round trip through HSV is not exact.
        ToSkia().ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360f, saturation / 100f, value / 100f);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB".</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>Red in the lowest byte, as vertex buffers hold it.</summary>
    public readonly uint ToRgba() => (uint)(Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24);

    public readonly SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The added half turns the cast's truncation into rounding: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
