using System.Net.Http.Headers;
using System.Text.Json;
using Qelvora.Protocol;

namespace ApiLib.Api;

/// <summary>The multipart form of a request: one text section for each entry of a map or member of a record.</summary>
public sealed class WrappedIMultipartFormSection
{
    private static readonly JsonSerializerOptions Indented = new(Wire.Json) { WriteIndented = true, NewLine = "\n" };

    public readonly List<(string Name, string Text)> multipartForm = [];

    /// <exception cref="ArgumentException">A field's text is empty.</exception>
    public WrappedIMultipartFormSection(object? body)
    {
        foreach (var (name, text) in FieldsOf(body))
        {
            if (text == "")
                throw new ArgumentException($"The field \"{name}\" cannot be empty.");
            if (text != null)
                multipartForm.Add((name, text));
        }
    }

    public HttpContent ToContent()
    {
        var boundary = Guid.NewGuid().ToString("N");

        // Given no sections, MultipartFormDataContent writes one without a name, which servers reject.
        if (multipartForm.Count == 0)
            return new StringContent(
                $"--{boundary}--\r\n",
                MediaTypeHeaderValue.Parse($"multipart/form-data; boundary={boundary}")
            );

        var form = new MultipartFormDataContent(boundary);
        foreach (var (name, text) in multipartForm)
            form.Add(new StringContent(text), $"\"{name}\"");
        return form;
    }

    private static IEnumerable<(string Name, string? Text)> FieldsOf(object? body)
    {
        if (body == null)
            return [];
        if (body is IEnumerable<KeyValuePair<string, string?>> map)
            return map.Select(entry => (entry.Key, entry.Value));
        try
        {
            return JsonSerializer
                .SerializeToElement(body, Wire.Json)
                .EnumerateObject()
                .Select(member => (member.Name, (string?)TextOf(member.Value)));
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or JsonException)
        {
            Log.Error(fault.Message);
            return [];
        }
    }

    // A JsonElement already reads as wanted: a text bare, a flag as "True" or "False", null as empty.
    private static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? JsonSerializer.Serialize(value, Indented)
            : value.ToString();
}
