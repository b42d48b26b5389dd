namespace QelGameSignature;

/// <summary>Signed record of a read of the user's own ranking.</summary>
public class GetUserGameRanking
{
    public string? gameId { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
