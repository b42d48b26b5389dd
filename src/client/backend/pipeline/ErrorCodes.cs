namespace Qel.Api;

/// <summary>The error codes that the client gives a meaning. Others are HTTP statuses or the backend's own.</summary>
public static class ErrorCodes
{
    /// <summary>The session is no longer valid.</summary>
    public const string Unauthorized = "401";

    /// <summary>The request could not be built, or its reply could not be read.</summary>
    public const string ClientFault = "-1";

    /// <summary>The backend refused without giving an error.</summary>
    public const string Unexplained = "-999";
}
