namespace QelGameSignature;

/// <summary>Reply of the house list.</summary>
public class HomeHousesListReturn : IPage<HomeHousesList>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
