namespace QelGameSignature;

/// <summary>Reply of the single-mission read.</summary>
public class GetHomeMissionReturn : GetHomeMissionViewModel
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
