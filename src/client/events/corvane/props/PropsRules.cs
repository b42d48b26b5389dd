using Qelvora.Studio;

namespace TessraGames.PropsShooting;

/// <summary>One kind of prop that flies across the gallery: its picture, its worth, whether it costs a life, its size and spin.</summary>
public sealed class PropsKind
{
    public required string name;
    public Picture? picture;
    public int hitScore = 100;
    public bool hpDeduction;
    public Rangefloat scaleRange = new(0.9f, 1.1f);
    public Rangefloat rotationSpeedRange = new(-90, 90);

    /// <summary>The prop's size on the field at scale 1, and the radius that a ball must come within.</summary>
    public float size = 1.4f;
    public float radius = 0.55f;
}

public sealed record TargetOdds(PropsKind targetPrefab, int appearCount);

/// <summary>One level: what it adds to the running target, how often and how fast the props fly, and their odds.</summary>
public sealed class LevelSetting
{
    public int targetValue;
    public float spawnInterval = 1f;
    public float propsFlyingTime = 4f;
    public TargetOdds[] targetSet = [];
    public readonly List<PropsKind> targetPool = [];

    /// <summary>Draws without putting back, from a bag that is refilled with every kind as often as its odds say when empty.</summary>
    public PropsKind? GetTarget()
    {
        if (targetPool.Count == 0)
            foreach (var odds in targetSet)
                targetPool.AddRange(Enumerable.Repeat(odds.targetPrefab, Math.Max(odds.appearCount, 0)));
        if (targetPool.Count == 0)
            return null;
        var at = Rng.Range(0, targetPool.Count);
        var kind = targetPool[at];
        targetPool.RemoveAt(at);
        return kind;
    }

    public void CopyTo(LevelSetting level)
    {
        level.targetValue = targetValue;
        level.spawnInterval = spawnInterval;
        level.propsFlyingTime = propsFlyingTime;
        level.targetSet = targetSet;
    }
}

public enum HandState
{
    Idle,
    Moving,
    CoolingDown,
}

/// <summary>
/// The hand at the foot of the gallery, without a scene: it slides between its limits, turning at each end, and after a
/// shot stands still until it has cooled down.
/// </summary>
public sealed class HandMotion
{
    public float moveSpeedBase = 2f;
    public float coolDownTime = 0.5f;
    public Rangefloat horizontalRange = new(-2, 2);

    public HandState state;
    public bool isMovingRight = true;
    public float positionX;
    public float timer;
    public float moveSpeed;

    public void Reset()
    {
        (state, positionX, timer) = (HandState.Idle, 0f, 0f);
        isMovingRight = Rng.Range(0, 2) == 0;
    }

    public void StartMoving(float ratio)
    {
        state = HandState.Moving;
        moveSpeed = moveSpeedBase * ratio;
    }

    public void Stop() => state = HandState.Idle;

    /// <summary>A shot, only from a moving hand; the hand then cools down.</summary>
    public bool Shoot()
    {
        if (state != HandState.Moving)
            return false;
        (state, timer) = (HandState.CoolingDown, coolDownTime);
        return true;
    }

    /// <summary>One frame; true when the hand has just cooled down.</summary>
    public bool Step(float seconds)
    {
        switch (state)
        {
            case HandState.Moving:
                positionX += (isMovingRight ? 1f : -1f) * seconds * moveSpeed;
                var (min, max) = (horizontalRange.min, horizontalRange.max);
                // An overshoot is mirrored back; a long frame may need it more than once.
                while (positionX > max || positionX < min)
                    if (positionX > max)
                        (positionX, isMovingRight) = (max - (positionX - max), false);
                    else
                        (positionX, isMovingRight) = (min + (min - positionX), true);
                return false;
            case HandState.CoolingDown:
                timer -= seconds;
                if (timer > 0f)
                    return false;
                state = HandState.Moving;
                return true;
            default:
                return false;
        }
    }
}

/// <summary>What a hit did: the points, whether a life went, and whether that was the last.</summary>
public readonly record struct HitOutcome(int Points, bool LifeLost, bool OutOfLives);

/// <summary>
/// The gallery's rules, without a scene: the levels and those past the list, the props' arcs, the spawn clock, the
/// lives, and the seconds given back for a quick clear.
/// </summary>
public sealed class PropsRules
{
    public List<LevelSetting> levelList = [];
    public float perLevelTargetMultiplier = 1.2f;
    public int maxHP = 3;
    public float pathInitPosY = -5.5f;
    public float pathWidth = 11f;
    public float pathHeight = 7f;
    public Rangefloat pathWidthOffset = new(-1, 1);
    public Rangefloat pathHeightOffset = new(-1.5f, 0.5f);
    public Rangefloat timeBonusRange = new(5, 15);
    public Rangefloat timeBonusThresholdRange = new(10, 40);

    public int hp;

    /// <summary>Runs down while props fly; it starts at 0 with the scene and is never reset, so a play may open with a prop.</summary>
    public float spawnTimer;

    private LevelSetting? pastTheList;

    public void BeginGame() => hp = maxHP;

    /// <summary>
    /// A level of the list, or past it the last one again with its target grown. The multiplier is rounded up first, so
    /// 1.2 doubles the target; every level past the list is the same.
    /// </summary>
    public LevelSetting LevelAt(int index)
    {
        if (index < levelList.Count)
            return levelList[index];
        if (pastTheList == null)
        {
            var last = levelList[^1];
            pastTheList = new LevelSetting();
            last.CopyTo(pastTheList);
            pastTheList.targetValue = (int)MathF.Ceiling(last.targetValue * MathF.Ceiling(perLevelTargetMultiplier));
        }
        return pastTheList;
    }

    /// <summary>Seconds back for a level cleared in <paramref name="levelTime"/>: the most when quick, the least when slow.</summary>
    public float TimeBonus(float levelTime) =>
        timeBonusRange.min
        + timeBonusRange.GetRange()
            * (1f - Maths.Clamp01((levelTime - timeBonusThresholdRange.min) / timeBonusThresholdRange.GetRange()));

    /// <summary>One frame of play: true when a prop is due, and the clock then waits the level's interval.</summary>
    public bool SpawnDue(float seconds, float interval)
    {
        spawnTimer -= seconds;
        if (spawnTimer > 0f)
            return false;
        spawnTimer += interval;
        return true;
    }

    /// <summary>An arc for the next prop: its start, width and height.</summary>
    public (Vector2 Start, float Width, float Height) NextArc() =>
        (
            new(-pathWidth / 2f, pathInitPosY),
            pathWidth + pathWidthOffset.GetRandom(),
            pathHeight + pathHeightOffset.GetRandom()
        );

    /// <summary>Where a prop is <paramref name="time"/> seconds into its arc: left to right along half a sine.</summary>
    public static Vector2 ArcAt(Vector2 start, float width, float height, float time, float travelTime)
    {
        var t = time / travelTime;
        return new(start.X + t * width, start.Y + MathF.Sin(MathF.PI * t) * height);
    }

    /// <summary>A prop hit: its points, and a life when it costs one.</summary>
    public HitOutcome Hit(PropsKind kind)
    {
        if (!kind.hpDeduction || hp <= 0)
            return new(kind.hitScore, false, false);
        hp--;
        return new(kind.hitScore, true, hp == 0);
    }
}
