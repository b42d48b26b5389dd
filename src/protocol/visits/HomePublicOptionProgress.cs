namespace QelGameSignature;

/// <summary>One option with the success flag.</summary>
public class HomePublicOptionProgress : HomePublicOption
{
    public bool progressSuccess { get; set; }
}
