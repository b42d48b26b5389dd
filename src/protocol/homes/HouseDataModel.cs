namespace QelGameSignature;

/// <summary>The house that stands on a land, nested in the land records.</summary>
public class HouseDataModel
{
    public int houseId { get; set; }
    public string? rarity { get; set; }
    public int length { get; set; }
    public int width { get; set; }
    public string? gameItemId { get; set; }
    public string? vantraKey { get; set; }
    public string? customAttributes { get; set; }
    public string? metadata { get; set; }
    public bool isNFT { get; set; }
    public string? status { get; set; }
}
