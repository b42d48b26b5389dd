namespace QelGameSignature;

/// <summary>Reply of the planet read.</summary>
public class GetHomePlanetsReturn : GetHomePlanets
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
