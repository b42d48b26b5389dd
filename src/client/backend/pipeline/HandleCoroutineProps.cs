namespace ApiLib.Api.Interface;

/// <summary>One request with its actions and hooks.</summary>
public sealed class HandleCoroutineProps<O> : CreateCallbackProps<O>
{
    public required string Url { get; set; }

    /// <summary>A record, a map of text to text, or null.</summary>
    public object? FormData { get; set; }
    public EnumRequestMethod Method { get; set; } = EnumRequestMethod.GET;
}
