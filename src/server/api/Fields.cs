using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Primitives;

namespace Qelvora.Server;

/// <summary>The named values of a path, a query or a form. An empty value counts as absent; a bad one is refused.</summary>
public sealed class Fields(Func<string, StringValues> valuesOf)
{
    private const int DefaultMaxLength = 256;

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string? Optional(string name, int maxLength = DefaultMaxLength) =>
        valuesOf(name).ToString() switch
        {
            "" => null,
            var text when text.Length > maxLength => throw new Refusal("TOO_LONG", name, maxLength),
            var text => text,
        };

    public string Text(string name, int maxLength = DefaultMaxLength) =>
        Optional(name, maxLength) ?? throw Refusal.BadValue(name);

    public int? OptionalInteger(string name) => Optional(name) is null ? null : Integer(name);

    public int Integer(string name) =>
        int.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) ? value : throw Refusal.BadValue(name);

    /// <summary>A finite number with a decimal point and no group separators.</summary>
    public double Number(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : throw Refusal.BadValue(name);

    public bool Flag(string name) =>
        bool.TryParse(Optional(name) ?? "false", out var value) ? value : throw Refusal.BadValue(name);

    /// <summary>The values of a repeated key, each of which may itself be a list joined by "," or ";".</summary>
    public string[] List(string name) =>
        valuesOf(name)
            .ToString()
            .Split([',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public T Json<T>(string name, int maxLength = 4096)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(name, maxLength), Strict) ?? throw Refusal.BadValue(name);
        }
        catch (JsonException)
        {
            throw Refusal.BadValue(name);
        }
    }
}
