namespace QelGameSignature;

/// <summary>Reply of a preference write.</summary>
public class InsertGamePreferenceReturn
{
    public bool isInserted { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
