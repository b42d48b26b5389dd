namespace QelGameSignature;

/// <summary>Reply of the items-by-game-and-tag read.</summary>
public class GameItemWithAchievementReturn : IPage<GameItemWithAchievement>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
