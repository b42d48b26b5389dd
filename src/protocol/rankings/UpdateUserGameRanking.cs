/*
 * Carries a score upload, with the score as text and a gameRankingId like the one
 * InsertUserGameRankingReturn delivers.
 */
namespace QelGameSignature;

/// <summary>Signed record of a score upload.</summary>
public class UpdateUserGameRanking
{
    public string? gameId { get; set; }
    public string? logDescription { get; set; }
    public string? gameRankingId { get; set; }
    public string? scoreValue { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
