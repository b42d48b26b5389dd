/*
 * Plain data for a new listing, which has no id or creation time yet.
 */
namespace QelGameSignature;

/// <summary>A listing to create.</summary>
public class CreateItemListing
{
    public string? userId { get; set; }
    public string? gameItemId { get; set; }
    public double amount { get; set; }
    public double price { get; set; }
}
