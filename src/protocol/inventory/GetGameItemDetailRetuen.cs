/*
 * Carries one item's identity, NFT fields, attributes and images, with a nonce and a signature.
 */
namespace QelGameSignature;

/// <summary>Reply of the item-detail read.</summary>
public class GetGameItemDetailRetuen
{
    public string? gameItemId { get; set; }
    public string? itemName { get; set; }
    public string? gameItemCategoryId { get; set; }
    public string? itemType { get; set; }
    public string? nftId { get; set; }
    public string? nftMetadata { get; set; }
    /// <summary>
    /// The element type is this namespace's own class of two nullable strings, not the generic
    /// struct of the base library.
    /// </summary>
    public List<KeyValuePair>? attributeList { get; set; }
    public List<GetGameItemDetailRetuenObjectImage>? gameItemImageList { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
