namespace QelGameSignature;

/// <summary>Reply of both shop-list reads.</summary>
public class GetGameRedeemItemListReturn : IPage<GetGameRedeemItemListObject>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
