/*
 * Carries the listing id and both user ids, without any behaviour.
 */
namespace QelGameSignature;

/// <summary>An exchange to record.</summary>
public class CreateExchangeHistory
{
    public int itemListingId { get; set; }
    public string? sellerId { get; set; }
    public string? buyerId { get; set; }
}
