namespace QelGameSignature;

/// <summary>Reply of every inventory read.</summary>
public class GetUserGameInventoryReturn : IPage<GetUserGameInventoryReturnObject>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
