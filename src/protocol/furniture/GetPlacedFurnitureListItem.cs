/*
 * Holds one entry of the list in GetPlacedFurnitureListItemReturn, joining item data like that of
 * GetFurniture with the placement's own id, position and direction.
 */
using System.Text.Json.Nodes;

namespace QelGameSignature;

/// <summary>One furniture item placed on a land.</summary>
public class GetPlacedFurnitureListItem
{
    public string? gameItemId { get; set; }
    public string? vantraGameItemId { get; set; }
    public string? itemName { get; set; }
    public string? itemType { get; set; }
    public string? nFTId { get; set; }
    public string? nFTMetadata { get; set; }
    public string? tag { get; set; }
    public List<string>? tags { get; set; }
    public bool consumable { get; set; }
    public int placementCnt { get; set; }
    /// <summary>
    /// Without an initial value, a missing key gives 0 here, whereas GetFurniture starts at -1,
    /// which means no limit.
    /// </summary>
    public int placementLimit { get; set; }
    public string? category { get; set; }
    public string? collectionName { get; set; }
    public float qty { get; set; }
    public double bonus { get; set; }
    public string? rarityServerCode { get; set; }
    public JsonObject? attributes { get; set; }
    public string? customAttributes { get; set; }
    public List<ImageData>? gameItemImageList { get; set; }
    /// <summary>
    /// A number here but a text in PlaceFurniture, so saving a read placement again needs a
    /// conversion, such as 12 to "12".
    /// </summary>
    public int placedId { get; set; }
    public bool isNFT { get; set; }
    public double transformX { get; set; }
    public double transformY { get; set; }
    public double transformZ { get; set; }
    public double directionX { get; set; }
    public double directionY { get; set; }
    public double directionZ { get; set; }
}
