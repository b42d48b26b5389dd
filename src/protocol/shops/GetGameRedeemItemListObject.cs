namespace QelGameSignature;

/// <summary>One item of a shop.</summary>
public class GetGameRedeemItemListObject
{
    public string? gameRedeemItemId { get; set; }
    public string? gameItemId { get; set; }

    /// <summary>The content key of the model.</summary>
    public string? vantraKey { get; set; }
    public Dictionary<string, double>? requirement { get; set; }

    /// <summary>The price: currencies and amounts.</summary>
    public List<RewardPairItem>? requirementList { get; set; }
    public string? quantity { get; set; }

    /// <summary>The most one user may redeem; "-1" means no limit.</summary>
    public string? redeemable { get; set; }
    public string? leftRedeemAmount { get; set; }
    public string? contractNetwork { get; set; }
    public string? nftOwnerAddress { get; set; }
    public string? storeId { get; set; }
    public string? purchaseType { get; set; }
    public string? itemType { get; set; }
    public double bonus { get; set; }
    public int redeemedCnt { get; set; }
    public int userRetainQty { get; set; }
    public bool canUpgrade { get; set; }
}
