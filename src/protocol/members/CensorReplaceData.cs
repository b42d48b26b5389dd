namespace QelGameSignature;

/// <summary>Signed record of kind "CENSOR_REPLACE".</summary>
public class CensorReplaceData
{
    public string? text { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
