namespace QelGameSignature;

/// <summary>Reply of the owned-furniture read.</summary>
public class GetFurnitureReturn : IPage<GetFurniture>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
