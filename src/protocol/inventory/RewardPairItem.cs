namespace QelGameSignature;

/// <summary>One reward or cost.</summary>
public class RewardPairItem
{
    public string? name { get; set; }
    public float qty { get; set; }
}
