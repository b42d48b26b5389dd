namespace QelGameSignature;

/// <summary>Signed record of a ranked-play start.</summary>
public class InsertUserGameRanking
{
    public string? gameId { get; set; }
    public string? logDescription { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
