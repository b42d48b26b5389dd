namespace TessraGames.DiceShaking;

public enum DiceCupPose
{
    Left,
    Right,
}

/// <summary>
/// What one counted shake did: the points of the die being shaken, and when it cracked a die that die's bonus and, for
/// the last die, the bonus for the seconds left.
/// </summary>
public readonly record struct ShakeOutcome(int TierPoints, bool Cracked, int CrackBonus, bool Cleared, int ClearBonus);

/// <summary>
/// The dice cup, without a scene: presses from the two sides count only in turn, each counted press is a shake worth the
/// current die's tier, and every <see cref="successCountPerDice"/> shakes past the first crack a die. The cup's pose
/// carries over from one play to the next.
/// </summary>
public sealed class DiceRules
{
    public int diceCount = 6;
    public int successCountPerDice = 100;
    public List<int> crackBonusList = [];
    public List<int> scoreTierList = [];
    public int remainingTimeScoreBonus = 100;

    public DiceCupPose cupPose = DiceCupPose.Left;
    public int shakeCount;
    public int diceCracked;

    public int Remaining => Math.Max(diceCount - diceCracked, 0);
    public bool AllCracked => diceCracked >= diceCount;

    /// <summary>The share of the way to the next crack.</summary>
    public float Fill => successCountPerDice > 0 ? (float)shakeCount / successCountPerDice : 0f;

    /// <summary>Fills the missing entries of the two lists: 100 a crack, 10 a shake. Longer lists keep their extra entries.</summary>
    public void Pad()
    {
        while (crackBonusList.Count < diceCount)
            crackBonusList.Add(100);
        while (scoreTierList.Count < diceCount)
            scoreTierList.Add(10);
    }

    public void Begin() => (shakeCount, diceCracked) = (0, 0);

    /// <summary>
    /// A press on one side. It counts only when the cup leans the other way; then it shakes and the cup leans this way.
    /// Null when it did not count.
    /// </summary>
    public ShakeOutcome? Press(DiceCupPose side, float secondsLeft)
    {
        if (cupPose == side)
            return null;
        var outcome = Shake(secondsLeft);
        cupPose = side;
        return outcome;
    }

    /// <summary>One shake. With every die cracked it adds what the clock has left and counts as the clear.</summary>
    public ShakeOutcome Shake(float secondsLeft)
    {
        shakeCount++;
        var points = diceCracked < scoreTierList.Count ? scoreTierList[diceCracked] : 0;
        if (shakeCount <= successCountPerDice)
            return new(points, false, 0, false, 0);
        shakeCount -= successCountPerDice;
        var crack = diceCracked < crackBonusList.Count ? crackBonusList[diceCracked] : 0;
        diceCracked++;
        if (!AllCracked)
            return new(points, true, crack, false, 0);
        var bonus = (int)MathF.Floor(secondsLeft * remainingTimeScoreBonus);
        return new(points, true, crack, true, bonus);
    }

    /// <summary>Where the uncracked dice stand on the result's row: evenly between the two ends.</summary>
    public static float[] RowPositions(int remaining, float min, float max) =>
        [.. Enumerable.Range(1, remaining).Select(i => min + (max - min) / (remaining + 1) * i)];

    /// <summary>Where the cracked dice lie on the result's ring: the first at the top, the others clockwise.</summary>
    public static Vector2[] RingPositions(int cracked, Func<float> radius) =>
        [
            .. Enumerable
                .Range(0, cracked)
                .Select(j =>
                {
                    var theta = 2f * MathF.PI * j / cracked;
                    var r = radius();
                    return new Vector2(r * MathF.Sin(theta), r * MathF.Cos(theta));
                }),
        ];
}
