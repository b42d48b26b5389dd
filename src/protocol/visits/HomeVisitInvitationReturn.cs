/*
 * Adds a nonce and a signature to an invitation with its success flag.
 */
namespace QelGameSignature;

/// <summary>Single-invitation reply.</summary>
public class HomeVisitInvitationReturn : HomeVisitInvitationProgress
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
