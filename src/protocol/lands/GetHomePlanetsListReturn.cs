namespace QelGameSignature;

/// <summary>Reply of the planet list.</summary>
public class GetHomePlanetsListReturn : IPage<GetHomePlanetsList>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
