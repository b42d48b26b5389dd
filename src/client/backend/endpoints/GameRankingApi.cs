using ApiLib.Api.Interface;
using QelGameSignature;
using Qelvora.Protocol;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The ranking boards, and the start and the score upload of a ranked play.</summary>
public sealed class GameRankingApi : IApiCoroutine
{
    private static Game Play => ApiGlobalSession.Instance.GameInfo;

    public void GetAllUserGameRanking(string? gameId, int num, ICallback callback)
    {
        var nonce = ApiConfig.GetRandomNonce();
        var signature = Sign(
            new GetGameRanking
            {
                gameId = gameId,
                num = num,
                nonce = nonce,
            },
            ApiContentType.GET_GAME_RANKING
        );
        var url = ApiConfig.API_GET_USER_GAME_RANKING(gameId, num, nonce, signature);
        HandleCoroutine<GetAllUserGameRankingResponse, GetGameRankingReturn>(url, null, GET, callback);
    }

    public void GetAllUserGameMonthRanking(string? gameId, int num, ICallback callback, string period = "current") =>
        HandleCoroutine<GetAllUserGameRankingResponse, GetGameRankingReturn>(
            ApiConfig.API_GET_MONTH_GAME_RANKING(gameId, period, num),
            null,
            GET,
            callback
        );

    public void GetAllUserGameLastMonthRanking(string? gameId, int num, ICallback callback) =>
        GetAllUserGameMonthRanking(gameId, num, callback, "last");

    public void GetUserHigestGameRanking(string? gameId, ICallback callback, string period = "current") =>
        HandleCoroutine<GetUserHigestGameRankingResponse, GetUserGameRankingReturn>(
            ApiConfig.API_GET_MONTH_HIGEST_USER_GAME_RANKING(gameId, period),
            null,
            GET,
            callback
        );

    public void GetUserHigestLastMonthGameRanking(string? gameId, ICallback callback) =>
        GetUserHigestGameRanking(gameId, callback, "last");

    /// <summary>Starts a ranked play, and keeps the play's id for the score upload.</summary>
    public void InsertGameRankingLog(
        string gameId,
        string? logDescription,
        ICallback callback,
        IReadOnlyList<string>? avatarList = null,
        IReadOnlyList<string>? toolList = null
    )
    {
        var play = new InsertUserGameRanking
        {
            gameId = gameId,
            logDescription = logDescription,
            nonce = ApiConfig.GetRandomNonce(),
        };
        var body = new OrderedDictionary<string, object?>
        {
            ["gameId"] = gameId,
            ["logDescription"] = logDescription ?? Wire.InputEmpty,
            ["nonce"] = play.nonce,
            ["signature"] = Sign(play, ApiContentType.INSERT_GAME_USER_RANKING),
        };
        if (avatarList is { Count: > 0 })
            body["avatarList"] = avatarList;
        if (toolList is { Count: > 0 })
            body["toolList"] = toolList;

        HandleCoroutine<InsertGameRankingLogResponse, InsertUserGameRankingReturn>(
            ApiConfig.API_INSERT_GAME_RANKING_LOG(),
            body,
            POST,
            callback,
            BeforeSuccessCallback: started =>
            {
                if (started != null)
                {
                    Play.gameRankingIdMap[gameId] = started.gameRankingId ?? "";
                    Play.GameItemListTemp ??= [];
                }
                return started;
            }
        );
    }

    /// <summary>Uploads the score of the game's started play. Without one it fails with "-1" and sends nothing.</summary>
    public void UpdateGameRankingByGameRankingId(
        string gameId,
        string? logDescription,
        string? scoreValue,
        ICallback callback
    ) =>
        UpdateGameRankingByGameRankingId(
            gameId,
            logDescription,
            Play.gameRankingIdMap.GetValueOrDefault(gameId),
            scoreValue,
            callback
        );

    public void UpdateGameRankingByGameRankingId(
        string gameId,
        string? logDescription,
        string? gameRankingId,
        string? scoreValue,
        ICallback callback
    )
    {
        var score = new UpdateUserGameRanking
        {
            gameId = gameId,
            logDescription = logDescription,
            gameRankingId = gameRankingId,
            scoreValue = scoreValue,
            nonce = ApiConfig.GetRandomNonce(),
        };
        var signature = Sign(score, ApiContentType.UPDATE_GAME_USER_RANKING);

        HandleCoroutine<UpdateGameRankingByGameRankingIdResponse, UpdateUserGameRankingReturn>(
            ApiConfig.API_INSERT_GAME_RANKING_LOG(),
            new
            {
                gameId,
                logDescription,
                gameRankingId,
                scoreValue,
                score.nonce,
                signature,
            },
            PUT,
            callback,
            BeforeSuccessCallback: rewards =>
            {
                Play.gameRankingIdMap.Remove(gameId);
                Play.GameItemListTemp?.Clear();
                return rewards;
            }
        );
    }

    public sealed class GetAllUserGameRankingResponse : IBasicRes<GetGameRankingReturn>;

    public sealed class GetUserHigestGameRankingResponse : IBasicRes<GetUserGameRankingReturn>;

    public sealed class InsertGameRankingLogResponse : IBasicRes<InsertUserGameRankingReturn>;

    public sealed class UpdateGameRankingByGameRankingIdResponse : IBasicRes<UpdateUserGameRankingReturn>;
}
