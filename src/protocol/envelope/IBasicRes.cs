using System.Text.Json.Serialization;

namespace Qel.Api;

/// <summary>The envelope of every backend reply: the data of a success, or why the call failed.</summary>
public abstract class IBasicRes<T>
{
    public bool result { get; set; }
    public T? data { get; set; }
    public Error? error { get; set; }

    /// <summary>Explains a failure that carries no <see cref="error"/>.</summary>
    public string? message { get; set; }

    [JsonIgnore]
    public bool _result
    {
        get => result;
        set => result = value;
    }

    [JsonIgnore]
    public T? _data
    {
        get => data;
        set => data = value;
    }

    [JsonIgnore]
    public Error? _error
    {
        get => error;
        set => error = value;
    }

    [JsonIgnore]
    public string? _message
    {
        get => message;
        set => message = value;
    }
}
