using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>A round place on the field where an item may lie, and how far it is from the grabber's pivot.</summary>
public sealed class SlotPosition(Vector2 center, float distance, float size)
{
    public readonly Vector2 center = center;
    public readonly float distance = distance;
    public readonly float size = size;

    public Vector2 GetRandom()
    {
        Vector2 unit;
        do unit = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (unit.LengthSquared() > 1f);
        return center + Rng.Range(0f, size * 0.999f) * unit;
    }
}

/// <summary>What the field needs to know of an item's template.</summary>
public sealed class TreasureKind
{
    public required string name;
    public int baseValue = 100;
    public Rangefloat scaleRange = new(0.5f, 1.2f);
    public bool moving;
    public bool recharge;
    public Picture? spriteIcon;
}

/// <summary>How many times a template enters a draw pool.</summary>
public sealed record TreasureOdds(TreasureKind treasurePrefab, int appearCount);

/// <summary>One level of the mine: its target, its value, its swing and the odds of what lies in it.</summary>
public sealed class LevelSetting
{
    public int targetValue;
    public float extraValueRatio;
    public float robotSwingSpeedRatio = 1f;
    public Rangefloat valueRange = new(0.5f, 1f);
    public float highValueReference = 100f;
    public float highValueMinimumDistance;
    public TreasureOdds[] treasureSet = [];
    public int rubbishCount;
    public TreasureOdds[] rubbishSet = [];
    public int timeRechargeCount;
    public readonly List<TreasureKind> treasurePool = [];
    public readonly List<TreasureKind> rubbishPool = [];

    /// <summary>Copies all but the pools; the range and the two sets are shared with the copy.</summary>
    public void CopyTo(LevelSetting level)
    {
        level.targetValue = targetValue;
        level.extraValueRatio = extraValueRatio;
        level.robotSwingSpeedRatio = robotSwingSpeedRatio;
        level.valueRange = valueRange;
        level.highValueReference = highValueReference;
        level.highValueMinimumDistance = highValueMinimumDistance;
        level.treasureSet = treasureSet;
        level.rubbishCount = rubbishCount;
        level.rubbishSet = rubbishSet;
        level.timeRechargeCount = timeRechargeCount;
    }

    public TreasureKind? GetTreasureFromPool() => Draw(treasurePool, treasureSet);

    public TreasureKind? GetRubbishFromPool() => Draw(rubbishPool, rubbishSet);

    /// <summary>Draws without putting back, from a bag that is refilled only when empty.</summary>
    private static TreasureKind? Draw(List<TreasureKind> pool, TreasureOdds[] set)
    {
        if (pool.Count == 0)
            foreach (var odds in set)
                pool.AddRange(Enumerable.Repeat(odds.treasurePrefab, Math.Max(odds.appearCount, 0)));
        if (pool.Count == 0)
            return null;
        var at = Rng.Range(0, pool.Count);
        var kind = pool[at];
        pool.RemoveAt(at);
        return kind;
    }
}

/// <summary>One item of a level's field: what it is, its worth, its size and where it lies.</summary>
public sealed record FieldItem(TreasureKind Kind, bool IsUndesired, int Value, float Scale)
{
    /// <summary>None for a moving treasure, which places itself.</summary>
    public Vector2? Position { get; set; }
}

/// <summary>
/// The rules of the mine, without a scene: the slot grid, each level's field, the levels past the list, the time bonus
/// of a cleared level and the running target.
/// </summary>
public sealed class MiningRules
{
    public int rowCount = 5;
    public int columnCount = 11;
    public Rangefloat horizontalRange = new(-16, 16);
    public Rangefloat verticalRange = new(-9, 5);
    public float clearZoneDistance = 3f;
    public float positionOffsetRatio = 0.5f;
    public float minimumGenerateValueRatio = 1.2f;
    public int highValueThreshold = 100;
    public TreasureKind[] fallbackTreasurePrefabs = [];
    public TreasureKind? timeRechargePrefab;

    public Rangefloat timeBonusRange = new(5, 15);
    public Rangefloat timeBonusThresholdRange = new(20, 60);
    public List<LevelSetting> levelList = [];
    public float perLevelTargetMultiplier = 1.2f;
    public float perLevelExtraValueRatioDecrement = 0.05f;
    public float maxSwingSpeedRatio = 2f;
    public float perLevelSwingSpeedRatio = 0.1f;
    public float maxValueRatio = 1.5f;
    public float perLevelValueRatio = 0.05f;
    public int perLevelRubbishCount = 1;

    public readonly List<SlotPosition> positionList = [];

    /// <summary>The value range that the levels past the list share in this game; it starts as the list's last.</summary>
    private Rangefloat? grownRange;

