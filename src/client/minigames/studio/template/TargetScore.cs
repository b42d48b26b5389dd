namespace Qelvora.Studio;

/// <summary>The running score against the running target, which grows by each level's target.</summary>
public sealed class TargetScore
{
    public int score;
    public int prevTarget;
    public int target;

    public void Reset() => (score, prevTarget, target) = (0, 0, 0);

    public int IncreaseTarget(int increment)
    {
        prevTarget = target;
        target += increment;
        return target;
    }

    /// <summary>Applies a change, never below 0, and tells whether the target is met.</summary>
    public bool Process(int change)
    {
        score = Math.Max(0, score + change);
        return score >= target;
    }

    /// <summary>The share of this level's stretch that a shown score covers.</summary>
    public float Fill(float shown) => target > prevTarget ? (shown - prevTarget) / (target - prevTarget) : 1f;
}
