/*
 * Reduces an exception or a failed envelope to one Error and passes it to the first overload,
 * which does nothing when the action is null.
 */
namespace Qel.Api;

/// <summary>Hands failures to a fail action that may be absent.</summary>
public static class ErrorCallbackHandler
{
    public static void Handle(Error error, Action<Error>? failCallback) => failCallback?.Invoke(error);

    public static void Handle(Exception exception, Action<Error>? failCallback) =>
        Handle(new Error { code = ErrorCodes.ClientFault, message = exception.Message }, failCallback);

    public static void Handle<T>(IBasicRes<T> envelope, Action<Error>? failCallback) =>
        Handle(ErrorNormalize(envelope.error ?? new(), envelope.message), failCallback);

    /// <summary>
    /// A non-empty message gives a new Error with that message alone, so the code of the given
    /// error is not carried over.
    /// </summary>
    public static Error ErrorNormalize(Error error, string? message) =>
        string.IsNullOrEmpty(message) ? error : new() { message = message };
}
