using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Houses: where they stand, their rarity, and the house editor's colours.</summary>
public sealed class HomeHousesApi : IApiCoroutine
{
    public void GetHouses(string? ownerName, int? landId, ICallback callback) =>
        HandleCoroutine<HomeHousesListResponse, HomeHousesListReturn>(
            ApiConfig.API_GET_HOUSES(ownerName, landId),
            null,
            GET,
            callback
        );

    public void AddHouseLocation(int houseId, string? ownerId, int landId, int xAxis, int yAxis, ICallback callback) =>
        HandleCoroutine<HomeHousesResponse, IProgress>(
            ApiConfig.API_POST_ADD_HOUSE_LOCATION(houseId),
            LandSpot.Of(ownerId, landId, xAxis, yAxis),
            POST,
            callback
        );

    public void UpdateHouseLocation(
        int houseId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        ICallback callback
    ) =>
        HandleCoroutine<HomeHousesResponse, IProgress>(
            ApiConfig.API_PUT_UPDATE_HOUSE_LOCATION(houseId),
            LandSpot.Of(ownerId, landId, xAxis, yAxis),
            PUT,
            callback
        );

    public void DeleteHouseLocation(int houseId, string? ownerId, ICallback callback) =>
        HandleCoroutine<HomeHousesResponse, IProgress>(
            ApiConfig.API_DELETE_HOUSE_LOCATION(houseId),
            new { ownerId },
            DELETE,
            callback
        );

    public void UpdateHouseRarity(int houseId, string? ownerId, string? newRarity, ICallback callback) =>
        HandleCoroutine<HomeHousesResponse, IProgress>(
            ApiConfig.API_PUT_UPDATE_HOUSE_RARITY(houseId),
            new { ownerId, newRarity },
            PUT,
            callback
        );

    public void AddOrCreateHouseCustomAttributes(int houseId, string? attribute, ICallback callback) =>
        HandleCoroutine<HomeHousesResponse, IProgress>(
            ApiConfig.API_POST_ADD_HOUSE_CUSTOM_ATTRIBUTE(houseId),
            string.IsNullOrEmpty(attribute) ? null : new { attribute },
            POST,
            callback
        );

    public sealed class GetHomeHousesResponse : IBasicRes<GetHomeHousesReturn>;

    public sealed class HomeHousesListResponse : IBasicRes<HomeHousesListReturn>;

    public sealed class HomeHousesResponse : IBasicRes<IProgress>;
}
