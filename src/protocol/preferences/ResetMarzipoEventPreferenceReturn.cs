namespace QelGameSignature;

/// <summary>Reply of the event-preference reset.</summary>
public class ResetMarzipoEventPreferenceReturn
{
    public int resetPreferences { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
