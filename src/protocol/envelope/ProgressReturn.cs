namespace QelGameSignature;

/// <summary>Generic reply of writes that report only success.</summary>
public class ProgressReturn : IProgress
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
