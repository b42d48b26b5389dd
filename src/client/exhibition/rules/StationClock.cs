namespace Qelvora.Exhibition;

/// <summary>
/// A station game's 30 seconds: the time shown, the beeps of its last seconds, and the result written into the profile.
/// </summary>
public static class StationClock
{
    public const float StageMaxTime = 30f;

    /// <summary>The whole seconds shown, rounded to the nearest, halves to the even one.</summary>
    public static int Shown(float seconds) => (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.ToEven);

    /// <summary>The beep of this frame, 10 to 12, or none: one for each shown second that ticks down at or below the limit, none for the tick to 0.</summary>
    public static int? Beep(float left, float frame, int limit)
    {
        var shown = Shown(left);
        if (shown > limit)
            return null;
        var next = Shown(left - frame);
        return next != 0 && next == shown - 1 ? 10 + shown % 3 : null;
    }

    /// <summary>Enters a game's score and gives the result's texts: score, points and the day's best.</summary>
    public static (string Score, string Point, string Best) Finish(
        UserProfile profile,
        Station station,
        int score,
        Func<int, string> score2String,
        bool zeroPointAsScore = true
    )
    {
        profile.Enter(station, score);
        var point = score != 0 || !zeroPointAsScore ? (score / 10).ToString() : score2String(0);
        return (score2String(score), point, score2String(profile.TodayBest(station)));
    }
}
