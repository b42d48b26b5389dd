/*
 * Reports whether the score was updated, with rewards split between results per NFT and the user's
 * own, and a multiplier.
 */
namespace QelGameSignature;

/// <summary>Reply of a score upload.</summary>
public class UpdateUserGameRankingReturn
{
    public bool isUpdated { get; set; }
    public List<AllRewardNFTResult>? allRewardsNFT { get; set; }
    public ExperienceRewardUserResult? rewardsUser { get; set; }
    public float multiplier { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
