/*
 * Turns a house's strip and wall colours into the backend's JSON text and back. ToJson writes the
 * walls as one string with a # before each colour; Read splits that string again and fits it to
 * the house's wall count. Defaults builds the value for a house that has no stored colours yet.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Home;

/// <summary>A house's colours, as the backend keeps them in its custom attributes.</summary>
public sealed record HouseAttributes(Color StripColor, IReadOnlyList<Color> WallColors)
{
    public static readonly Color DefaultWallColor = 0xFFF3DE;

    public static HouseAttributes Defaults(HomeModelData.Home home, Color wall) =>
        new(home.defaultStripColor, [.. Enumerable.Repeat(wall, home.wallCount)]);

    /// <summary>Gives exactly one colour for each wall of the house; what is missing or unreadable takes its default.</summary>
    public static HouseAttributes Read(string? text, HomeModelData.Home home)
    {
        var json = AttributeText.Read(text);
        // The leading # yields an empty piece, which would shift each colour by one wall if it
        // were kept.
        var walls = (json.Member<string>("wallColorList") ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries);
        return new(
            Parse(json.Member<string>("stripColor")) ?? home.defaultStripColor,
            [
                .. Enumerable
                    .Range(0, home.wallCount)
                    .Select(wall => Parse(walls.ElementAtOrDefault(wall)) ?? DefaultWallColor),
            ]
        );
    }

    public string ToJson() =>
        AttributeText.Write(
            new JsonObject
            {
                ["stripColor"] = StripColor.ToHex(),
                ["wallColorList"] = string.Concat(WallColors.Select(color => "#" + color.ToHex())),
            }
        );

    private static Color? Parse(string? digits)
    {
        // Short forms get each digit doubled, so "fa0" becomes "ffaa00". The alpha is then set to
        // 1, whatever the text says.
        if (digits?.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse(digits, out var color) ? color.WithAlpha(1f) : null;
    }
}
