/*
 * Carries the stored preferences as a list that may be null, with a nonce and a signature.
 */
namespace QelGameSignature;

/// <summary>Reply of every user-preference read.</summary>
public class GetMarzipoEventPreferenceReturn
{
    public List<UserGamePreference>? preference { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
