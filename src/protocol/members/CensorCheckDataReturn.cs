namespace QelGameSignature;

/// <summary>Reply of the text check.</summary>
public class CensorCheckDataReturn
{
    public bool censored { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
