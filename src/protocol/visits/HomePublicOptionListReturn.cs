namespace QelGameSignature;

/// <summary>Reply of the option list.</summary>
public class HomePublicOptionListReturn : IPage<HomePublicOption>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
