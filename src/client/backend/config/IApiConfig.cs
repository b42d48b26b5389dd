namespace Qel.Api;

/// <summary>The configuration resource: the environment to use, and base URLs that replace the built-in ones.</summary>
public sealed class IApiConfig
{
    public string? ENV { get; set; }
    public IApiUrl? URL { get; set; }
}
