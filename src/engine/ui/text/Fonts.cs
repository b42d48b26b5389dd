/*
 * Finds a font that has a given code point, and the glyph's id and advance in it. GlyphOf tries
 * several families in turn through Having, and both keep what they found in static dictionaries.
 * The SKFont objects are shared by all glyphs of a family, and their size is whatever was set
 * last, so set it before measuring or drawing.
 */
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The system's fonts: a rounded one where it has the letter, otherwise one that does.</summary>
internal static class Fonts
{
    /// <summary>
    /// A null records a family that was not found, so it is not looked up again.
    /// </summary>
    private static readonly Dictionary<(string Family, bool Bold), SKFont?> families = [];
    private static readonly Dictionary<(int Letter, bool Bold, bool Japanese), Glyph> glyphs = [];

    /// <summary>The glyph for a code point, with its advance at a size of 1.</summary>
    public static Glyph GlyphOf(int letter, bool bold)
    {
        var japanese = Localization.Language == Language.Japanese;
        if (glyphs.TryGetValue((letter, bold, japanese), out var glyph))
            return glyph;
        var font =
            Having(letter, bold ? "Quicksand" : "Quicksand Medium", bold)
            ?? Having(letter, japanese ? "Noto Sans CJK JP" : "Noto Sans CJK TC", bold)
            ?? Having(letter, SKFontManager.Default.MatchCharacter(letter)?.FamilyName ?? "", bold)
            ?? (families[("", bold)] = families.GetValueOrDefault(("", bold)) ?? Make(SKTypeface.Default));
        // Measured at 100 and divided by 100, an advance of 55 is kept as 0.55, which makes 16.5
        // at a size of 30.
        font.Size = 100f;
        var id = font.GetGlyph(letter);
        return glyphs[(letter, bold, japanese)] = new(font, id, font.MeasureText([id]) / 100f);
    }

    private static SKFont? Having(int letter, string family, bool bold)
    {
        if (!families.TryGetValue((family, bold), out var font))
        {
            var style = new SKFontStyle(
                bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
                SKFontStyleWidth.Normal,
                SKFontStyleSlant.Upright
            );
            families[(family, bold)] = font = SKFontManager.Default.MatchFamily(family, style) is { } face
                ? Make(face)
                : null;
        }
        // Glyph 0 means that the font lacks the letter; with no font the comparison is false too.
        return font?.GetGlyph(letter) > 0 ? font : null;
    }

    private static SKFont Make(SKTypeface face) =>
        new(face)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
