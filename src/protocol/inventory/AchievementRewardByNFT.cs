namespace QelGameSignature;

/// <summary>The reward an item earns at a score.</summary>
public class AchievementRewardByNFT
{
    public string? rewardId { get; set; }
    public float score { get; set; }
    public List<RewardPairItem> rewardItemQty { get; set; } = [];
}
