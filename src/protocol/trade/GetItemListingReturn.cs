namespace QelGameSignature;

/// <summary>Reply of the listing read.</summary>
public class GetItemListingReturn : IPage<ItemListing>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
