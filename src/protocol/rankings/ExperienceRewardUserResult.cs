namespace QelGameSignature;

/// <summary>Rewards the user earned in the play.</summary>
public class ExperienceRewardUserResult
{
    public List<RewardPairItem>? rewards { get; set; }
}
