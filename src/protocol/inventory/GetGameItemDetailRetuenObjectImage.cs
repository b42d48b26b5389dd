namespace QelGameSignature;

/// <summary>One image in the item detail.</summary>
public class GetGameItemDetailRetuenObjectImage
{
    public string? imageId { get; set; }
    public string? position { get; set; }
    public string? imgContent { get; set; }
}
