using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The shops' lists, and redeeming an item against its price.</summary>
public sealed class GameRedeemItemApi : IApiCoroutine
{
    public void GetGameRedeemItemList(ICallback callback) =>
        HandleCoroutine<GetGameRedeemItemListResponse, GetGameRedeemItemListReturn>(
            ApiConfig.API_List(),
            null,
            GET,
            callback
        );

    public void GetGameRedeemItemListByStore(
        string? storeId,
        string? purchaseType,
        bool? exactMatch,
        string? _end,
        string? filters,
        ICallback callback
    ) =>
        HandleCoroutine<GetGameRedeemItemListResponse, GetGameRedeemItemListReturn>(
            ApiConfig.API_ListByStore(storeId, purchaseType, filters, exactMatch, _end),
            null,
            GET,
            callback
        );

    public void GetRedeemQty(string? gameRedeemItemId, ICallback callback) =>
        HandleCoroutine<RedeemQtyResponse, RedeemQtyReturn>(
            ApiConfig.API_Redeem_Qty(gameRedeemItemId),
            null,
            GET,
            callback
        );

    public void RedeemGameItem(string? gameRedeemItemId, double numberOfRedeem, ICallback callback) =>
        HandleCoroutine<ListMessageResponse, ListMessageReturn>(
            ApiConfig.API_Redeem_Item(),
            new { gameRedeemItemId, numberOfRedeem },
            POST,
            callback
        );

    public sealed class GetGameRedeemItemListResponse : IBasicRes<GetGameRedeemItemListReturn>;

    public sealed class RedeemQtyResponse : IBasicRes<RedeemQtyReturn>;

    public sealed class ListMessageResponse : IBasicRes<ListMessageReturn>;
}
