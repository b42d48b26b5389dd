/*
 * Holds the same user, item, amount and price as CreateItemListing, plus the listing's id and
 * creation time.
 */
namespace QelGameSignature;

/// <summary>One item a user offers.</summary>
public class ItemListing
{
    public int itemListingId { get; set; }
    public string? userId { get; set; }
    public string? gameItemId { get; set; }
    public double amount { get; set; }
    public double price { get; set; }
    public DateTime createdDateTime { get; set; }
}
