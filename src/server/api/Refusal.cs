namespace Qelvora.Server;

/// <summary>Ends a request with a failed envelope and rolls back whatever it had changed.</summary>
/// <param name="code">The error code, and the key of the message in data/seed/messages.tsv.</param>
/// <param name="details">What fills the message's placeholders.</param>
public sealed class Refusal(string code, params object[] details) : Exception(code)
{
    /// <summary>Makes the client forget its sign-in, so it is only for a bad token or password.</summary>
    public const string Unauthorised = "401";

    public string Code { get; init; } = code;
    public string MessageKey { get; } = code;
    public object[] Details { get; } = details;

    public static Refusal BadValue(string field) => new("BAD_VALUE", field);
}
