using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The items a user offers to others.</summary>
public sealed class ItemListingApi : IApiCoroutine
{
    public void GetItemListingByUserId(string? userId, ICallback callback) =>
        HandleCoroutine<GetItemListingResponse, GetItemListingReturn>(
            ApiConfig.API_GET_ITEM_LISTING_BY_USER_ID(userId),
            null,
            GET,
            callback
        );

    public void CreateItemListing(CreateItemListing form, ICallback callback) =>
        HandleCoroutine<ItemListingResponse, IProgress>(
            ApiConfig.API_POST_CREATE_ITEM_LISTING(),
            new { form },
            POST,
            callback
        );

    public void DeleteItemListingById(int itemListingId, ICallback callback) =>
        HandleCoroutine<ItemListingResponse, IProgress>(
            ApiConfig.API_DELETE_ITEM_LISTING(itemListingId),
            null,
            DELETE,
            callback
        );

    public sealed class GetItemListingResponse : IBasicRes<GetItemListingReturn>;

    public sealed class ItemListingResponse : IBasicRes<IProgress>;
}
