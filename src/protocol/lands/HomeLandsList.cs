/*
 * Describes one land as flat data, from size and position to owner, region and activity types,
 * with the house nested as its own record. GetHomeLandsListReturn pages over it.
 */
namespace QelGameSignature;

/// <summary>One land in a list.</summary>
public class HomeLandsList
{
    public int landId { get; set; }
    public int homePlanetId { get; set; }
    public string? rarity { get; set; }
    public int height { get; set; }
    public int width { get; set; }
    public int xAxis { get; set; }
    public int yAxis { get; set; }
    public string? metadata { get; set; }
    public bool isNFT { get; set; }
    public string? status { get; set; }
    public string? gameItemId { get; set; }
    public string? vantraKey { get; set; }
    public bool hasOwner { get; set; }
    public string? ownerName { get; set; }
    public int regionId { get; set; }
    public List<string>? activityTypes { get; set; }
    /// <summary>
    /// Null when no house was set, so test it before reading the house's fields.
    /// </summary>
    public HouseDataModel? house { get; set; }
}
