namespace QelGameSignature;

/// <summary>Reply of the land list.</summary>
public class GetHomeLandsListReturn : IPage<HomeLandsList>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
