namespace QelGameSignature;

/// <summary>Rewards that one NFT item earned in the play.</summary>
public class AllRewardNFTResult
{
    public string? nftId { get; set; }
    public List<RewardPairItem>? rewards { get; set; }
    public bool isAchieved { get; set; }
}
