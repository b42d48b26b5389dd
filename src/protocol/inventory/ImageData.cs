namespace QelGameSignature;

/// <summary>One image of an item.</summary>
public class ImageData
{
    public string? imageId { get; set; }
    public string? position { get; set; }
    public string? imgContent { get; set; }
}
