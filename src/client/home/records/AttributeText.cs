using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qelvora.Home;

/// <summary>The JSON texts that the backend stores for us without looking into them.</summary>
internal static class AttributeText
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(JsonObject json) => json.ToJsonString(Indented);

    /// <summary>An object without members for a text that is no JSON object.</summary>
    public static JsonObject Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        try
        {
            return JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning("Unreadable home attributes: " + error.Message);
            return [];
        }
    }

    public static T? Member<T>(this JsonObject json, string name) =>
        json[name] is JsonValue member && member.TryGetValue<T>(out var value) ? value : default;
}
