namespace Qelvora.Engine;

/// <summary>
/// The colour that opens a rich-text span: "color=#RRGGBB", or the short form "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"
/// as in "&lt;#000&gt;120&lt;/color&gt;/300". Both close with "/color".
/// </summary>
public static class RichColor
{
    public static bool TryRead(ReadOnlySpan<char> tag, out Color color)
    {
        color = default;
        if (tag.StartsWith("color="))
            return Color.TryParse(tag[6..], out color);
        if (tag.Length < 2 || tag[0] != '#')
            return false;
        var digits = tag[1..];
        if (digits.Length is not (3 or 4))
            return digits.Length is 6 or 8 && Color.TryParse(digits, out color);
        Span<char> full = stackalloc char[digits.Length * 2];
        for (var i = 0; i < digits.Length; i++)
            full[2 * i] = full[2 * i + 1] = digits[i];
        return Color.TryParse(full, out color);
    }
}
