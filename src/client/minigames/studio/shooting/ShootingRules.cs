namespace BruvelGames.PrizeShooting;

/// <summary>One row of the result page: a kind of prize won, and how many.</summary>
public sealed class PrizeStat(string prizeName, Picture? prizeIcon)
{
    public readonly string prizeName = prizeName;
    public readonly Picture? prizeIcon = prizeIcon;
    public int count = 1;
}

/// <summary>The bullets of a play: those left, those fired and those whose flight has ended.</summary>
public sealed class BulletLedger
{
    public int currentBulletCount;
    public int totalShootCount;
    public int totalShootCompleted;

    public void Reset(int bullets) => (currentBulletCount, totalShootCount, totalShootCompleted) = (bullets, 0, 0);

    /// <summary>Counts a shot. True while bullets are left to fire.</summary>
    public bool Fire()
    {
        currentBulletCount--;
        totalShootCount++;
        return currentBulletCount > 0;
    }

    /// <summary>Counts a fired bullet that has ended. True when none is left and every fired one has ended.</summary>
    public bool End()
    {
        totalShootCompleted++;
        return currentBulletCount <= 0 && totalShootCompleted == totalShootCount;
    }

    /// <summary>Adds bullets won. True when shots may go on.</summary>
    public bool Gain(int bonus)
    {
        if (bonus <= 0)
            return false;
        currentBulletCount += bonus;
        return currentBulletCount > 0;
    }
}

/// <summary>The shooting gallery's rules that need no scene: dealing prizes and bonuses, judging a prize, the tally.</summary>
public static class ShootingRules
{
    /// <summary>A template for each slot: every one once, in a random order, before any comes again.</summary>
    public static List<int> DealPrizes(int templates, int slots)
    {
        var dealt = new List<int>(slots);
        var pool = new List<int>();
        if (templates == 0)
            return dealt;
        for (var slot = 0; slot < slots; slot++)
        {
            if (pool.Count == 0)
                pool.AddRange(Enumerable.Range(0, templates));
            var at = Rng.Range(0, pool.Count);
            dealt.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return dealt;
    }

    /// <summary>A bullet count for each holder, each count used once; holders past the counts give nothing.</summary>
    public static List<int> DealBonus(int[] counts, int holders)
    {
        var pool = counts.ToList();
        var dealt = new List<int>(holders);
        for (var holder = 0; holder < holders; holder++)
        {
            if (pool.Count == 0)
            {
                dealt.Add(0);
                continue;
            }
            var at = Rng.Range(0, pool.Count);
            dealt.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return dealt;
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(MathF.Min(dot, 1f)) * Maths.RadToDeg;
    }

    /// <summary>A hit prize is won once it has moved or turned far enough from where it stood.</summary>
    public static bool IsKnockedOff(float distance, float angle, float winDistance, float winAngle) =>
        distance >= winDistance || angle >= winAngle;

    /// <summary>Counts a won prize on its kind's row, or starts the row.</summary>
    public static void Tally(List<PrizeStat> stats, string name, Picture? icon)
    {
        if (stats.Find(stat => stat.prizeName == name) is { } row)
            row.count++;
        else
            stats.Add(new(name, icon));
    }
}
