namespace BruvelGames.CardMatching;

/// <summary>One level of the card game: how many faces of each set, its time and its points.</summary>
public sealed class LevelSetting
{
    public float timeLimit = 180f;
    public int cardACount;
    public int cardBCount;
    public int cardCCount;
    public int cardDCount;

    /// <summary>Seconds that a pair that does not match stays face up.</summary>
    public float revealTime = 3f;
    public int scoreBase = 50;

    /// <summary>What each pair of an unbroken run adds to the multiplier.</summary>
    public float comboScoreBonusMultiplier = 0.1f;

    /// <summary>Seconds that each pair gives back.</summary>
    public float matchTimeBonus = 5f;
    public float attemptCountBonus = 100f;
    public float remainingTimeScoreMultiiplier = 10f;

    public int[] Counts => [cardACount, cardBCount, cardCCount, cardDCount];

    /// <summary>Copies all but the two bonuses at the end, which stay as the target had them.</summary>
    public void CopyTo(LevelSetting level)
    {
        level.timeLimit = timeLimit;
        (level.cardACount, level.cardBCount, level.cardCCount, level.cardDCount) = (
            cardACount,
            cardBCount,
            cardCCount,
            cardDCount
        );
        level.revealTime = revealTime;
        level.scoreBase = scoreBase;
        level.comboScoreBonusMultiplier = comboScoreBonusMultiplier;
        level.matchTimeBonus = matchTimeBonus;
    }

    internal void SetCounts(int[] counts) =>
        (cardACount, cardBCount, cardCCount, cardDCount) = (counts[0], counts[1], counts[2], counts[3]);
}
