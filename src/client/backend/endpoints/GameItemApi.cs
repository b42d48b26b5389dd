using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The detail of one item.</summary>
public sealed class GameItemApi : IApiCoroutine
{
    public void GetGameItemDetail(string? gameItemId, ICallback callback) =>
        HandleCoroutine<GameItemResponse, GetGameItemDetailRetuen>(
            ApiConfig.API_GET_GAME_ITEM_DETAIL(gameItemId),
            null,
            GET,
            callback
        );

    public sealed class GameItemResponse : IBasicRes<GetGameItemDetailRetuen>;
}
