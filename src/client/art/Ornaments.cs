/*
 * Composes SVG markup from colours and sizes and wraps it in a VectorPicture. The public drawings
 * hand an interpolated body to Svg, which adds the root element. Bodies travel as
 * FormattableString, so their numbers are formatted there and not earlier.
 */
using static System.FormattableString;

namespace Qelvora.Art;

/// <summary>Drawings in a place's own colour, for the panels and gates that take pictures from their scene.</summary>
public static class Ornaments
{
    /// <summary>A rounded card with a coloured head.</summary>
    public static Picture Pad(Vector2 size, Color face, Color accent) =>
        Svg(
            size,
            $"""
            <rect width="{size.X}" height="{size.Y}" rx="36" fill="#{face.ToHex()}"/>
            <rect x="12" y="12" width="{size.X - 24}" height="100" rx="26" fill="#{accent.ToHex()}"/>
            <rect x="{size.X / 2 - 90}" y="{size.Y
                - 26}" width="180" height="8" rx="4" fill="#{accent.ToHex()}" fill-opacity=".5"/>
            """
        );

    /// <summary>Faint dots and diamonds to lie behind a card.</summary>
    public static Picture Confetti(Color accent)
    {
        // Thirteen columns by eight rows, odd rows shifted by half a column: mark 14 is row 1,
        // column 1, so a circle at 240, 170. Thirteen being odd, shapes alternate down a column
        // too.
        var marks = Enumerable
            .Range(0, 13 * 8)
            .Select(i => (X: i % 13 * 160 + i / 13 % 2 * 80, Y: i / 13 * 150 + 20, Round: i % 2 == 0))
            .Select(at =>
                at.Round
                    ? Invariant($"""<circle cx="{at.X}" cy="{at.Y}" r="12"/>""")
                    : Invariant($"""<path d="M{at.X} {at.Y - 20}l14 20l-14 20l-14-20z"/>""")
            );
        return Svg(
            new(1920, 1080),
            $"""<g fill="#{accent.Lighter(0.3f).ToHex()}" opacity=".3">{string.Concat(marks)}</g>"""
        );
    }

    /// <summary>
    /// The rectangle is inset by half the stroke, which SVG centres on the outline; flush with the
    /// edge, its outer half would be cut off.
    /// </summary>
    public static Picture Frame(Vector2 size, Color color, float width) =>
        Svg(
            size,
            $"""
            <rect x="{width / 2}" y="{width / 2}" width="{size.X - width}" height="{size.Y - width}" rx="14"
                  fill="none" stroke="#{color.ToHex()}" stroke-width="{width}"/>
            """
        );

    /// <summary>A tall strip of chevrons, as on a gate's posts.</summary>
    public static Picture Chevrons(Color ground, Color light) =>
        Svg(
            new(64, 448),
            $"""
            <rect width="64" height="448" fill="#{ground.ToHex()}"/>
            <path d="M12 60{string.Concat(Enumerable.Repeat("l20-24l20 24m-40 58", 7))}" fill="none"
                  stroke="#{light.ToHex()}" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );

    /// <summary>
    /// Invariant formatting keeps 0.5 from becoming "0,5" under some cultures, which SVG would
    /// misread. A body passed as a plain string would already have lost that protection.
    /// </summary>
    private static VectorPicture Svg(Vector2 size, FormattableString body) =>
        new(
            Invariant(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">{Invariant(body)}</svg>"""
            )
        );
}
