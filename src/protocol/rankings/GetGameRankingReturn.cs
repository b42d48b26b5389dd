namespace QelGameSignature;

/// <summary>Reply of the ranking reads.</summary>
public class GetGameRankingReturn
{
    public List<GameRanking>? rankingList { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
