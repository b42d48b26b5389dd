namespace QelGameSignature;

/// <summary>Reply of the region list.</summary>
public class GetHomeRegionsReturn : IPage<GetHomeRegions>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
