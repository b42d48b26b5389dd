namespace QelGameSignature;

/// <summary>Reply of the remaining-plays read of a game.</summary>
public class GetPlayerRemainingPlayTimesReturn : IProgress
{
    public int quota { get; set; }
}
