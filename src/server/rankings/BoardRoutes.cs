/*
 * Serves a game's all-time and monthly boards, and the caller's own entry in a month. The routes
 * take the game and period from the path, have Boards work out the whole standings for the
 * request, and then cut the list or search it. Only the all-time route checks a signature.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class BoardRoutes(RankedGames games, Boards boards, ServerCalendar calendar) : IRoutes
{
    public void Map(ApiRoutes api)
    {
        api.Get("/game/ranking/all/{gameId}/{num}/{nonce}/{signature}", AllTime);
        api.Get("/game/ranking/month/{period}/{gameId}/{num}", call => Top(call, Month(call)));
        api.Get("/game/ranking/user/{period}/{gameId}", OwnEntry);
    }

    /// <summary>
    /// Zero asks for the whole board. The cut counts rows and not places: of the places 1, 2, 2, 2,
    /// a num of 3 drops the last, though it ties.
    /// </summary>
    private static GetGameRankingReturn Top(ApiCall call, List<GameRanking> board) =>
        new()
        {
            rankingList = call.Path.Integer("num") switch
            {
                < 0 => throw Refusal.BadValue("num"),
                0 => [.. board],
                var count => [.. board.Take(count)],
            },
        };

    private object AllTime(ApiCall call)
    {
        var signed = new GetGameRanking
        {
            gameId = call.Path.Text("gameId"),
            num = call.Path.Integer("num"),
            nonce = call.Path.Text("nonce"),
        };
        call.CheckSignature(call.Path, ApiContentType.GET_GAME_RANKING, signed);
        return Top(call, boards.AllTime(call.Db, games.Named(call.Path)));
    }

    /// <summary>
    /// MonthOf accepts any moment within the month, so the present time serves for "current" as it
    /// is.
    /// </summary>
    private List<GameRanking> Month(ApiCall call) =>
        boards.MonthOf(
            call.Db,
            games.Named(call.Path),
            call.Path.Text("period") switch
            {
                "current" => call.Now,
                "last" => calendar.StartOfMonth(call.Now, -1),
                _ => throw Refusal.BadValue("period"),
            }
        );

    private object OwnEntry(ApiCall call) =>
        new GetUserGameRankingReturn
        {
            ranking =
                Month(call).Find(entry => entry.userId == call.Me.Id)
                ?? new GameRanking
                {
                    gameId = call.Path.Text("gameId"),
                    userId = call.Me.Id,
                    nickname = call.Me.Nickname,
                    finishTime = "",
                    scoreString = "0",
                    ranking = -1,
                    reward = [],
                },
        };
}
