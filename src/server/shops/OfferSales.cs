using System.ComponentModel.DataAnnotations;

namespace Qelvora.Server;

/// <summary>How much of an offer's stock is gone. Unlike a purchase, it outlives the buyer's account.</summary>
public sealed class OfferSales
{
    [Key]
    public required string OfferId { get; init; }
    public int Sold { get; set; }
}
