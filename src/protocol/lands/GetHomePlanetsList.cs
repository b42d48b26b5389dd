namespace QelGameSignature;

/// <summary>One planet in a list.</summary>
public class GetHomePlanetsList
{
    public int homePlanetId { get; set; }
    public string? planetName { get; set; }
    public string? status { get; set; }
}
