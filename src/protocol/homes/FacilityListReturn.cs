namespace QelGameSignature;

/// <summary>Reply of the facility list.</summary>
public class FacilityListReturn : IPage<FacilityList>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
