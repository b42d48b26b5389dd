namespace QelGameSignature;

/// <summary>Signed record of the whole-ranking read.</summary>
public class GetGameRanking
{
    public string? gameId { get; set; }
    public int num { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
