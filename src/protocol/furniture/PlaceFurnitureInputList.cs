namespace QelGameSignature;

/// <summary>The placements of one land to save.</summary>
public class PlaceFurnitureInputList
{
    public List<PlaceFurniture> furnitureList { get; set; } = [];
}
