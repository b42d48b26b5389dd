using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvora.Exhibition;

/// <summary>The kiosk's records are plain objects whose keys are their field names, as the stations' files write them.</summary>
internal static class KioskJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    /// <summary>The record read from the text, or none when the text is not a JSON object of that form.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text.Trim(), Options);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Whether a reply is framed as one object; a blank before the brace already fails.</summary>
    public static bool IsFramed(string? text) => text is { Length: > 1 } && text[0] == '{' && text[^1] == '}';
}

/// <summary>The day as the kiosk writes it: the same fixed form wherever the device is set up.</summary>
public static class KioskDay
{
    /// <summary>Tests set it to walk into another day.</summary>
    public static Func<DateTime> Now = () => Time.LocalNow;

    public static string Today => Now().ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture);
}
