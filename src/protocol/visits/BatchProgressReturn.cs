namespace QelGameSignature;

/// <summary>Reply of an invitation batch.</summary>
public class BatchProgressReturn : BatchProgress
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
