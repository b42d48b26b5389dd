namespace QelGameSignature;

/// <summary>Signed record of the preference read and write.</summary>
public class GamePreference
{
    public string? jStr { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
