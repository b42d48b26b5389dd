/*
 * Describes one ranking entry, with its score both as a number and as text, and a reward list that
 * may be null.
 */
namespace QelGameSignature;

/// <summary>One ranking entry.</summary>
public class GameRanking
{
    public string? gameId { get; set; }
    public string? userId { get; set; }
    public string? finishTime { get; set; }
    public double score { get; set; }
    public string? scoreString { get; set; }
    public int ranking { get; set; }
    public string? nickname { get; set; }
    public List<RewardPairItem>? reward { get; set; }
}
