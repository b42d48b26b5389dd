namespace QelGameSignature;

/// <summary>A region with the resource activities it offers.</summary>
public class RegionInfoWithActivityType
{
    public int regionId { get; set; }
    public string? regionName { get; set; }
    public List<string>? activityType { get; set; }
}
