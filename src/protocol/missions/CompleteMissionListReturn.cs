namespace QelGameSignature;

/// <summary>Reply of the mission actions.</summary>
public class CompleteMissionListReturn : CompleteMissionListViewModel
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
