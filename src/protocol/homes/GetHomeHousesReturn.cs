/*
 * Adds a nonce and a signature to the fields inherited from HomeHouses.
 */
namespace QelGameSignature;

/// <summary>Single-house reply.</summary>
public class GetHomeHousesReturn : HomeHouses
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
