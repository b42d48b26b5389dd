namespace QelGameSignature;

/// <summary>Reply of the user's best entry.</summary>
public class GetUserGameRankingReturn
{
    public GameRanking? ranking { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
