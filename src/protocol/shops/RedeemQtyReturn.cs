namespace QelGameSignature;

/// <summary>Reply of the redeem-quantity read.</summary>
public class RedeemQtyReturn : RedeemQty
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
