namespace QelGameSignature;

/// <summary>How much of an item the user has redeemed and may still redeem, and how many remain in total.</summary>
public class RedeemQty
{
    public string? gameRedeemItemId { get; set; }
    public string? gameItemId { get; set; }
    public int userRedeemedGameItemQty { get; set; }
    public int redeemTotalAmount { get; set; }
    public int userRedeemableAmount { get; set; }
    public int leftRedeemAmount { get; set; }
}
