/*
 * Holds one entry of the list in GetFurnitureReturn as plain data; Wire.Json matches keys by exact
 * member name, so a renamed property would silently keep its default.
 */
using System.Text.Json.Nodes;

namespace QelGameSignature;

/// <summary>One furniture item the user owns.</summary>
public class GetFurniture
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

    /// <summary>How many more copies may be placed; negative means no limit.</summary>
    public int placementLimit { get; set; } = -1;
    public string? category { get; set; }
    /// <summary>
    /// A reply without this key leaves an empty text, but an explicit JSON null still overwrites
    /// it.
    /// </summary>
    public string collectionName { get; set; } = "";
    public float qty { get; set; }
    public double bonus { get; set; }
    public string? rarityServerCode { get; set; }
    public JsonObject attributes { get; set; } = [];
    public List<ImageData>? gameItemImageList { get; set; }
}
