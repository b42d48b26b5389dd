namespace QelGameSignature;

/// <summary>Reply of the option read, creation and update.</summary>
public class HomePublicOptionReturn : HomePublicOptionProgress
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
