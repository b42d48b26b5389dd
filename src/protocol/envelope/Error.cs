namespace Qel.Api;

/// <summary>Why a call failed. Code "401" always means that the session is no longer valid.</summary>
public sealed class Error
{
    public string? code { get; set; }
    public string? message { get; set; }
}
