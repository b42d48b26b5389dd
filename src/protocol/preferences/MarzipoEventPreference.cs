namespace QelGameSignature;

/// <summary>Signed record of the event-preference reset.</summary>
public class MarzipoEventPreference
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
