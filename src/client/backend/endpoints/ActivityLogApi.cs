using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>A user's activity log.</summary>
public sealed class ActivityLogApi : IApiCoroutine
{
    public void GetActivityLogByUserId(string? userId, ICallback callback) =>
        HandleCoroutine<GetActivityLogListItemResponse, GetActivityLogListItemReturn>(
            ApiConfig.API_GET_ACTIVITY_LOG_BY_USER_ID(userId),
            null,
            GET,
            callback
        );

    public sealed class GetActivityLogListItemResponse : IBasicRes<GetActivityLogListItemReturn>;
}
