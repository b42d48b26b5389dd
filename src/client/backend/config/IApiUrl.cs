namespace Qel.Api;

/// <summary>A base URL for each environment: scheme, host and port, without a trailing slash.</summary>
public sealed class IApiUrl
{
    public string? LOC { get; set; }
    public string? DEV { get; set; }
    public string? UAT { get; set; }
    public string? PREPRD { get; set; }
    public string? PRD { get; set; }

    public (string Env, string? Url)[] Entries() =>
        [("LOC", LOC), ("DEV", DEV), ("UAT", UAT), ("PREPRD", PREPRD), ("PRD", PRD)];
}
