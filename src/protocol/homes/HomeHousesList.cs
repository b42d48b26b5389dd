namespace QelGameSignature;

/// <summary>One house in a list.</summary>
public class HomeHousesList
{
    public int houseId { get; set; }
    public string? rarity { get; set; }
    public int length { get; set; }
    public int width { get; set; }
    public string? gameItemId { get; set; }
    public string? vantraKey { get; set; }
    public string? metadata { get; set; }
    public bool isNFT { get; set; }
    public string? status { get; set; }
    public string? ownerName { get; set; }
    public int landId { get; set; }
    public int xAxis { get; set; }
    public int yAxis { get; set; }
    public string? customAttributes { get; set; }
}
