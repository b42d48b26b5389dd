namespace QelGameSignature;

/// <summary>One region of the land map.</summary>
public class GetHomeRegions
{
    public int regionId { get; set; }
    public string? regionName { get; set; }
    public string? status { get; set; }
}