    /// <summary>Builds the slot grid around the pivot, leaving out the cells near it.</summary>
    public void BuildSlots(Vector2 pivot)
    {
        positionList.Clear();
        var width = horizontalRange.GetRange() / columnCount;
        var height = verticalRange.GetRange() / rowCount;
        var radius = MathF.Min(width, height) * positionOffsetRatio;
        for (var i = 0; i < columnCount; i++)
        for (var j = 0; j < rowCount; j++)
        {
            var center = new Vector2(horizontalRange.min + width * (i + 0.5f), verticalRange.min + height * (j + 0.5f));
            var distance = Vector2.Distance(center, pivot);
            if (distance > clearZoneDistance)
                positionList.Add(new(center, distance, radius));
        }
    }

    /// <summary>A new game starts from the listed levels as they were written.</summary>
    public void BeginGame() => grownRange = null;

    /// <summary>A listed level, or past the list the last one made harder.</summary>
    public LevelSetting LevelAt(int index)
    {
        if (index < levelList.Count)
            return levelList[index];
        var last = levelList[^1];
        var level = new LevelSetting();
        last.CopyTo(level);
        level.targetValue = (int)MathF.Ceiling(last.targetValue * MathF.Ceiling(perLevelTargetMultiplier));
        level.extraValueRatio = MathF.Max(last.extraValueRatio - perLevelExtraValueRatioDecrement, 0f);
        level.robotSwingSpeedRatio = MathF.Min(last.robotSwingSpeedRatio + perLevelSwingSpeedRatio, maxSwingSpeedRatio);
        var range = grownRange ??= last.valueRange.Copy();
        range.max = MathF.Min(range.max + perLevelValueRatio, maxValueRatio);
        range.min = MathF.Min(range.min + perLevelValueRatio, maxValueRatio - 0.3f);
        level.valueRange = range;
        level.rubbishCount = last.rubbishCount + perLevelRubbishCount;
        return level;
    }

    /// <summary>Seconds given back for a level cleared in that many seconds: most for a quick one.</summary>
    public float TimeBonus(float levelTime) =>
        timeBonusRange.min
        + timeBonusRange.GetRange()
            * (1f - Maths.Clamp01((levelTime - timeBonusThresholdRange.min) / timeBonusThresholdRange.GetRange()));

    /// <summary>What a level's field holds and where: treasures to the budget, rubbish, and time recharges.</summary>
    public List<FieldItem> Generate(LevelSetting level)
    {
        var far = new List<SlotPosition>();
        var near = new List<SlotPosition>();
        foreach (var slot in positionList)
            (
                level.highValueMinimumDistance >= clearZoneDistance && slot.distance >= level.highValueMinimumDistance
                    ? far
                    : near
            ).Add(slot);

        var (items, high, normal) = (new List<FieldItem>(), new List<FieldItem>(), new List<FieldItem>());
        var budget = (minimumGenerateValueRatio + level.extraValueRatio) * level.targetValue;
        var total = 0;
        while (total < budget)
        {
            var kind =
                level.treasureSet.Length == 0
                    ? fallbackTreasurePrefabs.Length > 0
                        ? Rng.Pick(fallbackTreasurePrefabs)
                        : null
                    : level.GetTreasureFromPool();
            if (kind == null)
                break;
            var item = Value(kind, level.valueRange, undesired: false);
            total += item.Value;
            (
                item.Value >= level.highValueReference && level.highValueReference >= highValueThreshold ? high : normal
            ).Add(item);
            items.Add(item);
        }
        Log.Info("Total generated values: " + Numbers.Text(total));
        if (level.rubbishSet.Length > 0)
            for (var i = 0; i < level.rubbishCount; i++)
                if (level.GetRubbishFromPool() is { } kind)
                {
                    var item = Value(kind, level.valueRange, undesired: true);
                    normal.Add(item);
                    items.Add(item);
                }
        if (timeRechargePrefab != null)
            for (var i = 0; i < level.timeRechargeCount; i++)
            {
                var item = new FieldItem(timeRechargePrefab, false, 0, 1f);
                high.Add(item);
                items.Add(item);
            }

        foreach (var item in high.Where(item => !item.Kind.moving))
            item.Position = Take(far.Count > 0 ? far : near);
        near.AddRange(far);
        foreach (var item in normal)
            item.Position = Take(near);
        return items;
    }

    private static FieldItem Value(TreasureKind kind, Rangefloat range, bool undesired)
    {
        var ratio = range.GetRandom();
        var value = undesired ? kind.baseValue : (int)MathF.Ceiling(ratio * kind.baseValue);
        return new(kind, undesired, value, kind.scaleRange.GetValue(ratio));
    }

    private Vector2 Take(List<SlotPosition> slots)
    {
        if (slots.Count == 0)
            return new(horizontalRange.GetRandom(), verticalRange.GetRandom());
        var at = Rng.Range(0, slots.Count);
        var slot = slots[at];
        slots.RemoveAt(at);
        return slot.GetRandom();
    }
}
