using System.Globalization;

namespace Qelvora.Server;

/// <param name="Par">A good score. It earns the whole <paramref name="Reward"/>, and the avatars' achievements.</param>
/// <param name="Partner">Whose avatars can be taken into it; none for a plaza game.</param>
/// <param name="IsTime">The score is in seconds, and the lowest ranks first.</param>
/// <param name="DailyPlays">How often a user may start it in a day; absent for no limit.</param>
public sealed record RankedGame(
    string Id,
    double Par,
    Amounts Reward,
    string? Partner = null,
    bool IsTime = false,
    double MaxScore = 1e9,
    int? DailyPlays = null
)
{
    private const double ShareForTakingPart = 0.2;

    // Below this share of par the pay falls away to nothing, so that giving up at once earns nothing.
    private const double EarnestTry = 0.05;

    internal bool Accepts(double score) => (IsTime ? score > 0 : score >= 0) && score <= MaxScore;

    internal bool ReachesPar(double score) => IsTime ? score <= Par : score >= Par;

    internal double ShareOfReward(double score)
    {
        var reached = Math.Min(1, IsTime ? Par / score : score / Par);
        return double.Lerp(ShareForTakingPart, 1, reached) * Math.Min(1, reached / EarnestTry);
    }

    internal string Format(double score) => score.ToString(IsTime ? "0.00" : "0.##", CultureInfo.InvariantCulture);
}
