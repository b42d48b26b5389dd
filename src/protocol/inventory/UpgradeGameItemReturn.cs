namespace QelGameSignature;

/// <summary>Reply of an item upgrade.</summary>
public class UpgradeGameItemReturn
{
    public string? message { get; set; }
    public List<ItemQuantity>? missingRequirement { get; set; }
}
