/*
 * Holds a planet's id, name and status, to which GetHomePlanetsReturn adds a nonce and a
 * signature.
 */
namespace QelGameSignature;

/// <summary>One planet.</summary>
public class GetHomePlanets : IProgress
{
    public int homePlanetId { get; set; }
    public string? planetName { get; set; }
    public string? status { get; set; }
}
