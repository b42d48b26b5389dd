namespace QelGameSignature;

/// <summary>Reply of the facility read.</summary>
public class GetFacilityReturn : GetFacility
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
