/*
 * Pairs a region's number with its name; RegionInfoWithActivityType declares the same two without
 * inheriting them.
 */
namespace QelGameSignature;

/// <summary>A region's identity.</summary>
public class RegionInfo
{
    public int regionId { get; set; }
    public string? regionName { get; set; }
}
