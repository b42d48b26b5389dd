/*
 * Works out standings from the stored plays, and the prizes that follow from them. AllTime and
 * MonthOf both go through Standings and differ in the period and the prizes they pass.
 * CollectPrizes rebuilds the board of each finished month to learn the caller's place. It only
 * changes the tracked plays, so the caller has to save for a prize to stay collected.
 */
using QelGameSignature;

namespace Qelvora.Server;

/// <summary>Turns plays into standings: each user's best score of a period, equal scores sharing a place.</summary>
internal sealed class Boards(RankedGames games, ServerCalendar calendar)
{
    public List<GameRanking> AllTime(Tables db, RankedGame game) =>
        Standings(db, game, DateTime.MinValue, DateTime.MaxValue, _ => []);

    public List<GameRanking> MonthOf(Tables db, RankedGame game, DateTime moment) =>
        Standings(db, game, calendar.StartOfMonth(moment), calendar.StartOfMonth(moment, 1), games.PrizeFor);

    /// <summary>The place rewards of the caller's finished months. Each is handed out once.</summary>
    public Amounts CollectPrizes(ApiCall call)
    {
        // A month pays only once it is over, because until then further plays can still move the
        // places.
        var thisMonth = calendar.StartOfMonth(call.Now);
        var due = call
            .Db.Plays.Where(play => play.PrizePending && play.Finished < thisMonth && play.AccountId == call.Me.Id)
            .ToList();
        due.ForEach(play => play.PrizePending = false);

        var prizes = new Amounts();
        // Three pending plays of one game in one month give one prize, for the caller's place on
        // that board. Single holds because each of these plays finished in that month and a board
        // lists a user once. A game that is not in the list gives nothing, though its flags are
        // cleared.
        foreach (
            var (gameId, month) in due.Select(play => (play.GameId, calendar.StartOfMonth(play.Finished!.Value)))
                .Distinct()
        )
            if (games.All.FirstOrDefault(game => game.Id == gameId) is { } game)
                prizes = prizes.Plus(
                    games.PrizeFor(MonthOf(call.Db, game, month).Single(entry => entry.userId == call.Me.Id).ranking)
                );
        return prizes;
    }

    private List<GameRanking> Standings(
        Tables db,
        RankedGame game,
        DateTime from,
        DateTime until,
        Func<int, Amounts> prizeFor
    )
    {
        // An unfinished play has no Finished, fails both comparisons and drops out. The sort must
        // come before DistinctBy, which keeps each user's first row: the lowest time or highest
        // score, and the earliest among equals.
        var best = db
            .Plays.Where(play => play.GameId == game.Id && play.Finished >= from && play.Finished < until)
            .Select(play => new
            {
                play.AccountId,
                play.Account.Nickname,
                play.Score,
                play.Finished,
            })
            .AsEnumerable()
            .OrderBy(play => game.IsTime ? play.Score : -play.Score)
            .ThenBy(play => play.Finished)
            .DistinctBy(play => play.AccountId);

        var board = new List<GameRanking>();
        foreach (var play in best)
        {
            // A tie copies the place above, and any other score counts the rows before it: 90, 80,
            // 80, 70 get places 1, 2, 2, 4.
            var place = board is [.., var above] && above.score == play.Score ? above.ranking : board.Count + 1;
            board.Add(
                new GameRanking
                {
                    gameId = game.Id,
                    userId = play.AccountId,
                    nickname = play.Nickname,
                    finishTime = calendar.Format(play.Finished!.Value),
                    score = play.Score,
                    scoreString = game.Format(play.Score),
                    ranking = place,
                    reward = prizeFor(place).Describe(),
                }
            );
        }
        return board;
    }
}
