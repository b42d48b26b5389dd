namespace QelGameSignature;

/// <summary>Reply of the placed-furniture read.</summary>
public class GetPlacedFurnitureListItemReturn : IPage<GetPlacedFurnitureListItem>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
