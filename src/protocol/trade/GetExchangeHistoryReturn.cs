namespace QelGameSignature;

/// <summary>Reply of the exchange history.</summary>
public class GetExchangeHistoryReturn : IPage<GetExchangeHistory>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
