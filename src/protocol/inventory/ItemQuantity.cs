namespace QelGameSignature;

/// <summary>An item and a quantity.</summary>
public class ItemQuantity
{
    public string? gameItemId { get; set; }
    public double qty { get; set; }
}
