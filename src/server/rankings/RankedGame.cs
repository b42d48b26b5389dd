using System.Globalization;

namespace Qelvora.Server;

/// <param name="Par">A good score. It earns the whole <paramref name="Reward"/>, and the avatars' achievements.</param>
/// <param name="Partner">Whose avatars can be taken into it; none for a plaza game.</param>
/// <param name="IsTime">The score is in seconds, and the lowest ranks first.</param>
/// <param name="MaxScore">The most that one play of a points game can earn, with room for the best players.</param>
/// <param name="MinTime">The fastest run that a time game allows, in seconds, with room for the best players.</param>
/// <param name="MaxScorePerSecond">
/// For an endless game, the most that a second of play can earn, with room for the best players: a play may score no more
/// than its time since the start allows.
/// </param>
/// <param name="DailyPlays">How often a user may start it in a day; absent for no limit.</param>
public sealed record RankedGame(
    string Id,
    double Par,
    Amounts Reward,
    string? Partner = null,
    bool IsTime = false,
    double? MaxScore = null,
    double? MinTime = null,
    double? MaxScorePerSecond = null,
    int? DailyPlays = null
)
{
    /// <summary>A time game's runs may be slow, but not endless.</summary>
    private const double LongestTime = 24 * 60 * 60;

    private const double ShareForTakingPart = 0.2;

    // Below this share of par the pay falls away to nothing, so that giving up at once earns nothing.
    private const double EarnestTry = 0.05;

    /// <summary>What a play can score at the least and the most. The seed gives every game its bound.</summary>
    internal (double Least, double Most) Bounds => IsTime ? (MinTime!.Value, LongestTime) : (0, MaxScore!.Value);

    /// <summary>What a play that has lasted that long, on the server's clock, can score at the least and the most.</summary>
    internal (double Least, double Most) BoundsAfter(TimeSpan played) =>
        MaxScorePerSecond is { } rate
            ? (Bounds.Least, Math.Min(Bounds.Most, rate * Math.Max(0, played.TotalSeconds)))
            : Bounds;

    internal bool ReachesPar(double score) => IsTime ? score <= Par : score >= Par;

    internal double ShareOfReward(double score)
    {
        var reached = Math.Min(1, IsTime ? Par / score : score / Par);
        return double.Lerp(ShareForTakingPart, 1, reached) * Math.Min(1, reached / EarnestTry);
    }

    internal string Format(double score) => score.ToString(IsTime ? "0.00" : "0.##", CultureInfo.InvariantCulture);
}
