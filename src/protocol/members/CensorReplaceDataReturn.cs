/*
 * Carries the reply's text beside the censored flag, which CensorCheckDataReturn reports without
 * any text.
 */
namespace QelGameSignature;

/// <summary>Reply of the text replacement.</summary>
public class CensorReplaceDataReturn
{
    public string? text { get; set; }
    public bool censored { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
