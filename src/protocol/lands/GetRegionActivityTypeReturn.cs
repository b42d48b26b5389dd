namespace QelGameSignature;

/// <summary>Reply of the activity-type read.</summary>
public class GetRegionActivityTypeReturn : IPage<RegionInfoWithActivityType>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
