namespace ApiLib.Api;

/// <summary>The sentences in which a player learns that a call failed on its way, in the interface's language.</summary>
internal sealed record FailureTexts(string NoAnswer, string Unreachable, string Unreadable, string Status)
{
    public static FailureTexts InTheChosenLanguage() =>
        new(
            Localization.Get("Backend/No_Answer"),
            Localization.Get("Backend/Unreachable"),
            Localization.Get(ApiTransport.UnreadableTerm),
            Localization.Get("Backend/Http_Status")
        );
}
