namespace Qel.Api;

/// <summary>Makes sure that the session has a token before a guarded operation goes out.</summary>
internal static class TokenGuard
{
    /// <param name="findToken">Gives the session's token, else the stored one, else an empty text.</param>
    /// <param name="logFault">Where an unexpected failure of <paramref name="findToken"/> is written.</param>
    public static bool Check(Func<string?> findToken, Action<string> logFault, Action<Error>? failCallback)
    {
        var error = new Error { code = ErrorCodes.Unauthorized, message = "SynchronizeSessionToken_ERROR" };
        try
        {
            if (findToken() is { Length: > 0 } token)
            {
                ApiGlobalSession.Instance.SetToken(token);
                return true;
            }
        }
        catch (Exception fault)
        {
            logFault(fault.Message);
            error.message = fault.Message;
        }
        ErrorCallbackHandler.Handle(error, failCallback);
        return false;
    }
}
