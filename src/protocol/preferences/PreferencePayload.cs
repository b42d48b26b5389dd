/*
 * Holds one preference as three strings. The attribute picks the string constructor for JSON,
 * since the serializer cannot choose between two public constructors with parameters.
 */
using System.Text.Json.Serialization;

namespace Qel.Api;

/// <summary>One preference to write.</summary>
[method: JsonConstructor]
public sealed class PreferencePayload(string? cate, string? key, string? value)
{
    /// <summary>
    /// PLAYER and NAME become the strings "PLAYER" and "NAME".
    /// </summary>
    public PreferencePayload(EnumUserPreference.Category cate, EnumUserPreference.Key key, string? value)
        : this(cate.ToString(), key.ToString(), value) { }

    public string? cate { get; set; } = cate;
    public string? key { get; set; } = key;
    public string? value { get; set; } = value;
}
