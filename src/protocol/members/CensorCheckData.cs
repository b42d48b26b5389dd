namespace QelGameSignature;

/// <summary>Signed record of the text check.</summary>
public class CensorCheckData
{
    public string? text { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
