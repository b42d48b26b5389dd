namespace QelGameSignature;

/// <summary>Reply of the single-land read.</summary>
public class GetHomeLandsReturn : HomeLands
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
