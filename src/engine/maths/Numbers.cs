using System.Globalization;

namespace Qelvora.Engine;

/// <summary>Numbers as text, the same in every locale.</summary>
public static class Numbers
{
    /// <summary>Without a format, the shortest form: 5, 2.5.</summary>
    public static string Text(IFormattable number, string? format = null) =>
        number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>With a plus sign from zero up.</summary>
    public static string Signed(int number) => (number >= 0 ? "+" : "") + Text(number);
}
