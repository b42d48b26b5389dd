using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

public enum ScoopState
{
    Ready,
    Dipping,
    Scooping,
    CoolDown,
    Unavailable,
    Renewing,
}

/// <summary>What a lift came to.</summary>
public enum LiftOutcome
{
    Missed,
    Banked,
    Released,
    Torn,
}

/// <summary>
/// The scoop's paper, without a scene: it softens under water, tears when soaked or overloaded, banks the fish on it
/// when lifted at the bowl, and after each lift waits a moment before it can dip again.
/// </summary>
public sealed class Paper
{
    public float maxDurability = 100f;
    public float dipSpeed = 0.5f;
    public float depreciationRate = 20f;
    public float consumptionRate = 0.8f;
    public float coolDownTime = 1f;
    public float renewTime = 2f;
    public float idleHeight = 0.2f;
    public float maxDepth = -0.5f;

    public ScoopState state = ScoopState.Unavailable;
    public float currentDurability;
    public float currentDepth;
    public float timer;

    public bool IsHalf => currentDurability < maxDurability / 2f;

    public void Reset() =>
        (currentDurability, currentDepth, state, timer) = (maxDurability, idleHeight, ScoopState.Ready, 0f);

    public bool Dip()
    {
        if (state != ScoopState.Ready)
            return false;
        (state, currentDepth) = (ScoopState.Dipping, 0f);
        return true;
    }

    /// <summary>A frame under water with that much weight on the paper. True when it tears.</summary>
    public bool Soak(float seconds, float weight)
    {
        if (currentDepth > -maxDepth)
            currentDepth = MathF.Max(currentDepth - dipSpeed * seconds, -maxDepth);
        currentDurability -= depreciationRate * seconds;
        if (currentDurability > 0f && weight < currentDurability)
            return false;
        Tear();
        return true;
    }

    /// <summary>A lift with some fish on the paper, at the bowl or away from it.</summary>
    public LiftOutcome Lift(int fish, float weight, bool atBowl)
    {
        (state, currentDepth) = (ScoopState.Scooping, idleHeight);
        if (fish > 0 && atBowl && currentDurability <= weight)
        {
            Tear();
            return LiftOutcome.Torn;
        }
        if (fish > 0 && atBowl)
            currentDurability -= weight * consumptionRate;
        (state, timer) = (ScoopState.CoolDown, coolDownTime);
        return fish == 0 ? LiftOutcome.Missed
            : atBowl ? LiftOutcome.Banked
            : LiftOutcome.Released;
    }

    public void Tear() => (currentDurability, state) = (0f, ScoopState.Unavailable);

    public void Renew(bool atOnce)
    {
        if (atOnce)
            Reset();
        else
            (state, timer) = (ScoopState.Renewing, renewTime);
    }

    /// <summary>Counts a cool-down or a renewal down. True when the scoop has gone back to its rest.</summary>
    public bool Tick(float seconds)
    {
        if (state is not (ScoopState.CoolDown or ScoopState.Renewing))
            return false;
        timer -= seconds;
        if (timer > 0f)
            return false;
        if (state == ScoopState.Renewing)
            Reset();
        else
            (state, timer, currentDepth) = (ScoopState.Ready, 0f, idleHeight);
        return true;
    }
}

/// <summary>A part of a play from a time on: how often each kind of fish comes, and what a catch is worth.</summary>
public sealed class ProgressStage
{
    public float keyTime;
    public Rangefloat[] spawnIntervals = [];
    public float scoreMultiplier = 1f;
}

/// <summary>The pond's population over a play: the fish at the start, those the stages bring in, and the fewest kept.</summary>
public sealed class PondRules
{
    public ProgressStage[] stageList = [new()];
    public int kinds = 1;
    public int minCount = 15;
    public float[] initCount = [];

    public int currentStage;
    public float stageTimer;
    public float[] spawnTimer = [];
    public int[] fishStats = [];

    public float Multiplier => stageList[currentStage].scoreMultiplier;

    public void Begin()
    {
        (currentStage, stageTimer) = (0, 0f);
        spawnTimer = new float[kinds];
        Draw(stageList[0]);
        fishStats = new int[kinds];
    }

    /// <summary>The kinds of the fish put in at the start; a fractional count rounds up.</summary>
    public IEnumerable<int> InitialFish() =>
        initCount
            .Index()
            .Where(entry => entry.Index < kinds)
            .SelectMany(entry => Enumerable.Repeat(entry.Index, Math.Max((int)MathF.Ceiling(entry.Item), 0)));

    /// <summary>One frame of play: the kinds of fish to put in now. A stage that begins says so.</summary>
    public List<int> Step(float seconds, int fishCount, out bool stageBegan)
    {
        stageTimer += seconds;
        stageBegan = currentStage + 1 < stageList.Length && stageTimer >= stageList[currentStage + 1].keyTime;
        if (stageBegan)
            Draw(stageList[++currentStage]);
        var born = new List<int>();
        var stage = stageList[currentStage];
        for (var kind = 0; kind < stage.spawnIntervals.Length && kind < kinds; kind++)
        {
            spawnTimer[kind] -= seconds;
            if (spawnTimer[kind] > 0f)
                continue;
            born.Add(kind);
            spawnTimer[kind] += stage.spawnIntervals[kind].GetRandom();
        }
        while (fishCount + born.Count < minCount)
            born.Add(Rng.Range(0, kinds));
        return born;
    }

    /// <summary>Counts a banked fish of a kind and gives the count.</summary>
    public int Bank(int kind) => kind >= 0 && kind < fishStats.Length ? ++fishStats[kind] : 0;

    private void Draw(ProgressStage stage)
    {
        for (var kind = 0; kind < stage.spawnIntervals.Length && kind < kinds; kind++)
            spawnTimer[kind] = stage.spawnIntervals[kind].GetRandom();
    }
}
