using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Whether the user may enter a scene, and the log of entering and leaving.</summary>
public sealed class GameSceneApi : IApiCoroutine
{
    public void CheckGameVenueAccessRight(string? sceneName, EnumSceneType sceneType, ICallback callback)
    {
        var check = new GameSceneAccessCheck
        {
            sceneName = sceneName,
            sceneType = sceneType.ToString(),
            nonce = ApiConfig.GetRandomNonce(),
        };
        var signature = Sign(check, ApiContentType.CHECK_GAME_ACCESS_RIGHT_NFT);
        var url = ApiConfig.API_GET_GAME_SCENE_ACCESS_RIGHT(sceneName, check.sceneType, check.nonce, signature);
        HandleCoroutine<CheckGameVenueAccessRightResponse, CheckGameScenePermissionReturn>(url, null, GET, callback);
    }

    /// <summary>The scene kind is signed by name but sent by number; the action is sent by number and not signed.</summary>
    public void InsertkGameVenueAccessLog(
        string? sceneName,
        EnumSceneType sceneType,
        EnumActionType actionType,
        ICallback callback
    )
    {
        var visit = new GameSceneAccessLog
        {
            sceneName = sceneName,
            sceneType = sceneType.ToString(),
            actionType = actionType.ToString(),
            nonce = ApiConfig.GetRandomNonce(),
        };
        var signature = Sign(visit, ApiContentType.GAME_SCENE_LOG_INSERT);
        HandleCoroutine<InsertkGameVenueAccessLogResponse, GameSceneAccessLogReturn>(
            ApiConfig.API_INSERT_GAME_SCENE_ACCESS_LOG(),
            new
            {
                visit.nonce,
                signature,
                sceneName,
                sceneType,
                actionType,
            },
            POST,
            callback
        );
    }

    public sealed class CheckGameVenueAccessRightResponse : IBasicRes<CheckGameScenePermissionReturn>;

    public sealed class InsertkGameVenueAccessLogResponse : IBasicRes<GameSceneAccessLogReturn>;
}
