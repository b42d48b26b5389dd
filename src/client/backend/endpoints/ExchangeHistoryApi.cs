using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Exchanges of listed items between sellers and buyers.</summary>
public sealed class ExchangeHistoryApi : IApiCoroutine
{
    public void GetExchangeHistoryByUserId(string? userId, ICallback callback) =>
        HandleCoroutine<GetExchangeHistoryResponse, GetExchangeHistoryReturn>(
            ApiConfig.API_GET_EXCHANGE_HSITORY_BY_USER_ID(userId),
            null,
            GET,
            callback
        );

    public void CreateExchangeHistory(CreateExchangeHistory form, ICallback callback) =>
        HandleCoroutine<ExchangeHistoryResponse, IProgress>(
            ApiConfig.API_POST_CREATE_EXCHANGE_HISTORY(),
            new { form },
            POST,
            callback
        );

    public sealed class GetExchangeHistoryResponse : IBasicRes<GetExchangeHistoryReturn>;

    public sealed class ExchangeHistoryResponse : IBasicRes<IProgress>;
}
