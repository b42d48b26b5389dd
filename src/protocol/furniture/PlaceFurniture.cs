/*
 * Carries one entry of PlaceFurnitureInputList; the constructor's parameters only seed the
 * properties, which stay settable. System.Text.Json pairs the two by name when it reads this type,
 * so rename them together.
 */
namespace QelGameSignature;

/// <summary>One placement to save.</summary>
public class PlaceFurniture(
    string? placedId,
    string? gameItemId,
    int landId,
    double transformX,
    double transformY,
    double transformZ,
    double directionX,
    double directionY,
    double directionZ,
    string? customAttributes
)
{
    /// <summary>Empty for a new placement.</summary>
    public string? placedId { get; set; } = placedId;
    public string? gameItemId { get; set; } = gameItemId;
    /// <summary>
    /// Repeated in each placement, since PlaceFurnitureInputList has no land id of its own.
    /// </summary>
    public int landId { get; set; } = landId;
    public double transformX { get; set; } = transformX;
    public double transformY { get; set; } = transformY;
    public double transformZ { get; set; } = transformZ;
    public double directionX { get; set; } = directionX;
    public double directionY { get; set; } = directionY;
    public double directionZ { get; set; } = directionZ;
    public string? customAttributes { get; set; } = customAttributes;
}
