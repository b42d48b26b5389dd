using System.Text.Json;

namespace Qelvora.Shell;

/// <summary>A message between the application and a page.</summary>
public sealed record WebViewResponse(string type, string message)
{
    /// <summary>None unless the text is a JSON object; a field that is missing reads as empty.</summary>
    public static WebViewResponse? Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            return root.ValueKind == JsonValueKind.Object ? new(Field("type"), Field("message")) : null;

            string Field(string name) => root.TryGetProperty(name, out var value) ? value.ToString() : "";
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
