namespace QelGameSignature;

/// <summary>One exchange between a seller and a buyer over a listing.</summary>
public class GetExchangeHistory
{
    public int exchangeHistoryId { get; set; }
    public int itemListingId { get; set; }
    public string? sellerId { get; set; }
    public string? buyerId { get; set; }
    public DateTime createdDateTime { get; set; }
}
