using System.Globalization;

namespace Qel.Api;

/// <summary>Writes values into URLs. Some come from other players, so none may change the route or add a query key.</summary>
public static class URIBuilder
{
    /// <summary>Percent-encodes a value. Numbers are decimal, flags "True" or "False", and null is empty.</summary>
    public static string Escape(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>The text with every interpolated value escaped.</summary>
    public static string Fill(FormattableString text) =>
        string.Format(text.Format, text.GetArguments().Select(Escape).ToArray());

    /// <summary>Repeats a query key for each value, each ending in "&amp;". No list gives the key alone, an empty one nothing.</summary>
    public static string BuildListedParameter(string key, IEnumerable<string>? values) =>
        string.Concat((values ?? [""]).Select(value => $"{key}={Escape(value)}&"));

    /// <exception cref="UriFormatException">The text is no HTTP address, or its path has a "." or ".." segment.</exception>
    public static Uri Parse(string url)
    {
        // Escaping cannot make these two harmless: their encoded forms climb the path too.
        if (url.Split('?')[0].Split('/').Any(segment => segment is "." or ".."))
            throw new UriFormatException("A path value cannot be \".\" or \"..\".");
        return Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new UriFormatException($"The environment \"{ApiConfig.ENV}\" has no usable base URL.");
    }
}
