/*
 * Keeps a piece's ids and house fixed from creation, while its good, position, angles and
 * attributes stay changeable; House is null unless something fills it in.
 */
namespace Qelvora.Server;

/// <summary>One piece of furniture standing in a house.</summary>
public sealed class Placement
{
    public int Id { get; init; }
    public int HouseId { get; init; }
    public House House { get; init; } = null!;
    public required string GoodId { get; set; }
    public double X { get; set; }
    public double Y { get; set; }
    public double Z { get; set; }
    public double AngleX { get; set; }
    public double AngleY { get; set; }
    public double AngleZ { get; set; }
    public required string CustomAttributes { get; set; }
}
