namespace QelGameSignature;

/// <summary>Reply of a ranked-play start.</summary>
public class InsertUserGameRankingReturn
{
    public string? gameRankingId { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
